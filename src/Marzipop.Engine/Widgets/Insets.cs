namespace Marzipop.Engine;

/// <summary>Space kept clear inside each edge of a rectangle, in screen units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static Insets All(float each) => new(each, each, each, each);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
