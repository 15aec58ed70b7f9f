/*
 * Checks the floor and mask made for each cell, what the cell kinds mean for pieces, and how
 * portal cells look. Boards are drawn as text with the top row first, so the last row written is
 * row 0. Most tests build a board and query its floors directly; the last one also leaves the
 * board and builds another, to see that pooled floors come back clean.
 */
namespace Marzipop.Board.Tests;

public sealed class CellTests
{
    [Fact]
    public void Each_cell_gets_a_floor_and_a_mask_and_a_hole_hides_its_mask()
    {
        using var game = new BoardGame();
        // Row 1 is X N and row 0 is K E, so the hole is at (1, 1). K at (0, 0) is a floor that
        // starts without a candy.
        game.Build("X N / K E");
        var board = game.Board;

        Assert.All(GameManage.Cells(), cell => Assert.NotNull(board.GetFloor(cell.row, cell.col)));
        Assert.False(board.GetMask(1, 1)!.Node.ActiveSelf);
        Assert.True(board.GetMask(0, 0)!.Node.ActiveSelf);
        Assert.True(FloorManage.isNullGrid(1, 1));
        // A position off the board counts as a hole as well.
        Assert.True(FloorManage.isNullGrid(-1, 0));
        Assert.False(FloorManage.isNullGrid(0, 1));
        Assert.False(FloorManage.isCreateCandy(0, 0));
        Assert.True(FloorManage.isCreateCandy(1, 0));
        Assert.Equal(GameManage.GetPositionByRowCol(1, 0), board.GetFloor(1, 0)!.Node.LocalPosition);
    }

    [Theory]
    [InlineData("X", false, true)]
    [InlineData("W", true, false)]
    [InlineData("E", false, false)]
    [InlineData("N", true, true)]
    [InlineData("K", false, true)]
    public void A_cell_kind_says_whether_it_is_a_hole_and_whether_pieces_pass(string kind, bool hole, bool passes)
    {
        using var game = new BoardGame();
        game.Build(kind);
        var floor = game.Board.GetFloor(0, 0)!;

        Assert.Equal(hole, floor.IsNull());
        Assert.Equal(passes, floor.isCanBeFall());
    }

    [Fact]
    public void Only_a_floor_code_marked_1_is_a_drop_cell()
    {
        using var game = new BoardGame(BoardGame.TestLevels);
        Assert.Null(game.Board.InitGame(1, 0, false));

        Assert.True(game.Board.GetFloor(1, 1)!.isCanyFallTarget4());
        Assert.False(game.Board.GetFloor(1, 0)!.isCanyFallTarget4());
    }

    [Fact]
    public void A_portal_cell_shows_its_ring_and_a_short_light_as_a_piece_passes()
    {
        using var game = new BoardGame();
        game.Build("X:B#1 X / X:A#1 X");
        var exit = game.Board.GetFloor(0, 0)!;
        var plain = game.Board.GetFloor(0, 1)!;

        Assert.Equal(["fx_chuansongmen_in"], exit.Node.Children.Select(c => c.Name));
        Assert.Equal(["fx_chuansongmen_out"], game.Board.GetFloor(1, 0)!.Node.Children.Select(c => c.Name));
        Assert.Empty(plain.Node.Children);

        exit.ShowChuanSongMen();
        plain.ShowChuanSongMen();
        // The light is added beside the lasting ring and is gone within 50 frames, while a cell
        // without a portal gets nothing.
        Assert.Contains(exit.Node.Children, c => c.Name == "fx_chuansongmen_in_light");
        Assert.Empty(plain.Node.Children);
        game.Frames(50);
        Assert.Equal(["fx_chuansongmen_in"], exit.Node.Children.Select(c => c.Name));
    }

    [Fact]
    public void Leaving_the_board_parks_its_pieces_without_their_portal_rings()
    {
        using var game = new BoardGame();
        game.Build("X:A#1 N");

        game.Board.ExitGame();

        Assert.Null(game.Board.GetFloor(0, 0));
        Assert.Null(game.Board.GetMask(0, 1));
        // Both cells are parked, the hole's floor and hidden mask included.
        Assert.Equal(2, GameObjectManager.ParkedCount("FloorObj"));
        Assert.Equal(2, GameObjectManager.ParkedCount("MaskObj"));
        game.Build("X X");
        // The new board needs two floors and two are parked; a ring left on one of them would show
        // up on a plain cell.
        Assert.All(GameManage.Cells(), cell => Assert.Empty(game.Board.GetFloor(cell.row, cell.col)!.Node.Children));
    }
}
