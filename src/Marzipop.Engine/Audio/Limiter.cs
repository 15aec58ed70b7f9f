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
    const float Unity = 0.9999f;

    // Each frame the gain closes this much of its distance to one: it is a time constant of the release.
    static readonly float ReleasePerFrame = 1 - MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    float gain = 1;

    public float Gain => gain;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (gain < 1)
                gain = gain + (1 - gain) * ReleasePerFrame >= Unity ? 1 : gain + (1 - gain) * ReleasePerFrame;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            if (gain < 1)
            {
                stereo[i] *= gain;
                stereo[i + 1] *= gain;
            }
        }
    }
}
