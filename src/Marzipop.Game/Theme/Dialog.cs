using SkiaSharp;

namespace Marzipop.Game.Theme;

/// <summary>
/// The one dialog of the theme: a dimmed screen, the biscuit frame with its cream body, the pink title ribbon and
/// the close button. A window builds only its content, stacked down the body with <see cref="Add"/>.
/// </summary>
public sealed class Dialog
{
    const float Spacing = 24;
    const float FrameSide = 36, FrameTop = 30, FrameBottom = 84;
    float cursor;

    /// <summary>The body's margin around the content: the sides, and the ribbon's overhang with the foot.</summary>
    static readonly Vector2 ContentInset = new(40, 110);

    Dialog(Node root, Node panel, Label title, Button? close, Node content)
    {
        Root = root;
        Panel = panel;
        Title = title;
        Close = close;
        Content = content;
    }

    /// <summary>Covers the screen; its dimmer takes taps that miss the dialog.</summary>
    public Node Root { get; }

    /// <summary>The dialog itself, which the window's enter animation scales.</summary>
    public Node Panel { get; }

    public Label Title { get; }

    public Button? Close { get; }

    /// <summary>The area inside the body, below the ribbon.</summary>
    public Node Content { get; }

    public Image Dimmer => Root.Get<Image>()!;

    public static Vector2 SizeOf(DialogSize size) => size switch
    {
        DialogSize.Small => new(600, 560),
        DialogSize.Medium => new(640, 760),
        _ => new(680, 1040),
    };

    /// <summary>Builds an empty dialog; <paramref name="onClose"/> null leaves out the close button.</summary>
    public static Dialog Create(Node parent, DialogSize size, string title, Action? onClose, string ribbon = "pink")
    {
        var root = Ui.Fill(parent, "Dialog");
        root.Add<Image>().Color = Palette.Dim;
        var extent = SizeOf(size);
        var panel = Ui.Box(root, "Panel", extent, new(0, -30));
        Ui.Picture(panel, "Frame", "Theme/Dialog/frame", extent);
        var bodySize = new Vector2(extent.X - 2 * FrameSide, extent.Y - FrameTop - FrameBottom);
        var bodyCentre = new Vector2(0, (FrameBottom - FrameTop) / 2);
        Ui.Picture(panel, "Body", "Theme/Dialog/body", bodySize, bodyCentre);
        var band = Ui.Picture(panel, "Ribbon", "Theme/Ribbon/" + ribbon, new(MathF.Min(extent.X - 40, 600), 150), new(0, extent.Y / 2 - 6)).Node;
        var heading = Ui.Text(band, "Title", title, Styles.Title, new(MathF.Min(extent.X - 40, 600) - 170, 92), new(0, 17));
        Button? close = null;
        if (onClose is not null)
            close = ThemeButton.Close(panel, onClose, new(extent.X / 2 - 34, extent.Y / 2 - 72));
        var contentSize = bodySize - ContentInset;
        var content = Ui.Box(panel, "Content", contentSize, bodyCentre - new Vector2(0, 45));
        return new Dialog(root, panel, heading, close, content);
    }

    public static Dialog Small(Node parent, string title, Action? onClose = null) => Create(parent, DialogSize.Small, title, onClose);

    public static Dialog Medium(Node parent, string title, Action? onClose = null) => Create(parent, DialogSize.Medium, title, onClose);

    public static Dialog Large(Node parent, string title, Action? onClose = null) => Create(parent, DialogSize.Large, title, onClose);

    /// <summary>Places a part of the content below the last one, centred across the body.</summary>
    public T Add<T>(T part, float? height = null) where T : Component
    {
        var rect = part.Node.MakeRect();
        var h = height ?? rect.Height;
        var top = Content.Rect!.Height / 2 - cursor;
        rect.Anchor = new(0.5f, 0.5f);
        rect.AnchoredPosition = new(rect.AnchoredPosition.X, top - h / 2);
        cursor += h + Spacing;
        return part;
    }

    /// <summary>Body text of the given height, wrapped across the content's width.</summary>
    public Label Text(string text, float height = 120) =>
        Add(Ui.Text(Content, "Text", text, Styles.Body, new(Content.Rect!.Width, height)), height);

    /// <summary>The dialog's main button, placed at the bottom of the body.</summary>
    public Button MainButton(ButtonKind kind, string caption, Action onClick, float width = 340)
    {
        var button = ThemeButton.Pill(Content, "MainButton", kind, caption, onClick, width);
        button.Node.Rect!.AnchoredPosition = new(0, -Content.Rect!.Height / 2 + 67);
        return button;
    }

    /// <summary>How much of the content's height the parts added so far take, from its top.</summary>
    public float Used => MathF.Max(0, cursor - Spacing);

    /// <summary>
    /// Gives the body room for just the content it holds now, keeping the dialog centred and its content where it
    /// stands below the ribbon; for dialogs whose parts come and go, so that none shows an empty half.
    /// </summary>
    public void FitContent(float contentHeight)
    {
        var shift = (Content.Rect!.Height - contentHeight) / 2;
        if (MathF.Abs(shift) < 0.5f)
            return;
        var extent = new Vector2(Panel.Rect!.Width, contentHeight + FrameTop + FrameBottom + ContentInset.Y);
        Panel.Rect.SizeDelta = extent;
        Panel.Find("Frame")!.Rect!.SizeDelta = extent;
        Panel.Find("Body")!.Rect!.SizeDelta = new(extent.X - 2 * FrameSide, extent.Y - FrameTop - FrameBottom);
        var ribbon = Panel.Find("Ribbon")!.Rect!;
        ribbon.AnchoredPosition = new(ribbon.AnchoredPosition.X, extent.Y / 2 - 6);
        if (Close is not null)
            Close.Node.Rect!.AnchoredPosition = new(extent.X / 2 - 34, extent.Y / 2 - 72);
        Content.Rect.SizeDelta = new(Content.Rect.Width, contentHeight);
        foreach (var child in Content.Children)
            if (child.Rect is { } rect)
                rect.AnchoredPosition -= new Vector2(0, shift);
    }

    /// <summary>A dialog's one picture, large and lit by a soft glow of the given colour behind it.</summary>
    public Image Emblem(string sprite, float size = 130, SKColor? glow = null)
    {
        var box = Add(Ui.Box(Content, "Emblem", new(size + 40, size + 20)).Add<CanvasGroup>()).Node;
        var halo = Ui.Picture(box, "Halo", "FXPre/Textures/Light/glow", new(size * 2.6f, size * 1.7f));
        halo.Color = glow ?? WarmGlow;
        halo.RaycastTarget = false;
        return Ui.Picture(box, "Picture", sprite, new(size, size));
    }

    static readonly SKColor WarmGlow = new(0xff, 0xd2, 0x8a, 0xb0);

    /// <summary>The tan recess that holds a row of choices.</summary>
    public Node Well(float height = 196) =>
        Add(Ui.Picture(Content, "Well", "Theme/Dialog/well", new(MathF.Min(Content.Rect!.Width, 500), height)), height).Node;
}
