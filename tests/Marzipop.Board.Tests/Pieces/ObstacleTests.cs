/*
 * Plays the obstacle pieces through repeated hits and checks their keys, sounds, timing and the
 * target calls they make. A hit comes from Hit on the cell itself or from CheckRemoveGround on a
 * neighbour, and Rest must separate two hits that should both count. Target calls are read from
 * the recording screen that Draw returns, while Keys gives the board as text with "." for an empty
 * cell. Some pieces also need Seconds, because they stay locked or stay on the board for a while
 * after a hit.
 */
namespace Marzipop.Board.Tests;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData("S1", "S2 S3 S4 .")]
    [InlineData("Z4", "Z3 Z2 Z1 .")]
    [InlineData("Y2", "Y1 .")]
    [InlineData("SJ1", "SJ2 SJ3 SJ4 SJ5 .")]
    public void An_obstacle_takes_one_hit_a_cascade_and_loses_a_level_each_time(string key, string levels)
    {
        using var game = new BoardGame();
        var screen = game.Draw($"{key} A");
        // The list holds the key expected after each hit and ends with "." for the emptied cell,
        // so the last pass finds no piece and skips the second hit.
        foreach (var expected in levels.Split(' '))
        {
            game.Hit(0, 0);
            // A second hit in the same cascade is lost.
            if (game.Board.GetCandy(0, 0) is { } piece)
            {
                piece.RemoveByGround(false, SkillType.None);
                Assert.Equal(expected, piece.key);
                Assert.Equal(CandyState.None, piece.state);
            }
            Assert.Equal(expected + " A", game.Keys());
            game.Rest();
        }
        // The entry before the final "." is the key the piece had when it went. For S1 that is S4,
        // so one call with S4 shows that the earlier stages were not counted.
        Assert.Equal([$"CheckRemoveTarget5 {levels.Split(' ')[^2]}"], screen.Of("CheckRemoveTarget5"));
    }

    [Theory]
    // Every stage a hit leaves sounds its family, down to the last hit, which sounds as the piece goes.
    [InlineData("S1", "obj_bear obj_bear obj_bear obj_bear")]
    [InlineData("Z4", "obj_cookie cookie_1 cookie_1 cookie_1")]
    [InlineData("Y2", "obstacle_heart_pie obstacle_heart_pie")]
    public void Each_hit_on_a_stacked_obstacle_sounds_its_family(string key, string sounds)
    {
        using var game = new BoardGame();
        AudioPlayManager.Init();
        game.Draw($"{key} A");
        var heard = new List<string>();
        // Sounds are read straight from the player's sources, so the manager must be initialised
        // before this line.
        var sources = AudioPlayManager.Instance!.a2DPlayer.sfxList;
        foreach (var _ in sounds.Split(' '))
        {
            game.Hit(0, 0);
            heard.AddRange(sources.Where(a => a.audioSource.IsPlaying).Select(a => a.audioSource.Clip?.Name ?? ""));
            // Stopping the sources keeps a long clip from being heard again in the next pass and
            // counted twice.
            sources.ForEach(a => a.audioSource.Stop());
            game.Rest();
            // Past the time in which a sound is not played twice.
            game.Frames(30);
        }
        Assert.Equal(sounds, string.Join(' ', heard));
    }

    [Fact]
    public void A_match_beside_an_obstacle_hits_it_and_a_special_beside_it_hits_it_too_but_not_a_plain_candy()
    {
        using var game = new BoardGame();
        game.Draw("S1 A B / C D E");
        // Cell (0, 0) holds C, and S1 stands right above it at (1, 0). D, the plain neighbour on
        // the right, must stay even though it is next to the removal.
        CandyManage.Instance.CheckRemoveGround(0, 0, SkillType.None);
        Assert.Equal("S2 A B / C D E", game.Keys());
        game.Rest();
        CandyManage.Instance.CheckRemoveGround(1, 1, SkillType.SkillV);
        Assert.Equal("S3 A B / C D E", game.Keys());
    }

    [Fact]
    public void Two_quarters_of_a_basket_hit_in_one_cascade_take_one_strawberry_and_the_eighth_removes_the_basket()
    {
        using var game = new BoardGame();
        var screen = game.Draw("CM*1 CM*2 A / CM*3 CM*4 B", levelType: 6);
        var basket = game.Piece(1, 0);
        Assert.Equal(8, basket.strawberryList.Count);
        Assert.True(basket.strawberryDownGo!.ActiveSelf);

        // These are the two right-hand quarters, CM*4 and CM*2. They share one hit limit for the
        // cascade, so the count drops from 8 to 7 and not to 6.
        game.Hit(0, 1);
        game.Hit(1, 1);
        Assert.Single(screen.Of("RemoveTarget6"));
        Assert.Equal(7, basket.strawberryNum);

        // Seven more cascades take the remaining seven strawberries, one each, which makes eight
        // calls in all.
        for (var cascade = 2; cascade <= 8; cascade++)
        {
            game.Rest();
            game.Hit(0, 0);
        }
        Assert.Equal(8, screen.Of("RemoveTarget6").Length);
        Assert.Equal(". . A / . . B", game.Keys());
        // Each of the four quarters goes back to the pool, not just the one that holds the
        // strawberries.
        Assert.Equal(4, BoardGame.Parked);
    }

    [Fact]
    public void A_covered_quarter_of_a_basket_keeps_one_basket_when_its_cover_takes_the_hit()
    {
        using var game = new BoardGame();
        game.Draw("CM*1 CM*2+A1 A / CM*3 CM*4 B", levelType: 6);
        // Summing over all four quarters would reveal a second basket filled when the cover goes:
        // the total would then exceed 8.
        int Strawberries() => new[] { game.Piece(1, 0), game.Piece(1, 1), game.Piece(0, 0), game.Piece(0, 1) }.Sum(q => q.strawberryList.Count);
        Assert.Equal(8, Strawberries());

        game.Hit(1, 1);
        game.Seconds(0.5f);

        Assert.Null(game.Board.GetTop(1, 1));
        Assert.Equal(8, Strawberries());
    }

    [Fact]
    public void A_fish_crate_ignores_hits_for_a_moment_after_each_level_and_lets_its_fish_go_at_the_last()
    {
        using var game = new BoardGame();
        var screen = game.Draw("YU2 A");
        game.Hit(0, 0);
        Assert.Equal("YU1", game.Piece(0, 0).key);
        game.Rest();
        // Resting the board is not enough here: the crate also keeps a timed lock after losing a
        // level, which the 0.8 s below outlasts.
        game.Hit(0, 0);
        Assert.Equal("YU1", game.Piece(0, 0).key);

        game.Seconds(0.8f);
        game.Rest();
        game.Hit(0, 0);
        // The target is counted at the hit itself, while the crate is still drawn. Its sprite is
        // hidden by 0.35 s, but it holds its cell longer and leaves it by 0.65 s.
        Assert.Equal(["CheckRemoveTarget7 YU1"], screen.Of("CheckRemoveTarget7"));
        var crate = game.Piece(0, 0);
        Assert.True(crate.candySprite!.Enabled);
        game.Seconds(0.35f);
        Assert.False(crate.candySprite.Enabled);
        Assert.Same(crate, game.Board.GetCandy(0, 0));
        game.Seconds(0.3f);
        Assert.Equal(". A", game.Keys());
    }

    [Fact]
    public void An_empty_fish_crate_opens_without_a_fish()
    {
        using var game = new BoardGame();
        // YU4 goes at a single hit: it still holds its cell at 0.4 s and has left it at 0.5 s. It
        // counts as an obstacle through CheckRemoveTarget5 but never as a fish through
        // CheckRemoveTarget7.
        var screen = game.Draw("YU4 A");
        game.Hit(0, 0);
        game.Seconds(0.4f);
        Assert.Equal("YU4 A", game.Keys());
        game.Seconds(0.1f);
        Assert.Equal(". A", game.Keys());
        Assert.Empty(screen.Of("CheckRemoveTarget7"));
        Assert.Equal(["CheckRemoveTarget5 YU4"], screen.Of("CheckRemoveTarget5"));
    }

    [Fact]
    public void A_bread_maker_bakes_one_bread_a_cascade_and_never_leaves()
    {
        using var game = new BoardGame();
        var screen = game.Draw("MB A B");
        var toaster = game.Piece(0, 0);
        Assert.NotNull(toaster.Anim?.GetInChildren<Rig>());

        game.Hit(0, 0);
        // A removal at the neighbouring A reaches the toaster in the same cascade, so it must not
        // bake a second bread.
        CandyManage.Instance.CheckRemoveGround(0, 1, SkillType.SkillH);
        Assert.Single(screen.Of("CheckRemoveTarget8"));
        game.Rest();
        game.Hit(0, 0);

        Assert.Equal(2, screen.Of("CheckRemoveTarget8").Length);
        Assert.Same(toaster, game.Board.GetCandy(0, 0));
        Assert.Equal(CandyState.None, toaster.state);
        Assert.Equal(2, toaster.breadmakerIndex);
    }

    [Fact]
    public void An_end_pot_removes_its_joined_family_one_step_apart_and_leaves_the_other_family()
    {
        using var game = new BoardGame();
        // SJ1 to SJ5 form one family and SJ6 to SJ10 the other. The hit piece, SJ5 at (1, 0),
        // touches SJ2 above and SJ3 on its right; SJ1 and SJ4 are joined to it only through SJ3.
        var screen = game.Draw("SJ2 SJ8 A / SJ5 SJ3 SJ1 / B SJ6 SJ4");
        Assert.Equal("01_1", game.Piece(1, 0).Anim2?.GetInChildren<Rig>()?.Current()?.Name);

        game.Hit(1, 0);
        Assert.Equal("SJ2 SJ8 A / . SJ3 SJ1 / B SJ6 SJ4", game.Keys());
        game.Seconds(0.5f);

        Assert.Equal(". SJ8 A / . . . / B SJ6 .", game.Keys());
        // The calls follow the distance from the hit piece: SJ2 and SJ3 are one step away, SJ1 two
        // and SJ4 three. SJ8 and SJ6 touch the chain but belong to the other family, so they are
        // not called.
        Assert.Equal(["SJ5", "SJ2", "SJ3", "SJ1", "SJ4"], screen.Of("CheckRemoveTarget5").Select(c => c.Split(' ')[1]));
    }
}
