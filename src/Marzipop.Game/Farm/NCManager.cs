using Marzipop.Game.Analytics;

namespace Marzipop.Game.Farm;

/// <summary>
/// The farm behind the hub: its map and plots, the seed and sickle trays and the hints. It is a mode of the hub,
/// open while the hub's buttons are slid away.
/// </summary>
public sealed partial class NCManager : Component
{
    sealed class Holder
    {
        public NCManager? Value;
    }

    public static NCManager? Instance => Runtime.Current.Service<Holder>().Value;

    public Node btnGos = null!;
    public Node boZhongKuangRtf = null!;
    public Node ShouGeKuangRtf = null!;
    public List<NCTudiItem> tuDiList { get; } = [];
    public List<NCZhongZiItem> zhongziList { get; } = [];
    public bool isCanMove = true;
    public Label ncMoneyText = null!;

    CanvasGroup coveredField = null!;

    /// <summary>
    /// The field and the near depth are not drawn while something stands wholly in front of them, as the hub's
    /// patisserie does while the farm is closed; they live on, and they show again before anything moves away.
    /// </summary>
    public bool Covered
    {
        get => coveredField.Alpha == 0;
        set => coveredField.Alpha = value ? 0 : 1;
    }

    /// <summary>The farm's tutorial, over the view.</summary>
    public NCGuide Guide { get; private set; } = null!;

    /// <summary>The view's own way into the seed shop, while the hub's icons are slid away.</summary>
    public Node nczzshopBtnGo = null!;

    /// <summary>The plot harvested last, where the coins of its gold set off.</summary>
    public Node? posBtn;

    /// <summary>A harvest was paid: the plot and its gold, for the coins' flight to show (the gold is already credited).</summary>
    public event Action<NCTudiItem, int>? Harvested;

    public static bool IsOpen => Instance is { } farm && farm.btnGos.ActiveSelf;

    /// <summary>Whether the farm takes map and plot input: open, not mid-drag, no window over it and no tutorial running.</summary>
    public bool IsOpenAndMove => btnGos.ActiveSelf && isCanMove && UIManager.GetNormalUICount() == 0 && !NCGuide.IsGuide;

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        btnGos.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Runtime.Service<Holder>().Value = null;
    }

    protected override void Update()
    {
        if (ncMoneyText.Node.ActiveInHierarchy)
            ncMoneyText.Text = NCRecords.GetMoney().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The hub's slide-away has ended: the view opens with its trays and hints put away.</summary>
    public void OnOpen()
    {
        btnGos.SetActive(true);
        HideZhongZiHit();
        if (!NCGuide.IsGuide)
            boZhongKuangRtf.SetActive(false);
        HideTudiOpenHit();
        HideTudiHit();
    }

    /// <summary>The hub starts sliding back: the seed tray and hints go; the sickle tray keeps its visibility.</summary>
    public void OnClose()
    {
        btnGos.SetActive(false);
        HideZhongZiHit();
        boZhongKuangRtf.SetActive(false);
        HideTudiOpenHit();
        HideTudiHit();
    }

    /// <summary>Runs the drop test over the plots in order and stops at the first that the item stands on.</summary>
    public bool Check(NCZhongZiItem item)
    {
        foreach (var plot in tuDiList)
            if (plot.CheckInThisView(item, item.typeId < 0))
                return true;
        return false;
    }

    public void ClickNCZZShopBtn()
    {
        if (NCGuide.IsGuide)
            return;
        AliyunLog.Instance.EventLog(EMEventType.nczzshop, EMEventState.clickicon);
        UIManager.OpenUIWindow<NCZhongZiShopWindow>();
    }

    internal void OnHarvest(NCTudiItem plot, int gold) => Harvested?.Invoke(plot, gold);
}
