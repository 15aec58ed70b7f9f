namespace Marzipop.Engine;

/// <summary>A piece of music that loops, as written in a score file under <c>assets/Audio/</c>.</summary>
public sealed record MusicScore
{
    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 120;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The tonic, such as "F" or "Bb"; degree 1 of every part.</summary>
    public string Key { get; init; } = "C";

    public ScaleKind Scale { get; init; }

    /// <summary>The order the sections play in; then it starts again.</summary>
    public IReadOnlyList<string> Form { get; init; } = ["A", "B"];

    /// <summary>Level of the whole piece in dB; music sits about 10 dB under the effects.</summary>
    public float Gain { get; init; } = -10;

    public RoomRecipe? Room { get; init; }
    public IReadOnlyList<ScoreTrack> Tracks { get; init; } = [];

    public float SecondsPerBar => BeatsPerBar * 60 / Tempo;

    public static MusicScore Parse(string json) => AudioJson.Read<MusicScore>(json, "score");
}
