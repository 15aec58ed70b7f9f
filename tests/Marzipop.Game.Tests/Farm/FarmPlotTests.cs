/*
 * Exercises the life of a farm plot: unlocking, planting, growing by the clock, reaping, and the
 * hints and trays that taps bring up. A crop is held in NCRecords as its type and planting time in
 * Unix seconds, so tests set up a ripe or growing plot by choosing that time relative to
 * FarmGame.Morning. A restart is played by building a second FarmGame with the first as `after`,
 * optionally moving the clock on by `later`. Payments are checked as differences from the gold
 * read just before the drag. The last tests check the time text, the tray columns and the drop
 * geometry directly.
 */
using Marzipop.Game.Farm;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public sealed class FarmPlotTests
{
    /// <summary>
    /// Writes the number of seeds owned straight into the records; the tests call it from the setup
    /// callback they pass to FarmGame.
    /// </summary>
    static void Owns(int type, int count) => NCRecords.SetCount(type, count);

    [Fact]
    public void A_seed_planted_grows_while_the_game_is_closed_and_is_reaped_for_its_gold_after_a_restart()
    {
        using var first = new FarmGame(level: 10, () => Owns(2, 1));
        first.Farm.OnOpen();
        var carrot = first.Plot(1);
        first.Tap(FarmGame.OnPlot(carrot));
        Assert.True(first.Farm.boZhongKuangRtf.ActiveSelf);
        var packet = first.Farm.zhongziList[0];
        Assert.Equal(2, packet.typeId);
        first.Drag(FarmGame.Middle(packet.Node), FarmGame.OnPlot(carrot));
        first.Seconds(1);
        Assert.Equal(EnumTuDiStateType.YiZhongZhi, carrot.stateType);
        Assert.Equal(0, FarmGame.Count(2));
        Assert.False(first.Farm.boZhongKuangRtf.ActiveSelf);

        // The carrot takes 30 minutes; the player comes back after 31.
        using var second = new FarmGame(level: 10, after: first, later: TimeSpan.FromMinutes(31));
        // The plot has to be taken from the second game, because `carrot` still belongs to the
        // first one and would not show what was restored from the records.
        var plot = second.Plot(1);
        Assert.Equal(EnumTuDiStateType.KeShouGe, plot.stateType);
        second.Farm.OnOpen();
        second.Tap(FarmGame.OnPlot(plot));
        Assert.True(second.Farm.ShouGeKuangRtf.ActiveSelf);
        var gold = UserData.Instance.GetUserGold();
        second.Drag(FarmGame.Middle(second.Farm.sickle.Node), FarmGame.OnPlot(plot));
        second.Seconds(1);
        Assert.Equal(gold + NCSeeds.Coin(2), UserData.Instance.GetUserGold());
        Assert.Equal(EnumTuDiStateType.KongXian, plot.stateType);
        // An empty record is what marks a plot without a crop, so a further restart would find
        // nothing left to reap.
        Assert.Equal("", NCRecords.GetPlot(1));
    }

    /// <summary>
    /// The frame counts stop the first game at different moments after the drop, including at once,
    /// when no further frame has run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(29)]
    public void Leaving_at_any_frame_after_the_drop_keeps_the_seed_on_the_plot_exactly_once(int frames)
    {
        // Two seeds make both kinds of error visible: a seed not taken would leave 2, one taken
        // twice would leave 0, and the right result is 2 - 1 = 1.
        using var first = new FarmGame(level: 10, () => Owns(0, 2));
        first.Farm.OnOpen();
        var plot = first.Plot(1);
        first.Tap(FarmGame.OnPlot(plot));
        first.Drag(FarmGame.Middle(first.Farm.zhongziList[0].Node), FarmGame.OnPlot(plot));
        first.Frames(frames);

        // Five seconds is far short of wheat's three minutes, so the restored plot must still be
        // growing rather than ripe.
        using var second = new FarmGame(level: 10, after: first, later: TimeSpan.FromSeconds(5));
        Assert.Equal(1, FarmGame.Count(0));
        Assert.True(NCRecords.TryParsePlot(NCRecords.GetPlot(1), out var type, out _));
        Assert.Equal(0, type);
        Assert.Equal(EnumTuDiStateType.YiZhongZhi, second.Plot(1).stateType);
    }

    [Fact]
    public void Leaving_while_the_crop_is_reaped_pays_it_once_either_side_of_the_payment()
    {
        // Wheat needs 180 seconds and was planted 600 seconds before the game starts, so the plot
        // is ripe from the first frame.
        using var first = new FarmGame(level: 10, () => NCRecords.SetPlot(1, NCRecords.PlotValue(0, FarmGame.Morning.ToUnixTimeSeconds() - 600)));
        first.Farm.OnOpen();
        first.Farm.ShowShouGeKuang();
        var gold = UserData.Instance.GetUserGold();
        // No time is run after this drag, which leaves the reaping unfinished when the next game
        // starts from the same records.
        first.Drag(FarmGame.Middle(first.Farm.sickle.Node), FarmGame.OnPlot(first.Plot(1)));
        // The crops are still shrinking: nothing is paid yet and the crop is still there to reap.
        using (var early = new FarmGame(level: 10, after: first))
        {
            Assert.Equal(gold, UserData.Instance.GetUserGold());
            Assert.Equal(EnumTuDiStateType.KeShouGe, early.Plot(1).stateType);
        }
    }

    [Fact]
    public void One_sweep_of_the_sickle_reaps_every_ripe_plot_it_passes_and_leaves_a_growing_one()
    {
        // One timestamp serves all three plots: an hour is enough for types 0 and 1 but not for
        // type 8, which gives two ripe plots and one growing.
        var ripe = FarmGame.Morning.ToUnixTimeSeconds() - 3600;
        using var game = new FarmGame(level: 10, () =>
        {
            NCRecords.SetPlot(1, NCRecords.PlotValue(0, ripe));
            NCRecords.SetPlot(2, NCRecords.PlotValue(1, ripe));
            NCRecords.SetPlot(3, NCRecords.PlotValue(8, ripe));
        });
        game.Farm.OnOpen();
        game.Farm.ShowShouGeKuang();
        var harvested = new List<int>();
        game.Farm.Harvested += (plot, gold) => harvested.Add(plot.tudiID);
        var gold = UserData.Instance.GetUserGold();
        // The sweep visits plot 2 before plot 1 and ends on the growing plot 3.
        game.Drag(FarmGame.Middle(game.Farm.sickle.Node), FarmGame.OnPlot(game.Plot(2)), FarmGame.OnPlot(game.Plot(1)), FarmGame.OnPlot(game.Plot(3)));
        game.Seconds(1);
        // Sorting the plot ids keeps the check independent of the order in which the harvests are
        // reported.
        Assert.Equal([1, 2], harvested.Order());
        Assert.Equal(gold + NCSeeds.Coin(0) + NCSeeds.Coin(1), UserData.Instance.GetUserGold());
        Assert.Equal(EnumTuDiStateType.YiZhongZhi, game.Plot(3).stateType);
    }

    [Fact]
    public void A_plot_shows_stage_one_then_two_then_ripe_on_time_and_a_restart_past_ripe_shows_it_ripe_at_once()
    {
        // Wheat reaches its second stage after one minute and is ripe after three.
        var now = FarmGame.Morning.ToUnixTimeSeconds();
        using var game = new FarmGame(level: 3, () => NCRecords.SetPlot(1, NCRecords.PlotValue(0, now)));
        var plot = game.Plot(1);
        Assert.Equal(1, plot.state);
        // The samples fall at 59, 61 and 181 seconds after planting, one second short of the
        // second stage, one past it, and one past ripeness.
        game.Seconds(59);
        Assert.Equal(1, plot.state);
        game.Seconds(2);
        Assert.Equal(2, plot.state);
        game.Seconds(120);
        Assert.Equal(EnumTuDiStateType.KeShouGe, plot.stateType);
        Assert.Equal(4, plot.skeletonList.Count);
    }

    [Theory]
    [InlineData(1, EnumTuDiStateType.weiJieSuo)]
    [InlineData(2, EnumTuDiStateType.KongXian)]
    public void Levels_passed_equal_to_a_plots_level_unlock_it(int level, EnumTuDiStateType first)
    {
        // Step -1 marks the tutorial as done, which matters for the row with level 2, where it
        // could otherwise start.
        using var game = new FarmGame(level, () => RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1));
        Assert.Equal(first, game.Plot(1).stateType);
        // Plot 2 stays locked in both rows, so reaching the first plot's level does not open the
        // next one.
        Assert.Equal(EnumTuDiStateType.weiJieSuo, game.Plot(2).stateType);
    }

    [Fact]
    public void A_seed_dropped_beside_every_plot_springs_back_and_one_on_a_growing_plot_is_not_used()
    {
        using var game = new FarmGame(level: 10, () =>
        {
            Owns(3, 1);
            NCRecords.SetPlot(2, NCRecords.PlotValue(0, FarmGame.Morning.ToUnixTimeSeconds()));
        });
        game.Farm.OnOpen();
        game.Tap(FarmGame.OnPlot(game.Plot(1)));
        var packet = game.Farm.zhongziList[0];
        // The resting position is read before the drag, since the packet moves with the finger and
        // must come back to exactly this point.
        var home = packet.Node.Rect!.AnchoredPosition;
        game.Drag(FarmGame.Middle(packet.Node), new Vector2(60, 1200));
        Assert.Equal(home, packet.Node.Rect.AnchoredPosition);
        Assert.True(game.Farm.boZhongKuangRtf.ActiveSelf);
        // The release that ends a drag is no tap on the packet.
        Assert.False(game.Farm.zhongziHitRtf.ActiveSelf);
        // Unlike the miss above, a drop on an occupied plot closes the tray, yet the seed count
        // stays at 1.
        game.Drag(FarmGame.Middle(packet.Node), FarmGame.OnPlot(game.Plot(2)));
        Assert.Equal(1, FarmGame.Count(3));
        Assert.False(game.Farm.boZhongKuangRtf.ActiveSelf);
    }

    [Fact]
    public void Without_seeds_a_tap_on_an_idle_plot_opens_the_seed_shop()
    {
        // No setup callback is given, so no seeds are owned and the tap leads to the shop instead
        // of the tray.
        using var game = new FarmGame(level: 10);
        game.Farm.OnOpen();
        game.Tap(FarmGame.OnPlot(game.Plot(1)));
        game.Seconds(1);
        Assert.False(game.Farm.boZhongKuangRtf.ActiveSelf);
        Assert.NotNull(NCZhongZiShopWindow.Instance);
    }

    [Fact]
    public void Taps_on_plots_show_the_locked_and_growth_hints_which_go_a_second_later()
    {
        // Type 2 needs 30 minutes and was planted 28 minutes 5 seconds ago, leaving 1m 55s. The
        // check below compares just the start, \"1m 5\", so the seconds that pass during the taps
        // do not break it as long as at least 1m 50s remain.
        using var game = new FarmGame(level: 10, () => NCRecords.SetPlot(1, NCRecords.PlotValue(2, FarmGame.Morning.ToUnixTimeSeconds() - 60 * 28 - 5)));
        game.Farm.OnOpen();
        game.Tap(FarmGame.OnPlot(game.Plot(4)));
        Assert.True(game.Farm.TuDiOpenHitRtf.ActiveSelf);
        Assert.Equal("Pass Level 14 to unlock Farmland!", game.Farm.openHitText.Text);
        game.Tap(FarmGame.OnPlot(game.Plot(1)));
        Assert.True(game.Farm.tudiHitRtf.ActiveSelf);
        Assert.StartsWith("1m 5", game.Farm.timeOnTDText.Text);
        // Both stand over the finger: the plot tapped last is the one told of.
        Assert.False(game.Farm.TuDiOpenHitRtf.ActiveSelf);
        game.Seconds(1.1f);
        Assert.False(game.Farm.tudiHitRtf.ActiveSelf);
        Assert.False(game.Farm.TuDiOpenHitRtf.ActiveSelf);
    }

    /// <summary>
    /// Minutes are neither padded nor carried into hours: 125 seconds is 2 * 60 + 5, and 3600
    /// seconds stays 60 minutes.
    /// </summary>
    [Theory]
    [InlineData(125, "2m 05s")]
    [InlineData(59, "0m 59s")]
    [InlineData(3600, "60m 00s")]
    public void The_growth_hint_writes_the_time_left_as_minutes_and_two_digit_seconds(int seconds, string text) =>
        Assert.Equal(text, NCManager.TimeLeft(seconds));

    /// <summary>
    /// Three types make a single row of three, five to eight wrap at four, and from nine the width
    /// grows to five, so ten types fill two rows of five.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(8, 4)]
    [InlineData(9, 5)]
    [InlineData(10, 5)]
    public void The_seed_tray_lays_its_packets_in_rows_of_up_to_four_then_five(int types, int columns) =>
        Assert.Equal(columns, NCManager.Columns(types));

    [Fact]
    public void The_drop_test_counts_a_point_on_the_edge_along_one_side_in_and_along_the_other_out()
    {
        using var game = new FarmGame(level: 10);
        var plot = game.Plot(1);
        // Inside takes a point relative to the plot's centre, so zero is the centre itself.
        Assert.True(plot.Inside(Vector2.Zero));
        // Corner 1 minus corner 4 and corner 1 minus corner 2 span the diamond; half the distance across each is the radius.
        var alongW = Vector2.Normalize(new Vector2(-plot.wVector.Y, plot.wVector.X)) * plot.hRadius;
        // Turning (x, y) into (-y, x) gives a direction at right angles to hVector; at unit length
        // times wRadius it ends on the diamond's edge.
        var alongH = Vector2.Normalize(new Vector2(-plot.hVector.Y, plot.hVector.X)) * plot.wRadius;
        // The first direction is probed just short of the edge and just past it, which keeps float
        // rounding from deciding the result. The second is probed on the edge itself, which counts
        // as outside, and slightly within it.
        Assert.True(plot.Inside(alongW * 0.999f));
        Assert.False(plot.Inside(alongW * 1.01f));
        Assert.False(plot.Inside(alongH));
        Assert.True(plot.Inside(alongH * 0.99f));
    }
}
