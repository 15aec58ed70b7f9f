/*
 * Checks the two specials that clear the eight cells around them, SkillT and SkillF, through their
 * first and second firing. Lay builds the board and returns the piece marked "*"; Fire or UseSkill
 * then sets it off, and marks on the neighbours show what is due to go. Delays prints those marks
 * in hundredths of a second and Skills the special that caused them, with "." for an unmarked
 * cell. SkillT blasts at both firings, SkillF only at the second, and the ShakeRemove state in
 * between tells the two firings apart.
 */
namespace Marzipop.Board.Tests;

public sealed class AreaSpecialTests
{
    /// <summary>
    /// The special stands at row 2, column 1, with all eight neighbours on the board.
    /// </summary>
    const string Around = "A B C D / E F:T* A B / C D E F / A B C D";

    [Fact]
    public void A_wrapped_special_blasts_where_it_stands_then_shakes_until_the_board_settles()
    {
        using var game = new BoardGame();
        var screen = game.Screen();
        var special = game.Lay(Around)!;
        // A locked neighbour must still be caught by the blast, which also clears its lock.
        game.At(2, 0).isLock = true;

        BoardGame.Fire(special, SkillType.SkillT);

        Assert.Equal("20 20 20 . / 20 * 20 . / 20 20 20 . / . . . .", game.Delays());
        Assert.Equal("T T T . / T * T . / T T T . / . . . .", game.Skills());
        Assert.False(game.At(2, 0).isLock);
        Assert.Equal("20", game.Gate());
        Assert.Equal((CandyState.ShakeRemove, true, SkillType.SkillT), (special.state, special.Shaking, special.removeBySkil));
        // The special has no mark of its own: it stays on the board, shaking, for its second
        // blast.
        Assert.Empty(special.Marks);
        Assert.Single(screen.Shakes);
    }

    [Fact]
    public void Fired_again_after_falling_a_wrapped_special_blasts_around_its_new_cell_and_leaves()
    {
        using var game = new BoardGame();
        var screen = game.Screen();
        var special = game.Lay("A B C D / E F A B / C D E F / A B:T* C D")!;
        // Puts the special straight into the state its first blast leaves, so the UseSkill call
        // below counts as the second firing. It stands at row 0, column 1 here, as if it had
        // fallen.
        special.SetState(CandyState.ShakeRemove, true);

        SkillManage.Instance.UseSkill(special, SkillType.SkillT, special.candyType);

        // On the bottom row the blast is cut off at the edge, which leaves five neighbours instead
        // of eight.
        Assert.Equal(". . . . / . . . . / 20 20 20 . / 20 * 20 .", game.Delays());
        Assert.Equal((CandyState.SkilRemove, true, 20), (special.state, special.Marked!.DelayRemove, (int)MathF.Round(special.Marked.Delay * 100)));
        Assert.Single(screen.Shakes);
    }

    [Theory]
    [InlineData(SkillType.SkillT)]
    [InlineData(SkillType.SkillF)]
    public void Once_the_level_is_won_an_area_special_blasts_once_and_leaves(SkillType skill)
    {
        using var game = new BoardGame();
        // Winning removes the shaking stage, so even SkillF, which otherwise blasts only at its
        // second firing, blasts at its first and is marked to leave with its neighbours.
        game.Screen().isWin = true;
        var special = game.Lay(Around)!;
        // The layout always lays a T, so the skill under test is written over it.
        special.nowSkillType = skill;

        BoardGame.Fire(special, skill);

        Assert.Equal("20 20 20 . / 20 * 20 . / 20 20 20 . / . . . .", game.Delays());
        Assert.Equal(CandyState.SkilRemove, special.state);
        Assert.Equal(20, (int)MathF.Round(special.Marked!.Delay * 100));
    }

    [Fact]
    public void A_square_special_only_shakes_at_its_first_firing_and_blasts_at_its_second()
    {
        using var game = new BoardGame();
        var screen = game.Screen();
        var special = game.Lay(Around.Replace(":T", ":F", StringComparison.Ordinal))!;

        BoardGame.Fire(special, SkillType.SkillF);

        // Nothing is marked and the gate stays at 0, since the first firing of this kind removes
        // no piece.
        Assert.Equal(". . . . / . * . . / . . . . / . . . .", game.Delays());
        Assert.Equal(("0", CandyState.ShakeRemove, true), (game.Gate(), special.state, special.Shaking));
        Assert.Empty(screen.Shakes);

        SkillManage.Instance.UseSkill(special, SkillType.SkillF, special.candyType);

        Assert.Equal("F F F . / F * F . / F F F . / . . . .", game.Skills());
        Assert.Equal("20 20 20 . / 20 * 20 . / 20 20 20 . / . . . .", game.Delays());
        Assert.Equal(("20", CandyState.SkilRemove, SkillType.SkillF), (game.Gate(), special.state, special.removeBySkil));
        Assert.Single(screen.Shakes);
    }

    [Fact]
    public void A_wrapped_special_over_spreading_cream_spreads_it_with_its_blast()
    {
        using var game = new BoardGame();
        var special = game.Lay(Around)!;
        // The under-layer goes in the special's own cell; its neighbours have none, so a flag on
        // their marks can only come from the blast.
        new Node("cream").Add<Down>().Init("D", special.row, special.col);

        BoardGame.Fire(special, SkillType.SkillT);

        Assert.True(special.isAffectD);
        // The corner cell (3, 0) stands for the neighbours: the flag travels with the mark that
        // the blast gives them.
        Assert.True(game.At(3, 0).Marked!.IsAffectD);
    }
}
