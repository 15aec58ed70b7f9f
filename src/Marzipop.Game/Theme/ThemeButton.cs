using SkiaSharp;

namespace Marzipop.Game.Theme;

/// <summary>The theme's buttons: pills with a caption, icon buttons, and the round close button.</summary>
public static class ThemeButton
{
    /// <summary>The smallest height a button may have, so that a finger finds it.</summary>
    public const float MinHeight = 72;

    public static Button Pill(Node parent, string name, ButtonKind kind, string caption, Action onClick, float width = 340, float height = 134, Vector2? at = null)
    {
        height = MathF.Max(height, MinHeight + 24);
        var button = Ui.Pressable(parent, name, "Theme/Button/" + kind.ToString().ToLowerInvariant(), onClick, new(width, height), at);
        // The face sits above the lip, so the caption is centred on the face, not the whole picture.
        Ui.Text(button.Node, "Caption", caption, Styles.Caption(Edge(kind), height * 0.4f), new(width - 56, height * 0.62f), new(0, height * 0.08f));
        button.Interactable = kind != ButtonKind.Grey;
        return button;
    }

    public static Button Green(Node parent, string caption, Action onClick, float width = 340, Vector2? at = null) =>
        Pill(parent, "GreenButton", ButtonKind.Green, caption, onClick, width, at: at);

    public static Button Pink(Node parent, string caption, Action onClick, float width = 340, Vector2? at = null) =>
        Pill(parent, "PinkButton", ButtonKind.Pink, caption, onClick, width, at: at);

    public static Button Blue(Node parent, string caption, Action onClick, float width = 340, Vector2? at = null) =>
        Pill(parent, "BlueButton", ButtonKind.Blue, caption, onClick, width, at: at);

    public static Button Gold(Node parent, string caption, Action onClick, float width = 340, Vector2? at = null) =>
        Pill(parent, "GoldButton", ButtonKind.Gold, caption, onClick, width, at: at);

    /// <summary>A square or round button holding an icon, such as a booster or the settings cog.</summary>
    public static Button Icon(Node parent, string name, string icon, Action onClick, string face = "Theme/Button/square_blue", Vector2? at = null, float size = 132)
    {
        var button = Ui.Pressable(parent, name, face, onClick, new(size, size * 140 / 132), at);
        Ui.Picture(button.Node, "Icon", icon, new(size * 0.7f, size * 0.7f), new(0, size * 0.05f));
        return button;
    }

    /// <summary>The pink round close button, for the top right corner of a dialog.</summary>
    public static Button Close(Node parent, Action onClick, Vector2 at) => Ui.Pressable(parent, "CloseButton", "Theme/Button/close", onClick, at: at);

    public static SKColor Edge(ButtonKind kind) => kind switch
    {
        ButtonKind.Green => Palette.GreenEdge,
        ButtonKind.Pink => Palette.PinkEdge,
        ButtonKind.Blue => Palette.BlueEdge,
        ButtonKind.Gold => Palette.GoldEdge,
        _ => Palette.GreyEdge,
    };
}
