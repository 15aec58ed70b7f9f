using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Farm;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The farm view as a player sees it: every crop at each of its stages on the plots, a locked plot's hint, and each
/// step of the farm tutorial, reached through the same calls that its taps and drags make.
/// </summary>
static class FarmViewStage
{
    public static IEnumerable<Shot> Pages() =>
    [
        new("FarmViewStage1", () => Planted(1), Frames: 20),
        new("FarmViewStage2", () => Planted(2), Frames: 20),
        new("FarmViewRipe", () => Planted(3), Frames: 20),
        new("FarmViewGrowth", Growth, Frames: 40),
        new("FarmViewLocked", Locked, Frames: 40),
        new("FarmViewSowing", Sowing, Frames: 24),
        new("FarmViewTray", Tray, Frames: 40),
        new("FarmShop", () => Window<NCZhongZiShopWindow>(60), Frames: 40),
        new("FarmWarehouse", () => Window<NCZZCangKuWindow>(0), Frames: 40),
        // The drag step is taken while the finger carries the seed, the others once their step has settled.
        .. Enumerable.Range(0, 6).Select(step => new Shot("FarmGuide" + step.ToString(CultureInfo.InvariantCulture), () => Guide(step), Frames: step == 1 ? 220 : 300)),
    ];

    static NCManager Farm(int levels, Action? records = null)
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(levels);
        records?.Invoke();
        var farm = NCManager.Build(Ui.Fill(Ui.Canvas(), "Screen"));
        TweenShortcuts.DelayedCall(0.05f, farm.OnOpen);
        return farm;
    }

    /// <summary>Ten plots with the ten crops at one stage; the time since planting picks the stage.</summary>
    static void Planted(int stage)
    {
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        Farm(300, () =>
        {
            var now = Clock.UnixSeconds;
            for (var t = 0; t < NCSeeds.Count; t++)
            {
                var passed = stage switch { 1 => 10, 2 => NCSeeds.Time1(t) * 60 + 10, _ => NCSeeds.Time(t) * 60 + 10 };
                NCRecords.SetPlot(t + 1, NCRecords.PlotValue(t, now - passed));
            }
        });
    }

    /// <summary>Ten seeds going into ten plots, a quarter of a second into their sowing.</summary>
    static void Sowing()
    {
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        var farm = Farm(300);
        TweenShortcuts.DelayedCall(0.15f, () =>
        {
            for (var t = 0; t < NCSeeds.Count; t++)
            {
                var plot = farm.tuDiList[t];
                plot.zzId = t;
                plot.stateType = EnumTuDiStateType.zhongZhi;
            }
        });
    }

    /// <summary>A tap on a locked plot: the level it waits for.</summary>
    static void Locked()
    {
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        var farm = Farm(9, () => NCRecords.SetPlot(1, NCRecords.PlotValue(4, Clock.UnixSeconds - 900)));
        TweenShortcuts.DelayedCall(0.2f, () => farm.ShowTDOpenHit(farm.tuDiList[3], Point(farm.tuDiList[3].rtf)));
    }

    /// <summary>A tap on a growing plot: its crop, how far it has grown and the time left.</summary>
    static void Growth()
    {
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        var farm = Farm(9, () => NCRecords.SetPlot(1, NCRecords.PlotValue(4, Clock.UnixSeconds - 900)));
        TweenShortcuts.DelayedCall(0.2f, () => farm.ShowTDHit(farm.tuDiList[0], NCSeeds.Time(4) * 60, farm.tuDiList[0].GetPassTime(), Point(farm.tuDiList[0].rtf)));
    }

    static void Tray()
    {
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        var farm = Farm(40, () =>
        {
            for (var t = 0; t < 6; t++)
                NCRecords.SetCount(t, t + 1);
        });
        TweenShortcuts.DelayedCall(0.2f, () =>
        {
            farm.ShowBoZhongKuang(false);
            farm.ShowShouGeKuang();
            farm.ShowZhongZiHit(farm.zhongziList[2]);
        });
    }

    static void Window<T>(int money) where T : UIWindowBase
    {
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.Money, money);
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        NCRecords.SetCount(0, 3);
        NCRecords.SetCount(2, 1);
        Farm(25);
        TweenShortcuts.DelayedCall(0.1f, () => UIManager.OpenUIWindow<T>());
    }

    /// <summary>The tutorial played to a step: the plot, the seed, the crop, the sickle, the shop button, the return.</summary>
    static void Guide(int step)
    {
        var farm = Farm(2);
        var guide = NCGuide.Instance!;
        var plot = farm.tuDiList[0];
        var at = 0.1f;
        void Then(Action act)
        {
            TweenShortcuts.DelayedCall(at, act);
            at += 0.8f;
        }
        Then(NCGuide.Init);
        if (step >= 1)
            Then(guide.OnClickTDBtn);
        if (step >= 2)
            Then(() => Drop(farm, farm.zhongziList[0], plot));
        if (step >= 3)
            Then(guide.OnClickTD1Btn);
        if (step >= 4)
            Then(() => Drop(farm, farm.sickle, plot));
        if (step >= 5)
            Then(guide.GuideOnClickZZShop);
    }

    /// <summary>A drop as the end of a drag makes it: the picture over the plot, then the drop test.</summary>
    static void Drop(NCManager farm, NCZhongZiItem item, NCTudiItem plot)
    {
        item.thisImg.Node.Position = plot.rtf.Position;
        var hit = farm.Check(item);
        item.thisImg.Node.Rect!.AnchoredPosition = item.Home;
        if (item.typeId >= 0 && hit)
            farm.SeedSown(item);
    }

    static Vector2 Point(Node node) => Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(node));
}
