/*
 * Reads its start through one accessor when the delay has passed, then writes an eased blend of
 * start and end through the other on each step.
 */
namespace Marzipop.Engine;

/// <summary>A tween of up to four numbers read and written through accessors: positions, scales, colours, fills.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    readonly Vector4 goal;
    readonly bool relative;
    /// <summary>
    /// Set by Capture and kept when a sequence rewinds the tween.
    /// </summary>
    Vector4 from, to;

    public ValueTween(Func<Vector4> read, Action<Vector4> write, Vector4 goal, float duration, object? target, bool relative = false)
        : base(duration)
    {
        (this.read, this.write, this.goal, this.relative) = (read, write, goal, relative);
        SetTarget(target);
    }

    protected override void Capture()
    {
        from = read();
        to = relative ? from + goal : goal;
    }

    protected override void Apply(float eased, float linear, int loop)
    {
        var change = to - from;
        // Incremental loops stack up: going from 0 to 10, loop 2 starts at 20 and ends at 30.
        var start = LoopType == LoopType.Incremental ? from + change * loop : from;
        write(start + change * eased);
    }
}
