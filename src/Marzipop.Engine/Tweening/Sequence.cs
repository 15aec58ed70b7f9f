namespace Marzipop.Engine;

/// <summary>Tweens and calls laid out on one timeline: appended one after another, joined to run together, or inserted at a time.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Part)> parts = [];
    float lastAt;

    public Sequence() : base(0) => SetEase(Ease.Linear);

    public IReadOnlyList<(float At, Tween Part)> Parts => parts;

    /// <summary>After everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>At the same time as the last part appended or inserted.</summary>
    public Sequence Join(Tween tween) => Insert(lastAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Parent is not null || tween == this)
            throw new InvalidOperationException("A tween can be in one sequence only.");
        tween.Parent = this;
        if (Target is null && tween.Target is not null)
            SetTarget(tween.Target);
        parts.Add((at, tween));
        lastAt = at;
        Remeasure();
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float at, Action action)
    {
        Insert(at, new CallTween(action));
        return this;
    }

    internal void Remeasure()
    {
        var end = Duration;
        foreach (var (at, part) in parts)
            end = MathF.Max(end, at + (float.IsInfinity(part.TotalDuration) ? part.Delay + part.Duration : part.TotalDuration));
        Duration = end;
    }

    protected override void Capture() { }

    protected override void Restart(int loop)
    {
        foreach (var (_, part) in parts)
            part.Rewind();
    }

    protected override void Apply(float eased, float linear, int loop)
    {
        var time = eased * Duration;
        foreach (var (at, part) in parts)
            if (part.IsActive && time >= at)
                part.Goto(time - at, forceEnd: linear >= 1);
    }

    /// <summary>A call placed on the timeline: a tween of no length whose completion is the call.</summary>
    sealed class CallTween : Tween
    {
        public CallTween(Action action) : base(0) => OnComplete(action);

        protected override void Capture() { }

        protected override void Apply(float eased, float linear, int loop) { }
    }
}
