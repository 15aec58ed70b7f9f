namespace Marzipop.Engine;

/// <summary>A sound effect or an instrument, as written in a recipe file under <c>assets/Audio/</c>.</summary>
public sealed record SoundRecipe
{
    /// <summary>Seconds rendered, tail and room included.</summary>
    public float Length { get; init; } = 1;

    /// <summary>Seconds the note is held before every layer's release; the whole length if not given.</summary>
    public float? Gate { get; init; }

    /// <summary>The note the layers are tuned from, such as "C5" or "F#3"; a score plays other notes.</summary>
    public string Note { get; init; } = "A4";

    /// <summary>Level of the whole sound in dB.</summary>
    public float Gain { get; init; }

    /// <summary>Seeds the noise of noise layers and plucks, so a recipe always renders the same.</summary>
    public uint Seed { get; init; } = 1;

    public IReadOnlyList<LayerRecipe> Layers { get; init; } = [];
    public RoomRecipe? Room { get; init; }

    public static SoundRecipe Parse(string json) => AudioJson.Read<SoundRecipe>(json, "sound recipe");
}
