/*
 * Checks piece animations by stepping the clock with game.Frames, at 60 frames a second, and
 * looking at the pieces between steps. A piece has two moving parts: its node travels between
 * cells, while its sprite, a child of that node, bounces, shakes, pulses or leans around it. The
 * state moveState follows the node's travel, so it can be None while the sprite still moves. Frame
 * counts are chosen to fall just before and just after the expected end, so a change of speed
 * shows up as a failure.
 */
namespace Marzipop.Board.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void A_fall_of_one_cell_is_quick_and_ends_at_rest_in_its_cell_after_its_bounce()
    {
        using var game = new BoardGame();
        // K leaves the bottom cell without a piece at the start, so A has one cell to fall.
        // Refills are F and cannot be mistaken for it.
        game.Fill("X=A / K", spawns: "F:100");
        var piece = game.Board.GetCandy(1, 0)!;

        DropManage.Instance.FallingObject();
        // The grid is updated at once and the picture follows: the piece already belongs to row 0
        // while it is still seen falling.
        Assert.Same(piece, game.Board.GetCandy(0, 0));
        Assert.Equal(CandyMoveState.Move, piece.moveState);
        // A second path while it falls changes nothing.
        piece.FallingAction([(0, 0), (5, 5)], [GameManage.GetPositionByRowCol(0, 0), GameManage.GetPositionByRowCol(5, 5)]);

        // DropSpeed × √2 − 0.1: about 0.17 s.
        game.Frames(9);
        // Nine frames are 0.15 s, short of the landing; the next three bring it to 0.2 s, just
        // past it.
        Assert.Equal(CandyMoveState.Move, piece.moveState);
        game.Frames(3);
        Assert.Equal(CandyMoveState.None, piece.moveState);
        Assert.Equal(GameManage.GetPositionByRowCol(0, 0), piece.Node.LocalPosition);
        Assert.True(piece.candySprite!.Node.LocalPosition.Y > 0, "the landing bounces the sprite");

        game.Frames(30);
        Assert.Equal(Vector3.Zero, piece.candySprite.Node.LocalPosition);
        // Had the second path been accepted, the piece would have ended at (5, 5).
        Assert.Equal((0, 0), (piece.row, piece.col));
    }

    [Fact]
    public void A_shaking_piece_lands_without_being_recentred()
    {
        using var game = new BoardGame();
        game.Fill("X=A / K", spawns: "F:100");
        var piece = game.Board.GetCandy(1, 0)!;
        piece.SetState(CandyState.ShakeRemove, true);
        piece.CCShake();
        Assert.True(piece.onShaking);

        DropManage.Instance.FallingObject();
        game.Frames(20);

        Assert.Equal(CandyMoveState.None, piece.moveState);
        // The shake goes on through the landing, so the sprite has to be off centre here;
        // resetting it on arrival would cut the shake short.
        Assert.NotEqual(Vector3.Zero, piece.candySprite!.Node.LocalPosition);
        // Leaving ShakeRemove for None is refused unless execute is true. The shake then ends and
        // the sprite returns to its centre.
        piece.SetState(CandyState.None, true);
        game.Frames(5);
        Assert.Equal(Vector3.Zero, piece.candySprite.Node.LocalPosition);
    }

    [Fact]
    public void A_refused_swap_goes_across_and_back_and_rests_after_0_61_s()
    {
        using var game = new BoardGame();
        game.Fill("X=A X=B");
        var (a, b) = (game.Board.GetCandy(0, 0)!, game.Board.GetCandy(0, 1)!);
        var (homeA, homeB) = (a.Node.Position, b.Node.Position);

        // Each piece is animated by its own call with the other as partner. The flag raises a by
        // one sorting order, so it passes in front, and the order must be back to normal at the
        // end.
        a.SetBackAnimation(b, true);
        b.SetBackAnimation(a, false);
        Assert.Equal(Candy.BodyOrder + 1, a.candySprite!.SortingOrder);

        // After 9 frames, 0.15 s, a stands on its partner's place. After 33, 0.55 s, it is still
        // under way, and after 38, 0.63 s, both are home.
        game.Frames(9);
        Assert.Equal(homeB.X, a.Node.Position.X, 0.01f);
        game.Frames(24);
        Assert.Equal(CandyMoveState.Move, a.moveState);
        game.Frames(5);
        Assert.All([a, b], p => Assert.Equal(CandyMoveState.None, p.moveState));
        Assert.Equal((homeA, homeB), (a.Node.Position, b.Node.Position));
        Assert.Equal(Vector3.One, a.Node.LocalScale);
        Assert.Equal(Candy.BodyOrder, a.candySprite.SortingOrder);
    }

    [Fact]
    public void A_swap_move_takes_one_swap_time_and_lets_go_of_the_touch_while_it_runs()
    {
        using var game = new BoardGame();
        game.Fill("X=A X=B");
        var (a, b) = (game.Board.GetCandy(0, 0)!, game.Board.GetCandy(0, 1)!);
        var target = b.Node.Position;

        a.Spawn(target, true);
        // With the collider off, a moving piece cannot be picked up again; it must come back on
        // arrival or the piece would stay dead to touch.
        Assert.False(a.Get<Collider>()!.Enabled);
        // 0.76 × 0.18 + 0.02 − 0.01 s: just under nine frames.
        game.Frames(8);
        Assert.Equal(CandyMoveState.Move, a.moveState);
        game.Frames(1);

        Assert.Equal(CandyMoveState.None, a.moveState);
        Assert.Equal(target, a.Node.Position);
        Assert.True(a.Get<Collider>()!.Enabled);
    }

    [Fact]
    public void The_hint_pulses_and_leans_toward_its_partner_then_rests_and_a_taken_piece_stops_it()
    {
        using var game = new BoardGame();
        game.Fill("X=A X=B X=C");
        var (a, b, c) = (game.Board.GetCandy(0, 0)!, game.Board.GetCandy(0, 1)!, game.Board.GetCandy(0, 2)!);
        game.Frames(30);
        var sprite = b.candySprite!;

        a.ShowTip();
        b.ShowTip();
        // The partner a lies to the left, so the lean goes toward negative x. The 15 is the
        // sorting order for the time of the hint.
        b.ShowTipMove(a, 15);
        c.ShowTip();
        // Resetting c right after its hint began stands for a piece taken away; its scale must not
        // be left enlarged.
        c.Reset();
        Assert.True(b.tipFX!.ActiveSelf);
        Assert.Equal(15, sprite.SortingOrder);

        // 0.2 s a step: the pulse reaches 1.2, then 0.95; the lean reaches 0.2 to the left, then home.
        game.Frames(12);
        Assert.Equal(1.2f, sprite.Node.LocalScale.X, 0.01f);
        Assert.Equal(-0.2f, sprite.Node.LocalPosition.X, 0.01f);
        game.Frames(12);
        Assert.Equal(0.95f, sprite.Node.LocalScale.X, 0.01f);
        Assert.Equal(0, sprite.Node.LocalPosition.X, 0.01f);
        // The lean is home after 24 frames but the pulse still stands at 0.95. Another 26 frames
        // let it return to 1, and only then are the sorting order and the effect checked.
        game.Frames(26);
        Assert.Equal((1f, Vector3.Zero, Candy.BodyOrder), (sprite.Node.LocalScale.X, sprite.Node.LocalPosition, sprite.SortingOrder));
        Assert.False(b.tipFX.ActiveSelf);
        Assert.Equal(1f, c.candySprite!.Node.LocalScale.X);
    }
}
