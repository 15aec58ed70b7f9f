namespace Marzipop.Engine;

/// <summary>What makes the sound of a recipe's layer.</summary>
public enum SourceKind
{
    /// <summary>A plain oscillator, for bodies and sub-tones under the others.</summary>
    Tone,

    /// <summary>Frequency modulation whose brightness dies away: bells, glass, chimes.</summary>
    Bell,

    /// <summary>A struck bar: a few tuned partials, the upper ones dying faster, and a mallet's knock.</summary>
    Marimba,

    /// <summary>A plucked string, by a delay line fed with a burst of noise.</summary>
    Pluck,

    /// <summary>Noise, usually shaped by a filter: whooshes, fizz, sparkle.</summary>
    Noise,
}
