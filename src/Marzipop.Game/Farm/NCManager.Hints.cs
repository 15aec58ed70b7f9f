using System.Globalization;

namespace Marzipop.Game.Farm;

// The three hints: a seed's details, a plot's growth and a locked plot's level; each goes a second after it was last shown.
public sealed partial class NCManager
{
    const float HintLife = 1;

    public Node zhongziHitRtf = null!, tudiHitRtf = null!, TuDiOpenHitRtf = null!;
    public Label nameText = null!, priceText = null!, countText = null!, timeText = null!;
    public Image progressImg = null!;
    public Label nameOnTDText = null!, timeOnTDText = null!, openHitText = null!;
    readonly Dictionary<Node, Routine> hiding = [];

    public void ShowZhongZiHit(NCZhongZiItem item)
    {
        if (!btnGos.ActiveSelf)
            return;
        var t = item.typeId;
        nameText.Text = NCSeeds.Name(t);
        priceText.Text = NCSeeds.Cell(t, NCZhongZiType.money);
        timeText.Text = NCSeeds.Cell(t, NCZhongZiType.time) + "mins";
        countText.Text = NCRecords.GetCount(t).ToString(CultureInfo.InvariantCulture);
        var screen = Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(item.Node));
        var below = trayBg.Rect!.AnchoredPosition.Y > 0;
        PointTail(zhongziHitRtf, up: below);
        Show(zhongziHitRtf, Here(screen) + new Vector2(0, below ? -200 : 200));
    }

    /// <summary>Turns a hint's tail to the edge that faces what it tells of: up to a packet above it, else down.</summary>
    static void PointTail(Node hint, bool up)
    {
        var tail = hint.Find("Tail")!;
        var edge = hint.Rect!.Height / 2 - 13;
        tail.LocalPosition = new Vector3(0, up ? edge : -edge, 0);
        tail.LocalScale = new Vector3(1, up ? -1 : 1, 1);
    }

    public void ShowTDHit(NCTudiItem plot, int allTime, int passTime, Vector2 pointer)
    {
        if (!btnGos.ActiveSelf || passTime >= allTime)
            return;
        // One plot's hint at a time: both stand over the finger, and the one tapped last is the one meant.
        HideTudiOpenHit();
        progressImg.FillAmount = (float)passTime / allTime;
        nameOnTDText.Text = NCSeeds.Name(plot.zzId);
        timeOnTDText.Text = TimeLeft(allTime - passTime);
        Show(tudiHitRtf, Here(pointer) + new Vector2(0, 100));
    }

    /// <summary>Time left as minutes and two-digit seconds: 125 s is "2m 05s".</summary>
    public static string TimeLeft(int seconds) =>
        (seconds / 60).ToString(CultureInfo.InvariantCulture) + "m " + (seconds % 60).ToString("00", CultureInfo.InvariantCulture) + "s";

    public static string LockedText(int level) => "Pass Level " + level.ToString(CultureInfo.InvariantCulture) + " to unlock Farmland!";

    public void ShowTDOpenHit(NCTudiItem plot, Vector2 pointer)
    {
        if (!btnGos.ActiveSelf)
            return;
        HideTudiHit();
        openHitText.Text = LockedText(plot.jiesuoLevelId);
        Show(TuDiOpenHitRtf, Here(pointer) + new Vector2(0, 90));
    }

    public void HideZhongZiHit() => zhongziHitRtf.SetActive(false);

    public void HideTudiHit() => tudiHitRtf.SetActive(false);

    public void HideTudiOpenHit() => TuDiOpenHitRtf.SetActive(false);

    Vector2 Here(Vector2 screen) => ScreenSpace.ToLocal(Node, screen);

    void Show(Node hint, Vector2 at)
    {
        hint.LocalPosition = new Vector3(at, 0);
        hint.SetActive(true);
        if (hiding.TryGetValue(hint, out var pending))
            StopRoutine(pending);
        hiding[hint] = StartRoutine(HideLater(hint));
    }

    static IEnumerator<Wait> HideLater(Node hint)
    {
        yield return Wait.Seconds(HintLife);
        hint.SetActive(false);
    }
}
