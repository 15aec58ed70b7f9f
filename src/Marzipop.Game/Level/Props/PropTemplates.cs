using System.Collections.Concurrent;
using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Game.Level.Props;

/// <summary>
/// The boosters' effects: the hammer that swings down onto its piece, the flash on the chosen cell, and the two
/// sweeps that run along a column or a row. Each sweep is a rig whose animation completes, since a beam ends then.
/// </summary>
public static class PropTemplates
{
    public const string Hammer = "GameScene/Prop/prop4FXObj";
    public const string Flash = "GameScene/Prop/prop5FXObj";
    public const string ColumnSweep = "GameScene/Prop/prop5FXObj_1";
    public const string RowSweep = "GameScene/Prop/prop5FXObj_2";

    public const string Swing = "swing", Sweep = "sweep";

    /// <summary>Above the pieces and their removal bursts (20 to 22).</summary>
    const int Order = 23;

    public static void Register(Templates templates)
    {
        templates.Register(Hammer, node => node.Add(new Rig { Definition = HammerRig.Value, SortingOrder = Order }).Play(Swing));
        templates.Register(Flash, node => node.Add(new Rig { Definition = FlashRig.Value, SortingOrder = Order }).Play(Sweep));
        // A sweep is as long as the board it is made on.
        templates.Register(ColumnSweep, node => node.Add(new Rig { Definition = BrushRig(DataManage.GribHeight), SortingOrder = Order }).Play(Sweep));
        templates.Register(RowSweep, node => node.Add(new Rig { Definition = GloveRig(DataManage.GribWidth), SortingOrder = Order }).Play(Sweep));
    }

    /// <summary>A picture's own pixels to a world unit; bones and explicit picture sizes are in world units.</summary>
    const float Scale = 0.01f;

    /// <summary>The hammer's head and a sweep's tool, a little wider than a cell; and a sweep's streak, a little narrower.</summary>
    const float HeadSize = 1.2f, ToolSize = 1.1f, StreakWidth = 0.6f;

    const string Textures = "FXPre/Textures/";

    static readonly Lazy<RigDefinition> HammerRig = new(() =>
    {
        // The mallet rises over its piece, winds back, strikes at 1.1 s with a squash and a ring of light, and fades.
        var rig = new RigBuilder("prop4", Scale)
            .Bone("arm", "root", 0.1f, -0.2f).Bone("head", "arm", 0, 0.55f).Slot("head", "head", "Prop/target_icon_4a", size: new(HeadSize, HeadSize))
            .Bone("ring").Slot("ring", "ring", Textures + "Ring/ring_white");
        rig.Animation(Swing, 1.7f, m => m
            .Fade("head", (0, 0), (0.15f, 1), (1.35f, 1), (1.6f, 0))
            .Rotate("arm", (0, 10), (0.35f, -10), (0.85f, -48), (1.1f, 38), (1.2f, 30), (1.35f, 34))
            .Scale("head", (0, 0.6f, 0.6f), (0.3f, 1, 1), (1.1f, 1, 1), (1.15f, 1.2f, 0.8f), (1.3f, 1, 1))
            .Fade("ring", (0, 0), (1.1f, 0), (1.12f, 1), (1.5f, 0))
            .Scale("ring", (1.1f, 0.3f, 0.3f), (1.5f, 1.6f, 1.6f)));
        return rig.Build();
    });

    static readonly Lazy<RigDefinition> FlashRig = new(() =>
    {
        var rig = new RigBuilder("prop5", Scale).Bone("flash").Slot("flash", "flash", Textures + "Light/star_burst");
        rig.Animation(Sweep, 0.45f, m => m
            .Fade("flash", (0, 0), (0.06f, 1), (0.45f, 0))
            .Scale("flash", (0, 0.4f, 0.4f), (0.2f, 1.3f, 1.3f), (0.45f, 1.6f, 1.6f))
            .Rotate("flash", (0, 0), (0.45f, 60)));
        return rig.Build();
    });

    /// <summary>A sweep's tool glides one cell in this time, the pace at which the beam's pieces go after it.</summary>
    const float CellTime = 0.12f;

    /// <summary>A sweep's whole animation, whatever the board: the beam ends when it completes.</summary>
    const float SweepTime = 1.4f;

    static readonly ConcurrentDictionary<int, RigDefinition> BrushRigs = new(), GloveRigs = new();

    /// <summary>The brush's sweep down a column of a number of cells.</summary>
    static RigDefinition BrushRig(int cells) => BrushRigs.GetOrAdd(cells, n => SweepRig("prop5_1", "Prop/target_icon_5a", 0, -1, n));

    /// <summary>The glove's sweep along a row of a number of cells.</summary>
    static RigDefinition GloveRig(int cells) => GloveRigs.GetOrAdd(cells, n => SweepRig("prop5_2", "Prop/target_icon_6a", 1, 0, n));

    /// <summary>
    /// The tool glides from the first cell of the line to the last, trailing a streak of light, and fades there, so
    /// that it never runs past the board's edge.
    /// </summary>
    static RigDefinition SweepRig(string name, string tool, float dx, float dy, int cells)
    {
        var steps = Math.Max(cells - 1, 1);
        var length = steps * GameManage.CellSize;
        var run = steps * CellTime;
        var rig = new RigBuilder(name, Scale)
            .Bone("trail").Slot("trail", "trail", Textures + "Light/streak", rotation: dx != 0 ? 0 : 90, size: new(length, StreakWidth))
            .Bone("tool").Slot("tool", "tool", tool, size: new(ToolSize, ToolSize));
        var shown = Math.Max(run - 0.1f, 0.1f);
        rig.Animation(Sweep, SweepTime, m => m
            .Move("tool", (0, 0, 0), (run, dx * length, dy * length))
            .Rotate("tool", (0, -12), (run * 0.5f, 12), (run, -12))
            .Fade("tool", (0, 0), (0.1f, 1), (shown, 1), (run + 0.2f, 0))
            .Move("trail", (0, dx * length / 2, dy * length / 2))
            .Scale("trail", (0, 0.05f, 1), (run, 1, 1))
            .Fade("trail", (0, 0.9f), (run, 0.6f), (run + 0.2f, 0)));
        return rig.Build();
    }
}
