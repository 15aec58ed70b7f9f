using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Guide;

// The view's screen objects, and how it steps aside for a window.
public sealed partial class GameGuide
{
    /// <summary>The panel and the interface finger draw above what a step raises (46).</summary>
    public const int PanelOrder = 47;

    static readonly Vector2 PanelSize = new(600, 230);

    static readonly SkiaSharp.SKColor HighlightShade = new(0x1c, 0x0c, 0x22, 0xb4);

    CanvasGroup group = null!;

    /// <summary>Builds the view on the level screen's canvas; the target hint goes onto the target display when there is one.</summary>
    public static GameGuide Build(Node canvas, Node? targetDisplay = null)
    {
        var root = Ui.Fill(canvas, "GameGuide");
        root.Add(new Canvas { OverrideSorting = true, SortingOrder = PanelOrder });
        var group = root.Add(new CanvasGroup());
        // Under the panel; with no target set it draws nothing and lets every tap through.
        var highlight = Ui.Fill(root, "GuideHighlightMask").Add(new GuideHighlightMask { Color = HighlightShade });
        var panel = Ui.Picture(root, "guidePanel", "Theme/Panel/tooltip", PanelSize).Node;
        var text = Ui.Text(panel, "guidePanelText", "", Styles.Body, PanelSize - new Vector2(60, 50));
        var button = ThemeButton.Green(panel, "Continue", () => { }, 280);
        button.Node.Name = "guidePanelBtn";
        var hint = Ui.Picture(targetDisplay ?? root, "targetGuid", GuideTemplates.HighlightSprite, new(190, 150));
        hint.RaycastTarget = false;
        var moves = Ui.Box(root, "targetMove", Vector2.Zero);
        panel.Hide();
        button.Node.Hide();
        hint.Node.Hide();
        moves.Hide();
        var view = new GameGuide
        {
            guidePanel = panel,
            guidePanelText = text,
            guidePanelBtn = ReplaceClicks(button),
            targetGuid = hint.Node,
            targetMove = moves,
            highlightMask = highlight,
            shouZhiObj = Templates.Current.Find(GuideTemplates.BoardFinger)!,
            shouZhiUIObj = Templates.Current.Find(GuideTemplates.InterfaceFinger)!,
        };
        view.group = group;
        root.Add(view);
        return view;
    }

    // The theme's button comes with the click it was made with; the view binds its own on waking.
    static Button ReplaceClicks(Button button)
    {
        var node = button.Node;
        node.RemoveComponent(button);
        return node.Add<Button>();
    }

    /// <summary>The board's dark overlay, made when the level scene has none.</summary>
    protected override void Start()
    {
        if (GameManage.Instance is { } board && board.GuideMask is null)
        {
            var shade = new Node("GuideMask", board.GuideObjParent);
            shade.Add<GuideShade>();
            shade.Hide();
            board.GuideMask = shade;
        }
    }

    /// <summary>
    /// A window opened over a step (the back key's exit window, say) covers the tutorial; the step also stands aside,
    /// untouched, while the window is open, so that nothing of it catches a tap, and comes back after.
    /// </summary>
    protected override void LateUpdate()
    {
        var covered = UIManager.GetNormalUICount() > 0;
        group.Alpha = covered ? 0 : 1;
        group.BlocksRaycasts = !covered;
        if (GameManage.Instance is { } board)
        {
            var parent = board.GuideObjParent.Get<CanvasGroup>() ?? board.GuideObjParent.Add<CanvasGroup>();
            parent.Alpha = covered ? 0 : 1;
        }
    }
}
