namespace Marzipop.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Vector3 localEuler;
    Vector3 localScale = Vector3.One;

    /// <summary>The interface rectangle, for nodes of a canvas; null for world nodes.</summary>
    public RectTransform? Rect { get; private set; }

    /// <summary>Makes this an interface node, measured in screen units, with anchors and a size.</summary>
    public RectTransform MakeRect(float width = 100, float height = 100)
    {
        if (Rect is null)
        {
            Rect = new RectTransform(this) { SizeDelta = new(width, height) };
            Rect.AnchoredPosition = new(localPosition.X, localPosition.Y);
        }
        return Rect;
    }

    /// <summary>Position relative to the parent. For an interface node it follows from the anchors and the anchored position.</summary>
    public Vector3 LocalPosition
    {
        get => Rect is null ? localPosition : new(Rect.AnchorReference() + Rect.AnchoredPosition, localPosition.Z);
        set
        {
            if (Rect is null)
                localPosition = value;
            else
            {
                Rect.AnchoredPosition = new Vector2(value.X, value.Y) - Rect.AnchorReference();
                localPosition.Z = value.Z;
            }
        }
    }

    /// <summary>Rotation in degrees about x, y and z. Turning about x or y foreshortens the picture, as a card turning shows its edge.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set => localEuler = value;
    }

    /// <summary>Rotation about the screen axis, in degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => localEuler.Z;
        set => localEuler.Z = value;
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    public void SetScale(float uniform) => localScale = new(uniform, uniform, uniform);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var position = LocalPosition;
            var sx = localScale.X * MathF.Cos(localEuler.Y * Degrees);
            var sy = localScale.Y * MathF.Cos(localEuler.X * Degrees);
            var matrix = Matrix3x2.CreateScale(sx, sy);
            if (localEuler.Z != 0)
                matrix *= Matrix3x2.CreateRotation(localEuler.Z * Degrees);
            matrix.M31 = position.X + matrix.M31;
            matrix.M32 = position.Y + matrix.M32;
            return matrix;
        }
    }

    /// <summary>From this node's local space to world space.</summary>
    public Matrix3x2 WorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    /// <summary>Position in world space; z is carried along but does not change the picture.</summary>
    public Vector3 Position
    {
        get
        {
            var world = WorldMatrix;
            var z = localPosition.Z;
            for (var up = parent; up is not null; up = up.parent)
                z += up.localPosition.Z;
            return new(world.M31, world.M32, z);
        }
        set
        {
            var parentZ = 0f;
            for (var up = parent; up is not null; up = up.parent)
                parentZ += up.localPosition.Z;
            var local = parent is null ? new Vector2(value.X, value.Y) : ToLocal(parent, new(value.X, value.Y));
            LocalPosition = new(local, value.Z - parentZ);
        }
    }

    /// <summary>The scale of the whole chain, ignoring rotation.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var scale = localScale;
            for (var up = parent; up is not null; up = up.parent)
                scale *= up.localScale;
            return scale;
        }
    }

    /// <summary>A world point in this node's local space.</summary>
    public Vector2 WorldToLocal(Vector2 world) => ToLocal(this, world);

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    static Vector2 ToLocal(Node node, Vector2 world) =>
        Matrix3x2.Invert(node.WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void PlaceAtWorld(Matrix3x2 world, float worldZ)
    {
        var parentWorld = parent?.WorldMatrix ?? Matrix3x2.Identity;
        var parentZ = 0f;
        for (var up = parent; up is not null; up = up.parent)
            parentZ += up.localPosition.Z;
        Matrix3x2.Invert(parentWorld, out var inverse);
        var local = world * inverse;
        LocalPosition = new(local.M31, local.M32, worldZ - parentZ);
        // Keep the apparent size: rotation is carried by the Euler angles, so only the scale is re-derived.
        var parentScale = parent?.LossyScale ?? Vector3.One;
        if (parentScale.X != 0 && parentScale.Y != 0 && parent is not null)
        {
            var worldScale = new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
            var cosY = MathF.Cos(localEuler.Y * Degrees);
            var cosX = MathF.Cos(localEuler.X * Degrees);
            if (MathF.Abs(cosY) > 1e-4f && MathF.Abs(cosX) > 1e-4f)
                localScale = new(worldScale.X / cosY / parentScale.X, worldScale.Y / cosX / parentScale.Y, localScale.Z);
        }
    }

    const float Degrees = MathF.PI / 180;
}
