namespace Marzipop.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// An animation of a value over time. It starts playing as soon as it is made, takes its start value when its delay
/// has passed, eases with <see cref="Ease.OutQuad"/> unless told otherwise, and dies with its target. When two
/// tweens drive one property, the one made later wins.
/// </summary>
public abstract class Tween
{
    Action? onComplete, onStart, onUpdate;
    readonly double bornAt, bornAtReal;
    float position;
    bool started;
    int lastLoop = -1;

    protected Tween(float duration)
    {
        Duration = MathF.Max(0, duration);
        var runtime = Runtime.Current;
        (bornAt, bornAtReal) = (runtime.Time.Time, runtime.Time.RealTime);
        runtime.Tweens.Add(this);
    }

    public object? Target { get; private set; }

    public float Duration { get; protected set; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>How many times it plays; -1 plays for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>Runs on real time, so it plays on while the game is paused.</summary>
    public bool Unscaled { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Still to play or playing.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    /// <summary>The sequence that drives this tween, if any.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0, seconds);
        Parent?.Remeasure();
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        Parent?.Remeasure();
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Plays this one, then <paramref name="next"/>, as one sequence.</summary>
    public Sequence Then(Tween next)
    {
        var sequence = Parent ?? new Sequence().Append(this);
        return sequence.Append(next);
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
            Complete();
        IsKilled = true;
    }

    /// <summary>Jumps to the end, as if all its time had passed, and calls its completion.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;
        Goto(Loops < 0 ? Delay + Duration : TotalDuration, forceEnd: true);
    }

    /// <summary>Whether the target has gone, in which case the tween dies quietly.</summary>
    internal bool TargetGone => Target switch
    {
        Node node => node.IsDestroyed,
        Component component => !component.Alive,
        _ => false,
    };

    /// <summary>Plays to the clock's present: a tween's age is measured from the moment it was made.</summary>
    internal void Advance(GameClock clock) =>
        Goto((float)(Unscaled ? clock.RealTime - bornAtReal : clock.Time - bornAt), forceEnd: false);

    /// <summary>Sets the tween to a time measured from its start, delay included.</summary>
    internal void Goto(float time, bool forceEnd)
    {
        if (!IsActive)
            return;
        if (TargetGone)
        {
            IsKilled = true;
            return;
        }
        position = time;
        if (time < Delay && !forceEnd)
            return;
        if (!started)
        {
            started = true;
            Capture();
            onStart?.Invoke();
        }
        var elapsed = MathF.Max(0, time - Delay);
        var finished = forceEnd || (Loops > 0 && elapsed >= Duration * Loops);
        int loop;
        float progress;
        if (finished)
        {
            loop = Loops > 0 ? Loops - 1 : 0;
            progress = 1;
        }
        else if (Duration <= 0)
        {
            loop = 0;
            progress = 1;
        }
        else
        {
            loop = (int)(elapsed / Duration);
            progress = (elapsed - loop * Duration) / Duration;
        }
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            progress = 1 - progress;
        if (loop != lastLoop)
        {
            if (lastLoop >= 0)
                Restart(loop);
            lastLoop = loop;
        }
        Apply(Easing.Apply(Ease, progress), progress, loop);
        onUpdate?.Invoke();
        if (finished || (Duration <= 0 && Loops > 0))
        {
            IsComplete = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Reads the start value; called once, when the delay has passed.</summary>
    protected abstract void Capture();

    /// <summary>Writes the value for an eased progress (which may overshoot 0..1), the linear progress, and the loop number.</summary>
    protected abstract void Apply(float eased, float linear, int loop);

    /// <summary>A new loop begins.</summary>
    protected virtual void Restart(int loop) { }

    /// <summary>A sequence that loops puts its parts back to their start, keeping the start values they took.</summary>
    internal void Rewind()
    {
        IsComplete = false;
        position = 0;
        lastLoop = -1;
    }
}
