namespace Marzipop.Board;

/// <summary>
/// One rule of the board's frame: when it holds for a cell, a piece of its kind goes at the cell's centre plus its
/// offset, in halves of a cell (so (1, 1) is the cell's top-right vertex).
/// </summary>
public sealed record FrameRule(CornerType Kind, CornerDirectionType Direction, CornerABType Half, Func<Openings, bool> Holds, float X, float Y)
{
    /// <summary>
    /// Outer corners on a cell's convex vertices; each open side in two halves, each only where the open side runs on
    /// into the neighbour's; inner corners where a hole's side meets a diagonal neighbour that is not a hole.
    /// </summary>
    public static readonly FrameRule[] All =
    [
        new(CornerType.OutSide, CornerDirectionType.Left, CornerABType.A, o => o.Left && o.Up && o.UpLeft, -1, 1),
        new(CornerType.OutSide, CornerDirectionType.Top, CornerABType.A, o => o.Right && o.Up && o.UpRight, 1, 1),
        new(CornerType.OutSide, CornerDirectionType.Bot, CornerABType.A, o => o.Left && o.Down && o.DownLeft, -1, -1),
        new(CornerType.OutSide, CornerDirectionType.Right, CornerABType.A, o => o.Right && o.Down && o.DownRight, 1, -1),
        new(CornerType.Line, CornerDirectionType.Top, CornerABType.B, o => !o.Right && o.Up && o.UpRight, 0.5f, 1),
        new(CornerType.Line, CornerDirectionType.Top, CornerABType.A, o => !o.Left && o.UpLeft && o.Up, -0.5f, 1),
        new(CornerType.Line, CornerDirectionType.Bot, CornerABType.B, o => !o.Right && o.Down && o.DownRight, 0.5f, -1),
        new(CornerType.Line, CornerDirectionType.Bot, CornerABType.A, o => !o.Left && o.DownLeft && o.Down, -0.5f, -1),
        new(CornerType.Line, CornerDirectionType.Left, CornerABType.B, o => !o.Up && o.Left && o.UpLeft, -1, 0.5f),
        new(CornerType.Line, CornerDirectionType.Left, CornerABType.A, o => !o.Down && o.DownLeft && o.Left, -1, -0.5f),
        new(CornerType.Line, CornerDirectionType.Right, CornerABType.B, o => !o.Up && o.Right && o.UpRight, 1, 0.5f),
        new(CornerType.Line, CornerDirectionType.Right, CornerABType.A, o => !o.Down && o.DownRight && o.Right, 1, -0.5f),
        new(CornerType.Interior, CornerDirectionType.Top, CornerABType.A, o => o.Right && !o.DownRight, 1, -1),
        new(CornerType.Interior, CornerDirectionType.Left, CornerABType.A, o => o.Left && !o.DownLeft, -1, -1),
        new(CornerType.Interior, CornerDirectionType.Right, CornerABType.A, o => o.Right && !o.UpRight, 1, 1),
        new(CornerType.Interior, CornerDirectionType.Bot, CornerABType.A, o => o.Left && !o.UpLeft, -1, 1),
    ];
}
