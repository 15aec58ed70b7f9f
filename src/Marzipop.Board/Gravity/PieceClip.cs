using SkiaSharp;

namespace Marzipop.Board;

/// <summary>
/// Bounds what the candy layer shows to the board's cells, as the cell masks do: a new piece slides in from the
/// board's edge, a piece crossing a hole is hidden while it crosses, and a piece that falls into a portal's mouth
/// vanishes there and appears at its exit.
/// </summary>
public static class PieceClip
{
    /// <summary>Shapes the candy layer's clip to the level's cells that are not holes.</summary>
    public static void Fit(GameManage board)
    {
        var half = GameManage.CellSize / 2;
        var cells = new SKPathBuilder();
        foreach (var (row, col) in GameManage.Cells())
        {
            if (FloorManage.isNullGrid(row, col))
                continue;
            var centre = GameManage.GetPositionByRowCol(row, col);
            cells.AddRect(new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half));
        }
        var layer = board.CandyObjParent;
        (layer.Get<ClipShape>() ?? layer.Add<ClipShape>()).Path = cells.Detach();
    }
}
