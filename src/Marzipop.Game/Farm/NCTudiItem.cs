using Marzipop.Player;
using SkiaSharp;

namespace Marzipop.Game.Farm;

/// <summary>One plot of the farm: locked, idle, growing through three stages in wall-clock time, or ripe.</summary>
public sealed partial class NCTudiItem : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How far the pointer may move between press and release for it still to be a tap, in screen units.</summary>
    const float TapSlop = 10;

    public int tudiID;
    public int jiesuoLevelId;
    public EnumTuDiStateType stateType;
    public Node rtf = null!;
    public Node weiJieSuoGo = null!;
    public Node itemsGo = null!;
    public Node pos1TF = null!, pos2TF = null!, pos3TF = null!, pos4TF = null!;
    public Node plantedGo = null!, ripeGo = null!;
    public Vector2 wVector, hVector;
    public float wRadius, hRadius;
    public int zzId = -1;
    public int state = -1;
    public List<Node> TDItems { get; } = [];
    public List<Node> skeletonList { get; } = [];
    public bool isOpen = true;
    public Vector2 inputPos;
    public double lastTime;

    /// <summary>When the seed on the plot was sown, in Unix seconds; kept from the drop, so that a replanting is never needed.</summary>
    long plantedAt;

    static NCManager Manager => NCManager.Instance!;

    protected override void Start()
    {
        if (tudiID == 1 && UserData.Instance.GetUserLevel() == 2 && RecordManager.GetIntRecord(NCRecords.Record, NCRecords.GuideStep, 0) >= 0)
            NCRecords.SetPlot(1, "");
        var unlocked = UserData.Instance.GetUserLevel() >= jiesuoLevelId;
        weiJieSuoGo.SetActive(!unlocked);
        itemsGo.SetActive(unlocked);
        if (rtf.Get<Image>() is { } look)
            look.Color = new SKColor(255, 255, 255, unlocked ? (byte)255 : (byte)0);
        stateType = unlocked ? EnumTuDiStateType.YiJieSuo : EnumTuDiStateType.weiJieSuo;
        if (wRadius == 0)
            MeasureDiamond();
        StartRoutine(Run());
    }

    IEnumerator<Wait> Run()
    {
        while (Node.ActiveInHierarchy)
            switch (stateType)
            {
                case EnumTuDiStateType.YiJieSuo or EnumTuDiStateType.YiZhongZhi:
                    yield return Wait.Seconds(JieSuo(zzId));
                    break;
                case EnumTuDiStateType.zhongZhi:
                    yield return Wait.For(StartRoutine(BeforeZhongZhi()));
                    ZhongZhi(zzId, plantedAt, 1);
                    yield return Wait.Seconds(0);
                    break;
                case EnumTuDiStateType.ShouGe:
                    yield return Wait.For(StartRoutine(BeforeShouGe()));
                    ShouGe();
                    yield return Wait.Frame;
                    break;
                default:
                    yield return Wait.Frame;
                    break;
            }
    }

    /// <summary>Reads the plot record, shows its stage and answers the seconds until the next stage is due.</summary>
    public float JieSuo(int _)
    {
        if (!NCRecords.TryParsePlot(NCRecords.GetPlot(tudiID), out var t, out var t0))
        {
            stateType = EnumTuDiStateType.KongXian;
            ShowLook();
            return 0;
        }
        zzId = t;
        plantedAt = t0;
        var now = NCHelper.GetTimeInSeconds();
        long a = NCSeeds.Time1(t) * 60L, b = NCSeeds.Time(t) * 60L;
        if (now >= t0 + b)
        {
            ZhongZhi(t, t0, 3);
            stateType = EnumTuDiStateType.KeShouGe;
            ShowLook();
            return 0;
        }
        var stage = now < t0 + a ? 1 : 2;
        var wait = stage == 1 ? t0 + a - now : t0 + b - now;
        ZhongZhi(t, t0, stage);
        stateType = EnumTuDiStateType.YiZhongZhi;
        return Math.Max(0, wait);
    }

    /// <summary>Seconds since planting; 0 while idle.</summary>
    public int GetPassTime() =>
        NCRecords.TryParsePlot(NCRecords.GetPlot(tudiID), out _, out var t0) ? (int)(NCHelper.GetTimeInSeconds() - t0) : 0;

    void ShowLook()
    {
        var planted = stateType is EnumTuDiStateType.zhongZhi or EnumTuDiStateType.YiZhongZhi;
        plantedGo.SetActive(planted);
        ripeGo.SetActive(stateType == EnumTuDiStateType.KeShouGe);
    }
}
