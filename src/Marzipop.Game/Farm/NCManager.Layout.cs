using System.Globalization;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Farm;

// The farm's scene: the map in three depths with its moving parts and twelve plots, the trays, the hints and the money.
public sealed partial class NCManager
{
    /// <summary>Each plot's centre on the map (y up, from the map's middle), plot 1 first, and the levels passed that unlock it.</summary>
    static readonly (Vector2 At, int Level)[] Plots =
    [
        (new(82, -165), 2), (new(-83, -247.5f), 4), (new(247, -247.5f), 8), (new(82, -330), 14),
        (new(-83, -82.5f), 22), (new(-248, -165), 35), (new(247, -82.5f), 50), (new(-248, -330), 75),
        (new(412, -165), 110), (new(82, 0), 160), (new(-83, -412.5f), 220), (new(-413, -247.5f), 300),
    ];

    /// <summary>A plot's crop slots from its middle, back to front, so that a nearer crop stands over the one behind.</summary>
    static readonly Vector2[] Slots = [new(0, 38), new(-72, 0), new(72, 0), new(0, -38)];

    /// <summary>Corners 1 to 4 of a plot's diamond: top, left, bottom, right.</summary>
    static readonly Vector2[] Corners = [new(0, 75), new(-150, 0), new(0, -75), new(150, 0)];

    static readonly Vector2 MapSize = new(1440, 2160);

    /// <summary>Where the map first stands, the field in the middle of the screen.</summary>
    static readonly Vector2 FieldView = new(-60, 330);

    /// <summary>The seed shop's button, from the bottom right corner, above the sickle's tray; the tutorial points at it there.</summary>
    public static readonly Vector2 ShopButtonAt = new(-110, 330);

    /// <summary>Builds the farm standing alone: its map and, over it, the view's parts, under one screen-covering parent.</summary>
    public static NCManager Build(Node parent) => Build(parent, parent);

    /// <summary>
    /// Builds the farm with its map under <paramref name="back"/> and the view's buttons, trays, hints and tutorial
    /// under <paramref name="front"/>, so that a hub can stand its own pictures between them. Behind a hub the map
    /// starts <paramref name="whole"/>, at its smallest zoom, and the hub's own counter shows the farm money.
    /// </summary>
    public static NCManager Build(Node back, Node front, bool whole = false, Label? money = null)
    {
        var map = Ui.Box(Ui.Fill(back, "NCMap"), "Map", MapSize);
        var move = map.Add<NCMove>();
        move.traMap = map;
        move.whole = whole;
        if (whole)
            map.SetScale(NCMove.Smallest(Runtime.Current.Screen.Size, MapSize));
        else
        {
            map.SetScale(move.fMaxScale);
            map.Rect!.AnchoredPosition = FieldView;
        }
        Ui.Picture(map, "Far", "NongChang/Map/far");
        Flat(map, "Ground", "NongChang/Map/ground");
        Scenery(map);
        // The field and the near depth, which a hub's patisserie covers while the farm is closed.
        var field = Ui.Box(map, "Field", MapSize);
        var plots = new List<NCTudiItem>();
        for (var n = 0; n < Plots.Length; n++)
            plots.Add(Plot(field, n + 1, Plots[n].At, Plots[n].Level));
        // Back plots first in drawing order; the drop test keeps the plots' own order.
        foreach (var plot in plots.OrderByDescending(p => p.rtf.Rect!.AnchoredPosition.Y))
            plot.Node.SetAsLastSibling();
        Flat(field, "Near", "NongChang/Map/near");
        var covered = field.Add<CanvasGroup>();

        var root = Ui.Fill(front, "NCManager");
        // Awake hides the view's buttons, so they must be in place before the component is added.
        var buttons = Ui.Fill(root, "btnGos");
        var manager = new NCManager { btnGos = buttons, coveredField = covered };
        manager.tuDiList.AddRange(plots);
        manager.nczzshopBtnGo = ShopButton(buttons, "nczzshopBtnGo", manager.ClickNCZZShopBtn);
        if (money is null)
        {
            var panel = Ui.Picture(buttons, "Money", "Theme/Panel/slot", new(220, 80), new(0, -70), new(0.5f, 1));
            Ui.Picture(panel.Node, "Icon", "NongChang/money", new(72, 60), new(-70, 0));
            money = Ui.Text(panel.Node, "MoneyText", "0", Styles.Heading(40), new(120, 60), new(30, 0));
        }
        manager.ncMoneyText = money;
        Trays(manager, root);
        Hints(manager, root);
        root.Add(manager);
        manager.Guide = NCGuide.Build(root);
        return manager;
    }

    public const string ShopIcon = "LevelScene/Icon/seedshop";

    /// <summary>The seed shop's button in the bottom right corner, the hub's own icon for it.</summary>
    public static Node ShopButton(Node parent, string name, Action onClick)
    {
        var button = Ui.Pressable(parent, name, ShopIcon, onClick, new(128, 128), ShopButtonAt).Node;
        button.Rect!.Anchor = new(1, 0);
        return button;
    }

    static void Flat(Node map, string name, string sprite) => Ui.Picture(map, name, sprite).RaycastTarget = false;

    static NCTudiItem Plot(Node map, int id, Vector2 at, int level)
    {
        var look = Ui.Picture(map, "Plot" + id.ToString(CultureInfo.InvariantCulture), "NongChang/Plot/soil", at: at);
        var node = look.Node;
        node.Rect!.Pivot = look.Sprite!.Pivot;
        var plot = new NCTudiItem { tudiID = id, jiesuoLevelId = level, rtf = node };
        var locked = Marker(node, "weiJieSuoGo", Vector2.Zero);
        Pinned(locked, "Cover", "NongChang/Plot/locked", Vector2.Zero);
        Pinned(locked, "Lock", "NongChang/Plot/lock", new(0, 14));
        Ui.Text(locked, "Level", level.ToString(CultureInfo.InvariantCulture), Styles.Heading(30), new(120, 40), new(0, -42));
        plot.weiJieSuoGo = locked;
        var items = Marker(node, "itemsGo", Vector2.Zero);
        plot.itemsGo = items;
        plot.plantedGo = Pinned(items, "Planted", "NongChang/Plot/planted", Vector2.Zero);
        plot.ripeGo = Pinned(items, "Ripe", "NongChang/Plot/ripe", Vector2.Zero);
        foreach (var slot in Slots)
            plot.TDItems.Add(Marker(items, "Slot", slot));
        plot.pos1TF = Marker(node, "pos1TF", Corners[0]);
        plot.pos2TF = Marker(node, "pos2TF", Corners[1]);
        plot.pos3TF = Marker(node, "pos3TF", Corners[2]);
        plot.pos4TF = Marker(node, "pos4TF", Corners[3]);
        return node.Add(plot);
    }

    /// <summary>A plain point under a plot, placed from the plot's own pivot.</summary>
    static Node Marker(Node parent, string name, Vector2 at) => new(name, parent) { LocalPosition = new(at, 0) };

    /// <summary>A picture on a plot's pivot that lets the plot take the hits.</summary>
    static Node Pinned(Node parent, string name, string sprite, Vector2 at)
    {
        var image = Ui.Picture(parent, name, sprite, at: at);
        image.Node.Rect!.Pivot = image.Sprite!.Pivot;
        image.RaycastTarget = false;
        return image.Node;
    }

    static void Scenery(Node map)
    {
        Pinned(map, "Vane", "NongChang/Map/vane", new(-420, 290)).Add<Swing>().Set(-25, 25, 4, 0);
        var hen = Pinned(map, "Hen", "NongChang/Map/hen_body", new(-520, -180));
        Pinned(hen, "Head", "NongChang/Map/hen_head", new(31, 29)).Add<Swing>().Set(0, -35, 0.6f, 0, rest: 2.4f);
        Pinned(map, "SleeveRight", "NongChang/Map/scarecrow_sleeve", new(588, -134)).Add<Swing>().Set(-8, 14, 1.4f, 0);
        var left = Pinned(map, "SleeveLeft", "NongChang/Map/scarecrow_sleeve", new(552, -134));
        left.LocalScale = new(-1, 1, 1);
        left.Add<Swing>().Set(-8, 14, 1.4f, 0.5f);
    }

    static void Trays(NCManager manager, Node root)
    {
        var tray = Ui.Fill(root, "BoZhongKuang");
        manager.boZhongKuangRtf = tray;
        var board = Ui.Picture(tray, "bg", "NongChang/tray", new(440, 170));
        manager.trayImage = board;
        var bg = board.Node;
        manager.trayBg = bg;
        manager.zhanWei = Ui.Box(bg, "zhanWei", new(88, 88));
        manager.zhongziItemGO = Ui.Picture(bg, "zhongziItemGO", NCSeeds.Sprite(0), new(88, 88)).Node;
        manager.zhongziItemGO.SetActive(false);
        tray.SetActive(false);

        var stump = Ui.Picture(root, "ShouGeKuang", "NongChang/tray_sickle", at: new(-110, 150), anchor: new(1, 0));
        manager.sickleTrayImage = stump;
        var sickleTray = stump.Node;
        manager.ShouGeKuangRtf = sickleTray;
        var sickle = Ui.Picture(sickleTray, "Sickle", "NongChang/sickle", at: new(0, 6));
        var item = sickle.Node.Add<NCZhongZiItem>();
        item.thisImg = sickle;
        item.Home = new(0, 6);
        manager.sickle = item;
        sickleTray.SetActive(false);
    }

    static void Hints(NCManager manager, Node root)
    {
        // A seed's card: its name, then what it costs, how long it grows and how many are in store, each row named.
        var seed = Hint(root, "zhongziHitRtf", new(320, 210));
        manager.nameText = Ui.Text(seed, "nameText", "", Styles.Body, new(280, 40), new(0, 62));
        manager.priceText = HintRow(seed, "priceText", "Price", 20);
        Ui.Picture(manager.priceText.Node.Parent!, "Note", "LevelScene/banknote", new(40, 28), new(36, 0));
        manager.timeText = HintRow(seed, "timeText", "Grows", -18);
        manager.countText = HintRow(seed, "countText", "In store", -56);
        manager.zhongziHitRtf = seed;

        var growth = Hint(root, "tudiHitRtf", new(300, 150));
        manager.nameOnTDText = Ui.Text(growth, "nameOnTDText", "", Styles.Body, new(260, 40), new(0, 38));
        Ui.Picture(growth, "Track", "NongChang/progress_bg", new(240, 30), new(0, -4));
        var fill = Ui.Picture(growth, "progressImg", "NongChang/progress_fill", new(240, 30), new(0, -4));
        fill.Kind = ImageKind.Filled;
        manager.progressImg = fill;
        manager.timeOnTDText = Ui.Text(growth, "timeOnTDText", "", Styles.Small, new(260, 34), new(0, -42));
        manager.tudiHitRtf = growth;

        var open = Hint(root, "TuDiOpenHitRtf", new(420, 120));
        manager.openHitText = Ui.Text(open, "openHitText", "", Styles.Small, new(380, 70), new(0, 4));
        manager.TuDiOpenHitRtf = open;
    }

    /// <summary>A row of a hint: a name on the left and its value on the right, on a faint line.</summary>
    static Label HintRow(Node hint, string name, string caption, float y)
    {
        var row = Ui.Box(hint, name + "Row", new(264, 34), new(0, y));
        Ui.Text(row, "Caption", caption, Styles.Small with { Align = HorizontalAlign.Left, Color = Theme.Palette.Brown.WithAlpha(0xc0) }, new(150, 34), new(-57, 0));
        return Ui.Text(row, name, "", Styles.Small with { Align = HorizontalAlign.Right, Weight = TextWeight.Bold }, new(130, 34), new(67, 0));
    }

    static Node Hint(Node root, string name, Vector2 size)
    {
        var bubble = Ui.Picture(root, name, "NongChang/hint", size);
        bubble.RaycastTarget = false;
        var tail = Ui.Picture(bubble.Node, "Tail", "NongChang/hint_tail", at: new(0, -size.Y / 2 + 13));
        tail.Node.Rect!.Pivot = tail.Sprite!.Pivot;
        tail.RaycastTarget = false;
        bubble.Node.SetActive(false);
        return bubble.Node;
    }
}
