namespace Marzipop.Engine;

/// <summary>
/// An orthographic camera on a node. World units appear at (screen height / 2) / <see cref="OrthographicSize"/>
/// screen units each: 100 with the default size, on the 1280-high screen.
/// </summary>
public sealed class Camera : Component
{
    float? orthographicSize;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get => orthographicSize ?? Runtime.Screen.Height / 200f;
        set => orthographicSize = value;
    }

    /// <summary>Whether this is the camera that world nodes are seen through.</summary>
    public bool IsMain { get; set; } = true;

    public float UnitsPerWorldUnit => Runtime.Screen.Height / 2 / OrthographicSize;

    protected override void OnEnable()
    {
        if (IsMain)
            Runtime.MainCamera = this;
    }

    protected override void OnDisable()
    {
        if (Runtime.MainCamera == this)
            Runtime.MainCamera = null;
    }

    /// <summary>From world space to screen points (origin bottom left, y up).</summary>
    public Matrix3x2 View
    {
        get
        {
            var position = Node.Position;
            var scale = UnitsPerWorldUnit;
            var view = Matrix3x2.CreateTranslation(-position.X, -position.Y) * Matrix3x2.CreateScale(scale);
            if (Node.LocalEuler.Z != 0)
                view = Matrix3x2.CreateRotation(-Node.LocalEuler.Z * MathF.PI / 180) * view;
            return view * Matrix3x2.CreateTranslation(Runtime.Screen.Centre);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(View, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;
}
