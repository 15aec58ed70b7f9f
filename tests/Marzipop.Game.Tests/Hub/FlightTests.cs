/*
 * Checks the hub's flights, the coins, stars, hearts, keys and booster icons that travel across
 * the screen and credit the player as they land. An input mask covers the hub while a flight runs
 * and has to lift afterwards, whatever was opened meanwhile. What a flight still owes is held in
 * FlightLedger, so leaving the hub or quitting halfway must settle the rest. Start and Owed work
 * as a pair: one launches a flight and returns a reader for its balance, the other holds the
 * amount expected.
 */
using Marzipop.Game.Hub;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests;

public class FlightTests
{
    /// <summary>
    /// The number of coins does not simply grow with the amount: 1999 flies as 15 coins and 2000 as
    /// 5. Zero gold still flies 5 coins.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 5)]
    [InlineData(3, 5)]
    [InlineData(100, 10)]
    [InlineData(1999, 15)]
    [InlineData(2000, 5)]
    [InlineData(6000, 15)]
    [InlineData(9000, 20)]
    public void Coins_fly_by_the_amount_and_add_up_to_it_as_they_land(int gold, int coins)
    {
        Assert.Equal(coins, LevelSceneFX.CoinCount(gold));
        using var game = new HubGame(user => user.SetUserGold(50));
        var landed = new List<int>();
        var before = game.User.GetUserGold();
        // Each landing raises GoldChange once, so the number of entries in landed is the number of
        // coins that arrived.
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, _ =>
        {
            landed.Add(game.User.GetUserGold() - before);
            before = game.User.GetUserGold();
        });
        game.Fx.AddGold(gold, false);
        Assert.True(game.IsOpen<UIMaskWindow>());
        game.Seconds(5);
        Assert.Equal(50 + gold, game.User.GetUserGold());
        Assert.Equal(coins, landed.Count);
        Assert.False(game.IsOpen<UIMaskWindow>());
    }

    /// <summary>Starts a flight of each kind; says how to read what it credits.</summary>
    public static TheoryData<string> Kinds => ["coins", "stars", "heart", "key"];

    /// <summary>
    /// Returns the getter itself, not its value, so the caller can read the balance again after the
    /// flight has been cut short.
    /// </summary>
    static Func<int> Start(HubGame game, string kind)
    {
        var user = game.User;
        switch (kind)
        {
            case "coins":
                game.Fx.AddGold(1999, false);
                return user.GetUserGold;
            case "stars":
                game.Fx.ShowStar(game.Fx.playBtn, game.Fx.starBox, 3);
                return user.GetUserStarBox;
            case "heart":
                // A heart flies out of the life box, so a life is put in first to give the box a
                // row to click.
                user.AddUserBoxLife("Star Chest");
                var row = LevelSceneLiveBox.Instance!.listBox[0];
                row.OnClickGetLife();
                return user.GetUserLife;
            default:
                game.Fx.StartRoutine(game.Fx.ShowKeyAnim1(game.Fx.playBtn, LevelSceneActivity.Instance!.xianshibaoxiangObj));
                return user.GetXianshibaoxiangYaoshiNum;
        }
    }

    /// <summary>
    /// 1999 does not divide evenly by its 15 coins, so gold lost to rounding would show up here.
    /// </summary>
    static readonly Dictionary<string, int> Owed = new() { ["coins"] = 1999, ["stars"] = 3, ["heart"] = 1, ["key"] = 1 };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_flight_cut_short_at_any_frame_by_leaving_the_hub_or_quitting_credits_exactly_what_it_carries(string kind)
    {
        // Every frame of the flight's life and a little past its end, for both ways of cutting it short.
        for (var frame = 0; frame <= 240; frame += kind == "coins" ? 1 : 3)
            foreach (var quit in (bool[])[false, true])
            {
                // Two lives leave room for the one that flies in; the other balances start at
                // zero, which is why before differs below.
                using var game = new HubGame(user => user.SetUserLife(2));
                var read = Start(game, kind);
                var before = kind == "heart" ? 2 : 0;
                game.Frames(frame);
                if (quit)
                    game.Runtime.Quit();
                else
                {
                    // Loading the bare start scene ends the hub, and the two frames after it let
                    // the change happen.
                    game.Runtime.Scenes.Load(HubGame.Start);
                    game.Frames(2);
                }
                // An empty ledger alone could also mean that debts were dropped, so the credited
                // amount is compared as well.
                Assert.True(FlightLedger.Current.OpenCount == 0, $"{kind} at frame {frame}: debts left");
                var credited = read() - before;
                Assert.True(Owed[kind] == credited, $"{kind} at frame {frame}, {(quit ? "quit" : "scene ended")}: credited {credited} of {Owed[kind]}");
            }
    }

    [Fact]
    public void The_mask_closes_after_the_flight_even_with_a_window_opened_over_it()
    {
        using var game = new HubGame();
        game.Fx.GiveProps([new RewardObj(1, 2)], 1, null, null);
        // With this window on top, the mask is no longer the last one opened, so closing whatever
        // is on top would take away the wrong window.
        UIManager.OpenUIWindow<SettingWindow>();
        game.Seconds(2);
        Assert.False(game.IsOpen<UIMaskWindow>());
        Assert.IsType<SettingWindow>(game.Top);
        UIManager.CloseUIWindow(game.Top!);
        game.Seconds(0.5f);
        // The hub answers again: Play opens the Play window.
        game.Tap("PlayBtn");
        Assert.IsType<PlayWindow>(game.Top);
    }

    /// <summary>
    /// One to three stars land as asked; 0 and 7 both land as three.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(0, 3)]
    [InlineData(7, 3)]
    public void Each_landing_star_fills_the_star_chest_by_one(int asked, int landed)
    {
        // Starting at 18 lets three stars pass the goal, and the label must then read 21/20 rather
        // than stop at 20.
        using var game = new HubGame(user => RecordManager.SaveRecord("UserData", "StarBox", 18));
        game.Fx.ShowStar(game.Fx.playBtn, game.Fx.starBox, asked);
        game.Seconds(4);
        Assert.Equal(18 + landed, game.User.GetUserStarBox());
        Assert.Equal(18 + landed + "/20", LevelSceneEvent.Instance!.starText.Text);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(6, 4)]
    public void Booster_icons_show_at_most_four_and_the_mask_lifts_after_one_and_a_half_seconds(int entries, int shown)
    {
        using var game = new HubGame();
        var rewards = Enumerable.Range(1, entries).Select(i => new RewardObj(i % 6 + 1, 1)).ToList();
        game.Fx.GiveProps(rewards, 1, null, null);
        // Frame 45 is 0.75 seconds in, while the icons still show; the 1.1 seconds added below
        // reach 1.85, past the moment the mask lifts. Even an empty reward list raises the mask.
        game.Frames(45);
        Assert.Equal(shown, game.Fx.fxParent.Children.Count(c => c.Name == "GiveProps"));
        Assert.True(game.IsOpen<UIMaskWindow>());
        game.Seconds(1.1f);
        Assert.False(game.IsOpen<UIMaskWindow>());
    }

    [Theory]
    [InlineData(false, DevicePlatform.Desktop, false)]
    [InlineData(true, DevicePlatform.Desktop, true)]
    [InlineData(true, DevicePlatform.IPhone, false)]
    public void A_chest_s_coins_ask_for_a_rating_as_the_mask_lifts_except_on_an_iPhone_which_asks_the_system(bool openRateUs, DevicePlatform platform, bool window)
    {
        using var game = new HubGame();
        game.Runtime.Device.Platform = platform;
        game.Fx.AddGold(300, openRateUs);
        // The checks at 1.4 and 1.6 seconds sit on either side of the mask's lifting at 1.5, so a
        // request that comes early fails as well as one that does not come.
        game.Seconds(1.4f);
        Assert.Null(UIManager.GetUI<RateUsWindow>());
        game.Seconds(0.2f);
        Assert.Equal(window, UIManager.GetUI<RateUsWindow>() is not null);
        // The player's rating flag is set at this point on the iPhone alone; showing the window on
        // the desktop leaves it unset.
        Assert.Equal(platform == DevicePlatform.IPhone, game.User.GetRateUs());
    }
}
