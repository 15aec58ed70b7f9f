namespace Marzipop.Engine;

/// <summary>One voice of a sound. Fields after <see cref="Filter"/> matter only to some kinds of source.</summary>
public sealed record LayerRecipe
{
    public SourceKind Kind { get; init; }

    /// <summary>Semitones from the recipe's note.</summary>
    public float Transpose { get; init; }

    /// <summary>A fixed pitch that ignores the note, for the parts of an instrument that do not follow it.</summary>
    public float? Hz { get; init; }

    /// <summary>Level in dB.</summary>
    public float Gain { get; init; }

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>Seconds after the sound's start.</summary>
    public float Start { get; init; }

    public EnvelopeRecipe Envelope { get; init; } = new();
    public SweepRecipe? Sweep { get; init; }
    public FilterRecipe? Filter { get; init; }

    /// <summary>Tone: the wave.</summary>
    public Waveform Wave { get; init; }

    /// <summary>Bell: modulator frequency over carrier; whole numbers ring sweetly, others clang.</summary>
    public float Ratio { get; init; } = 3.5f;

    /// <summary>Bell: brightness at the strike.</summary>
    public float Index { get; init; } = 2;

    /// <summary>Bell: seconds for the brightness to die away; half the envelope's decay if not given.</summary>
    public float? IndexDecay { get; init; }

    /// <summary>Marimba: loudness of the mallet's knock; pluck: brightness of the pluck; both 0 to 1.</summary>
    public float Hardness { get; init; } = 0.5f;

    /// <summary>Noise: its colour.</summary>
    public NoiseColor Color { get; init; }
}
