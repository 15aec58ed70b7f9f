using Marzipop.Engine;

namespace Marzipop.Tools.Journey;

/// <summary>
/// What the player can see and press: every active, enabled button whose middle, hit-tested as a touch would be,
/// lands on that very button and not on something drawn over it.
/// </summary>
static class Screen
{
    public readonly record struct Pressable(Node Node, Vector2 At)
    {
        public string Name => Node.Name;

        /// <summary>The name of the picture on its face, such as "green".</summary>
        public string Face => Node.Get<Image>()?.Sprite?.Name ?? "";

        public bool Green => Face == "green" || Face.EndsWith("/green", StringComparison.Ordinal);

        public bool Inside(Node? ancestor)
        {
            for (var n = Node; n is not null; n = n.Parent)
                if (n == ancestor)
                    return true;
            return false;
        }
    }

    public static List<Pressable> Pressables(Runtime runtime)
    {
        var found = new List<Pressable>();
        if (!runtime.Input.Events.Enabled)
            return found;
        var buttons = new List<Button>();
        foreach (var root in runtime.Scenes.RootNodes)
            if (root.ActiveInHierarchy)
                root.GetInChildren(buttons);
        foreach (var button in buttons)
            if (button.Interactable && button.Node.ActiveInHierarchy && button.Node.Rect is not null && Centre(button.Node) is { } at
                && Taker(runtime.Input.Events.NodeAt(at)) == button.Node)
                found.Add(new(button.Node, at));
        return found;
    }

    /// <summary>What a finger can pick up and drag, such as a seed: each node that takes drags and lies uncovered.</summary>
    public static List<Pressable> Draggables(Runtime runtime)
    {
        var found = new List<Pressable>();
        var queue = new Queue<Node>(runtime.Scenes.RootNodes.Where(n => n.ActiveInHierarchy));
        while (queue.TryDequeue(out var node))
        {
            if (node.Components.Any(c => c is IBeginDragHandler) && node.Rect is not null && Centre(node) is { } at
                && Taker(runtime.Input.Events.NodeAt(at)) == node)
                found.Add(new(node, at));
            foreach (var child in node.Children)
                if (child.ActiveInHierarchy)
                    queue.Enqueue(child);
        }
        return found;
    }

    /// <summary>The middle of a node on the screen, when it lies on the screen.</summary>
    public static Vector2? Centre(Node node)
    {
        var (min, max) = node.Rect!.Local;
        var at = Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
        var size = Runtime.Current.Screen.Size;
        return at.X >= 0 && at.Y >= 0 && at.X <= size.X && at.Y <= size.Y ? at : null;
    }

    /// <summary>The node that a press on the hit node goes to: the nearest one up the tree that takes clicks.</summary>
    static Node? Taker(Node? hit)
    {
        for (var n = hit; n is not null; n = n.Parent)
            if (n.Components.Any(c => c is IPointerClickHandler or IPointerDownHandler))
                return n;
        return null;
    }

    /// <summary>An active node of that name anywhere in the running scenes.</summary>
    public static Node? Find(Runtime runtime, string name)
    {
        foreach (var root in runtime.Scenes.RootNodes)
            if (root.ActiveInHierarchy && (root.Name == name ? root : root.FindDeep(name)) is { ActiveInHierarchy: true } node)
                return node;
        return null;
    }
}
