using Marzipop.Game.Theme;

namespace Marzipop.Game.Farm;

// The tutorial's overlay, finger and hint bubble.
public sealed partial class NCGuide
{
    /// <summary>Where the finger points from the spot it aims at, and where the hint's tail stands above it, in screen units.</summary>
    static readonly Vector2 shouZhiOffestPos = new(20, -50), hitRtfOffestPos = new(0, 100);

    /// <summary>The overlay's drawing order: over the hub's own tutorial (16), under the windows.</summary>
    const int GuideOrder = 20;

    /// <summary>The way back out of the farm: a pink pill at the bottom's middle, where the hub's own stands.</summary>
    public const float ReturnWidth = 260, ReturnY = 110;

    public Node guideGo = null!, shouZhi = null!, tdBtnRtf = null!, td1BtnRtf = null!, hitRtf = null!, shopBtnGO = null!, returnBtnGO = null!;
    public Image dimmer = null!, finger = null!;
    public Label hitText = null!, chaopiaoText = null!;
    Node? tudiParentTf;
    int tudiIndex;
    Vector2 tudiOriginPos;
    Vector2? lastPos;

    /// <summary>A node's middle in the overlay's space.</summary>
    Vector2 Aim(Node node)
    {
        var (min, max) = node.Rect?.Local ?? default;
        var screen = Vector2.Transform(node.Rect is null ? Vector2.Zero : (min + max) / 2, ScreenSpace.ToScreen(node));
        return ScreenSpace.ToLocal(guideGo, screen);
    }

    void Place(Node button, Node over) => button.LocalPosition = new Vector3(Aim(over), 0);

    void ShowHit(string text, Node at, Vector2 offset = default)
    {
        hitText.Text = text;
        hitRtf.SetActive(true);
        // The bubble stays on the screen, however near its edge the spot it points at lies.
        var place = Aim(at) + offset + hitRtfOffestPos;
        var room = (guideGo.Rect!.Size.X - hitRtf.Rect!.Size.X) / 2;
        hitRtf.LocalPosition = new Vector3(Math.Clamp(place.X, -room, room), place.Y, 0);
    }

    /// <summary>The finger taps over and over at a spot.</summary>
    void Tap(Vector2 at)
    {
        Still(at);
        ((Sequence)new Sequence().Append(shouZhi.ScaleTo(0.88f, 0.25f)).Append(shouZhi.ScaleTo(1, 0.35f)).AppendInterval(0.3f)).SetLoops(-1);
    }

    /// <summary>The finger shown at rest at a spot, whatever it was doing.</summary>
    void Still(Vector2 at)
    {
        shouZhi.KillTweens();
        Runtime.Tweens.Kill(finger);
        finger.Alpha = 1;
        shouZhi.SetActive(true);
        shouZhi.SetScale(1);
        shouZhi.LocalPosition = new Vector3(at + shouZhiOffestPos, 0);
    }

    /// <summary>The finger drags from one spot to another for as long as the step waits for that drag.</summary>
    IEnumerator<Wait> PlayShouZhiMove(Func<Vector2> start, Func<Vector2> end, float wait)
    {
        while (true)
        {
            yield return Wait.Seconds(wait);
            if (GuideStep is not (1 or 3))
                break;
            // It presses on the thing to drag, carries it over, then lifts and fades away.
            Still(start());
            shouZhi.ScaleTo(0.88f, 0.15f);
            yield return shouZhi.LocalMoveTo(new Vector3(end() + shouZhiOffestPos, 0), 1);
            if (GuideStep is not (1 or 3))
                break;
            shouZhi.ScaleTo(1, 0.2f);
            yield return finger.FadeTo(0, 0.4f);
            wait = 0.8f;
        }
        if (lastPos is { } last)
        {
            Tap(last);
            lastPos = null;
        }
    }

    /// <summary>Builds the overlay over the farm, hidden until the tutorial starts.</summary>
    public static NCGuide Build(Node root)
    {
        var go = Ui.Fill(root, "guideGo");
        // Over the hub's pages, bars and icons, so that the lifted plot stands lit above everything; under the windows.
        go.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = GuideOrder });
        // Added while the overlay is shown, so that the tutorial is known at once; the overlay hides below.
        var guide = go.Add(new NCGuide { guideGo = go });
        guide.dimmer = go.Add<Image>();
        guide.dimmer.Color = new SkiaSharp.SKColor(0, 0, 0, 210);
        guide.tdBtnRtf = Invisible(go, "tdBtnRtf", guide.OnClickTDBtn);
        guide.td1BtnRtf = Invisible(go, "td1BtnRtf", guide.OnClickTD1Btn);
        var bubble = Ui.Picture(go, "hitRtf", "NongChang/hint", new(420, 130));
        bubble.RaycastTarget = false;
        // The bubble stands on its bottom edge, so that it rises from the point it is placed at.
        bubble.Node.Rect!.Pivot = new(0.5f, 0);
        guide.hitRtf = bubble.Node;
        guide.hitText = Ui.Text(bubble.Node, "hitText", "", Styles.Small, new(380, 90), new(0, 6));
        bubble.Node.SetActive(false);
        // The tutorial's buttons stand where the farm's shop button and the way back stand, and look like them.
        guide.shopBtnGO = NCManager.ShopButton(go, "shopBtnGO", guide.GuideOnClickZZShop);
        // The farm money stands over the button, clear of the finger that taps it from below.
        guide.chaopiaoText = Ui.Text(guide.shopBtnGO, "chaopiaoText", "0", Styles.Badge, new(100, 40), new(0, 80));
        guide.shopBtnGO.SetActive(false);
        var back = ThemeButton.Pink(go, "Back", guide.GuideOnClickReturn, ReturnWidth, new(0, ReturnY)).Node;
        back.Name = "returnBtnGO";
        back.Rect!.Anchor = new(0.5f, 0);
        guide.returnBtnGO = back;
        back.SetActive(false);
        var finger = Ui.Picture(go, "shouZhi", "GameScene/Guide/finger", new(96, 120));
        finger.RaycastTarget = false;
        finger.Node.Rect!.Pivot = new(0.38f, 0.9f);
        guide.shouZhi = finger.Node;
        guide.finger = finger;
        finger.Node.SetActive(false);
        go.SetActive(false);
        return guide;
    }

    /// <summary>A clear button the size of a plot's top, laid over it.</summary>
    static Node Invisible(Node parent, string name, Action onClick)
    {
        var button = Ui.Box(parent, name, new(220, 120));
        var image = button.Add<Image>();
        image.Color = new SkiaSharp.SKColor(255, 255, 255, 0);
        button.Add<Button>().Clicked += onClick;
        button.SetActive(false);
        return button;
    }
}
