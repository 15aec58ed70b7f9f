namespace Marzipop.Engine;

/// <summary>One instrument's part of a score: what it plays in each section.</summary>
public sealed record ScoreTrack
{
    public string Name { get; init; } = "";
    public TrackRole Role { get; init; }

    /// <summary>The recipe that plays the notes, by its path under <c>assets/Audio/</c> without ".json".</summary>
    public string Instrument { get; init; } = "";

    /// <summary>The octave of degree 1, as in note names: 4 puts it from middle C up.</summary>
    public int Octave { get; init; } = 4;

    public float Gain { get; init; }
    public float Pan { get; init; }

    /// <summary>How much of each step a note is held, 0 to 1.</summary>
    public float Legato { get; init; } = 0.9f;

    /// <summary>The part for each section by the section's name, in bars parted by '|'.</summary>
    public IReadOnlyDictionary<string, string> Sections { get; init; } = new Dictionary<string, string>();
}
