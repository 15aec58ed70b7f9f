using Marzipop.Game.Theme;

namespace Marzipop.Game.Farm;

// The seed tray, laid out for the seeds owned, and the sickle's tray.
public sealed partial class NCManager
{
    /// <summary>Where the tray's board stands: below the middle for a plot up the screen, above it otherwise.</summary>
    static readonly Vector2 TrayLow = new(0, -280), TrayHigh = new(0, 350);

    /// <summary>
    /// The board stands on its place low down and hangs from it high up, so that it grows toward the middle with its
    /// rows and clears the farm money above and the way back below.
    /// </summary>
    static readonly Vector2 StandsOn = new(0.5f, 0), HangsFrom = new(0.5f, 1);

    const float CellSize = 100;

    public Node trayBg = null!;
    public Node zhanWei = null!;
    public Node zhongziItemGO = null!;
    public Image trayImage = null!, sickleTrayImage = null!;
    public NCZhongZiItem sickle = null!;

    public void ShowBoZhongKuang(bool isUp)
    {
        trayBg.Rect!.AnchoredPosition = isUp ? TrayLow : TrayHigh;
        trayBg.Rect.Pivot = isUp ? StandsOn : HangsFrom;
        if (boZhongKuangRtf.ActiveSelf)
            return;
        boZhongKuangRtf.SetActive(true);
        zhanWei.SetActive(false);
        foreach (var item in zhongziList)
            item.Node.SetActive(false);
        var shown = 0;
        for (var t = 0; t < NCSeeds.Count; t++)
            if (NCRecords.GetCount(t) > 0)
                Show(shown++, t);
        if (shown == 0)
        {
            if (!NCGuide.IsGuide)
            {
                ClickNCZZShopBtn();
                HideBoZhongKuang();
                return;
            }
            NCRecords.SetCount(0, 1);
            Show(shown++, 0);
        }
        Lay(shown);
    }

    /// <summary>The grid's columns: all in a row up to four, then four, then five.</summary>
    public static int Columns(int n) => n <= 4 ? n : n <= 8 ? 4 : 5;

    void Show(int index, int type)
    {
        while (zhongziList.Count <= index)
        {
            var image = Ui.Picture(trayBg, "Seed" + zhongziList.Count, NCSeeds.Sprite(0), new(88, 88));
            var made = image.Node.Add<NCZhongZiItem>();
            made.thisImg = image;
            zhongziList.Add(made);
        }
        var item = zhongziList[index];
        item.thisImg.Path = NCSeeds.Sprite(type);
        item.Init(type);
        item.Node.SetActive(true);
    }

    void Lay(int n)
    {
        var columns = Columns(n);
        var rows = (n + columns - 1) / columns;
        trayBg.Rect!.SizeDelta = new(columns * CellSize + 70, rows * CellSize + 70);
        for (var i = 0; i < n; i++)
        {
            var at = new Vector2((i % columns - (columns - 1) / 2f) * CellSize, ((rows - 1) / 2f - i / columns) * CellSize);
            zhongziList[i].Home = at;
            zhongziList[i].Node.Rect!.AnchoredPosition = at;
        }
    }

    /// <summary>Puts the seed tray away, unless the tutorial keeps it.</summary>
    public void HideBoZhongKuang()
    {
        if (!NCGuide.IsGuide)
            boZhongKuangRtf.SetActive(false);
    }

    /// <summary>
    /// A seed that found a plot closes the tray. A tray that stays open for the tutorial no longer shows a packet
    /// whose last seed was sown, and goes once none is left in it.
    /// </summary>
    public void SeedSown(NCZhongZiItem item)
    {
        HideBoZhongKuang();
        if (NCRecords.GetCount(item.typeId) > 0)
            return;
        item.Node.SetActive(false);
        if (zhongziList.All(packet => !packet.Node.ActiveSelf))
            boZhongKuangRtf.SetActive(false);
    }

    public void ShowShouGeKuang()
    {
        if (btnGos.ActiveSelf)
            ShouGeKuangRtf.SetActive(true);
    }

    public void HideShouGeKuang() => ShouGeKuangRtf.SetActive(false);
}
