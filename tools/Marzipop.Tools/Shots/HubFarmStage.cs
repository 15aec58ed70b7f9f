using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Farm;
using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The farm where the player meets it, behind the hub's patisserie: the home page over it, the slide half-way, the
/// farm open with crops at every stage, a harvest's coins on their way, and each step of the tutorial at two levels.
/// </summary>
static class HubFarmStage
{
    const string Prefix = "HubFarm";

    /// <summary>The shots play at sixty frames a second; a slide started this long before the last frame is half-way.</summary>
    const float HalfSlide = 0.2f;

    public static IEnumerable<Shot> Pages() =>
    [
        new(Prefix + "Home", () => Hub(300, Crops), Frames: 40),
        Slide("SlideStart", 0.1f),
        Slide("Slide", HalfSlide),
        new(Prefix + "Open", () =>
        {
            Hub(300, Crops);
            TweenShortcuts.DelayedCall(0.1f, () => LevelSceneBtn.Instance!.ClickMainBG());
        }, Frames: 60),
        new(Prefix + "Harvest", Harvest, Frames: 100),
        // The sickle's step is taken while the finger carries the sickle, the others once their step has settled.
        .. Enumerable.Range(0, 6).Select(step => new Shot(Prefix + "Guide" + step.ToString(CultureInfo.InvariantCulture), () => Guide(step), Frames: step == 3 ? 275 : 320)),
    ];

    /// <summary>The farm behind the hub, <paramref name="into"/> seconds into the slide that opens it.</summary>
    static Shot Slide(string name, float into) => new(Prefix + name, () =>
    {
        Hub(300, Crops);
        TweenShortcuts.DelayedCall(40 / 60f - into, () => LevelSceneBtn.Instance!.ClickMainBG());
    }, Frames: 40);

    /// <summary>The hub for a player who has passed <paramref name="levels"/> levels, past the sign-in and the hub's own tutorial.</summary>
    static void Hub(int levels, Action? records = null)
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(levels);
        user.SetUserGold(1250);
        user.SetUserLife(5);
        user.SetTodySignin();
        RecordManager.SaveRecord("UserData", "GameGuid_01", true);
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.Money, 46);
        if (levels != 2)
            RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        records?.Invoke();
        LevelSceneLayout.Build();
    }

    /// <summary>The ten crops on the first ten plots, a stage in turn; the last two plots lie idle.</summary>
    static void Crops()
    {
        var now = Clock.UnixSeconds;
        for (var t = 0; t < NCSeeds.Count; t++)
        {
            var passed = (t % 3) switch { 0 => 10, 1 => NCSeeds.Time1(t) * 60 + 10, _ => NCSeeds.Time(t) * 60 + 10 };
            NCRecords.SetPlot(t + 1, NCRecords.PlotValue(t, now - passed));
        }
    }

    /// <summary>The sickle swept over the ripe plots; the coins of their gold fly to the counter.</summary>
    static void Harvest()
    {
        Hub(300, Crops);
        TweenShortcuts.DelayedCall(0.1f, () => LevelSceneBtn.Instance!.ClickMainBG());
        TweenShortcuts.DelayedCall(0.7f, () =>
        {
            var farm = NCManager.Instance!;
            farm.ShowShouGeKuang();
            foreach (var plot in farm.tuDiList.Where(p => p.stateType == EnumTuDiStateType.KeShouGe))
                Drop(farm, farm.sickle, plot);
            farm.sickle.thisImg.Node.Rect!.AnchoredPosition = farm.sickle.Home;
        });
    }

    /// <summary>The tutorial played to a step in the hub: the plot, the seed, the crop, the sickle, the shop button, the return.</summary>
    static void Guide(int step)
    {
        Hub(2);
        var at = 0.4f;
        void Then(Action act)
        {
            TweenShortcuts.DelayedCall(at, act);
            at += 0.9f;
        }
        static NCGuide Steps() => NCManager.Instance!.Guide;
        if (step >= 1)
            Then(() => Steps().OnClickTDBtn());
        if (step >= 2)
            Then(() => Drop(NCManager.Instance!, NCManager.Instance!.zhongziList[0], NCManager.Instance.tuDiList[0]));
        if (step >= 3)
            Then(() => Steps().OnClickTD1Btn());
        if (step >= 4)
            Then(() => Drop(NCManager.Instance!, NCManager.Instance!.sickle, NCManager.Instance.tuDiList[0]));
        if (step >= 5)
            Then(() => Steps().GuideOnClickZZShop());
    }

    /// <summary>A drop as the end of a drag makes it: the picture over the plot, then the drop test.</summary>
    static void Drop(NCManager farm, NCZhongZiItem item, NCTudiItem plot)
    {
        item.thisImg.Node.Position = plot.rtf.Position;
        var hit = farm.Check(item);
        if (item.typeId >= 0)
        {
            item.thisImg.Node.Rect!.AnchoredPosition = item.Home;
            if (hit)
                farm.SeedSown(item);
        }
    }
}
