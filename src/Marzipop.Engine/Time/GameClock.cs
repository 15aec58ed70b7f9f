namespace Marzipop.Engine;

/// <summary>The frame clock of one runtime: game time, which the time scale stretches, and real time, which it does not.</summary>
public sealed class GameClock
{
    float timeScale = 1;

    /// <summary>Seconds of game time since the runtime started.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real (unscaled) time since the runtime started.</summary>
    public double RealTime { get; private set; }

    /// <summary>This frame's step in game seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>This frame's step in real seconds.</summary>
    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How fast game time runs: 0 pauses it (an advertisement is showing), 1.6 hurries a chest along.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    internal void Advance(float realDelta)
    {
        RealDelta = realDelta;
        Delta = realDelta * timeScale;
        RealTime += realDelta;
        Time += Delta;
        Frame++;
    }
}
