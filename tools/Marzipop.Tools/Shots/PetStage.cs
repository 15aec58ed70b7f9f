/*
 * Pictures the pet cat in two ways. Room, Strips and Wardrobe place frozen cats on a plain canvas
 * through Cat, which poses a rig at a given time, and Wear, which changes the picture in one slot;
 * Pictures lays out the icons alone. The Window shots open the real PetWindow on a prepared player
 * and then act on it as taps would. Those preparations are saved records, so they are written
 * before the window opens.
 */
using Marzipop.Framework;
using Marzipop.Game.Pet;
using Marzipop.Game.Theme;
using Marzipop.Player;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The pet cat: in its room, each motion as a strip of frames, in every outfit, and the wardrobe's icons with the
/// food and the level-up picture.
/// </summary>
static class PetStage
{
    const string SceneName = "Pet";

    const int FrameCount = 6;

    static readonly SKColor Ink = new(0x6b, 0x3d, 0x25);

    /// <summary>Outfits: a label and the pictures put on the slots; together every item is worn at least once.</summary>
    static readonly (string Name, (string Slot, string Sprite)[] Items)[] Outfits =
    [
        ("bare", []),
        ("hat 1", Hat("1")),
        ("hat 2", Hat("2")),
        ("hat 101", Hat("101")),
        ("hat 102", Hat("102")),
        ("clothes 1", Clothes("1")),
        ("clothes 2", Clothes("2")),
        ("shipin 1", [("shipin", "Pet/shipin/shipin_1")]),
        ("bizi 2", [("bizi", "Pet/shipin/bizi_2")]),
        ("shipin 101", [("shipin", "Pet/shipin/shipin_101")]),
        ("101 + 2 + 101", [.. Hat("101"), .. Clothes("2"), ("shipin", "Pet/shipin/shipin_101")]),
        ("1 + 1 + bizi 2", [.. Hat("1"), .. Clothes("1"), ("bizi", "Pet/shipin/bizi_2")]),
    ];

    /// <summary>
    /// A hat fills two slots, maozi and bizi, so a bizi item listed after it takes the place of the
    /// hat's own piece. In the outfit "1 + 1 + bizi 2", bizi_1 is put on first and bizi_2 then
    /// replaces it.
    /// </summary>
    static (string, string)[] Hat(string id) => [("maozi", "Pet/maozi/maozi_" + id), ("bizi", "Pet/maozi/bizi_" + id)];

    /// <summary>
    /// One id dresses five slots, and each slot's name is also its picture's file name: for id 2
    /// the slot yifu gets Pet/yifu/yifu_2/yifu.
    /// </summary>
    static (string, string)[] Clothes(string id) =>
        [.. new[] { "zuoshou_yixiu", "youshou_yixiu", "youtui", "yifu", "yiling" }.Select(p => (p, $"Pet/yifu/yifu_{id}/{p}"))];

    public static IEnumerable<Shot> Pages() =>
    [
        new(SceneName + "Room", Room, Frames: 2),
        new(SceneName + "Motions", Strips, Frames: 2),
        new(SceneName + "Outfits", Wardrobe, Frames: 2),
        new(SceneName + "Pictures", Pictures, Frames: 2),
        Window("Window", w => { }),
        Window("Locked", w => { }, levels: 20),
        Window("Hint", w => w.ShowGuid(1)),
        Window("LevelUp", w => w.OnClickFeed(), Frames: 12),
        Window("Tasks", w =>
        {
            // Progress is added before the task panel is opened, so that its rows can show it. The
            // first row with an active button is then claimed; if there is none, the panel is
            // pictured as it opened.
            UserData.Instance.AddTaskNumByType(PetTask.StarsWon, 9);
            UserData.Instance.AddTaskNumByType(PetTask.RedRemoved, 25);
            UserData.Instance.AddTaskNumByType(PetTask.PetTouches, 5);
            UserData.Instance.AddTaskNumByType(PetTask.LevelsPassed, 3);
            w.OnClickTask();
            if (w.taskPanel.Rows.FirstOrDefault(r => r.getButton.ActiveSelf) is { } done)
                done.OnClickReward();
        }),
        Window("Closet", w => w.OnClickCloset(), Frames: 40),
        Window("ClosetClothes", w =>
        {
            w.OnClickCloset();
            w.closet.OnClickYifu();
        }, Frames: 40, petLevel: 3),
        Window("ClosetAccessories", w =>
        {
            w.OnClickCloset();
            w.closet.OnClickShipin();
            // The tab is changed first and the item set after it, so the picture has the
            // accessories open with row A2 applied.
            w.closet.Set(WardrobeTab.Accessories, WardrobeTab.Accessories.Row("A2")!);
        }, Frames: 40, petLevel: 6),
        Window("Share", w => w.OnClickShare()),
        Window("ShareDone", w =>
        {
            // Saved after the window is open but before the share click, which is the step this
            // page is about.
            RecordManager.SaveRecord(PetWindow.PetRecord, "isShare", true);
            w.OnClickShare();
        }),
        Window("Rename", w => w.OnClickChangeName()),
    ];

    /// <summary>The cat's window for a player past the lock, with some food and bond; every first-tap hint already seen.</summary>
    static Shot Window(string name, Action<PetWindow> act, int levels = 30, int petLevel = 2, int Frames = 20) => new(SceneName + name, () =>
    {
        Ui.Canvas();
        var user = UserData.Instance;
        // The fresh user data comes first and the page's own level and pet records are written
        // over it; the other way round they could be lost.
        user.InitUserData();
        user.SetUserLevel(levels);
        RecordManager.SaveRecord(PetWindow.PetRecord, "PetLevel", petLevel);
        RecordManager.SaveRecord(PetWindow.PetRecord, "PetExp", 12);
        RecordManager.SaveRecord(PetWindow.PetRecord, "FoodNum", 4);
        foreach (var hint in (string[])["OnClickTask", "OnClickFeed", "OnClickCloset"])
            RecordManager.SaveRecord(PetWindow.PetRecord, hint, true);
        act(UIManager.OpenUIWindow<PetWindow>()!);
    }, Frames);

    /// <summary>
    /// Makes a cat held still at the given time of a motion. The rig is returned so that the caller
    /// can dress it; the outfit does not depend on the pose.
    /// </summary>
    static Rig Cat(Node parent, Vector2 at, float scale, string motion, float time)
    {
        var node = GameObjectManager.CreateGameObject(CatRig.Template, parent);
        node.Rect!.AnchoredPosition = at;
        node.LocalScale = new(scale, scale, 1);
        var rig = node.Get<Rig>()!;
        // Stopping the clock leaves Advance as the one thing that moves the cat, so it keeps this
        // pose until the picture is taken.
        rig.TimeScale = 0;
        rig.Play(motion, loop: false);
        rig.Advance(time);
        return rig;
    }

    static void Wear(Rig cat, string slot, string sprite) => cat.ReplaceAttachment(slot, CatRig.Attachment(slot, sprite));

    static void Room()
    {
        var canvas = Ui.Canvas("Room");
        // The range takes only back and middle. The front layer is added at the end, after the
        // cat, so that it is painted over it.
        foreach (var depth in new[] { "back", "middle", "front" }[..2])
            Ui.Picture(canvas, depth, "Pet/Room/" + depth, new(720, 1280));
        var toy = Ui.Picture(canvas, "Toy", "Pet/Room/toy", new(80, 300), new(250, 490));
        toy.Node.Rotation = 12;
        Ui.Picture(canvas, "Food", "Pet/food", new(100, 100), new(170, -330));
        var cat = Cat(canvas, new(0, -180), 1.2f, CatRig.Idle, 0.6f);
        Wear(cat, "shipin", "Pet/shipin/shipin_1");
        Ui.Picture(canvas, "front", "Pet/Room/front", new(720, 1280));
    }

    static void Strips()
    {
        var canvas = Ui.Canvas("Strips");
        Ui.Fill(canvas, "Card").Add<Image>().Color = new SKColor(0xfb, 0xf1, 0xdd);
        var screen = Runtime.Current.Screen.Size;
        var rowHeight = (screen.Y - 40) / CatRig.Motions.Length;
        var cell = screen.X / FrameCount;
        // The tighter of two limits wins: a tenth of spare width in the cell, and a quarter of
        // spare height once 40 pixels are set aside for the label. One scale serves all rows, so
        // the motions can be compared.
        var scale = MathF.Min(cell / (CatRig.Size.X * 1.1f), (rowHeight - 40) / (CatRig.Size.Y * 1.25f));
        for (var row = 0; row < CatRig.Motions.Length; row++)
        {
            var motion = CatRig.Cat.Value.Animations[CatRig.Motions[row]];
            var top = screen.Y / 2 - 20 - row * rowHeight;
            Ui.Text(canvas, "Motion", $"{motion.Name}  {motion.Duration:0.00} s", Styles.Plain(Styles.Small) with { Color = Ink, Size = 20, MinSize = 14 }, new(700, 24), new(0, top - 12));
            for (var k = 0; k < FrameCount; k++)
            {
                // Centres the row on the canvas: six frames sit at -2.5 to 2.5 cells.
                var x = (k - (FrameCount - 1) / 2f) * cell;
                // Dividing by five puts the first frame at 0 and the last at the motion's full
                // duration.
                Cat(canvas, new(x, top - rowHeight + 14), scale, motion.Name, motion.Duration * k / (FrameCount - 1));
            }
        }
    }

    static void Wardrobe()
    {
        var canvas = Ui.Canvas("Outfits");
        Ui.Picture(canvas, "back", "Pet/Room/back", new(720, 1280));
        const int columns = 3;
        // Rounds up, so a partly filled row still gets its place: 12 outfits make 4 rows of 310
        // each.
        var rows = (Outfits.Length + columns - 1) / columns;
        var cellY = 1240f / rows;
        for (var i = 0; i < Outfits.Length; i++)
        {
            var (name, items) = Outfits[i];
            var x = (i % columns - 1) * 236f;
            // The whole-number division runs first and gives the row: outfit 4 is in row 1, so its
            // top is 620 - 310 = 310.
            var top = 620 - i / columns * cellY;
            var cat = Cat(canvas, new(x, top - cellY + 34), 0.7f, CatRig.Idle, 0.3f);
            // Items go on in the listed order, so the last one given for a slot is the one seen.
            foreach (var (slot, sprite) in items)
                Wear(cat, slot, sprite);
            Ui.Text(canvas, "Outfit", name, Styles.Plain(Styles.Small) with { Color = Ink, Size = 20, MinSize = 14 }, new(230, 26), new(x, top - cellY + 16));
        }
    }

    static void Pictures()
    {
        var canvas = Ui.Canvas("Pictures");
        Ui.Fill(canvas, "Card").Add<Image>().Color = new SKColor(0xfb, 0xf1, 0xdd);
        string[] icons = ["icon_maozi/1", "icon_maozi/2", "icon_maozi/101", "icon_maozi/102", "icon_yifu/1", "icon_yifu/2", "icon_shipin/1", "icon_shipin/2", "icon_shipin/101"];
        for (var i = 0; i < icons.Length; i++)
        {
            var x = (i % 3 - 1) * 230f;
            // As i / 3 is a whole number, the nine icons fall into rows at 520, 340 and 160. Each
            // is a pair of pictures, a and b, set 55 to either side of its column.
            var y = 520 - i / 3 * 180f;
            Ui.Picture(canvas, "a", "Pet/" + icons[i] + "a", new(120, 120), new(x - 55, y));
            Ui.Picture(canvas, "b", "Pet/" + icons[i] + "b", new(120, 120), new(x + 55, y));
        }
        Ui.Picture(canvas, "Food", "Pet/food", new(140, 140), new(-180, -300));
        Ui.Picture(canvas, "LevelUp", "Pet/levelup", new(300, 300), new(120, -300));
    }
}
