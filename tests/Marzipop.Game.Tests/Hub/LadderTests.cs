/*
 * Exercises the hard-level ladder window: the progress it displays, how its chests are opened and
 * paid, and where its play button leads. The tests create a HubWindowsGame first, let Ladder write
 * the saved progress, and only then open DifficultLevelWindow on it. Payouts are judged by a Stock
 * snapshot taken before the first click, compared with a later one plus the reward rows owed, so a
 * lost grant and a doubled one both fail.
 */
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class LadderTests
{
    static void Ladder(int won, int opened = 0)
    {
        RecordManager.SaveRecord("UserDataDifficult", "UserLevel", won);
        RecordManager.SaveRecord("UserDataDifficult", "RewardCount", opened);
    }

    /// <summary>
    /// Turns a reward row into the (id, amount) pairs that Stock.Plus adds up. The tests number
    /// rows from 1, matching the chest's place on the ladder.
    /// </summary>
    static IEnumerable<(int, int)> Row(int row) => DifficultLevelWindow.Rewards(row).Select(r => (r.rewardID, r.rewardNum));

    /// <summary>
    /// Reaching a goal exactly earns its chest and moves the bar to the next goal: 2 wins read 2/3,
    /// but 3 wins read 3/7 (0.429) with one chest ready. At 20 wins with five chests opened the bar
    /// gives way to MaxImg and the preview is row 1 again.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "2/3", 0.667f, 1, 0)]
    [InlineData(3, 0, "3/7", 0.429f, 2, 1)]
    [InlineData(10, 0, "10/15", 0.667f, 4, 3)]
    [InlineData(20, 5, "", 0, 1, 0)]
    public void The_ladder_shows_its_progress_the_next_chest_and_the_chests_ready(int won, int opened, string progress, float fill, int preview, int ready)
    {
        using var game = new HubWindowsGame();
        Ladder(won, opened);
        var window = game.Open<DifficultLevelWindow>();
        Assert.Equal(won >= 20, window.MaxImg.ActiveSelf);
        if (won < 20)
        {
            Assert.Equal(progress, window.nowLevelProgressText.Text);
            Assert.Equal(fill, window.nowLevelProgress.FillAmount, 0.001f);
        }
        Assert.Equal(DifficultLevelWindow.Rewards(preview), window.showrewardList);
        Assert.Equal(ready > 0, window.rewardNumObj.ActiveSelf);
        Assert.Equal(ready == 0, window.norewardObj.ActiveSelf);
        if (ready > 0)
            Assert.Equal(ready.ToString(System.Globalization.CultureInfo.InvariantCulture), window.rewardNumText.Text);
        // The level named is the one to play next, capped at 20: 2 wins show 3, while 20 wins
        // still show 20, not 21.
        Assert.Contains(Math.Min(won + 1, 20).ToString(System.Globalization.CultureInfo.InvariantCulture), window.levelText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Three_earned_chests_open_one_by_one_with_rows_A1_A2_A3_and_no_fourth_is_opened()
    {
        using var game = new HubWindowsGame();
        Ladder(10);
        var before = Stock.Of(game.User);
        var window = game.Open<DifficultLevelWindow>();
        var owed = new List<(int, int)>();
        for (var row = 1; row <= 3; row++)
        {
            // The second click comes while the first chest is still being shown and must not open
            // another, so the count rises by one per pass.
            window.OnClickReward();
            window.OnClickReward();
            Assert.Equal(row, UserDataDifficult.Instance.GetRewardCount());
            game.Seconds(2);
            Assert.Equal(DifficultLevelWindow.Rewards(row), window.rewardList);
            // Tapping the mask dismisses the reward, and the stock is compared after that. The
            // debt accumulates over the passes, so a late or repeated payment of an earlier row
            // would show up too.
            game.Tap(window.rewardMask.Node);
            game.Seconds(1);
            owed.AddRange(Row(row));
            Assert.Equal(Stock.Plus(before, owed), Stock.Of(game.User));
        }
        Assert.True(window.norewardObj.ActiveSelf);
        window.OnClickReward();
        Assert.Equal(3, UserDataDifficult.Instance.GetRewardCount());
        Assert.False(window.isClickReward, "a chest not earned is refused");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_opened_chest_is_granted_once_if_the_window_closes_the_scene_ends_or_the_game_quits_before_continuing(int how)
    {
        // Interrupts the opening at five moments, from the very frame of the click to 120 frames
        // later, with a new game for each so that no payout carries over.
        for (var frame = 0; frame <= 120; frame += 30)
        {
            using var game = new HubWindowsGame();
            Ladder(3);
            var before = Stock.Of(game.User);
            var window = game.Open<DifficultLevelWindow>();
            window.OnClickReward();
            game.Frames(frame);
            switch (how)
            {
                case 0: UIManager.CloseUIWindow(window); break;
                case 1: game.EndScene(); break;
                default: game.Runtime.Quit(); break;
            }
            game.Frames(10);
            Assert.Equal(Stock.Plus(before, Row(1)), Stock.Of(game.User));
        }
    }

    [Fact]
    public void Play_starts_the_next_hard_level_with_a_life_and_asks_for_lives_without()
    {
        using var game = new HubWindowsGame();
        Ladder(4);
        game.User.SetUserLife(0);
        var window = game.Open<DifficultLevelWindow>();
        game.Tap(window, "MainButton");
        // Without a life the tap only asks for the lives shop and the ladder stays open, which is
        // why the same window can be tapped again once lives are set.
        Assert.Equal(["lives shop"], game.Store.Asked);
        game.User.SetUserLife(2);
        game.Tap(window, "MainButton");
        Assert.True(UserDataDifficult.Instance.isDifficultLevel);
        Assert.NotNull(game.Top<PlayWindow>());
    }
}
