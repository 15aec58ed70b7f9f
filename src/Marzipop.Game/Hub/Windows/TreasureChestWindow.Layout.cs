using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

public sealed partial class TreasureChestWindow
{
    const float ButtonY = -500;
    const float ChestLift = -290;

    /// <summary>The offer to open again stands in the room under the title, where the cards showed before.</summary>
    const float OfferTextY = 330;
    const float RibbonY = 500, RibbonWidth = 600;

    /// <summary>The close button sits in the screen's top right corner, above the ribbon's right tip.</summary>
    static readonly Vector2 CloseAt = new(302, 594);

    // The hub behind the chest sinks almost to night, so that the chest and its halo carry the screen.
    const byte DimAlpha = 0xf0;

    public Node bgImg { get; private set; } = null!;
    public Node clickBtn { get; private set; } = null!;
    public Node clickADBtn { get; private set; } = null!;
    public Node topCloseBtn { get; private set; } = null!;
    public Label btnText { get; private set; } = null!;
    Label title = null!;
    Node offerText = null!;

    internal override void Build()
    {
        // No dialog frame: the chest stands on the dimmed hub, lit from behind.
        var root = Ui.Fill(Node, "Dimmer");
        var dim = root.Add<Image>();
        dim.Color = Palette.Dim.WithAlpha(DimAlpha);
        root.Add<Button>().Clicked += ClickWindow;
        m_bgMask = root;
        // The chest stands low, so that its cards fly up to a row under the title.
        bgImg = Ui.Box(root, "bgImg", new(720, 1280), new(0, ChestLift));
        m_uiRoot = bgImg;
        var glow = Ui.Picture(bgImg, "Halo", "FXPre/Textures/Light/glow", new(760, 760), new(0, -40));
        glow.Color = new SkiaSharp.SKColor(0xff, 0xe2, 0x9a, 0x90);
        glow.RaycastTarget = false;
        var ribbon = Ui.Picture(root, "Ribbon", "Theme/Ribbon/gold", new(RibbonWidth, 140), new(0, RibbonY)).Node;
        title = Ui.Text(ribbon, "Title", "", Styles.Title with { Outline = new TextOutline(Palette.GoldEdge, Styles.Title.Size * 0.07f) }, new(RibbonWidth - 160, 90), new(0, 16));
        offerText = Ui.Text(root, "OfferText", LanguageManager.GetContent("hub_chest_offer"), Styles.Heading(44) with { Wrap = true }, new(560, 130), new(0, OfferTextY)).Node;
        var open = ThemeButton.Pill(root, "clickBtn", ButtonKind.Green, "Open", Clicked(OnClickOpen), 340, 134, new(0, ButtonY));
        clickBtn = open.Node;
        btnText = clickBtn.Find("Caption")!.Get<Label>()!;
        var video = ThemeButton.Pill(root, "clickADBtn", ButtonKind.Blue, LanguageManager.GetContent("hub_chest_again"), Clicked(OnClickADOpen), 380, 134, new(0, ButtonY));
        Ui.Picture(video.Node, "Video", "Theme/Icon/video", new(64, 64), new(-130, 8));
        video.Node.Find("Caption")!.Rect!.AnchoredPosition += new Vector2(36, 0);
        clickADBtn = video.Node;
        topCloseBtn = ThemeButton.Close(root, Clicked(OnClickTopClose), CloseAt).Node;
    }
}
