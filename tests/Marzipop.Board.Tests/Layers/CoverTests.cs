/*
 * Checks the covers that lie on top of candies: jelly (A with a level), wooden boxes (B with a
 * level) and the net (plain B). The tests hit a cell, remove something beside it, or call the
 * cover check directly, then read the layer back as text, where a dot is an empty cell. They also
 * follow the piece underneath, which may match, wait as a special or be freed when its cover goes.
 * Rest ends a wave, and with it the limit of one break per box from matches beside it.
 */
namespace Marzipop.Board.Tests;

public sealed class CoverTests
{
    [Theory]
    [InlineData("A4", "A3 A2 A1 .")]
    [InlineData("B5", "B4 B3 B2 B1 .")]
    [InlineData("B", ".")]
    public void A_cover_loses_a_level_per_hit_on_its_cell_until_it_goes(string cover, string levels)
    {
        using var game = new BoardGame();
        game.Draw($"A+{cover} B");
        foreach (var expected in levels.Split(' '))
        {
            // Each direct call takes a level, with no Rest needed between calls.
            TopManage.Instance.CheckRemove(0, 0);
            Assert.Equal(expected + " .", game.Tops());
        }
        Assert.Equal(1, GameObjectManager.ParkedCount("TopObj"));
        Assert.Equal("A", game.Piece(0, 0).key);
    }

    [Theory]
    [InlineData("B3", false, "B2")]
    [InlineData("B3", true, "B2")]
    [InlineData("A3", false, "A3")]
    [InlineData("B", false, "B")]
    public void Only_a_wooden_box_breaks_from_a_removal_beside_it(string cover, bool bySpecial, string left)
    {
        using var game = new BoardGame();
        game.Draw($"C+{cover} A");
        // The call is made on the covered piece itself, in place of the removal of a neighbour.
        game.Piece(0, 0).RemoveByGround(bySpecial, bySpecial ? SkillType.SkillH : SkillType.None);
        Assert.Equal(left + " .", game.Tops());
    }

    [Fact]
    public void Two_matches_beside_a_box_in_one_wave_break_it_once()
    {
        using var game = new BoardGame();
        game.Draw("A C+B3 A");
        CandyManage.Instance.CheckRemoveGround(0, 0, SkillType.None);
        // The box lies between both cells and is reached from each side, but loses only one level
        // until Rest.
        CandyManage.Instance.CheckRemoveGround(0, 2, SkillType.None);
        Assert.Equal(". B2 .", game.Tops());

        game.Rest();
        CandyManage.Instance.CheckRemoveGround(0, 2, SkillType.None);
        Assert.Equal(". B1 .", game.Tops());
    }

    [Theory]
    [InlineData("A2", true)]
    [InlineData("B", true)]
    [InlineData("B2", false)]
    public void A_candy_under_jelly_or_the_net_still_matches_and_one_in_a_box_does_not(string cover, bool matches)
    {
        using var game = new BoardGame();
        game.Draw($"A A+{cover} A");
        var covered = game.Piece(0, 1);
        Assert.Equal(matches, covered.isCanMatchRemove());
        // The count includes the piece itself, so a full line is 3; a box breaks the line and
        // gives 0.
        Assert.Equal(matches ? 3 : 0, covered.GetRow(covered, true).Count);
        // No cover lets its piece fall, even one that lets it match.
        Assert.False(covered.IsCanDrop());
    }

    [Fact]
    public void A_covered_special_does_not_fire_and_the_cover_takes_the_hit()
    {
        using var game = new BoardGame();
        game.Draw("A+B2 B");
        var special = game.Piece(0, 0);
        // The special is made under the box before the hit, so the hit could set it off if the
        // cover did not take it.
        special.ChangeToSkill(SkillType.SkillH, false, true);

        game.Hit(0, 0);

        Assert.Equal("B1 .", game.Tops());
        Assert.Equal(SkillType.SkillH, special.nowSkillType);
        Assert.Equal(CandyState.None, special.state);
        Assert.Same(special, game.Board.GetCandy(0, 0));
    }

    [Fact]
    public void A_piece_receiving_a_special_under_a_cover_hits_the_cover_and_stays_as_the_special()
    {
        using var game = new BoardGame();
        var screen = game.Draw("A+A1~ICE2 B");
        game.Board.removeIndex = 2;
        var piece = game.Piece(0, 0);
        // SetSkill only marks the special to come; the hit below turns the piece into it.
        piece.SetSkill(SkillType.SkillT);

        game.Hit(0, 0);

        Assert.Equal(". .", game.Tops());
        // The piece did not leave its cell, so the ice below keeps both levels.
        Assert.Equal("ICE2 .", game.Downs());
        Assert.Equal(SkillType.SkillT, piece.nowSkillType);
        Assert.Equal(["AddScore SkillT"], screen.Of("AddScore"));
        Assert.True(piece.isLock);
    }

    [Fact]
    public void A_cherry_under_its_last_jelly_is_freed_and_counted_when_the_jelly_goes()
    {
        using var game = new BoardGame();
        var screen = game.Draw("J+A2 A+A1");
        var cherry = game.Piece(0, 0);
        // The cherry's motion follows the level of the jelly over it.
        Assert.Equal("cherry_jelly_2", cherry.Anim?.Name);

        game.Hit(0, 0);
        Assert.Equal("cherry_jelly_1", cherry.Anim?.Name);
        Assert.Same(cherry, game.Board.GetCandy(0, 0));
        game.Rest();

        // A removal beside it neither melts the jelly nor frees the cherry; that takes a hit on
        // its own cell.
        game.Piece(0, 0).RemoveByGround(false, SkillType.None);
        Assert.Equal("A1 A1", game.Tops());
        game.Hit(0, 0);
        Assert.Null(game.Board.GetCandy(0, 0));
        Assert.Equal(["RemoveTarget3 0,0 J"], screen.Of("RemoveTarget3"));

        // An ordinary candy whose last cover goes simply stays.
        game.Hit(0, 1);
        Assert.Equal(". .", game.Tops());
        Assert.Equal("A", game.Piece(0, 1).key);
        Assert.True(game.Piece(0, 1).IsCanDrop());
    }
}
