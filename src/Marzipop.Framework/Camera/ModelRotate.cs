namespace Marzipop.Framework;

/// <summary>Turns its object about the vertical axis while it is dragged.</summary>
public sealed class ModelRotate : Component, IDragHandler
{
    public float rotateSpeed { get; set; } = 1;

    Vector2 mousePos;

    public void OnDrag(PointerEvent e)
    {
        if (mousePos == Vector2.Zero)
        {
            mousePos = e.Position;
            return;
        }
        var moved = e.Position - mousePos;
        if (moved != Vector2.Zero)
            mousePos = e.Position;
        Node.LocalEuler += new Vector3(0, -(moved.X * rotateSpeed), 0);
    }
}
