namespace Marzipop.Engine;

/// <summary>
/// Keeps the master output under <see cref="Ceiling"/>: the gain drops at once to what the loudest frame needs and
/// climbs back over about a fifth of a second, so a pile of effects gets quieter instead of clipping.
/// Below the ceiling it does nothing at all, so quiet mixes stay exact.
/// </summary>
sealed class Limiter
{
    public const float Ceiling = 0.89f; // -1 dBFS
    const float ReleaseSeconds = 0.2f;
    const float Negligible = 1e-4f;

    // Each frame the cut shrinks by this factor: a time constant of the release.
    static readonly float ReleasePerFrame = MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    // How far below one the gain is. Kept instead of the gain itself, whose steps near one would be lost to rounding.
    float cut;

    public float Gain => 1 - cut;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cut > 0)
                cut = cut * ReleasePerFrame < Negligible ? 0 : cut * ReleasePerFrame;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * (1 - cut) > Ceiling)
                cut = 1 - Ceiling / peak;
            if (cut > 0)
            {
                var gain = 1 - cut;
                stereo[i] *= gain;
                stereo[i + 1] *= gain;
            }
        }
    }
}
