namespace Marzipop.Engine;

/// <summary>
/// Attack rises in a straight line; decay and release are times to fall by 60 dB (towards the sustain level, and
/// after the note is let go), which is how struck and plucked things die away.
/// </summary>
public sealed record EnvelopeRecipe
{
    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.5f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.2f;
}
