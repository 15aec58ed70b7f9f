namespace Marzipop.Engine;

/// <summary>
/// The root of an interface: its node's rectangle covers the screen, and everything below it is measured in screen
/// units. Without a camera it lies flat on the screen; with one it is seen through that camera, so it shakes with it.
/// Its graphics draw in tree order at the canvas's sorting order; a nested canvas may override the order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: use its own <see cref="SortingOrder"/> rather than its parent canvas's.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The camera it is seen through, or none for a flat overlay.</summary>
    public Camera? Camera { get; set; }

    internal bool IsRoot => Node.Parent?.GetInParent<Canvas>() is null;

    /// <summary>
    /// The size the node had before it took the screen's: a canvas made on a node that is not yet in a tree stands as
    /// a root, and gives the size back once it finds itself nested.
    /// </summary>
    Vector2? sizeBeforeScreen;

    protected override void Awake()
    {
        var rect = Node.MakeRect();
        if (IsRoot)
        {
            sizeBeforeScreen = rect.SizeDelta;
            rect.SizeDelta = Runtime.Screen.Size;
        }
    }

    protected override void LateUpdate()
    {
        if (Node.Rect is not { } rect)
            return;
        if (IsRoot)
        {
            // The screen may change size (the tall test screen), and the root canvas follows it.
            if (rect.SizeDelta != Runtime.Screen.Size)
                rect.SizeDelta = Runtime.Screen.Size;
        }
        else if (sizeBeforeScreen is { } own)
        {
            sizeBeforeScreen = null;
            if (rect.SizeDelta == Runtime.Screen.Size)
                rect.SizeDelta = own;
        }
    }

    /// <summary>From this canvas's local space to screen points.</summary>
    internal Matrix3x2 ToScreen =>
        Camera is { } camera
            ? Matrix3x2.CreateScale(1 / camera.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(new Vector2(Node.Position.X, Node.Position.Y)) * camera.View
            : Matrix3x2.CreateTranslation(Runtime.Screen.Centre);
}

/// <summary>Fades and gates everything below its node: alpha multiplies down, and a group can refuse pointer hits.</summary>
public sealed class CanvasGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;

    public bool BlocksRaycasts { get; set; } = true;

    public bool Interactable { get; set; } = true;
}
