namespace Marzipop.Engine.Tests;

/// <summary>An interface to put widgets on, and a finger to use them with, through the real input and hit-testing.</summary>
static class Screen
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

    /// <summary>A node centred at an offset from the parent's centre, with a graphic that takes hits.</summary>
    public static Node Box(Node parent, string name, Vector2 size, Vector2 at = default, bool hits = true)
    {
        var node = new Node(name, parent);
        node.MakeRect(size.X, size.Y).AnchoredPosition = at;
        if (hits)
            node.Add<Image>();
        return node;
    }

    public static void Tap(this Game game, Vector2 screen)
    {
        game.Runtime.Input.PointerDown(screen);
        game.Runtime.Input.PointerUp(screen);
        game.Frames();
    }

    /// <summary>Presses, moves through the points one frame apart, and lifts at the last.</summary>
    public static void Drag(this Game game, Vector2 from, params Vector2[] through)
    {
        game.Runtime.Input.PointerDown(from);
        game.Frames();
        foreach (var point in through)
        {
            game.Runtime.Input.PointerMove(point);
            game.Frames();
        }
        game.Runtime.Input.PointerUp(through.Length > 0 ? through[^1] : from);
        game.Frames();
    }

    /// <summary>Evenly spaced points from one place to another, excluding the start.</summary>
    public static Vector2[] Path(Vector2 from, Vector2 to, int steps) =>
        [.. Enumerable.Range(1, steps).Select(i => Vector2.Lerp(from, to, i / (float)steps))];

    public static void Key(this Game game, Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        game.Runtime.Input.KeyDown(key, modifiers);
        game.Runtime.Input.KeyUp(key, modifiers);
        game.Frames();
    }
}
