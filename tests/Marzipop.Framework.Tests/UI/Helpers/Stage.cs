namespace Marzipop.Framework.Tests;

/// <summary>A canvas to put interface nodes on, and a finger that reaches them through the real input and hit-testing.</summary>
static class Stage
{
    public static readonly Vector2 Centre = new(360, 640);

    /// <summary>A canvas and a node covering the screen.</summary>
    public static Node Make()
    {
        var canvas = new Node("Canvas");
        canvas.Add<Canvas>();
        var screen = new Node("Screen", canvas);
        screen.MakeRect().Fill();
        return screen;
    }

    /// <summary>A node centred at an offset from the parent's centre, with a picture that takes hits.</summary>
    public static Node Box(Node parent, string name, Vector2 size, Vector2 at = default)
    {
        var node = new Node(name, parent);
        node.MakeRect(size.X, size.Y).AnchoredPosition = at;
        node.Add<Image>();
        return node;
    }

    public static void Tap(this Game game, Vector2 screen)
    {
        game.Runtime.Input.PointerDown(screen);
        game.Runtime.Input.PointerUp(screen);
        game.Frames();
    }

    public static void Down(this Game game, Vector2 screen)
    {
        game.Runtime.Input.PointerDown(screen);
        game.Frames();
    }

    public static void Up(this Game game, Vector2 screen)
    {
        game.Runtime.Input.PointerUp(screen);
        game.Frames();
    }

    public static void Move(this Game game, Vector2 screen)
    {
        game.Runtime.Input.PointerMove(screen);
        game.Frames();
    }
}
