using Marzipop.Game.Farm;
using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>The farm where the player finds it, behind the hub's patisserie, reached and played through the hub's own taps.</summary>
public sealed class HubFarmTests
{
    /// <summary>A point of the home page's sky, clear of the chests, the icons and the Play button.</summary>
    static readonly Vector2 Sky = new(360, 760);

    static LevelSceneBtn Buttons => LevelSceneBtn.Instance!;

    static void Ripe(int plot, int type) => NCRecords.SetPlot(plot, NCRecords.PlotValue(type, FarmGame.Morning.ToUnixTimeSeconds() - 3600));

    [Fact]
    public void The_home_page_s_background_slides_the_hub_away_to_open_the_farm_and_the_way_back_slides_it_home()
    {
        using var game = new FarmGame(level: 10, () => NCRecords.SetCount(1, 2), hub: true);
        var farm = game.Farm;
        var patisserie = Buttons.patisserieRtf!;
        // A swipe across the home page still turns the page: the farm behind it takes no touch while it is closed.
        game.Drag(new(600, 700), new(100, 700));
        game.Seconds(1);
        Assert.Equal(LevelScene.TeamPage, LevelScene.Instance!.levelScrollView.m_nowPage);
        LevelScene.Instance.ChangePage(LevelScene.HomePage);
        game.Seconds(1);
        game.Tap(FarmGame.OnPlot(farm.tuDiList[0]));
        Assert.False(farm.boZhongKuangRtf.ActiveSelf);

        game.Tap(Sky);
        Assert.False(NCManager.IsOpen);
        game.Seconds(0.5f);
        Assert.True(NCManager.IsOpen);
        Assert.True(farm.IsOpenAndMove);
        Assert.True(Buttons.returnBtnGo.ActiveSelf);
        Assert.False(game.OnScreen(Buttons.leftBtns) || game.OnScreen(Buttons.rightBtns));
        Assert.Equal(0, Buttons.mainDownRtf.LocalScale.X);
        Assert.False(game.OnScreen(Buttons.leftTopRtf!.Children.First()) || game.OnScreen(patisserie.Find("DownImage")!));
        // Nothing of the hub lies over the farm now: a tap on a plot reaches it.
        game.Tap(FarmGame.OnPlot(farm.tuDiList[0]));
        Assert.True(farm.boZhongKuangRtf.ActiveSelf);
        // A swipe over the open farm's tray is the farm's: the hub's pages stay put behind it.
        var board = FarmGame.Middle(farm.trayBg) + new Vector2(0, farm.trayBg.Rect!.Height / 2 - 12);
        game.Drag(board, board + new Vector2(400, 0));
        game.Seconds(1);
        Assert.Equal(LevelScene.HomePage, LevelScene.Instance.levelScrollView.m_nowPage);

        game.Tap(Buttons.returnBtnGo);
        Assert.False(NCManager.IsOpen);
        Assert.False(farm.boZhongKuangRtf.ActiveSelf);
        game.Seconds(0.5f);
        Assert.Equal(Buttons.leftBtnsOriginPos, Buttons.leftBtns.Rect!.AnchoredPosition);
        Assert.True(game.OnScreen(patisserie.Find("DownImage")!));
        Assert.Equal(1, Buttons.mainDownRtf.LocalScale.X);

        // The gold's "+" takes the player to the shop from the open farm, and the farm does not stay open behind the hub.
        game.Tap(Sky);
        game.Seconds(0.5f);
        game.Tap(LevelScene.Instance.Top_GoldText.Node.Parent!.Find("AddGold")!);
        game.Seconds(1);
        Assert.Equal(LevelScene.ShopPage, LevelScene.Instance.levelScrollView.m_nowPage);
        Assert.False(NCManager.IsOpen);
        Assert.False(Buttons.returnBtnGo.ActiveSelf);
        Assert.Equal(Buttons.rightBtnsOriginPos, Buttons.rightBtns.Rect!.AnchoredPosition);
    }

    // The farm's way back is on the home page, and the tabs shrink away as it opens: the farm and another page must
    // never show together, whichever of the two taps comes first while the other still slides.
    [Fact]
    public void A_tab_and_the_background_tapped_together_never_leave_the_farm_open_on_another_page()
    {
        using var game = new FarmGame(level: 10, hub: true);
        var pages = LevelScene.Instance!.levelScrollView;
        var teams = Buttons.mainDownRtf.Find("Tab" + LevelScene.TeamPage)!;

        game.Tap(Sky);
        game.Tap(teams);
        game.Seconds(1);
        Assert.True(NCManager.IsOpen);
        Assert.Equal(LevelScene.HomePage, pages.m_nowPage);
        Assert.True(game.OnScreen(Buttons.returnBtnGo));

        game.Tap(Buttons.returnBtnGo);
        game.Seconds(1);
        game.Tap(teams);
        game.Tap(Sky);
        game.Seconds(1);
        Assert.Equal(LevelScene.TeamPage, pages.m_nowPage);
        Assert.False(NCManager.IsOpen);
        Assert.Equal(1, Buttons.mainDownRtf.LocalScale.X);
    }

    [Fact]
    public void A_seed_planted_from_the_hub_is_reaped_after_a_restart_for_its_gold_once_with_the_coins_bringing_the_counter_up()
    {
        using var first = new FarmGame(level: 10, () => NCRecords.SetCount(2, 1), hub: true);
        first.Tap(Sky);
        first.Seconds(0.5f);
        var carrot = first.Plot(1);
        first.Tap(FarmGame.OnPlot(carrot));
        first.Drag(FarmGame.Middle(first.Farm.zhongziList[0].Node), FarmGame.OnPlot(carrot));
        first.Seconds(1);
        Assert.Equal(EnumTuDiStateType.YiZhongZhi, carrot.stateType);

        // The carrot takes 30 minutes; the player comes back after 31, to a second ripe plot as well.
        using var second = new FarmGame(level: 10, () => Ripe(2, 0), after: first, later: TimeSpan.FromMinutes(31), hub: true);
        Assert.Equal(EnumTuDiStateType.KeShouGe, second.Plot(1).stateType);
        second.Tap(Sky);
        second.Seconds(0.5f);
        second.Tap(FarmGame.OnPlot(second.Plot(1)));
        var gold = UserData.Instance.GetUserGold();
        var counter = LevelScene.Instance!.Top_GoldText;
        second.Drag(FarmGame.Middle(second.Farm.sickle.Node), FarmGame.OnPlot(second.Plot(2)), FarmGame.OnPlot(second.Plot(1)));
        second.Seconds(0.5f);
        var reaped = gold + NCSeeds.Coin(2) + NCSeeds.Coin(0);
        // The gold is the player's the moment the crops are reaped; the counter waits for the coins, under no mask.
        Assert.Equal(reaped, UserData.Instance.GetUserGold());
        Assert.NotEqual(reaped.ToString(System.Globalization.CultureInfo.InvariantCulture), counter.Text);
        Assert.Equal(0, UIManager.GetNormalUICount());
        Assert.Equal(["", ""], new[] { NCRecords.GetPlot(1), NCRecords.GetPlot(2) });

        // Leaving while the coins fly neither loses nor doubles the gold.
        using (var third = new FarmGame(level: 10, after: second, hub: true))
            Assert.Equal(reaped, UserData.Instance.GetUserGold());
        second.Seconds(2);
        Assert.Equal(reaped, UserData.Instance.GetUserGold());
        Assert.Equal(reaped.ToString(System.Globalization.CultureInfo.InvariantCulture), counter.Text);
        Assert.Equal(0, LevelSceneFX.Instance!.GoldInFlight);
    }

    [Fact]
    public void The_seed_shop_over_the_open_farm_holds_its_input_and_the_back_key_closes_it()
    {
        using var game = new FarmGame(level: 10, hub: true);
        game.Tap(Sky);
        game.Seconds(0.5f);
        game.Tap(game.Farm.nczzshopBtnGo);
        game.Seconds(0.5f);
        Assert.IsType<NCZhongZiShopWindow>(UIManager.UIStackManager.GetLastUI(UIType.Normal));
        Assert.False(game.Farm.IsOpenAndMove);

        game.Runtime.Input.KeyDown(Key.Escape);
        game.Frames(1);
        game.Runtime.Input.KeyUp(Key.Escape);
        game.Seconds(0.5f);
        // The shop closes; the question whether to quit the game is not asked over it.
        Assert.Null(UIManager.UIStackManager.GetLastUI(UIType.Normal));
        Assert.True(game.Farm.IsOpenAndMove);
    }

    [Fact]
    public void The_tutorial_at_two_levels_passed_is_played_on_the_hub_by_taps_and_drags_and_slides_the_hub_home_at_its_end()
    {
        using var game = new FarmGame(level: 2, () => RecordManager.SaveRecord("UserData", "GameGuid_01", true), hub: true);
        var guide = game.Farm.Guide;
        var plot = game.Plot(1);
        Assert.Equal(0, guide.GuideStep);
        // The hub is locked, and its tutorial plot stands lit over the patisserie and the icons, where a tap finds it.
        Assert.False(Buttons.isCanClickBtn());
        game.Tap(Sky);
        Assert.False(NCManager.IsOpen);
        game.Tap(FarmGame.OnPlot(plot));
        Assert.Equal(1, guide.GuideStep);
        game.Seconds(0.5f);
        Assert.True(NCManager.IsOpen);

        game.Drag(FarmGame.Middle(game.Farm.zhongziList[0].Node), FarmGame.OnPlot(plot));
        game.Seconds(1);
        Assert.Equal(2, guide.GuideStep);
        Assert.Equal(EnumTuDiStateType.KeShouGe, plot.stateType);
        // The tray, which the tutorial keeps, goes with the packet of the one seed it had.
        Assert.False(game.Farm.zhongziList[0].Node.ActiveSelf);
        Assert.False(game.Farm.boZhongKuangRtf.ActiveSelf);
        game.Tap(FarmGame.OnPlot(plot));
        Assert.Equal(3, guide.GuideStep);
        var gold = UserData.Instance.GetUserGold();
        game.Drag(FarmGame.Middle(game.Farm.sickle.Node), FarmGame.OnPlot(plot));
        game.Seconds(1);
        Assert.Equal(4, guide.GuideStep);
        Assert.Equal(gold + NCSeeds.Coin(0), UserData.Instance.GetUserGold());

        game.Tap(guide.shopBtnGO);
        Assert.Null(NCZhongZiShopWindow.Instance);
        game.Tap(guide.returnBtnGO);
        game.Seconds(0.5f);
        Assert.False(NCGuide.IsGuide);
        Assert.False(NCManager.IsOpen);
        Assert.True(Buttons.isCanClickBtn());
        Assert.Equal(Buttons.downImageRtfOriginPos, Buttons.downImageRtf.Rect!.AnchoredPosition);
        Assert.Equal(gold + NCSeeds.Coin(0), UserData.Instance.GetUserGold());
    }
}
