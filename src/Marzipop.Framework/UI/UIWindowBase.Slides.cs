/*
 * Animates a window's named child into or out of place by tweening its anchored position. The
 * public methods choose the offsets and hand them to SlideIn or SlideOut, which add them to the
 * child's home position and chain the moves in one Sequence. The child must have a Rect.
 */
namespace Marzipop.Framework;

public partial class UIWindowBase
{
    const float SlideDistance = 1000;

    /// <summary>Slides a child in from above to where it was built, with a little settle.</summary>
    public void MoveInByUp(string name, float t) => SlideIn(name, t, new(0, SlideDistance), new(0, -10), new(0, 10), 0.09f);

    public void MoveInByDown(string name, float t) => SlideIn(name, t, new(0, -SlideDistance), new(0, 10), new(0, -10), 0.09f);

    public void MoveInByLeft(string name, float t) => SlideIn(name, t, new(-SlideDistance, 0), new(10, 0), new(-10, 0), 0.1f);

    public void MoveInByRigth(string name, float t) => SlideIn(name, t, new(SlideDistance, 0), new(-10, 0), new(10, 0), 0.1f);

    public void MoveOutByUp(string name, float t) => SlideOut(name, t, new(0, -10), new(0, 1000));

    public void MoveOutByDown(string name, float t) => SlideOut(name, t, new(0, 10), new(0, -1200));

    public void MoveOutByLeft(string name, float t) => SlideOut(name, t, new(10, 0), new(-1000, 0));

    /// <summary>The one slide-out that hides the window when it is done.</summary>
    public void MoveOutByRigth(string name, float t) => SlideOut(name, t, new(-10, 0), new(1000, 0)).OnComplete(Hide);

    /// <summary>
    /// MoveInByUp with t = 0.5 puts the child 1000 above home, brings it home in 0.5, dips it 10
    /// below, lifts it 10 above and settles it in 0.09: 0.79 in all.
    /// </summary>
    void SlideIn(string name, float t, Vector2 from, Vector2 first, Vector2 second, float last)
    {
        var child = GetGameObject(name);
        var home = GetGameObjectPostion(name);
        child.Rect!.AnchoredPosition = home + from;
        new Sequence()
            .Append(child.AnchorMoveTo(home, t).SetEase(Ease.InOutBack))
            .Append(child.AnchorMoveTo(home + first, 0.1f).SetEase(Ease.OutBack))
            .Append(child.AnchorMoveTo(home + second, 0.1f).SetEase(Ease.OutBack))
            .Append(child.AnchorMoveTo(home, last).SetEase(Ease.Linear));
    }

    /// <summary>
    /// Nudges the child 10 against its direction of travel for 0.1, then sends it off over t. The
    /// Sequence is returned so that a caller can add a completion, as MoveOutByRigth does with
    /// Hide.
    /// </summary>
    Sequence SlideOut(string name, float t, Vector2 first, Vector2 away)
    {
        var child = GetGameObject(name);
        var home = GetGameObjectPostion(name);
        return new Sequence()
            .Append(child.AnchorMoveTo(home + first, 0.1f).SetEase(Ease.OutBack))
            .Append(child.AnchorMoveTo(home + away, t).SetEase(Ease.Linear));
    }
}
