using System.Globalization;
using Marzipop.Game.Analytics;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Farm;

// The crops on a plot: sowing, the three stages and the harvest.
public sealed partial class NCTudiItem
{
    /// <summary>Seconds the tutorial moves the planting back at each stage it shows, so that its crop ripens at once.</summary>
    const long GuideHead = 180;

    /// <summary>Shows growth stage <paramref name="zwState"/> (1 to 3) of seed <paramref name="zzId"/> planted at <paramref name="time"/>.</summary>
    public void ZhongZhi(int zzId, long time, int zwState)
    {
        if (zwState == state)
            return;
        this.zzId = zzId;
        plantedAt = time;
        if (skeletonList.Count == 0)
            NCRecords.SetPlot(tudiID, NCRecords.PlotValue(zzId, time));
        ClearSkeletonList();
        for (var i = 0; i < TDItems.Count; i++)
            skeletonList.Add(Crop(TDItems[i], zzId, zwState, i));
        state = zwState;
        stateType = EnumTuDiStateType.YiZhongZhi;
        ShowLook();
        if (NCGuide.IsGuide)
        {
            plantedAt = time - GuideHead;
            NCRecords.SetPlot(tudiID, NCRecords.PlotValue(zzId, plantedAt));
            NCGuide.Instance?.GuideYiZhongZhi();
        }
    }

    /// <summary>One crop in a slot: the swaying stem behind and the front over it, both on the soil point.</summary>
    static Node Crop(Node slot, int zzId, int stage, int index)
    {
        var prefix = "NongChang/Crop/" + NCSeeds.GetName(zzId) + "_0" + stage.ToString(CultureInfo.InvariantCulture);
        var crop = Ui.Box(slot, "Crop", Vector2.Zero);
        var stem = Pivoted(crop, "Stem", prefix + "_stem");
        var front = Pivoted(crop, "Front", prefix + "_front");
        var sway = stem.Add<CropSway>();
        sway.Front = front;
        sway.Phase = index * 0.23f;
        return crop;
    }

    static Node Pivoted(Node parent, string name, string sprite)
    {
        var image = Ui.Picture(parent, name, sprite);
        image.RaycastTarget = false;
        image.Node.Rect!.Pivot = image.Sprite!.Pivot;
        return image.Node;
    }

    /// <summary>The seed of its own kind going into each slot with a puff of soil, and springing up as the first shoot.</summary>
    IEnumerator<Wait> BeforeZhongZhi()
    {
        var made = new List<Node>();
        var shoot = "NongChang/Crop/" + NCSeeds.GetName(zzId) + "_01";
        foreach (var slot in TDItems)
        {
            var puff = Pivoted(slot, "Puff", "NongChang/soil_puff");
            puff.SetScale(0.3f);
            puff.ScaleTo(1.1f, 0.3f);
            var seed = Ui.Box(slot, "Seed", Vector2.Zero);
            Pivoted(seed, "Stem", shoot + "_stem");
            Pivoted(seed, "Front", shoot + "_front");
            seed.SetScale(0.1f);
            seed.ScaleTo(1.15f, 0.45f).SetEase(Ease.OutBack);
            made.Add(puff);
            made.Add(seed);
        }
        yield return Wait.Seconds(0.5f);
        foreach (var node in made)
            node.Destroy();
    }

    /// <summary>The crops shrink into the middle of the plot; their clean-up runs beside the payment.</summary>
    IEnumerator<Wait> BeforeShouGe()
    {
        foreach (var crop in skeletonList)
        {
            crop.ScaleTo(0.3f, 0.2f);
            crop.MoveTo(rtf.Position, 0.2f);
        }
        yield return Wait.Seconds(0.2f);
        StartRoutine(AfterShouGe());
    }

    IEnumerator<Wait> AfterShouGe()
    {
        yield return Wait.Seconds(0.15f);
        ClearSkeletonList();
        if (NCGuide.IsGuide)
            NCGuide.Instance?.GuideYiShouGe();
    }

    /// <summary>Pays the crop's gold and empties the plot.</summary>
    public void ShouGe()
    {
        var gold = NCSeeds.Coin(zzId);
        NCManager.Instance!.posBtn = rtf;
        NCRecords.Harvest(tudiID, gold);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.nongChang, EMUsePropLocaltion.none, 8, gold, true);
        NCManager.Instance.OnHarvest(this, gold);
        zzId = -1;
        state = -1;
        stateType = EnumTuDiStateType.KongXian;
        ShowLook();
    }

    void ClearSkeletonList()
    {
        foreach (var crop in skeletonList)
            crop.Destroy();
        skeletonList.Clear();
    }
}
