/*
 * Plays the farm tutorial through simulated taps and drags and checks the step counter, the hint
 * text and the saved step as it goes. Each test builds a FarmGame first and then calls
 * NCGuide.Init, which decides from the level and the saved step whether the guide runs. The steps
 * depend on each other, so the order of the actions matters.
 */
using Marzipop.Game.Farm;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public sealed class FarmGuideTests
{
    [Fact]
    public void The_tutorial_is_played_by_taps_and_drags_from_the_plot_to_the_return_and_stays_done()
    {
        // Plot 1 starts with a crop of type 3, so the empty record asserted below shows that
        // starting the tutorial clears the plot.
        using var game = new FarmGame(level: 2, () => NCRecords.SetPlot(1, NCRecords.PlotValue(3, 1)));
        var guide = NCGuide.Instance!;
        NCGuide.Init();
        Assert.Equal(0, guide.GuideStep);
        Assert.True(NCGuide.IsGuide);
        Assert.Equal("", NCRecords.GetPlot(1));

        game.Tap(guide.tdBtnRtf);
        Assert.Equal(1, guide.GuideStep);
        Assert.True(NCManager.IsOpen);
        // With no seed owned the tray grants one wheat.
        Assert.Equal(1, FarmGame.Count(0));
        var plot = game.Plot(1);
        game.Drag(FarmGame.Middle(game.Farm.zhongziList[0].Node), FarmGame.OnPlot(plot));
        game.Seconds(1);
        Assert.Equal(0, FarmGame.Count(0));
        Assert.Equal(2, guide.GuideStep);
        // The tutorial moves the planting back so that the wheat is ripe at once.
        Assert.Equal(EnumTuDiStateType.KeShouGe, plot.stateType);
        Assert.Equal("Click here for crop details", guide.hitText.Text);

        game.Tap(guide.td1BtnRtf);
        Assert.Equal(3, guide.GuideStep);
        Assert.True(game.Farm.ShouGeKuangRtf.ActiveSelf);
        var gold = UserData.Instance.GetUserGold();
        game.Drag(FarmGame.Middle(game.Farm.sickle.Node), FarmGame.OnPlot(plot));
        game.Seconds(1);
        Assert.Equal(gold + NCSeeds.Coin(0), UserData.Instance.GetUserGold());
        Assert.Equal(4, guide.GuideStep);
        Assert.Equal("Click here to buy seeds", guide.hitText.Text);

        // During the tutorial this tap moves the hint on without opening the shop window.
        game.Tap(guide.shopBtnGO);
        Assert.Null(NCZhongZiShopWindow.Instance);
        Assert.Equal("Click here to return", guide.hitText.Text);
        game.Tap(guide.returnBtnGO);
        Assert.False(NCGuide.IsGuide);
        Assert.False(guide.guideGo.ActiveSelf);
        // The fallback here is 0, so reading -1 proves that the done mark was really stored.
        Assert.Equal(-1, RecordManager.GetIntRecord(NCRecords.Record, NCRecords.GuideStep, 0));
        Assert.True(game.Farm.IsOpenAndMove);

        // The level is still 2, so it is the carried-over step that keeps the tutorial from
        // starting again.
        using var again = new FarmGame(level: 2, after: game);
        NCGuide.Init();
        Assert.False(NCGuide.IsGuide);
    }

    /// <summary>
    /// Levels 1 and 3 sit either side of the starting level with an unplayed step; the last row has
    /// the right level but a finished step.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(2, -1)]
    public void Outside_two_levels_passed_or_once_done_the_tutorial_does_not_start(int level, int step)
    {
        using var game = new FarmGame(level, () => RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, step));
        NCGuide.Init();
        Assert.False(NCGuide.IsGuide);
        Assert.False(NCGuide.Instance!.guideGo.ActiveSelf);
    }
}
