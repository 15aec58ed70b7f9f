/*
 * Lays out the motions of each hub rig as rows of still frames, five motions to a page, with one
 * extra page of rigs and icons at life size. Build works out a scale that fits the rig into a
 * cell, asks Times for the six moments to show, and makes a separate rig for each, stopped at its
 * moment. Times shifts frames onto the motion's events, and Build then finds those frames again by
 * comparing times to write the event names.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub.Rigs;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The hub's rigs, each named motion as a strip of frames across its length, a page per rig (and more pages for a
/// rig with many motions). A frame lands on each event, whose name is written under it.
/// </summary>
static class RigsStage
{
    public const string SceneName = "Rigs";

    /// <summary>
    /// Top is the room kept for the title. LabelPixels counts twice in each row, once for the
    /// motion's name above the frames and once for the time below.
    /// </summary>
    const int RowsPerPage = 5, FrameCount = 6, Top = 50, LabelPixels = 22;

    static readonly SKColor Ink = new(0x6b, 0x3d, 0x25), EventInk = new(0xd0, 0x3a, 0x6a);

    /// <summary>
    /// The first page has no number and later ones count from 2: a rig with 12 motions gives three
    /// pages, the last two ending in .2 and .3. A rig without motions gives no page.
    /// </summary>
    public static IEnumerable<Shot> Pages() =>
        HubRigTemplates.All.SelectMany(rig => rig.Motions.Chunk(RowsPerPage).Select((motions, page) =>
            new Shot(SceneName + "." + rig.Rig.Value.Name + (page > 0 ? "." + (page + 1) : ""), () => Build(rig, motions), Frames: 2)))
            .Append(new Shot(SceneName + ".LifeSize", LifeSize, Frames: 2));

    /// <summary>The rigs and icons at the size they are shown, in a telling pose, on the hub's sky.</summary>
    static void LifeSize()
    {
        var canvas = Ui.Canvas("LifeSize");
        Ui.Picture(canvas, "Sky", "Theme/Backdrop/sky_hills", Runtime.Current.Screen.Size);
        (string Path, string Motion, float At, Vector2 Where)[] poses =
        [
            (HubRigTemplates.StarChest, "open", 0.9f, new(-180, 180)),
            (HubRigTemplates.PiggyBank, "jinzhu_stand_full", 0.6f, new(190, 200)),
            (HubRigTemplates.LevelChest, "static", 0.5f, new(-180, -220)),
            (HubRigTemplates.GiftBox, "open_loop", 0.4f, new(190, -140)),
            (HubRigTemplates.StarChestIcon, "daiji_01", 0.3f, new(-290, -410)),
            (HubRigTemplates.LevelChestIcon, "", 0, new(-290, -560)),
            (HubRigTemplates.PiggyIcon, "open", 0.3f, new(290, -410)),
            (HubRigTemplates.PlayButton, "huangguan02_2", 0.3f, new(0, -520)),
        ];
        foreach (var (path, motion, at, where) in poses)
        {
            var node = GameObjectManager.CreateGameObject(path, canvas);
            node.Rect!.AnchoredPosition = where;
            // An empty motion leaves the icon as its template made it, without looking for a rig.
            if (motion.Length == 0)
                continue;
            var rig = node.Get<Rig>()!;
            rig.TimeScale = 0;
            rig.Play(motion);
            rig.Advance(at);
        }
        // Eight icons, 88 apart, are centred by the 3.5: they run from -308 to 308.
        string[] icons = ["signin", "xianshi", "freereward", "ladder", "streak", "like", "seedshop", "warehouse"];
        for (var i = 0; i < icons.Length; i++)
            Ui.Picture(canvas, icons[i], "LevelScene/Icon/" + icons[i], at: new((i - 3.5f) * 88, 560), size: new(84, 84));
    }

    static void Build(HubRig entry, string[] motions)
    {
        var canvas = Ui.Canvas("Strips");
        Ui.Fill(canvas, "Card").Add<Image>().Color = new SKColor(0xfb, 0xf1, 0xdd);
        var screen = Runtime.Current.Screen.Size;
        Ui.Text(canvas, "Title", entry.Path, Styles.Plain(Styles.Small) with { Color = Ink }, new(700, 30), new(0, screen.Y / 2 - 24));
        var cell = new Vector2(screen.X / FrameCount, (screen.Y - Top) / RowsPerPage);
        // Room round the rectangle for what flies out of it: rays, a lid, sparkles.
        var view = entry.Size * new Vector2(1.3f, 1.6f);
        // The smaller ratio is used so that the widened view fits both ways, with the two label
        // lines taken off the height first.
        var scale = MathF.Min(cell.X / view.X, (cell.Y - 2 * LabelPixels) / view.Y);
        for (var row = 0; row < motions.Length; row++)
        {
            var motion = entry.Rig.Value.Animations[motions[row]];
            var rowTop = screen.Y / 2 - Top - row * cell.Y;
            var events = string.Join(", ", motion.Events.Select(e => $"{e.Name} {e.Time:0.00}"));
            Ui.Text(canvas, "Motion", $"{motion.Name}  {motion.Duration:0.00} s{(events.Length > 0 ? "  ·  " + events : "")}",
                Styles.Plain(Styles.Small) with { Color = Ink, Size = 20, MinSize = 14 }, new(700, LabelPixels), new(0, rowTop - LabelPixels / 2f));
            var times = Times(motion);
            for (var k = 0; k < times.Length; k++)
            {
                var x = (k - (FrameCount - 1) / 2f) * cell.X;
                // The middle of what is left between the two label lines, not of the whole row.
                var mid = rowTop - LabelPixels - (cell.Y - 2 * LabelPixels) / 2;
                // The rectangle's origin sits where it would in the middle of the frame's view.
                var origin = new Vector2(x, mid) + (entry.Origin - new Vector2(0.5f)) * entry.Size * scale;
                // The node is placed by its origin, not its centre. For an origin of (0.5, 0) that
                // is half the scaled height below mid, which keeps the rectangle itself centred.
                var node = new Node("Frame", canvas) { LocalPosition = new(origin.X, origin.Y, 0), LocalScale = new(scale, scale, 1) };
                var rig = node.Add<Rig>();
                // The rig is added to a bare node, so it needs its definition before Play can find
                // a motion by name.
                rig.Definition = entry.Rig.Value;
                rig.TimeScale = 0;
                rig.Play(motion.Name, loop: false);
                rig.Advance(times[k]);
                var bottom = rowTop - cell.Y + LabelPixels / 2f + 2;
                Ui.Text(canvas, "Age", $"{times[k]:0.00}", Styles.Plain(Styles.Small) with { Color = Ink, Size = 18, MinSize = 12 }, new(cell.X, LabelPixels), new(x, bottom));
                // A frame moved by Times has the event's exact time, so a tiny tolerance is
                // enough. Events at the same moment are joined on one line, just above the time.
                var fired = string.Join(" ", motion.Events.Where(e => MathF.Abs(e.Time - times[k]) < 0.001f).Select(e => e.Name));
                if (fired.Length > 0)
                    Ui.Text(canvas, "Event", fired, Styles.Plain(Styles.Small) with { Color = EventInk, Size = 15, MinSize = 10 }, new(cell.X, LabelPixels), new(x, bottom + LabelPixels - 4));
            }
        }
    }

    /// <summary>Evenly over the motion, with the frame nearest each event moved onto it.</summary>
    static float[] Times(RigAnimation motion)
    {
        // Six even steps with both ends included: a duration of 1 gives 0, 0.2, 0.4, 0.6, 0.8 and
        // 1.
        var times = Enumerable.Range(0, FrameCount).Select(k => motion.Duration * k / (FrameCount - 1)).ToArray();
        foreach (var e in motion.Events)
        {
            // Only frames 1 to 4 may move, so the strip keeps its start and end. With a duration
            // of 1, an event at 0.45 pulls the frame at 0.4 onto it. Each later event is measured
            // against the times as already moved.
            var nearest = Enumerable.Range(1, FrameCount - 2).MinBy(k => MathF.Abs(times[k] - e.Time));
            times[nearest] = e.Time;
        }
        return times;
    }
}
