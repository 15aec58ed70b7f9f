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
    /// <summary>The loudness of the loudest 400 ms, which is how loud a short effect sounds.</summary>
    public float LoudestMoment { get; init; }

    /// <summary>The most samples in a row, in one ear, at full scale.</summary>
    public int FullScaleRun { get; init; }

    /// <summary>For a loop, the jump at its loop point against the usual step; see <see cref="AudioChecks.SeamStep"/>.</summary>
    public float SeamStep { get; init; }

    /// <summary>For a loop, how much louder it is just after its loop point than just before, in LU.</summary>
    public float SeamLevel { get; init; }

    public bool Silent => PeakDb <= AudioChecks.HeardPeakDb || RmsDb <= AudioChecks.HeardRmsDb;

    // Samples are held to full scale when a clip is made, so a clipped wave shows as runs there, never above.
    public bool Clips => PeakDb > AudioChecks.CeilingDb || FullScaleRun >= AudioChecks.ClippedRun;
}
