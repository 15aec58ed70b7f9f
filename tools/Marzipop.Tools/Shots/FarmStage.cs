using System.Globalization;
using Marzipop.Game.Theme;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The farm's pictures put together: the map in its three depths with every plot look and crops at each stage on
/// the plots, a contact sheet of the ten crops in all stages with their seed packets, and the farm's small parts.
/// </summary>
static class FarmStage
{
    public const string SceneName = "Farm";

    static readonly string[] Crops = ["xiaomai", "baicai", "luobo", "xigua", "putao", "fanqie", "caomei", "xiangjiao", "nangua", "lanmei"];

    /// <summary>Plot centres from the map's centre (y up), plot 1 first, and the crop slots of a plot from its centre.</summary>
    static readonly Vector2[] Plots =
    [
        new(82, -165), new(-83, -247.5f), new(247, -247.5f), new(82, -330), new(-83, -82.5f), new(-248, -165),
        new(247, -82.5f), new(-248, -330), new(412, -165), new(82, 0), new(-83, -412.5f), new(-413, -247.5f),
    ];

    static readonly Vector2[] Slots = [new(0, 38), new(-72, 0), new(72, 0), new(0, -38)];

    public static IEnumerable<Shot> Pages() =>
    [
        new(SceneName + "Map", Map, Frames: 2),
        new(SceneName + "Crops", CropSheet, Frames: 2),
        new(SceneName + "Kit", Kit, Frames: 2),
    ];

    /// <summary>A picture placed by its own pivot (the soil point of a crop, the middle of a plot's diamond).</summary>
    static Image Part(Node parent, string name, string sprite, Vector2 at, float scale = 1)
    {
        var image = Ui.Picture(parent, name, "NongChang/" + sprite, at: at);
        image.Node.Rect!.Pivot = image.Sprite!.Pivot;
        if (scale != 1)
            image.Node.SetScale(scale);
        return image;
    }

    /// <summary>One crop at a stage: its swaying stem behind, its front over it, both on the same soil point.</summary>
    static void Crop(Node parent, string crop, int stage, Vector2 at, float scale = 1)
    {
        var prefix = "Crop/" + crop + "_0" + stage.ToString(CultureInfo.InvariantCulture);
        Part(parent, crop + "Stem", prefix + "_stem", at, scale);
        Part(parent, crop + "Front", prefix + "_front", at, scale);
    }

    /// <summary>The map at its smallest zoom: plots 11 and 12 locked, 10 bare, the rest planted in turn.</summary>
    static void Map()
    {
        var screen = Ui.Fill(Ui.Canvas(), "Screen");
        var size = Runtime.Current.Screen.Size;
        var map = Ui.Box(screen, "Map", new(1440, 2160));
        map.SetScale(MathF.Max(size.Y / 2160, size.X / 1440));
        Ui.Picture(map, "Far", "NongChang/Map/far");
        Ui.Picture(map, "Ground", "NongChang/Map/ground");
        Part(map, "Vane", "Map/vane", new(-420, 290)).Node.Rotation = 12;
        var hen = Part(map, "Hen", "Map/hen_body", new(-520, -180)).Node;
        Part(hen, "Head", "Map/hen_head", new(31, 29)).Node.Rotation = -10;
        Part(map, "SleeveRight", "Map/scarecrow_sleeve", new(588, -134)).Node.Rotation = 8;
        var left = Part(map, "SleeveLeft", "Map/scarecrow_sleeve", new(552, -134)).Node;
        left.LocalScale = new(-1, 1, 1);
        left.Rotation = 6;
        // Back plots first, so that the crops of a nearer plot stand over the plot behind it.
        foreach (var n in Enumerable.Range(0, Plots.Length).OrderByDescending(n => Plots[n].Y))
        {
            var at = Plots[n];
            var name = "Plot" + (n + 1).ToString(CultureInfo.InvariantCulture);
            if (n >= 10)
            {
                Part(map, name, "Plot/locked", at);
                Part(map, name + "Lock", "Plot/lock", at + new Vector2(0, 14));
                continue;
            }
            var ripe = n % 3 == 2;
            Part(map, name, ripe || n == 9 ? "Plot/soil" : "Plot/planted", at);
            if (n == 9)
                continue;
            if (ripe)
                Part(map, name + "Ripe", "Plot/ripe", at);
            foreach (var slot in Slots)
                Crop(map, Crops[n], n % 3 + 1, at + slot);
        }
        Ui.Picture(map, "Near", "NongChang/Map/near");
    }

    /// <summary>The seed packets across the top, then each crop's three stages, two crops to a row.</summary>
    static void CropSheet()
    {
        var screen = Ui.Fill(Ui.Canvas(), "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", Runtime.Current.Screen.Size);
        Ui.Picture(screen, "Card", "Theme/Panel/slot", new(700, 1160));
        for (var i = 0; i < Crops.Length; i++)
            Ui.Picture(screen, "Seed" + i.ToString(CultureInfo.InvariantCulture), "NongChang/nc" + i.ToString(CultureInfo.InvariantCulture),
                new(64, 64), new((i - 4.5f) * 67, 500));
        for (var c = 0; c < Crops.Length; c++)
            for (var stage = 1; stage <= 3; stage++)
            {
                var column = c % 2 * 3 + stage - 1;
                var at = new Vector2((column - 2.5f) * 112 + (c % 2 == 0 ? -6 : 6), 280 - c / 2 * 196);
                Crop(screen, Crops[c], stage, at, 1.25f);
            }
    }

    /// <summary>The plot looks, the trays, the sickle, the hint, the growth bar, the shop's rows and the warehouse cells.</summary>
    static void Kit()
    {
        var screen = Ui.Fill(Ui.Canvas(), "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", Runtime.Current.Screen.Size);
        string[] looks = ["Plot/locked", "Plot/soil", "Plot/planted", "Plot/soil"];
        for (var i = 0; i < looks.Length; i++)
        {
            var at = new Vector2((i % 2 - 0.5f) * 330, 480 - i / 2 * 190);
            Part(screen, "Look" + i.ToString(CultureInfo.InvariantCulture), looks[i], at);
            if (i == 0)
                Part(screen, "Lock", "Plot/lock", at + new Vector2(0, 14));
            if (i == 3)
                Part(screen, "Ripe", "Plot/ripe", at);
        }
        var tray = Ui.Picture(screen, "Tray", "NongChang/tray", new(420, 200), new(-120, 110)).Node;
        for (var i = 0; i < 5; i++)
            Ui.Picture(tray, "Seed" + i.ToString(CultureInfo.InvariantCulture), "NongChang/nc" + (i * 2).ToString(CultureInfo.InvariantCulture),
                new(76, 76), new((i - 2) * 76, 0));
        var sickleTray = Ui.Picture(screen, "SickleTray", "NongChang/tray_sickle", at: new(220, 110)).Node;
        Ui.Picture(sickleTray, "Sickle", "NongChang/sickle", at: new(0, 6));
        var hint = Ui.Picture(screen, "Hint", "NongChang/hint", new(300, 120), new(-160, -70)).Node;
        Part(hint, "Tail", "hint_tail", new(0, -47));
        Ui.Picture(hint, "Track", "NongChang/progress_bg", new(240, 30), new(0, -22));
        Ui.Picture(hint, "Fill", "NongChang/progress_fill", new(150, 30), new(-45, -22));
        Ui.Picture(screen, "Money", "NongChang/money", at: new(100, -60));
        Ui.Picture(screen, "Sickle", "NongChang/sickle", at: new(230, -60));
        Ui.Picture(screen, "RowYes", "NongChang/Shop/row_yes", new(660, 140), new(0, -230));
        Ui.Picture(screen, "IconYes", "NongChang/Shop/icon_bg_yes", new(110, 110), new(-250, -230));
        Ui.Picture(screen, "SeedYes", "NongChang/nc3", new(92, 92), new(-250, -230));
        Ui.Picture(screen, "RowNo", "NongChang/Shop/row_no", new(660, 140), new(0, -380));
        Ui.Picture(screen, "IconNo", "NongChang/Shop/icon_bg_no", new(110, 110), new(-250, -380));
        Ui.Picture(screen, "SeedNo", "NongChang/nc9", new(92, 92), new(-250, -380));
        for (var i = 0; i < 4; i++)
        {
            var cell = Ui.Picture(screen, "Cell" + i.ToString(CultureInfo.InvariantCulture), "NongChang/Warehouse/cell", at: new((i - 1.5f) * 160, -550)).Node;
            Ui.Picture(cell, "Seed", "NongChang/nc" + (i * 3).ToString(CultureInfo.InvariantCulture), new(96, 96), new(0, 18));
        }
    }
}
