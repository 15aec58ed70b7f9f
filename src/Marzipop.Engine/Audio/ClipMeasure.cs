namespace Marzipop.Engine;

/// <summary>
/// What <see cref="AudioChecks.Measure"/> finds in a clip. Levels are in dB below full scale; loudness is
/// K-weighted and gated, in the manner of LUFS.
/// </summary>
public readonly record struct ClipMeasure(
    double Length,
    float PeakDb,
    float RmsDb,
    float Loudness,
    double LeadingSilence,
    double TrailingSilence,
    float LoopClick)
{
    public bool Silent => PeakDb <= AudioChecks.SilenceDb;
    public bool Clips => PeakDb > 0;
}
