namespace Marzipop.Engine;

/// <summary>Converts between screen points and an interface node's local space, the way the draw list places it.</summary>
public static class ScreenSpace
{
    /// <summary>From the node's local space (y up) to screen points.</summary>
    public static Matrix3x2 ToScreen(Node node)
    {
        // The draw list starts a root canvas afresh at its own node, so the chain above it does not count.
        Canvas? root = null;
        for (var up = node; up is not null; up = up.Parent)
            if (up.Get<Canvas>() is { } canvas)
                root = canvas;
        if (root is null)
            return node.WorldMatrix;
        Matrix3x2.Invert(root.Node.WorldMatrix, out var fromRoot);
        return node.WorldMatrix * fromRoot * root.ToScreen;
    }

    /// <summary>A screen point in the node's local space.</summary>
    public static Vector2 ToLocal(Node node, Vector2 screen) =>
        Matrix3x2.Invert(ToScreen(node), out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;
}
