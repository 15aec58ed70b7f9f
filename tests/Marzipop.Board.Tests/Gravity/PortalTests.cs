namespace Marzipop.Board.Tests;

public sealed class PortalTests
{
    // Column 0 feeds portal 1, whose exit tops column 1; column 1's foot is the mouth of portal 2, whose exit tops
    // column 2. Only column 0 has a spawn cell. The exits start with a candy each, which falls first.
    const string Chain = "X=A E:A#1 E:A#2 / X=B K K / X:B#1=C K:B#2 K";

    [Fact]
    public void A_stack_passes_a_portal_bottom_first_and_is_seen_falling_in_and_out()
    {
        using var game = new BoardGame();
        game.Fill(Chain, spawns: "D:100");
        var board = game.Board;
        var c = board.GetCandy(0, 0)!;

        DropManage.Instance.FallingObject();

        // The exit's path is two cells long, so two pieces pass, each queued a cell higher above the exit.
        Assert.Equal("A B . / . C . / . D D", game.Keys());
        Assert.Same(c, board.GetCandy(1, 1));
        Assert.Equal(GameManage.GetPositionByRowCol(3, 1), c.Node.LocalPosition);
        Assert.Equal(GameManage.GetPositionByRowCol(4, 1), board.GetCandy(2, 1)!.Node.LocalPosition);
        var copies = board.CandyObjParent.Children.Select(n => n.Get<Candy>()!).Where(p => board.GetCandy(p.row, p.col) != p).ToList();
        Assert.Equal(["B", "C"], copies.Select(p => p.key).Order());
        Assert.Contains(copies, p => p.key == "C" && p.Node.LocalPosition == GameManage.GetPositionByRowCol(0, 0) && p.moveState == CandyMoveState.Move);
    }

    [Fact]
    public void Pieces_pass_chained_portals_until_every_column_is_full_and_the_copies_are_back_in_the_pool()
    {
        using var game = new BoardGame();
        game.Fill(Chain, spawns: "D:100");

        game.Settle(5);

        // C has passed both portals, A and B one each.
        Assert.Equal("D D C / D A D / D B D", game.Keys());
        FallTests.AssertAtRest(game);
        Assert.Equal(9, game.Board.CandyObjParent.ChildCount);
    }

    [Theory]
    // The exit's portal has no mouth: its own candy falls out and nothing follows, and the cell below it is not
    // left waiting: A slides in.
    [InlineData("X=A E:A#3 / X=B K / X=C K", "F . / B A / C F")]
    // A mouth whose stack cannot move sends nothing.
    [InlineData("X=S1 E:A#1 / X:B#1=S2 K", "S1 . / S2 F")]
    public void An_exit_takes_pieces_only_from_a_mouth_whose_stack_can_move(string drawing, string expected)
    {
        using var game = new BoardGame();
        game.Fill(drawing, spawns: "F:100");

        game.Settle();

        Assert.Equal(expected, game.Keys());
    }
}
