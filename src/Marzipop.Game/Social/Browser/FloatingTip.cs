/*
 * Shows a short message that slides and fades by itself. Build makes the pill hidden, with a
 * CanvasGroup for fading, and remembers both ends of the path; each Show restarts the animation
 * from the beginning.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

/// <summary>A message that rises from its start to its end over a second, then fades out over the next.</summary>
public sealed class FloatingTip : Component
{
    public Label text { get; private set; } = null!;
    Vector2 start, end;

    public static FloatingTip Build(Node parent, Vector2 size, Vector2 from, Vector2 to)
    {
        var pill = Ui.Picture(parent, "tipText", "Theme/Panel/toast", size, from).Node;
        pill.Add<CanvasGroup>();
        var tip = pill.Add<FloatingTip>();
        tip.text = Ui.Text(pill, "Text", "", Styles.Heading(30) with { Wrap = true, ShrinkToFit = true, MinSize = 20 }, size - new Vector2(40, 24), new(0, 4));
        tip.start = from;
        tip.end = to;
        pill.Hide();
        return tip;
    }

    public void Show(string message)
    {
        text.Text = message;
        Node.Show();
        // Tweens left from an earlier message are stopped first, or their fade would run against
        // the new one.
        Node.KillTweens();
        var group = Node.Get<CanvasGroup>()!;
        group.FadeTo(1, 0.01f);
        Node.AnchorMoveTo(start, 0.01f).OnComplete(() => Node.AnchorMoveTo(end, 1));
        // The delay holds the text visible while it rises, so a message is gone about two seconds
        // after Show. The node itself stays active at zero alpha.
        group.FadeTo(0, 1).SetDelay(1);
    }
}
