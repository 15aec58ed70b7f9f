using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Game.Farm;

/// <summary>
/// The farm's tutorial, taught once at two levels passed: tap the first plot, drag a seed onto it, open the crop,
/// sweep the sickle over it, look at the seed shop's button, return. While it runs it is also the hub's input lock.
/// </summary>
public sealed partial class NCGuide : Component
{
    sealed class Holder
    {
        public NCGuide? Value;
    }

    public static NCGuide? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>-1 none or done; 0 tap the plot, 1 drag the seed, 2 open the crop, 3 sweep the sickle, 4 shop and return.</summary>
    public int GuideStep = -1;

    public static bool IsGuide => Instance is { GuideStep: >= 0 };

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Runtime.Service<Holder>().Value = null;
    }

    static NCManager Manager => NCManager.Instance!;

    NCTudiItem Plot => Manager.tuDiList[0];

    /// <summary>Starts the tutorial if it is due: at exactly two levels passed, until it has once been finished.</summary>
    public static void Init() => Instance?.Begin();

    void Begin()
    {
        if (UserData.Instance.GetUserLevel() != 2)
            return;
        shouZhi.SetActive(false);
        GuideStep = RecordManager.GetIntRecord(NCRecords.Record, NCRecords.GuideStep, 0);
        if (GuideStep < 0)
        {
            guideGo.SetActive(false);
            return;
        }
        NCRecords.SetPlot(1, "");
        guideGo.SetActive(true);
        UIManager.CloseAllUI(false);
        ShowGuide();
    }

    void ShowGuide()
    {
        GuideStep = 0;
        Place(tdBtnRtf, Plot.rtf);
        tdBtnRtf.SetActive(true);
        Tap(Aim(Plot.rtf));
        dimmer.RaycastTarget = true;
        Manager.trayImage.RaycastTarget = false;
        tudiParentTf = Plot.rtf.Parent;
        tudiIndex = Plot.rtf.SiblingIndex;
        tudiOriginPos = Plot.rtf.Rect!.AnchoredPosition;
        var world = Plot.rtf.Position;
        var scale = Plot.rtf.LossyScale.X / guideGo.LossyScale.X;
        Plot.rtf.SetParent(guideGo, false);
        Plot.rtf.SetAsFirstSibling();
        Plot.rtf.Position = world;
        Plot.rtf.SetScale(scale);
    }

    public void OnClickTDBtn()
    {
        if (GuideStep != 0)
            return;
        var plot = Plot.rtf;
        plot.SetParent(tudiParentTf, false);
        plot.SetSiblingIndex(tudiIndex);
        plot.Rect!.AnchoredPosition = tudiOriginPos;
        plot.SetScale(1);
        // The hub's slide opens the view when it ends; a farm standing on its own opens at once.
        if (LevelSceneBtn.Instance is { } hub)
            hub.ClickMainBGFromGuide();
        else
            Manager.OnOpen();
        Plot.GuideShowZhongZiKuang();
        dimmer.RaycastTarget = false;
        dimmer.Color = new SkiaSharp.SKColor(0, 0, 0, 0);
        tdBtnRtf.SetActive(false);
        GuideStep = 1;
        StartRoutine(PlayShouZhiMove(() => Aim(Manager.zhongziList[0].Node), () => Aim(Plot.rtf), 0.01f));
    }

    /// <summary>The plot shows a growth stage: the player is to tap the crop.</summary>
    public void GuideYiZhongZhi()
    {
        GuideStep = 2;
        ShowHit("Click here for crop details", Plot.rtf);
        lastPos = Aim(Plot.rtf);
        Tap(lastPos.Value);
        Place(td1BtnRtf, Plot.rtf);
        td1BtnRtf.SetActive(true);
        dimmer.RaycastTarget = true;
        Manager.trayImage.RaycastTarget = true;
    }

    public void OnClickTD1Btn()
    {
        if (GuideStep != 2)
            return;
        Plot.GuideShowShouGeKuang();
        ShowHit("Move the sickle to reap the crops and get coins", Plot.rtf);
        td1BtnRtf.SetActive(false);
        dimmer.RaycastTarget = false;
        Manager.sickleTrayImage.RaycastTarget = false;
        GuideStep = 3;
        StartRoutine(PlayShouZhiMove(() => Aim(Manager.sickle.Node), () => Aim(Plot.rtf), 0.01f));
    }

    /// <summary>The crop is reaped: the player is shown the seed shop's button.</summary>
    public void GuideYiShouGe()
    {
        GuideStep = 4;
        dimmer.Color = new SkiaSharp.SKColor(0, 0, 0, 210);
        Manager.HideShouGeKuang();
        ShowHit("Click here to buy seeds", shopBtnGO, new(100, 50));
        lastPos = Aim(shopBtnGO);
        Tap(lastPos.Value);
        shopBtnGO.SetActive(true);
        chaopiaoText.Text = NCRecords.GetMoney().ToString(System.Globalization.CultureInfo.InvariantCulture);
        dimmer.RaycastTarget = true;
        Manager.sickleTrayImage.RaycastTarget = true;
    }

    public void GuideOnClickZZShop()
    {
        ShowHit("Click here to return", returnBtnGO, new(-100, 50));
        Tap(Aim(returnBtnGO));
        shopBtnGO.SetActive(false);
        returnBtnGO.SetActive(true);
    }

    public void GuideOnClickReturn()
    {
        GuideStep = -1;
        RecordManager.SaveRecord(NCRecords.Record, NCRecords.GuideStep, -1);
        Manager.isCanMove = true;
        returnBtnGO.SetActive(false);
        guideGo.SetActive(false);
    }
}
