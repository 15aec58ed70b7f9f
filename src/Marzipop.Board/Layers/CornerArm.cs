namespace Marzipop.Board;

/// <summary>
/// A stretch of straight frame that a corner piece draws along one of its two sides, half a side long, so that the
/// corner takes the place of the half that the side's run leaves out at its end. The offset is in halves of a cell.
/// </summary>
public readonly record struct CornerArm(CornerDirectionType Edge, float X, float Y)
{
    /// <summary>The two arms of each corner piece, by kind and direction; an edge half has none.</summary>
    public static (CornerArm, CornerArm)? Of(CornerType kind, CornerDirectionType direction) => (kind, direction) switch
    {
        (CornerType.OutSide, CornerDirectionType.Left) => (new(CornerDirectionType.Top, 0.5f, 0), new(CornerDirectionType.Left, 0, -0.5f)),
        (CornerType.OutSide, CornerDirectionType.Top) => (new(CornerDirectionType.Top, -0.5f, 0), new(CornerDirectionType.Right, 0, -0.5f)),
        (CornerType.OutSide, CornerDirectionType.Right) => (new(CornerDirectionType.Bot, -0.5f, 0), new(CornerDirectionType.Right, 0, 0.5f)),
        (CornerType.OutSide, CornerDirectionType.Bot) => (new(CornerDirectionType.Bot, 0.5f, 0), new(CornerDirectionType.Left, 0, 0.5f)),
        (CornerType.Interior, CornerDirectionType.Top) => (new(CornerDirectionType.Top, 0.5f, 0), new(CornerDirectionType.Right, 0, 0.5f)),
        (CornerType.Interior, CornerDirectionType.Left) => (new(CornerDirectionType.Top, -0.5f, 0), new(CornerDirectionType.Left, 0, 0.5f)),
        (CornerType.Interior, CornerDirectionType.Right) => (new(CornerDirectionType.Bot, 0.5f, 0), new(CornerDirectionType.Right, 0, -0.5f)),
        (CornerType.Interior, CornerDirectionType.Bot) => (new(CornerDirectionType.Bot, -0.5f, 0), new(CornerDirectionType.Left, 0, -0.5f)),
        _ => null,
    };
}
