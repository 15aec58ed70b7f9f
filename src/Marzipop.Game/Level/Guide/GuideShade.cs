using Marzipop.Board;
using SkiaSharp;

namespace Marzipop.Game.Level.Guide;

/// <summary>
/// The board's dark tutorial overlay: it darkens the whole screen, board and display alike, except the cells that
/// hold a highlight, which show through. It lies under the board's tutorial parent, so cells line up with pieces.
/// </summary>
public sealed class GuideShade : Renderer
{
    /// <summary>Above the display at rest (21) and below what a step raises (46).</summary>
    public const int Order = 45;

    /// <summary>Far enough, in world units, to cover any screen around the board.</summary>
    const float Reach = 60;

    /// <summary>The corner of a hole, and how far it reaches past the cell, in world units.</summary>
    const float HoleCorner = 0.14f, HoleMargin = 0.02f;

    static readonly SKColor Dark = new(0x1c, 0x0c, 0x22, 0xb4);

    readonly SKPaint paint = new() { IsAntialias = true };

    public GuideShade() => SortingOrder = Order;

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        canvas.Save();
        if (GameManage.Instance is { } board)
        {
            var half = GameManage.CellSize / 2 + HoleMargin;
            foreach (var (row, col) in GameManage.Cells())
                if (board.GetGuid(row, col) is { Alive: true })
                {
                    var at = GameManage.GetPositionByRowCol(row, col);
                    using var hole = new SKRoundRect(new SKRect(at.X - half, -at.Y - half, at.X + half, -at.Y + half), HoleCorner);
                    canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
                }
        }
        paint.Color = Dark.WithAlpha((byte)(Dark.Alpha * context.Opacity * Alpha));
        canvas.DrawRect(new SKRect(-Reach, -Reach, Reach, Reach), paint);
        canvas.Restore();
    }
}
