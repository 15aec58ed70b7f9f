namespace Marzipop.Engine;

/// <summary>Where laid-out content sits in the space it is given.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
