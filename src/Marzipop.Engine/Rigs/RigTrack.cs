namespace Marzipop.Engine;

/// <summary>An animation playing on a track of a rig, or waiting its turn there.</summary>
public sealed class RigTrack
{
    internal RigTrack(RigAnimation animation, bool loop, float delay)
    {
        Animation = animation;
        Loop = loop;
        Delay = delay;
    }

    public RigAnimation Animation { get; }

    public string Name => Animation.Name;

    public bool Loop { get; }

    /// <summary>For a queued animation: seconds after the one before it first completes.</summary>
    public float Delay { get; }

    /// <summary>Seconds since it started; it may run past the duration, holding the last pose.</summary>
    public float Time { get; internal set; }

    public float TimeScale { get; set; } = 1;

    public float Duration => Animation.Duration;

    /// <summary>The time within the animation that is shown.</summary>
    public float AnimationTime => Loop && Duration > 0 ? Time % Duration : MathF.Min(Time, Duration);

    public bool IsComplete => !Loop && Time >= Duration;

    /// <summary>Called each time it reaches its end (every lap when it loops).</summary>
    public event Action<RigTrack>? Complete;

    /// <summary>Called for each event that its timeline passes.</summary>
    public event Action<RigTrack, RigEvent>? Event;

    internal RigTrack? Next;

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseEvent(RigEvent e) => Event?.Invoke(this, e);
}
