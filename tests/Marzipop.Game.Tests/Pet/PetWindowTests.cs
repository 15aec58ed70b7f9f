/*
 * Tests the pet window: its unlocking, sliding panels, feeding, touches, hints, daily tasks,
 * sharing and renaming. A test makes its own HubWindowsGame and passes it to Open, which prepares
 * the player's records before the window appears. From there it either taps, which goes through
 * the screen, or calls a handler directly. Results are read back from the window's nodes, the
 * cat's current motion and the user's records.
 */
using Marzipop.Game.Pet;
using Marzipop.Game.Social;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class PetWindowTests
{
    /// <summary>
    /// The default of 30 levels is past the 21 that unlock the room. Unless the hints are recorded
    /// as seen, the first tap on a main button shows its hint instead of acting, so most tests
    /// leave hintsSeen on.
    /// </summary>
    internal static PetWindow Open(HubWindowsGame game, int levels = 30, bool hintsSeen = true)
    {
        game.User.SetUserLevel(levels);
        if (hintsSeen)
            foreach (var hint in (string[])["OnClickTask", "OnClickFeed", "OnClickCloset"])
                RecordManager.SaveRecord(PetWindow.PetRecord, hint, true);
        return game.Open<PetWindow>();
    }

    /// <summary>
    /// Judges by the height of the node's origin alone: a node partly in view counts as off screen
    /// once its origin is out, and sideways position is ignored.
    /// </summary>
    static bool OnScreen(HubWindowsGame game, Node node)
    {
        var at = Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(node));
        return at.Y >= 0 && at.Y <= game.Runtime.Screen.Size.Y;
    }

    /// <summary>
    /// The two rows stand on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void The_room_opens_from_21_levels_passed(int levels, bool open)
    {
        using var game = new HubWindowsGame();
        var window = Open(game, levels);
        Assert.Equal(open, window.unlockObj.ActiveSelf);
        Assert.Equal(!open, window.lockObj.ActiveSelf);
    }

    /// <summary>Opening the wardrobe sinks the main panel below the screen and raises the wardrobe from there; closing reverses both.</summary>
    [Fact]
    public void The_wardrobe_rises_as_the_main_panel_sinks_and_closing_puts_both_back()
    {
        using var game = new HubWindowsGame();
        var window = Open(game);
        // At rest the wardrobe waits at -300, below the screen, and the main panel stands at 200.
        // Opening moves them to 160 and -200.
        Assert.Equal((new Vector2(0, -300), new Vector2(0, 200)), (window.closetObj.Rect!.AnchoredPosition, window.mainObj.Rect!.AnchoredPosition));
        game.Tap(window, "ClosetBtn");
        // Compared with no wait in between, so the slide must be over by the time Tap returns.
        Assert.Equal((new Vector2(0, 160), new Vector2(0, -200)), (window.closetObj.Rect.AnchoredPosition, window.mainObj.Rect.AnchoredPosition));
        Assert.True(OnScreen(game, window.closet.contents[0]));
        Assert.False(OnScreen(game, window.mainObj.Find("FeedBtn")!));
        game.Tap(window.closetObj.FindDeep("CloseButton")!);
        Assert.Equal((new Vector2(0, -300), new Vector2(0, 200)), (window.closetObj.Rect.AnchoredPosition, window.mainObj.Rect.AnchoredPosition));
        Assert.False(OnScreen(game, window.closet.contents[0]));
    }

    [Fact]
    public void Feeding_turns_all_food_into_bond_and_climbs_a_level_a_frame_until_below_the_need()
    {
        using var game = new HubWindowsGame();
        var window = Open(game);
        // With no food in store the tap must not start a meal.
        game.Tap(window, "FeedBtn");
        Assert.False(window.petSystem.isEatFood);
        game.User.AddPetFoodNum(3);
        // Called directly, so that no frame passes before the checks and the frames below can be
        // counted one by one.
        window.OnClickFeed();
        Assert.Equal(0, game.User.GetPetFoodNum());
        Assert.True(window.petSystem.isEatFood);
        Assert.Equal(CatRig.Eat, window.petSystem.skeletonAnimation.Current()!.Name);
        game.Frames(1);
        // The food becomes bond at once, but levels are paid for frame by frame. The first frame
        // reaches level 2 with 20 left, the second spends those 20 on level 3, and the third shows
        // 0 of the 40 needed next.
        Assert.Equal((2, 20), (game.User.GetPetLevel(), game.User.GetPetExp()));
        Assert.True(window.petAddLevelFX.ActiveSelf);
        game.Frames(1);
        Assert.Equal((3, 0), (game.User.GetPetLevel(), game.User.GetPetExp()));
        game.Frames(1);
        Assert.Equal("0/40", window.petLevelProgreesText.Text);
        // Long enough for both the level effect and the eating motion to end, after which the cat
        // must be idle again.
        game.Seconds(2.5f);
        Assert.False(window.petAddLevelFX.ActiveSelf);
        Assert.False(window.petSystem.isEatFood);
        Assert.Equal(CatRig.Idle, window.petSystem.skeletonAnimation.Current()!.Name);
    }

    [Fact]
    public void A_touch_plays_one_reaction_counts_once_and_is_ignored_until_it_ends()
    {
        using var game = new HubWindowsGame();
        var window = Open(game);
        // Collects the reactions seen, since the twelve rounds together must bring up all three.
        var seen = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            window.TouchCat();
            var reaction = window.petSystem.skeletonAnimation.Current()!.Name;
            Assert.Contains(reaction, (string[])[CatRig.EarTouch, CatRig.TailTouch, CatRig.BellyTouch]);
            seen.Add(reaction);
            // This second touch falls inside the reaction. It must neither change the motion nor
            // count, which is why the total below is 12 and not 24.
            window.TouchCat();
            Assert.Equal(reaction, window.petSystem.skeletonAnimation.Current()!.Name);
            game.Seconds(1.7f);
            Assert.False(window.petSystem.isTouch);
        }
        Assert.Equal(12, game.User.GetTaskNumByKey(PetTask.PetTouches));
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void A_tap_on_the_cat_reaches_it_through_the_room()
    {
        using var game = new HubWindowsGame();
        var window = Open(game);
        // Goes through the screen, unlike TouchCat, so anything in the room that covered the cat
        // and took the tap would fail this.
        game.Tap(window.petSystem.Node);
        Assert.True(window.petSystem.isTouch);
    }

    [Fact]
    public void A_feed_while_the_cat_reacts_to_a_touch_still_lets_it_eat_later()
    {
        using var game = new HubWindowsGame();
        var window = Open(game);
        game.User.AddPetFoodNum(1);
        window.OnClickFeed();
        // The touch comes after the feeding has begun and cuts into the meal. The second feeding
        // shows that the interrupted meal leaves nothing behind that blocks the next one.
        window.TouchCat();
        game.Seconds(2);
        game.User.AddPetFoodNum(1);
        window.OnClickFeed();
        Assert.Equal(CatRig.Eat, window.petSystem.skeletonAnimation.Current()!.Name);
    }

    [Theory]
    [InlineData("TaskBtn", 1)]
    [InlineData("FeedBtn", 2)]
    [InlineData("ClosetBtn", 3)]
    public void The_first_tap_on_a_button_only_shows_its_hint(string button, int hint)
    {
        using var game = new HubWindowsGame();
        // The food is a witness: had the first tap on FeedBtn really fed the cat, the count would
        // have dropped from 2.
        game.User.AddPetFoodNum(2);
        var window = Open(game, hintsSeen: false);
        game.Tap(window, button);
        Assert.True(window.guidObj.ActiveSelf);
        Assert.Equal(LanguageManager.GetContent("pet_hint_" + hint), window.guidText.Text);
        Assert.False(window.taskPanel.Node.ActiveSelf);
        Assert.Equal(2, game.User.GetPetFoodNum());
        game.Tap(window.guidObj);
        Assert.False(window.guidObj.ActiveSelf);
        // The same button again, now with its hint already shown, so no hint may come up.
        game.Tap(window, button);
        Assert.False(window.guidObj.ActiveSelf);
    }

    [Fact]
    public void The_day_draws_five_different_tasks_keeps_them_and_pays_a_claim_once()
    {
        using var game = new HubWindowsGame();
        var window = Open(game);
        // However the panel is first shown, its first frame fills it.
        window.taskPanel.Node.Show();
        game.Frames(1);
        Assert.Equal(5, window.taskPanel.Rows.Count());
        window.OnClickCloseTask();
        game.Tap(window, "TaskBtn");
        // Copied into a new list, so that a later redraw in the panel's own list could not change
        // what it is compared with.
        var drawn = window.taskPanel.nowTaskList.ToList();
        Assert.Equal(5, drawn.Distinct().Count());
        window.OnClickCloseTask();
        window.OnClickTask();
        Assert.Equal(drawn, window.taskPanel.nowTaskList);

        var task = drawn[0];
        var type = int.Parse(DataConfigPetTask.Instance.GetContentByKeyAndType(task, ConfigPetTaskType.TaskType), System.Globalization.CultureInfo.InvariantCulture);
        var goal = DataConfigPetTask.Instance.GetContentByKeyAndType(task, ConfigPetTaskType.TaskNum);
        var reward = int.Parse(DataConfigPetTask.Instance.GetContentByKeyAndType(task, ConfigPetTaskType.TaskReward), System.Globalization.CultureInfo.InvariantCulture);
        // Far more than a goal should ask for, to show that the progress stops at the goal and the
        // bar at 1.
        game.User.AddTaskNumByType(type, 999);
        // Refreshes the rows from the new count. The row is looked up afterwards so that it is the
        // current one.
        window.taskPanel.InitTask();
        var row = window.taskPanel.Rows.First(r => r.key == task);
        Assert.Equal(goal + "/" + goal, row.taskProgress.Text);
        Assert.Equal(1, row.taskProgressImage.Value);
        game.Tap(row.getButton);
        Assert.Equal(reward, game.User.GetPetFoodNum());
        Assert.True(row.getEndBuntton.ActiveSelf);
        Assert.False(row.getButton.ActiveSelf);
        // The button is hidden by now, so the handler is called directly to show that a second
        // claim adds no food.
        row.OnClickReward();
        Assert.Equal(reward, game.User.GetPetFoodNum());
    }

    [Fact]
    public void Only_a_plain_success_of_the_share_pays_and_only_the_first()
    {
        using var game = new HubWindowsGame();
        Open(game);
        var gold = game.User.GetUserGold();
        // Three results that must pay nothing: a true first argument, an error text, and a
        // non-null third value. What pays is false with both others null.
        PetShare.ShareCallback(new ShareResult(true, null, null));
        PetShare.ShareCallback(new ShareResult(false, "offline", null));
        PetShare.ShareCallback(new ShareResult(false, null, "post-1"));
        Assert.Equal(gold, game.User.GetUserGold());
        Assert.False(game.User.GetHavePetClothing(1, "A101"));
        PetShare.ShareCallback(new ShareResult(false, null, null));
        PetShare.ShareCallback(new ShareResult(false, null, null));
        // Two good results follow each other, yet gold rises by 500 once, with 3 food and one hat.
        Assert.Equal(gold + 500, game.User.GetUserGold());
        Assert.Equal(3, game.User.GetPetFoodNum());
        Assert.True(game.User.GetHavePetClothing(1, "A101"));
    }

    [Fact]
    public void The_share_opens_the_configured_page_and_counts_as_done()
    {
        using var game = new HubWindowsGame();
        // The link has to be in the settings before the share button is used, since the page
        // address is read from there.
        game.Runtime.SetService(new GameSettings { Links = new Dictionary<string, string> { ["SocialPage"] = "https://example.org/marzipop" } });
        var opened = new List<string>();
        // Stands in for the device's browser: it records the address and returns true, which the
        // share takes as done.
        game.Runtime.Device.OpenLink = uri =>
        {
            opened.Add(uri.OriginalString);
            return true;
        };
        var window = Open(game);
        game.Tap(window, "ShareBtn");
        Assert.True(window.facebookSharePanel.image1.ActiveSelf);
        game.Tap(window.facebookSharePanel.sharePanel.FindDeep("MainButton")!);
        Assert.Equal(["https://example.org/marzipop"], opened);
        Assert.False(window.facebookSharePanel.Node.ActiveSelf);
        Assert.True(game.User.GetHavePetClothing(1, "A101"));
        window.OnClickShare();
        // The panel shows its second picture once the share has been rewarded.
        Assert.True(window.facebookSharePanel.image2.ActiveSelf);
    }

    [Fact]
    public void A_name_is_shown_as_typed_never_read_as_markup_and_a_blank_one_is_refused()
    {
        using var game = new HubWindowsGame();
        var window = Open(game);
        Assert.Equal("Kitty", window.petNameText.Text);
        window.OnClickChangeName();
        var rename = window.changeNamePnael;
        Assert.Equal("", rename.nameInput.Text);
        // Spaces alone are no name, so the panel stays open and the old name is kept.
        rename.nameInput.Text = "   ";
        rename.OnClickChangeName();
        Assert.True(rename.Node.ActiveSelf);
        Assert.Equal("Kitty", game.User.GetPetName());
        // The leading space and the tags must come through untouched, which shows that the name is
        // neither trimmed nor parsed.
        rename.nameInput.Text = " <color=#ff0000>Tom</color>";
        rename.OnClickChangeName();
        game.Frames(1);
        Assert.False(rename.Node.ActiveSelf);
        Assert.Equal(" <color=#ff0000>Tom</color>", window.petNameText.Text);
        Assert.True(window.petNameText.Style.Plain);

        // A long name is kept whole, and the field keeps what was typed in it.
        var longName = string.Concat(Enumerable.Repeat("Whiskers", 5));
        // Reopening must show the last accepted name in the field. The new one is 5 * 8 = 40
        // characters and must not be cut.
        window.OnClickChangeName();
        Assert.Equal(" <color=#ff0000>Tom</color>", rename.nameInput.Text);
        rename.nameInput.Text = longName;
        rename.OnClickChangeName();
        Assert.Equal(longName, game.User.GetPetName());
    }
}
