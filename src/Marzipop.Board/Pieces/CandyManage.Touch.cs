namespace Marzipop.Board;

// The piece under a touch, and the neighbour that a swipe points at.
public sealed partial class CandyManage
{
    /// <summary>How far, in screen points, a swipe must go along its main axis to pick a neighbour.</summary>
    const float SwipeDistance = 40;

    /// <summary>The piece whose collider lies under a screen point, seen through the main camera; null elsewhere.</summary>
    public Candy? CandyTouchChecker(Vector3 screenPos)
    {
        var runtime = Runtime.Current;
        var screen = new Vector2(screenPos.X, screenPos.Y);
        var world = runtime.MainCamera is { Alive: true } camera
            ? camera.ScreenToWorld(screen)
            : (screen - runtime.Screen.Centre) / SpriteRenderer.WorldScale;
        return Physics.Of(runtime).OverlapPoint(world)?.Node.GetInParent<Candy>();
    }

    /// <summary>
    /// The neighbour that a swipe from <paramref name="start"/> to <paramref name="now"/> points at: along the axis it
    /// moved more on (the vertical one on a tie), once it has gone more than 40 points.
    /// </summary>
    public Candy? GetChangeObj(Candy candy, Vector2 start, Vector2 now)
    {
        var dx = now.X - start.X;
        var dy = now.Y - start.Y;
        xMoveDistance = Math.Abs(dx);
        yMoveDistance = Math.Abs(dy);
        if (xMoveDistance > yMoveDistance)
            return dx > SwipeDistance ? GetObjByOrientation(candy, OrientationType.Right)
                : dx < -SwipeDistance ? GetObjByOrientation(candy, OrientationType.Left) : null;
        return dy > SwipeDistance ? GetObjByOrientation(candy, OrientationType.Up)
            : dy < -SwipeDistance ? GetObjByOrientation(candy, OrientationType.Down) : null;
    }
}
