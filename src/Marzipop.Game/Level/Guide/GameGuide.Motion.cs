using Marzipop.Board;

namespace Marzipop.Game.Level.Guide;

// The panel's slide-in, the continue button's slide-out, and the fingers.
public sealed partial class GameGuide
{
    /// <summary>How far below its rest the panel starts, and how fast it comes up, in units and units a second.</summary>
    const float PanelDrop = 1000, PanelSpeed = 3000;

    /// <summary>The settle of a slide: a little past, a little short, and home.</summary>
    const float Bounce = 10, BounceTime = 0.1f, HomeTime = 0.09f;

    /// <summary>Where the continue button comes to rest below the panel's centre, and how long it slides.</summary>
    const float ButtonDrop = -180, ButtonTime = 0.2f;

    /// <summary>The fingertip's offset from the point it shows: a tap, and a drag.</summary>
    static readonly Vector3 TapOffset = new(0.6f, -1, 0), DragOffset = new(0.45f, -0.7f, 0);

    /// <summary>One drag takes this long, and the finger rests this long before the next.</summary>
    const float DragTime = 1, DragRest = 0.8f, FirstDrag = 0.01f;

    public const string Drag = "shouzhi_yidong", DragEnd = "shouzhi_yidong_xiaoshi", Tap = "shouzhi_dianji";

    /// <summary>The least room kept between the continue button and the screen's bottom edge.</summary>
    const float ButtonMargin = 16;

    public void MoveInByDown(float x, float y, bool showContinue)
    {
        guidePanel.Show();
        var rest = new Vector2(x, y);
        // A panel placed low would leave its continue button, which comes to rest below it, off the screen's edge.
        if (showContinue && guidePanel.Parent?.Rect is { } screen)
            rest.Y = MathF.Max(rest.Y, -screen.Height / 2 + ButtonMargin + guidePanelBtn.Node.Rect!.Height / 2 + Bounce - ButtonDrop);
        guidePanel.Rect!.AnchoredPosition = rest - new Vector2(0, PanelDrop);
        guidePanel.KillTweens();
        new Sequence()
            .Append(guidePanel.AnchorMoveTo(rest, PanelDrop / PanelSpeed).SetEase(Ease.InOutBack))
            .Append(guidePanel.AnchorMoveTo(rest + new Vector2(0, Bounce), BounceTime).SetEase(Ease.OutBack))
            .Append(guidePanel.AnchorMoveTo(rest - new Vector2(0, Bounce), BounceTime).SetEase(Ease.OutBack))
            .Append(guidePanel.AnchorMoveTo(rest, HomeTime).SetEase(Ease.Linear))
            .SetTarget(guidePanel)
            .OnComplete(() =>
            {
                if (showContinue)
                    ShowBtn();
                else
                    HideBtn();
            });
    }

    public void ShowBtn()
    {
        guidePanelBtn.Node.Rect!.AnchoredPosition = Vector2.Zero;
        guidePanelBtn.Node.Show();
        MoveInByUp();
    }

    public void HideBtn()
    {
        guidePanelBtn.Node.KillTweens();
        guidePanelBtn.Node.Rect!.AnchoredPosition = Vector2.Zero;
        guidePanelBtn.Node.Hide();
    }

    public void MoveInByUp()
    {
        var button = guidePanelBtn.Node;
        new Sequence()
            .Append(button.AnchorMoveTo(new(0, ButtonDrop), ButtonTime).SetEase(Ease.InOutBack))
            .Append(button.AnchorMoveTo(new(0, ButtonDrop - Bounce), BounceTime).SetEase(Ease.OutBack))
            .Append(button.AnchorMoveTo(new(0, ButtonDrop + Bounce), BounceTime).SetEase(Ease.OutBack))
            .Append(button.AnchorMoveTo(new(0, ButtonDrop), HomeTime).SetEase(Ease.Linear))
            .SetTarget(button);
    }

    /// <summary>The finger of a swap step: from the higher of the first two cells (the left one in a row) to the other, again and again.</summary>
    public void ShowShouZhi(List<(int row, int col)> cells)
    {
        if (cells.Count < 2 || GameManage.Instance is not { } board)
            return;
        var (a, b) = (cells[0], cells[1]);
        var firstIsStart = a.row != b.row ? a.row > b.row : a.col < b.col;
        var (from, to) = firstIsStart ? (a, b) : (b, a);
        var finger = Finger(shouZhiObj, board.GuideObjParent);
        var start = GameManage.GetPositionByRowCol(from.row, from.col) + DragOffset;
        var end = GameManage.GetPositionByRowCol(to.row, to.col) + DragOffset;
        finger.LocalPosition = start;
        finger.Get<Rig>()?.Play(Drag);
        StartRoutine(PlayShouZhiMove(finger, start, end, FirstDrag));
    }

    /// <summary>One drag of the swap finger, then the next after a rest; it stops once the finger is gone.</summary>
    public IEnumerator<Wait> PlayShouZhiMove(Node finger, Vector3 start, Vector3 end, float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (!finger.Alive)
                yield break;
            finger.Get<Rig>()?.Play(Drag);
            finger.Show();
            finger.LocalPosition = start;
            yield return finger.LocalMoveTo(end, DragTime);
            if (!finger.Alive)
                yield break;
            finger.Get<Rig>()?.Play(DragEnd);
            delay = DragRest;
        }
    }

    /// <summary>A tapping finger on a cell of the board.</summary>
    public void ShowShouZhiDianji(Vector3 cell)
    {
        if (GameManage.Instance is not { } board)
            return;
        var finger = Finger(shouZhiObj, board.GuideObjParent);
        finger.LocalPosition = cell + TapOffset;
        finger.Get<Rig>()?.Play(Tap, loop: true);
    }

    /// <summary>A tapping finger on a button of the display, at the button's world position.</summary>
    public void ShowShouZhiDianjiUI(Vector3 button)
    {
        var finger = Finger(shouZhiUIObj, guidePanel.Parent!);
        finger.Position = button + TapOffset * UiFingerScale;
        finger.Get<Rig>()?.Play(Tap, loop: true);
    }

    /// <summary>Interface units to the board's world units, for the tap offset of the interface finger.</summary>
    const float UiFingerScale = 100;

    Node Finger(Template template, Node parent)
    {
        var finger = template.Instantiate();
        finger.SetParent(parent, keepWorldPosition: false);
        fingers.Add(finger);
        shouzhi = finger;
        return finger;
    }
}
