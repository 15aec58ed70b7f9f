/*
 * Checks what happens when a piece is removed: effects on neighbours and layers, the return to the
 * pool, scoring, locks, and the change into a special. Removal runs in two stages, first the hit,
 * which changes states and neighbours at once, then a timed end that empties the cell and parks
 * the piece. Tests therefore look right after Hit and again after Seconds. Keys, Tops and Downs
 * show the piece, cover and under-layer of each cell.
 */
namespace Marzipop.Board.Tests;

public sealed class RemovalTests
{
    [Fact]
    public void A_matched_candy_pops_hits_its_neighbours_and_goes_back_to_the_pool_once()
    {
        using var game = new BoardGame();
        // In a cell, "+" adds a cover and "~" an under-layer. Hitting D at (0, 1) should turn S1
        // above into S2, wear C's cover from B2 to B1 and clear ICE1 below D, while plain E is
        // untouched.
        var screen = game.Draw("A S1 B / C+B2 D~ICE1 E");
        var parked = BoardGame.Parked;

        game.Hit(0, 1);
        var candy = game.Piece(0, 1);
        Assert.Equal(CandyState.RemoveEnd, candy.state);
        Assert.Equal("A S2 B / C D E", game.Keys());
        Assert.Equal(". . . / B1 . .", game.Tops());
        Assert.Equal(". . . / . . .", game.Downs());
        Assert.Equal(["CheckRemoveTarget5 D"], screen.Of("CheckRemoveTarget5"));

        game.Seconds(0.2f);
        Assert.Equal("A S2 B / C . E", game.Keys());
        Assert.Equal(parked + 1, BoardGame.Parked);
        // The pop has already finished, so calling both end steps again must not park the piece a
        // second time; otherwise the pool could hand one object out twice.
        candy.RemoveFromList();
        candy.Remove2End();
        Assert.Equal(parked + 1, BoardGame.Parked);
    }

    [Fact]
    public void A_board_taken_down_mid_pop_parks_each_piece_once()
    {
        using var game = new BoardGame();
        game.Draw("A B / C D");
        game.Hit(0, 0);
        game.Board.ExitGame();
        // This wait lets the end of the interrupted pop fall due after the board is gone. A count
        // of 5 would mean that the hit piece was parked by both.
        game.Seconds(0.3f);
        Assert.Equal(4, BoardGame.Parked);

        // The pool hands the pieces out fresh: a new board gets them back, idle and whole.
        game.Draw("A B / C D");
        // All four parked pieces were taken out again, so what the next check reads are reused
        // objects and not new ones.
        Assert.Equal(0, BoardGame.Parked);
        Assert.All(GameManage.Cells(), cell => Assert.True(game.Board.GetCandy(cell.row, cell.col)!.GetIsNone()));
    }

    [Theory]
    [InlineData(SkillType.None, 0)]
    [InlineData(SkillType.SkillH, 1)]
    public void Only_a_special_s_victim_scores_at_its_own_removal(SkillType removedBy, int scores)
    {
        using var game = new BoardGame();
        var screen = game.Draw("A B");
        var piece = game.Piece(0, 0);
        // Set by hand to imitate a piece caught by a special; with None, as in a plain match, the
        // removal adds no score of its own.
        piece.removeBySkil = removedBy;
        game.Hit(0, 0);
        Assert.Equal(scores, screen.Of("AddScore").Length);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(12, 12)]
    [InlineData(13, 1)]
    public void The_cascade_count_starts_again_after_the_twelfth_wave(int wave, int after)
    {
        using var game = new BoardGame();
        game.Draw("A B");
        // The count is checked at the hit: 12 is still allowed and stays, while 13 wraps to 1.
        game.Board.removeIndex = wave;
        game.Hit(0, 0);
        Assert.Equal(after, game.Board.removeIndex);
    }

    [Fact]
    public void A_piece_locked_by_its_cover_s_hit_ignores_further_hits_until_the_board_rests()
    {
        using var game = new BoardGame();
        game.Draw("A+B3 B");
        game.Hit(0, 0);
        game.Hit(0, 0);
        Assert.Equal("B2 .", game.Tops());
        game.Rest();
        game.Hit(0, 0);
        Assert.Equal("B1 .", game.Tops());
    }

    [Fact]
    public void A_piece_that_becomes_a_special_stays_and_shows_it()
    {
        using var game = new BoardGame();
        var screen = game.Draw("C B");
        var piece = game.Piece(0, 0);
        // This only records the special to come; the hit then turns the piece into it instead of
        // removing it.
        piece.SetSkill(SkillType.SkillV);
        game.Hit(0, 0);

        Assert.Same(piece, game.Board.GetCandy(0, 0));
        Assert.Equal(SkillType.SkillV, piece.nowSkillType);
        // Sprites are indexed by colour from zero, so C, the third colour, uses entry 2.
        Assert.Equal(ResManage.Instance!.Skill_V[2], piece.candySkillSprite!.Sprite);
        Assert.False(piece.candySprite!.Enabled);
        Assert.Equal(["AddScore SkillV"], screen.Of("AddScore"));

        piece.nowSkillType = SkillType.None;
        piece.SetSkillSprite();
        Assert.True(piece.candySprite.Enabled);
        Assert.False(piece.candySkillSprite.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_candy_in_a_match_that_makes_a_special_stays_and_is_seen(bool strawberryLock)
    {
        using var game = new BoardGame();
        // Four A in a row make a SkillV at column 0, and the locked A at column 3 is part of that
        // match. It must neither be removed nor be left shrunk by the merge, hence the scale check
        // below.
        game.Fill("X=A X=A X=A X=A X=B");
        var locked = game.Board.GetCandy(0, 3)!;
        if (strawberryLock)
            locked.bStrawberryLock = true;
        else
            locked.isLock = true;

        RemoveManage.Instance.CheckRemove();
        game.Seconds(0.5f);

        Assert.Same(locked, game.Board.GetCandy(0, 3));
        Assert.Equal((CandyState.None, 1f), (locked.state, locked.Node.LocalScale.X));
        Assert.Equal(SkillType.SkillV, game.Board.GetCandy(0, 0)!.nowSkillType);
    }
}
