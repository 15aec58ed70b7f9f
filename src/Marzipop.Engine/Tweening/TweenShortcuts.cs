/*
 * Builds tweens that move, size, scale, turn and fade things, mostly by giving a ValueTween a
 * getter, a setter and a goal packed into a Vector4. A new tween registers itself with the current
 * runtime, so it plays without a start call, and the returned tween can still be given a delay,
 * ease or loops. The getter waits until the delay has passed, but the goal is fixed at the call.
 * The node or fadable becomes the tween's target, which is what KillTweens matches by reference.
 */
namespace Marzipop.Engine;

/// <summary>Something with an opacity that can be faded: a picture, a label, a group.</summary>
public interface IFadable
{
    /// <summary>
    /// FadeTo reads this once when its delay has passed, then writes it on each step; an ease that
    /// overshoots can write values a little outside the range between start and goal.
    /// </summary>
    float Alpha { get; set; }
}

/// <summary>Tweens that read as a sentence: <c>icon.ScaleTo(1.4f, 0.15f)</c>.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// The fourth number is padding: it is 0 at both ends and the setter drops it.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        new ValueTween(() => new(node.Position, 0), v => node.Position = new(v.X, v.Y, v.Z), new(position, 0), duration, node);

    /// <summary>
    /// The depth is read at the call and becomes part of the goal, so the tween ends at that z even
    /// if the node's depth changes during a delay.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        node.MoveTo(new Vector3(position, node.Position.Z), duration);

    /// <summary>
    /// Works in the parent's space through LocalPosition, where MoveTo drives Position.
    /// </summary>
    public static Tween LocalMoveTo(this Node node, Vector3 position, float duration) =>
        new ValueTween(() => new(node.LocalPosition, 0), v => node.LocalPosition = new(v.X, v.Y, v.Z), new(position, 0), duration, node);

    /// <summary>
    /// Keeps the local z found at the call as the goal's z.
    /// </summary>
    public static Tween LocalMoveTo(this Node node, Vector2 position, float duration) =>
        node.LocalMoveTo(new Vector3(position, node.LocalPosition.Z), duration);

    /// <summary>
    /// Only x is driven: the setter takes y and z afresh from the node at each write, so this can
    /// run beside LocalMoveYTo without either undoing the other.
    /// </summary>
    public static Tween LocalMoveXTo(this Node node, float x, float duration) =>
        new ValueTween(() => new(node.LocalPosition.X, 0, 0, 0), v => node.LocalPosition = node.LocalPosition with { X = v.X }, new(x, 0, 0, 0), duration, node);

    /// <summary>
    /// The y value travels in the vector's X slot, which is why the setter reads v.X.
    /// </summary>
    public static Tween LocalMoveYTo(this Node node, float y, float duration) =>
        new ValueTween(() => new(node.LocalPosition.Y, 0, 0, 0), v => node.LocalPosition = node.LocalPosition with { Y = v.X }, new(y, 0, 0, 0), duration, node);

    /// <summary>Moves by an offset from wherever the node is when the tween starts.</summary>
    public static Tween LocalMoveBy(this Node node, Vector3 offset, float duration) =>
        new ValueTween(() => new(node.LocalPosition, 0), v => node.LocalPosition = new(v.X, v.Y, v.Z), new(offset, 0), duration, node, relative: true);

    /// <summary>Moves an interface node's anchored position.</summary>
    public static Tween AnchorMoveTo(this Node node, Vector2 position, float duration)
    {
        // Checked before the tween is made, so a node without a rectangle throws here and leaves
        // nothing registered to play.
        var rect = node.Rect ?? throw new InvalidOperationException($"{node.Name} is not an interface node.");
        return new ValueTween(() => new(rect.AnchoredPosition, 0, 0), v => rect.AnchoredPosition = new(v.X, v.Y), new(position, 0, 0), duration, node);
    }

    public static Tween SizeTo(this Node node, Vector2 size, float duration)
    {
        // The rectangle is looked up once and held by both accessors, while the node stays the
        // target so that destroying it ends the tween.
        var rect = node.Rect ?? throw new InvalidOperationException($"{node.Name} is not an interface node.");
        return new ValueTween(() => new(rect.SizeDelta, 0, 0), v => rect.SizeDelta = new(v.X, v.Y), new(size, 0, 0), duration, node);
    }

    /// <summary>
    /// Scales z along with x and y.
    /// </summary>
    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector3(scale, scale, scale), duration);

    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) =>
        new ValueTween(() => new(node.LocalScale, 0), v => node.LocalScale = new(v.X, v.Y, v.Z), new(scale, 0), duration, node);

    /// <summary>Turns to Euler angles in degrees, taking the straight way between the numbers.</summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float duration) =>
        new ValueTween(() => new(node.LocalEuler, 0), v => node.LocalEuler = new(v.X, v.Y, v.Z), new(euler, 0), duration, node);

    /// <summary>
    /// Only z gets a new goal; x and y aim for the angles they have at the call. The numbers are
    /// eased as they stand, so from a reading of 350 a goal of 10 turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.RotateTo(node.LocalEuler with { Z = degrees }, duration);

    public static Tween PathTo(this Node node, Vector3[] waypoints, float duration, PathKind kind = PathKind.Linear) =>
        new PathTween(node, waypoints, duration, kind, local: false);

    public static Tween LocalPathTo(this Node node, Vector3[] waypoints, float duration, PathKind kind = PathKind.Linear) =>
        new PathTween(node, waypoints, duration, kind, local: true);

    /// <summary>
    /// The target is the fadable itself, so KillTweens on a node does not stop this fade when the
    /// fadable is a component of that node.
    /// </summary>
    public static Tween FadeTo(this IFadable fadable, float alpha, float duration) =>
        new ValueTween(() => new(fadable.Alpha, 0, 0, 0), v => fadable.Alpha = v.X, new(alpha, 0, 0, 0), duration, fadable);

    /// <summary>Any number, through a getter and a setter.</summary>
    public static Tween To(Func<float> read, Action<float> write, float goal, float duration, object? target = null) =>
        new ValueTween(() => new(read(), 0, 0, 0), v => write(v.X), new(goal, 0, 0, 0), duration, target);

    /// <summary>Calls <paramref name="action"/> after some seconds of game time.</summary>
    public static Tween DelayedCall(float seconds, Action action, object? target = null) =>
        To(static () => 0, static _ => { }, 0, 0, target).SetDelay(seconds).OnComplete(action);

    /// <summary>Stops every tween whose target is this node.</summary>
    public static int KillTweens(this Node node, bool complete = false) => node.Runtime.Tweens.Kill(node, complete);
}
