/*
 * Plays the hub as a user meets it: the top bar, the way in after a won or lost level, the star
 * chest tutorial, the life box, paging and the back key. Each test prepares the player before the
 * hub loads, because the hub decides its entry sequence from that state. Time is then stepped
 * forward between checks, and input goes through real taps, drags and key presses. An input mask
 * is up while the entry sequence or a flight runs, and initEnd tells when the hub is free.
 */
using Marzipop.Game.Hub;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests;

public class HubTests
{
    /// <summary>
    /// Five lives are full and show no countdown. With four, the next life is about five minutes
    /// away, so the text starts with 04 or 05. Thirty unlimited minutes read 00:30 or 00:29 after a
    /// second, and the number of lives is blank.
    /// </summary>
    [Theory]
    [InlineData(5, false, "^Full$", "5")]
    [InlineData(4, false, "^0[45]:[0-5][0-9]$", "4")]
    [InlineData(4, true, "^00:(29|30):[0-5][0-9]$", "")]
    public void The_top_bar_shows_the_lives_their_countdown_or_the_unlimited_time(int lives, bool unlimited, string state, string number)
    {
        using var game = new HubGame(user =>
        {
            user.SetUserLife(lives);
            if (unlimited)
                user.AddInfiniteLifeTime(30);
        });
        game.Seconds(1);
        Assert.Matches(state, game.Hub.Top_LifeStateText.Text);
        Assert.Equal(number, game.Hub.Top_LifeText.Text);
        Assert.Equal(unlimited, game.Hub.lifeIconInfiniteLife.ActiveSelf);
    }

    [Fact]
    public void A_three_star_win_of_level_9_flies_its_stars_bursts_the_level_chest_and_unlocks_the_hub_only_at_the_end()
    {
        using var game = new HubGame(user =>
        {
            user.SetUserLevel(9);
            user.gameWin = true;
            user.nowStar = 3;
        }, enter: false);
        // The hub is entered by hand with a short wait, since the usual half second would look
        // later into the sequence.
        game.Enter(0.2f);
        Assert.True(game.IsOpen<UIMaskWindow>());
        Assert.False(game.Hub.initEnd);
        // The label still shows the won level until the crowns turn it.
        Assert.Equal("Level 9", game.Hub.Mian_UserLevelText.Text);
        // The button is tapped while the mask is up, and the tap must not get through to open the
        // Play window.
        game.Tap("PlayBtn");
        Assert.Null(UIManager.GetUI<PlayWindow>());
        game.Seconds(7);
        Assert.True(game.Hub.initEnd);
        Assert.False(game.IsOpen<UIMaskWindow>());
        Assert.Equal(3, game.User.GetUserStarBox());
        // The stars of the win are used up once they have flown, so a later entry does not fly
        // them again.
        Assert.Equal(0, game.User.nowStar);
        Assert.Equal("Level 10", game.Hub.Mian_UserLevelText.Text);
        Assert.Equal("huangguan_anniu_tiao", LevelSceneEvent.Instance!.playBtnAnimation.AnimationName);
    }

    [Fact]
    public void A_lost_level_unlocks_the_hub_at_once_and_offers_the_star_chest_tutorial_once_at_two_levels()
    {
        // No win is set, so there is nothing to play out and the hub is free within the usual
        // entry time.
        using var game = new HubGame(user => user.SetUserLevel(2));
        Assert.True(game.Hub.initEnd);
        var guide = LevelSceneGuid.Instance!;
        Assert.True(guide.starBoxGuid.ActiveSelf);
        Assert.True(guide.scrollView.stopMove);
        // The whole chest, its drawn rig as well as its frame, shows above the dimming mask while it is highlighted.
        var mask = guide.guidMask.Get<Engine.Canvas>()!.SortingOrder;
        Assert.All(DrawnOrders(guide.starBox), order => Assert.True(order > mask, $"drawn at {order}, under the mask at {mask}"));
        // Tapping the highlighted chest ends the tutorial, which gives scrolling back and returns
        // the chest to its place below the mask.
        game.Tap("StarBox");
        Assert.False(guide.starBoxGuid.ActiveSelf);
        Assert.False(guide.scrollView.stopMove);
        Assert.All(DrawnOrders(guide.starBox), order => Assert.True(order < mask));
        game.Enter();
        // The instance is read again because the second entry loads the hub anew, and guide still
        // points to the old one.
        Assert.False(LevelSceneGuid.Instance!.starBoxGuid.ActiveSelf);
    }

    /// <summary>The order each renderer of an icon is drawn at: a graphic takes its canvas's, any other its own.</summary>
    static List<int> DrawnOrders(Engine.Canvas icon)
    {
        var renderers = new List<Engine.Renderer>();
        icon.Node.GetInChildren(renderers);
        // At least one renderer must have an order of its own; without it the checks would cover
        // the frame alone and say nothing about the rig.
        Assert.Contains(renderers, renderer => !renderer.OrderedByCanvas);
        return [.. renderers.Select(renderer => renderer.OrderedByCanvas ? icon.SortingOrder : renderer.SortingOrder)];
    }

    /// <summary>
    /// Progress picks the popup: 7 passed levels bring the booster unlock, 23 the other window.
    /// </summary>
    [Theory]
    [InlineData(7, nameof(PropUnlockWindow))]
    [InlineData(23, "FacebookLikeWindow")]
    public void After_a_win_at_most_one_popup_follows(int passed, string? window)
    {
        using var game = new HubGame(user =>
        {
            user.SetUserLevel(passed);
            user.gameWin = true;
            user.nowStar = 1;
        }, enter: false);
        game.ExpectedErrors = 0;
        game.Enter(7);
        Assert.Equal(window, game.Top?.UIName);
    }

    /// <summary>
    /// A life on its way counts as one in hand. With four held and one flying, the limit of five is
    /// reached, so the second click is refused and that life stays in the box.
    /// </summary>
    [Fact]
    public void A_life_taken_from_the_box_leaves_at_once_lands_as_a_life_and_a_full_hand_refuses_the_next()
    {
        using var game = new HubGame(user =>
        {
            user.SetUserLife(4);
            user.AddUserBoxLife("Star Chest");
            user.AddUserBoxLife("Star Chest");
        });
        var box = LevelSceneLiveBox.Instance!;
        Assert.Equal(2, box.listBox.Count);
        Assert.False(box.noLiveItem.ActiveSelf);
        box.listBox[0].OnClickGetLife();
        // The row goes at the click, not at the landing, so the same life cannot be taken twice.
        Assert.Single(box.listBox);
        Assert.Equal(1, box.flyLife);
        // Four in hand and one on its way: no room for another.
        box.listBox[0].OnClickGetLife();
        Assert.Single(game.User.GetUserBoxLife());
        Assert.True(box.tipText.Node.ActiveSelf);
        game.Seconds(3);
        Assert.Equal(5, game.User.GetUserLife());
        Assert.Equal(0, box.flyLife);
        // Now flyLife is zero and the five lives in hand cause the refusal by themselves.
        box.listBox[0].OnClickGetLife();
        Assert.Single(game.User.GetUserBoxLife());
    }

    [Fact]
    public void A_short_swipe_snaps_back_a_long_one_turns_a_page_and_a_tab_jumps_there()
    {
        using var game = new HubGame();
        var view = game.Hub.levelScrollView;
        Assert.Equal(LevelScene.HomePage, view.m_nowPage);
        Swipe(game, 40);
        Assert.Equal(LevelScene.HomePage, view.m_nowPage);
        Swipe(game, 300);
        Assert.Equal(LevelScene.LivesPage, view.m_nowPage);
        // Five pages lie evenly between 0 and 1, so one page left of home is at 0.25 and the last
        // tab's page at 1.
        Assert.Equal(0.25f, view.Position, 0.002f);
        game.Tap("Tab4");
        game.Seconds(1);
        Assert.Equal(LevelScene.LeaderboardPage, view.m_nowPage);
        Assert.Equal(1, view.Position, 0.002f);
        Assert.True(game.Hub.mainBtn_Selecteds[4].ActiveSelf);
        Assert.False(game.Hub.mainBtn_Selecteds[2].ActiveSelf);
    }

    /// <summary>Drags across the middle of the screen to the right by <paramref name="distance"/> screen points.</summary>
    static void Swipe(HubGame game, float distance)
    {
        var input = game.Runtime.Input;
        var size = game.Runtime.Screen.Size;
        // The start lies half the distance left of the centre, so the drag is centred and stays on
        // the screen.
        var from = new Vector2(size.X / 2 - distance / 2, size.Y * 0.55f);
        input.PointerDown(from);
        game.Frames(1);
        // The drag is spread over ten frames, 30 points a frame for a distance of 300, so the view
        // sees a movement and not a jump. The second after release lets it snap to a page.
        for (var i = 1; i <= 10; i++)
        {
            input.PointerMove(from + new Vector2(distance * i / 10, 0));
            game.Frames(1);
        }
        input.PointerUp(from + new Vector2(distance, 0));
        game.Seconds(1);
    }

    [Fact]
    public void The_back_key_closes_the_top_window_and_with_none_asks_to_quit()
    {
        using var game = new HubGame();
        game.Tap("SettingBtn");
        Assert.IsType<SettingWindow>(game.Top);
        Back(game);
        Assert.Null(game.Top);
        Back(game);
        Assert.IsType<LevelSceneExitGameWindow>(game.Top);
        // The same key also dismisses the quit question, which clears the screen for the mask
        // check.
        Back(game);

        // The input mask of the hub's flights stays: without it the farm could be opened under the way in after a
        // level, whose chest tutorial then dims the farm's way back.
        game.Fx.AddGold(100, false);
        Assert.True(game.IsOpen<UIMaskWindow>());
        Back(game);
        Assert.True(game.IsOpen<UIMaskWindow>());
        game.Seconds(5);
        Assert.False(game.IsOpen<UIMaskWindow>());
    }

    /// <summary>
    /// The key is held for one frame so that the game sees the press; the half second after it lets
    /// a window finish opening or closing.
    /// </summary>
    static void Back(HubGame game)
    {
        game.Runtime.Input.KeyDown(Key.Escape);
        game.Frames(1);
        game.Runtime.Input.KeyUp(Key.Escape);
        game.Frames(30);
    }
}
