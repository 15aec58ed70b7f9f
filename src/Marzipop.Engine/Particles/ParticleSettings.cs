using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// How an emitter throws its particles: a burst at once and/or a steady rate, each particle with a life, a speed
/// in a cone, gravity and drag, a size and a colour that change over its life. Ranges are (min, max).
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>The picture of one particle, or null for a soft round dot.</summary>
    public string? Sprite { get; init; }

    public int Burst { get; init; } = 12;

    /// <summary>Particles a second while emitting, after the burst.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits at <see cref="Rate"/>, in seconds.</summary>
    public float Duration { get; init; }

    public bool Looping { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.8f);

    /// <summary>Units a second, in the emitter's space.</summary>
    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>The direction of the cone in degrees (0 is right, 90 is up) and its full width.</summary>
    public float Angle { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>Where particles are born: a random point in a circle of this radius.</summary>
    public float Radius { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (12, 24);

    /// <summary>Size at the end of life, as a factor of the start size.</summary>
    public float EndSize { get; init; } = 0.2f;

    public (float Min, float Max) Spin { get; init; }

    public SKColor StartColor { get; init; } = SKColors.White;

    public SKColor EndColor { get; init; } = SKColors.White.WithAlpha(0);

    /// <summary>Adds light instead of covering: sparks and glows.</summary>
    public bool Additive { get; init; } = true;

    public float MaxLife => Life.Max;
}
