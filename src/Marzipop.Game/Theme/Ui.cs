namespace Marzipop.Game.Theme;

/// <summary>Small builders for interface nodes, so that a layout says what is in it and not how nodes are wired.</summary>
public static class Ui
{
    /// <summary>A camera and a screen-covering canvas, the root of a scene's interface.</summary>
    public static Node Canvas(string name = "Canvas", int order = 0)
    {
        var camera = new Node("Main Camera");
        camera.Add<Camera>();
        var root = new Node(name);
        root.Add(new Engine.Canvas { SortingOrder = order });
        return root;
    }

    /// <summary>An interface node under a parent, centred on an anchor, at an offset and a size.</summary>
    public static Node Box(Node parent, string name, Vector2 size, Vector2? at = null, Vector2? anchor = null)
    {
        var node = new Node(name, parent);
        var rect = node.MakeRect(size.X, size.Y);
        rect.Anchor = anchor ?? new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = at ?? Vector2.Zero;
        return node;
    }

    /// <summary>A node that stretches over its whole parent.</summary>
    public static Node Fill(Node parent, string name)
    {
        var node = new Node(name, parent);
        node.MakeRect().Fill();
        return node;
    }

    public static Image Picture(Node parent, string name, string sprite, Vector2? size = null, Vector2? at = null, Vector2? anchor = null)
    {
        var node = Box(parent, name, Vector2.Zero, at, anchor);
        var image = node.Add<Image>();
        image.Path = sprite;
        if (image.Sprite is { IsSliced: true })
            image.Kind = ImageKind.Sliced;
        node.Rect!.SizeDelta = size ?? image.Sprite?.Size ?? Vector2.Zero;
        return image;
    }

    /// <summary>Text in a box.</summary>
    public static Label Text(Node parent, string name, string text, TextStyle style, Vector2 size, Vector2? at = null)
    {
        var label = Box(parent, name, size, at).Add<Label>();
        label.Text = text;
        label.Style = style;
        return label;
    }

    /// <summary>A picture that can be pressed.</summary>
    public static Button Pressable(Node parent, string name, string sprite, Action onClick, Vector2? size = null, Vector2? at = null)
    {
        var image = Picture(parent, name, sprite, size, at);
        var button = image.Node.Add<Button>();
        button.Clicked += onClick;
        return button;
    }
}
