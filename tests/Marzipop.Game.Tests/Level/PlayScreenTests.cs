/*
 * Plays the level screen itself: moves, purchases, boosters, score, combo words, settings, keys
 * and the mascot. Most tests boot a real level through Started, which returns once the board
 * accepts play, and then act by drags, taps and keys or call the scene directly. Time passes only
 * when frames are stepped, so each animation is given its frames before its result is read.
 * Disposing of the play also fails the test if an error was logged. The mascot's rules are plain
 * functions and are tested without a level.
 */
using Marzipop.Board;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Level;

public class PlayScreenTests
{
    // The A above the B completes row 2's A A when the two are swapped; no A spawns.
    const string ThreeAs = "B C D B C / C D A C D / A A B D B / D B C B C / C D B C D";

    /// <summary>
    /// Waits for isInitGame, not just for the scene, because the board is not open to play before
    /// that flag is set.
    /// </summary>
    static LevelPlay Started(int moves = 10, bool developer = true)
    {
        var play = new LevelPlay(ThreeAs, moves: moves, developer: developer);
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        return play;
    }

    /// <summary>
    /// Counts the cells of the whole grid whose candy carries a skill. An empty cell gives null,
    /// which the pattern does not match, so it counts as none.
    /// </summary>
    static int Specials() =>
        Enumerable.Range(0, DataManage.GribHeight).Sum(r => Enumerable.Range(0, DataManage.GribWidth)
            .Count(c => GameManage.Instance!.GetCandy(r, c) is { nowSkillType: not SkillType.None }));

    /// <summary>
    /// Reads the warning from the effects layer: any child there counts, so a test must ask while
    /// no other effect is showing.
    /// </summary>
    static bool Warned() => GameSceneFX.Instance!.uiFXParent.ChildCount > 0;

    [Fact]
    public void A_swap_that_leaves_five_moves_warns_and_bought_moves_are_set_to_five_without_a_warning()
    {
        using var play = Started(moves: 6);
        var scene = play.Scene;
        // The swap takes the count from 6 to 5, the number at which the warning is given.
        play.Drag((2, 2), (3, 2));
        Assert.Equal("5", scene.moveText.Text);
        Assert.True(Warned());
        // 200 frames are about 3.3 s, after which the effect has removed itself and the next check
        // starts from an empty layer.
        play.Frames(200);
        Assert.False(Warned());

        // Starting from 2 tells setting apart from adding: the result is 5, where adding would
        // give 7.
        LevelManage.Instance.iMove = 2;
        scene.AddMove();
        Assert.Equal(5, LevelManage.Instance.iMove);
        Assert.Equal("5", scene.moveText.Text);
        Assert.False(Warned());
        Assert.Equal(1, scene.buyMoveNum);
    }

    [Fact]
    public void The_first_purchase_brings_no_candy_and_the_second_a_square_special()
    {
        using var play = Started();
        var scene = play.Scene;
        scene.AddMove();
        play.Frames(90);
        Assert.Equal(0, Specials());
        scene.AddMove();
        // The flag drops while the special is being placed, which keeps the board closed to play,
        // and is back 1.5 s later.
        Assert.False(CandyGameManage.InstanceManage!.isInitGame);
        play.Frames(90);
        Assert.Equal(1, Specials());
        Assert.True(CandyGameManage.InstanceManage!.isInitGame);
    }

    [Fact]
    public void Play_starts_once_with_the_chosen_booster_spent_and_the_win_streaks_candies_placed()
    {
        var user = (UserData?)null;
        // The booster and the streak are prepared in the callback, which runs after the boot but
        // before the first frames, so the level finds them when it starts. The user is kept from
        // there for the checks below.
        using var play = new LevelPlay(ThreeAs, before: () =>
        {
            user = UserData.Instance;
            user.AddUserPropByID(2, 1);
            user.SelectProp(2);
            RecordManager.SaveRecord("UserData", "NowWinningStreak", 2);
        });
        // Without a tutorial, play starts with the level: the specials come one by one while the board waits.
        play.Until(() => GameScene.Instance is { isInit: true }, 8, "play to start");
        var scene = play.Scene;
        play.Frames(2);
        // The scene has started, but the board's flag stays down until the last special is placed;
        // that is why the wait above looks at isInit instead.
        Assert.False(CandyGameManage.InstanceManage!.isInitGame);
        play.Frames(150);
        // The wrapped candy, then the streak's striped candy and square special.
        Assert.Equal(3, Specials());
        Assert.Equal(0, user!.GetUserPropByID(2));
        Assert.False(user.GetSelectProp(2));
        Assert.Equal(1, scene.dicUsePropCount[EMProps.prop2]);
        Assert.True(CandyGameManage.InstanceManage!.isInitGame);

        // A second call must add nothing: the booster is spent, and the streak's candies are not
        // given twice.
        scene.InitProp();
        play.Frames(90);
        Assert.Equal(3, Specials());
        Assert.True(CandyGameManage.InstanceManage!.isInitGame);
    }

    [Fact]
    public void A_score_equal_to_a_star_threshold_lights_no_star_and_one_point_more_does()
    {
        using var play = Started();
        var scene = play.Scene;
        // The drawing's default thresholds are 20, 60 and 5000. A score of 20 only equals the
        // first, and the point added below makes 21, which passes it.
        scene.AddScore(SkillType.None, 20);
        play.Frames(10);
        Assert.Equal(0, UserData.Instance.nowStar);
        Assert.False(scene.scoreStar1_1.ActiveSelf);
        scene.AddScore(SkillType.None, 1);
        play.Frames(10);
        Assert.Equal(1, UserData.Instance.nowStar);
        Assert.True(scene.scoreStar1_1.ActiveSelf);
        // The bar is filled against the third threshold, so 21 points fill 21 / 5000 = 0.0042 of
        // it.
        Assert.Equal(21f / 5000, scene.scoreProgress.FillAmount, 4);
    }

    [Theory]
    [InlineData(SkillType.SkillF, 60)]
    [InlineData(SkillType.SkillH, 90)]
    [InlineData(SkillType.SkillV, 90)]
    [InlineData(SkillType.SkillT, 120)]
    [InlineData(SkillType.SkillC, 300)]
    [InlineData(SkillType.None, 30)]
    public void A_special_made_and_a_sweep_score_by_the_cascade(SkillType made, int perStep)
    {
        using var play = Started();
        var scene = play.Scene;
        // Puts the cascade at its third step. The score is that step times the worth of what was
        // made: SkillC gives 3 × 300 = 900, and a plain sweep 3 × 30 = 90.
        GameManage.Instance!.removeIndex = 3;
        scene.AddScore(made, 0);
        Assert.Equal(3 * perStep, scene.toScore);
    }

    [Fact]
    public void The_back_key_offers_to_quit_but_not_once_the_target_is_met()
    {
        using var play = Started();
        play.Key(Key.Escape);
        var exit = Assert.IsType<ExitGameWindow>(UIManager.GetUI(nameof(ExitGameWindow)));
        // The same key that opened the window closes it, and the closed window is kept hidden for
        // reuse.
        play.Key(Key.Escape);
        Assert.Null(UIManager.GetUI(nameof(ExitGameWindow)));

        play.Drag((2, 2), (3, 2));
        // The key is pressed as soon as the target is met, before the won flag has to be set.
        play.Until(() => play.Scene.GetGameWinByChange(), 2, "the target to be met");
        play.Key(Key.Escape);
        Assert.Null(UIManager.GetUI(nameof(ExitGameWindow)));
        // The window is still the hidden one from before, so the key did not bring it back.
        Assert.Same(exit, UIManager.GetHideUI(nameof(ExitGameWindow)));
    }

    [Fact]
    public void A_combo_word_shows_for_four_sweeps_or_more_and_one_arriving_while_it_shows_is_dropped()
    {
        using var play = Started();
        var fx = GameSceneFX.Instance!;
        fx.PlayCombo(3);
        Assert.False(fx.comboMove);
        fx.PlayCombo(5);
        Assert.True(fx.comboMove);
        Assert.True(fx.game_text_good.ActiveSelf);
        // The first word is still on screen, so this longer combo is not queued and its word does
        // not appear later either.
        fx.PlayCombo(12);
        Assert.False(fx.game_text_unbelievable.ActiveSelf);
        // 1.6 s is 96 frames, and 30 more leave a margin for the word to go and comboMove to drop.
        play.Frames((int)(1.6 * 60) + 30);
        Assert.False(fx.comboMove);
        fx.PlayCombo(12);
        Assert.True(fx.game_text_unbelievable.ActiveSelf);
        Assert.False(fx.game_text_good.ActiveSelf);
    }

    [Fact]
    public void The_settings_fan_opens_and_closes_under_the_finger_and_toggles_the_sound()
    {
        using var play = Started();
        var setting = GameSceneSetting.Instance!;
        var cog = setting.SettingCanvas.Node;
        play.Tap(cog);
        Assert.True(setting.isShowSetting);
        Assert.True(((ILevelScreen)play.Scene).isShowSetting);
        // A tap while the fan slides is ignored.
        play.Tap(cog);
        Assert.True(setting.isShowSetting);
        // The fan needs these frames to finish sliding; only then are the buttons in place to be
        // read and tapped.
        play.Frames(40);
        Assert.True(setting.soundObj.ActiveSelf);
        Assert.Equal(340, setting.soundObj.Rect!.AnchoredPosition.Y, 1);

        play.Tap(setting.soundObj);
        Assert.False(GameEntry.GetSFX());
        Assert.True(setting.SFXClose.ActiveSelf);
        play.Tap(setting.soundObj);
        Assert.True(GameEntry.GetSFX());

        play.Tap(cog);
        play.Frames(40);
        Assert.False(setting.isShowSetting);
        Assert.False(setting.soundObj.ActiveSelf);
        Assert.False(setting.isMoving);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_test_message_of_the_T_key_is_a_developer_key(bool developer, bool shown)
    {
        using var play = Started(developer: developer);
        var tip = play.Runtime.Scenes.Find("GameUI")!.FindDeep("GameTopTip")!.Get<GameTopTip>()!;
        // Both cases press the same key in the same level, so only the developer setting decides
        // whether the message shows.
        play.Key(Key.T);
        Assert.Equal(shown, tip.txtTip.ActiveSelf);
    }

    [Theory]
    [InlineData("static", "static02", 9, "static", false)]
    [InlineData("skill_compose", "static", 4, "skill_compose", false)]
    [InlineData("skill_compose", "static", 3, null, false)]
    [InlineData("succeed", "static", 4, "succeed", true)]
    [InlineData("succeed", "static", 3, "3bu_to_succeed", false)]
    [InlineData("static_3bu", "static", 3, "static_3bu", false)]
    [InlineData("3bu_loser", "static", 0, "3bu_loser", false)]
    [InlineData("AddMove", "static", 5, "loser_to_static", false)]
    [InlineData("no_such", "static", 5, "static", false)]
    public void The_mascot_plays_what_each_request_asks_for(string request, string old, int moves, string? plays, bool loops)
    {
        // Three moves or fewer change the mascot's mood: a new special plays its motion at 4 moves
        // but nothing at 3, and success at 3 goes through a linking motion first. An unknown
        // request falls back to the plain idle.
        using var scope = new Runtime().Enter();
        var resolved = GameSceneRole.Resolve(request, old, moves);
        // Null means that the request is ignored and the mascot keeps its present motion.
        if (plays is null)
        {
            Assert.Null(resolved);
            return;
        }
        Assert.NotNull(resolved);
        // An idle is any of the four but the last one.
        if (request == "static")
            Assert.Contains(resolved.Value.Name, GameSceneRole.Idles.Where(i => i != old));
        else
            Assert.Equal(plays, resolved.Value.Name);
        Assert.Equal(loops, resolved.Value.Loop);
    }

    /// <summary>
    /// Linking motions lead into the state they are named for, so success at few moves runs from
    /// 3bu_to_succeed into succeed. Null ends the chain: nothing follows succeed.
    /// </summary>
    [Theory]
    [InlineData("static02", "static")]
    [InlineData("loser_to_static", "static")]
    [InlineData("static_3bu", "3bu")]
    [InlineData("3bu_loser", "loser")]
    [InlineData("3bu_to_succeed", "succeed")]
    [InlineData("succeed", null)]
    public void A_finished_motion_leads_to_the_next(string finished, string? next) => Assert.Equal(next, GameSceneRole.Next(finished));
}
