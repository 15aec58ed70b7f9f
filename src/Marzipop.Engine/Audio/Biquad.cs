namespace Marzipop.Engine;

/// <summary>A second-order filter section; the coefficients follow the well-known audio cookbook forms.</summary>
struct Biquad
{
    float b0, b1, b2, a1, a2;
    float x1, x2, y1, y2;

    public static Biquad Of(FilterType type, float cutoff, float q)
    {
        var filter = new Biquad();
        filter.Tune(type, cutoff, q);
        return filter;
    }

    /// <summary>Sets new coefficients and keeps the state, so a cutoff can sweep without clicks.</summary>
    public void Tune(FilterType type, float cutoff, float q)
    {
        var nyquistSafe = Math.Clamp(cutoff, 10f, AudioClip.SampleRate * 0.45f);
        var w = 2 * MathF.PI * nyquistSafe / AudioClip.SampleRate;
        var (sin, cos) = MathF.SinCos(w);
        var alpha = sin / (2 * MathF.Max(q, 0.05f));
        float n0, n1, n2;
        switch (type)
        {
            case FilterType.Highpass:
                (n0, n1, n2) = ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2);
                break;
            case FilterType.Bandpass:
                (n0, n1, n2) = (alpha, 0, -alpha);
                break;
            default:
                (n0, n1, n2) = ((1 - cos) / 2, 1 - cos, (1 - cos) / 2);
                break;
        }
        var d0 = 1 + alpha;
        (b0, b1, b2, a1, a2) = (n0 / d0, n1 / d0, n2 / d0, -2 * cos / d0, (1 - alpha) / d0);
    }

    /// <summary>Sets raw coefficients, normalised so that a0 is one.</summary>
    public void Set(double nb0, double nb1, double nb2, double na1, double na2) =>
        (b0, b1, b2, a1, a2) = ((float)nb0, (float)nb1, (float)nb2, (float)na1, (float)na2);

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
