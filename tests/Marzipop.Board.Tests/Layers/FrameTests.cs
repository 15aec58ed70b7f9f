/*
 * Checks the frame drawn around the cells that are not holes, made of outer corners, inner corners
 * and halves of cell sides. Boards of different outlines are built, and the Corner pieces under
 * the corner parent are counted by kind or compared by place. A corner piece also draws the half
 * side on either side of it, so edge pieces are needed only for the halves left over.
 */
namespace Marzipop.Board.Tests;

public sealed class FrameTests
{
    [Theory]
    [InlineData("X", 4, 0, 0)]
    [InlineData("X X X / X X X / X X X", 4, 16, 0)]
    [InlineData("X X X / X N X / X X X", 4, 16, 4)]
    [InlineData("W X X / X X X / X X X", 5, 12, 1)]
    [InlineData("X N X / X X X", 6, 8, 2)]
    public void The_frame_follows_the_outline_of_the_cells_that_are_not_holes(string drawing, int outer, int edges, int inner)
    {
        using var game = new BoardGame();
        Assert.Null(game.Build(drawing));

        var frame = Frame(game);
        Assert.Equal(outer, frame.Count(c => c.cornerType == CornerType.OutSide));
        Assert.Equal(edges, frame.Count(c => c.cornerType == CornerType.Line));
        Assert.Equal(inner, frame.Count(c => c.cornerType == CornerType.Interior));
    }

    [Fact]
    public void A_hole_in_the_middle_is_framed_by_the_inner_corners_of_its_left_and_right_neighbours()
    {
        using var game = new BoardGame();
        game.Build("X X X / X N X / X X X");

        // Sorting makes the comparison independent of the order in which the pieces were made.
        var inner = Frame(game).Where(c => c.cornerType == CornerType.Interior)
            .Select(c => (c.row, c.col, c.cornerDirectionType)).Order().ToArray();
        Assert.Equal(
            [(1, 0, CornerDirectionType.Top), (1, 0, CornerDirectionType.Right), (1, 2, CornerDirectionType.Left), (1, 2, CornerDirectionType.Bot)],
            inner);
        // The frame's edge halves are those of a board without the hole.
        Assert.Equal(16, Frame(game).Count(c => c.cornerType == CornerType.Line));
    }

    [Fact]
    public void Frame_pieces_sit_on_the_vertices_and_half_sides_of_their_cell()
    {
        using var game = new BoardGame();
        game.Build("X X");
        // S is half a cell side, so a vertex lies S from the centre both ways and the middle of a
        // half side lies S / 2 along it.
        const float S = 0.38f;
        var centre = GameManage.GetPositionByRowCol(0, 0);

        var pieces = Frame(game).Where(c => c.col == 0).ToDictionary(c => (c.cornerType, c.cornerDirectionType), c => c.Node.LocalPosition - centre);
        Assert.Equal(new Vector3(-S, S, 0), pieces[(CornerType.OutSide, CornerDirectionType.Left)]);
        Assert.Equal(new Vector3(-S, -S, 0), pieces[(CornerType.OutSide, CornerDirectionType.Bot)]);
        // Only the right half of the top side needs a piece, since the outer corner on the left
        // carries the other half.
        Assert.Equal(new Vector3(S / 2, S, 0), pieces[(CornerType.Line, CornerDirectionType.Top)]);
        Assert.Equal(new Vector3(S / 2, -S, 0), pieces[(CornerType.Line, CornerDirectionType.Bot)]);
        Assert.Equal(4, pieces.Count);
        Assert.All(Frame(game), c => Assert.NotNull(c.Get<SpriteRenderer>()!.Sprite));

        // Each corner carries its two sides on to where the next half begins; an edge half carries nothing.
        var arms = Frame(game).ToDictionary(c => (c.col, c.cornerType, c.cornerDirectionType), c => c.Node.Children.Where(a => a.ActiveSelf).Select(a => a.LocalPosition).ToArray());
        // Places are relative to the corner: from the top left vertex one arm runs right and the
        // other down. Arms that are switched off are left out.
        Assert.Equal([new Vector3(S / 2, 0, 0), new Vector3(0, -S / 2, 0)], arms[(0, CornerType.OutSide, CornerDirectionType.Left)]);
        Assert.Empty(arms[(0, CornerType.Line, CornerDirectionType.Top)]);
    }

    static List<Corner> Frame(BoardGame game)
    {
        var frame = new List<Corner>();
        game.Board.CornerObjParent.GetInChildren(frame);
        return frame;
    }
}
