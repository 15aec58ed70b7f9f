namespace Marzipop.Engine;

public enum PathKind { Linear, CatmullRom }

/// <summary>
/// Moves a node through waypoints, starting from where it is when the tween starts, at an even speed along the
/// path. A Catmull-Rom path runs smoothly through every point.
/// </summary>
public sealed class PathTween : Tween
{
    const int SamplesPerSegment = 8;
    readonly Node node;
    readonly Vector3[] waypoints;
    readonly PathKind kind;
    readonly bool local;
    Vector3[] points = [];
    float[] lengths = [];

    public PathTween(Node node, Vector3[] waypoints, float duration, PathKind kind, bool local) : base(duration)
    {
        (this.node, this.waypoints, this.kind, this.local) = (node, waypoints, kind, local);
        SetEase(Ease.Linear);
        SetTarget(node);
    }

    protected override void Capture()
    {
        var start = local ? node.LocalPosition : node.Position;
        points = [start, .. waypoints];
        // Cumulative length at each sample, so progress is by distance and not by waypoint.
        var segments = points.Length - 1;
        lengths = new float[segments * SamplesPerSegment + 1];
        var previous = start;
        for (var i = 1; i < lengths.Length; i++)
        {
            var here = Sample(i / (float)SamplesPerSegment);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, here);
            previous = here;
        }
    }

    protected override void Apply(float eased, float linear, int loop)
    {
        if (points.Length < 2)
            return;
        var total = lengths[^1];
        var wanted = Math.Clamp(eased, 0, 1) * total;
        var index = Array.BinarySearch(lengths, wanted);
        if (index < 0)
            index = ~index;
        index = Math.Clamp(index, 1, lengths.Length - 1);
        var span = lengths[index] - lengths[index - 1];
        var fraction = span <= 0 ? 0 : (wanted - lengths[index - 1]) / span;
        var position = Sample((index - 1 + fraction) / SamplesPerSegment);
        if (local)
            node.LocalPosition = position;
        else
            node.Position = position;
    }

    /// <summary>The path at a point measured in segments from the start.</summary>
    Vector3 Sample(float at)
    {
        var last = points.Length - 1;
        var segment = Math.Clamp((int)at, 0, last - 1);
        var t = Math.Clamp(at - segment, 0, 1);
        var p1 = points[segment];
        var p2 = points[segment + 1];
        if (kind == PathKind.Linear)
            return Vector3.Lerp(p1, p2, t);
        var p0 = segment > 0 ? points[segment - 1] : p1 + (p1 - p2);
        var p3 = segment + 2 <= last ? points[segment + 2] : p2 + (p2 - p1);
        return CatmullRom(p0, p1, p2, p3, t);
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
