using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Game.Level.Guide;

/// <summary>
/// The play screen's tutorial presenter: the text panel that slides in from below, its continue button, the finger
/// that drags between two cells or taps a cell or a button, and the hint on the target display.
/// </summary>
public sealed partial class GameGuide : Component
{
    sealed class Holder
    {
        public GameGuide? Value;
    }

    /// <summary>The live view of the level scene; absent outside it.</summary>
    public static GameGuide? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } view ? view : null;

    public Node targetGuid { get; set; } = null!;
    public Node targetMove { get; set; } = null!;
    public Node guidePanel { get; set; } = null!;
    public Label guidePanelText { get; set; } = null!;
    public Button guidePanelBtn { get; set; } = null!;
    public Template shouZhiObj { get; set; } = null!;
    public Template shouZhiUIObj { get; set; } = null!;

    /// <summary>The mask that darkens the screen around one element and passes taps only to it.</summary>
    public GuideHighlightMask highlightMask { get; set; } = null!;

    /// <summary>The latest finger, or none.</summary>
    public Node? shouzhi { get; private set; }

    /// <summary>Every finger of the current step; all go when the panel is hidden.</summary>
    readonly List<Node> fingers = [];

    /// <summary>The fingers of the current step, for what looks at them.</summary>
    public IReadOnlyList<Node> Fingers => fingers;

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        guidePanelBtn.Clicked += ClickContinue;
    }

    /// <summary>The continue button: the panel goes and the next step comes.</summary>
    public void ClickContinue()
    {
        AudioPlayManager.PlayButtonSound();
        HidePanel();
        GameGuideManage.Instance.NextStep();
    }

    public void ShowPanel(int guideType, string text, float x, float y, bool showContinue)
    {
        if (guideType == 2)
            ShowTargetGuid();
        MoveInByDown(x, y, showContinue);
        HideBtn();
        guidePanelText.Text = text;
    }

    public void HidePanel()
    {
        GuideManage.Instance.DelGuidObj();
        foreach (var finger in fingers)
            if (finger.Alive)
            {
                finger.KillTweens();
                finger.Destroy();
            }
        fingers.Clear();
        shouzhi = null;
        HideTargetGuid();
        HideMoveGuid();
        HideBtn();
        guidePanel.KillTweens();
        guidePanel.Hide();
        GameManage.Instance?.GuideMask?.Hide();
    }

    public void ShowTargetGuid()
    {
        if (targetGuid.Parent?.Get<Canvas>() is { } canvas)
            canvas.SortingOrder = GameGuideManage.RaisedOrder;
        targetGuid.Show();
    }

    public void HideTargetGuid()
    {
        if (GameScene.Instance?.targetParent?.Get<Canvas>() is { } canvas)
            canvas.SortingOrder = RestOrder;
        targetGuid.Hide();
    }

    /// <summary>The drawing order of the target display at rest.</summary>
    public const int RestOrder = 21;

    public void HideMoveGuid() => targetMove.Hide();
}
