namespace Marzipop.Game.Hub.Rigs;

/// <summary>
/// The marzipan piggy bank: a body on four stubby legs with the coin slot on its back, a head that bobs, two
/// ears, a curly tail, eyes that blink, coins heaped over the slot when it is full, and the mallet, cracks, shards
/// and coins of its breaking. The window's pig stands with its feet at the origin; the hub's icon is a small one
/// centred on it.
/// </summary>
public static partial class PiggyRigs
{
    const string Art = "FXPre/UI/Jinzhu/";
    const string Sparkle = "FXPre/UI/Chest/chest_sparkle";

    public const string Appear = "jinzhu_appear", AppearFull = "jinzhu_appear_full", Stand = "jinzhu_stand",
        StandFull = "jinzhu_stand_full", Break = "jinzhu_goumai", Boom = "boom";

    /// <summary>The hub icon's motions: a coin collected, the idle, and the full bank's idle.</summary>
    public const string Collect = "shouji", IconStand = "stand", IconFull = "open";

    public static readonly string[] WindowMotions = [Appear, AppearFull, Stand, StandFull, Break];
    public static readonly string[] IconMotions = [Collect, IconStand, IconFull];

    public static readonly Lazy<RigDefinition> Bank = new(BuildWindow);
    public static readonly Lazy<RigDefinition> Icon = new(BuildIcon);

    /// <summary>Where the coins of the break fly to, from the pig's middle.</summary>
    static readonly Vector2[] CoinReach = [new(-190, 120), new(-120, 230), new(-30, 280), new(70, 260), new(170, 200), new(210, 60)];

    static readonly Vector2[] ShardReach = [new(-170, -20), new(-80, 160), new(120, 150), new(180, -30)];

    /// <summary>The slot on the pig's back, where coins go in.</summary>
    static readonly Vector2 SlotAt = new(0, 154);

    static RigBuilder Parts(string name, float x = 0, float y = 0, float scale = 1)
    {
        var rig = new RigBuilder(name)
            .Bone("pig", x: x, y: y, scale: scale)
            .Bone("hop", "pig")
            .Bone("squash", "hop")
            .Bone("tail", "squash", x: -122, y: 108)
            .Bone("body", "squash")
            .Bone("pile", "body", x: SlotAt.X, y: SlotAt.Y)
            .Bone("head", "body", x: 96, y: 100)
            .Bone("earBack", "head", x: -4, y: 80, rotation: 24)
            .Bone("earFront", "head", x: 34, y: 82, rotation: -12)
            .Bone("eyes", "head", x: 32, y: 40)
            .Bone("coin", "pig", y: 300)
            .Bone("hammer", "pig", x: 142, y: 228, rotation: Raised)
            .Bone("flash", "pig", y: 100)
            .Bone("glint", "squash", x: 24, y: 168);
        for (var i = 0; i < CoinReach.Length; i++)
            rig.Bone("bit" + i, "pig", y: 100);
        for (var i = 0; i < ShardReach.Length; i++)
            rig.Bone("shard" + i, "pig", y: 100);
        rig.Slot("shadow", "pig", "FXPre/UI/Chest/chest_shadow", y: 4, size: new Vector2(260, 44))
            .Slot("tail", "tail", Art + "pig_tail")
            .Slot("earBack", "earBack", Art + "pig_ear")
            .Slot("body", "body", Art + "pig_body")
            .Slot("crack", "body", null)
            .Attachment("crack", "crack1", Art + "pig_crack1").Attachment("crack", "crack2", Art + "pig_crack2")
            .Slot("pile", "pile", null).Attachment("pile", "pile", Art + "pig_pile")
            .Slot("head", "head", Art + "pig_head")
            .Slot("eyes", "eyes", Art + "pig_eyes")
            .Attachment("eyes", "closed", Art + "pig_eyes_closed")
            .Attachment("eyes", "happy", Art + "pig_eyes_happy")
            .Attachment("eyes", "wince", Art + "pig_eyes_wince")
            .Slot("earFront", "earFront", Art + "pig_ear")
            .Slot("coin", "coin", null).Attachment("coin", "coin", Art + "coin")
            .Slot("glint", "glint", null).Attachment("glint", "glint", Sparkle)
            .Slot("hammer", "hammer", null).Attachment("hammer", "hammer", Art + "pig_hammer")
            .Slot("flash", "flash", null).Attachment("flash", "flash", Art + "pig_flash");
        for (var i = 0; i < ShardReach.Length; i++)
            rig.Slot("shard" + i, "shard" + i, null).Attachment("shard" + i, "shard", Art + "pig_shard" + (i % 2 + 1));
        for (var i = 0; i < CoinReach.Length; i++)
            rig.Slot("bit" + i, "bit" + i, null).Attachment("bit" + i, "coin", Art + "coin");
        return rig;
    }

    static RigBuilder.Motion Blink(this RigBuilder.Motion m, float at) =>
        m.Show("eyes", at, "closed").Show("eyes", at + 0.12f, "eyes");

    static RigBuilder.Motion Full(this RigBuilder.Motion m) => m.Show("pile", 0, "pile");

    /// <summary>A glint of light on the coins or the slot.</summary>
    static RigBuilder.Motion Glint(this RigBuilder.Motion m, float from, float length = 0.5f) => m
        .Show("glint", from, "glint").Show("glint", from + length, null)
        .Scale("glint", (from, 0, 0), (from + length / 2, 1, 1), (from + length, 0, 0))
        .Rotate("glint", (from, 0), (from + length, 90));

    /// <summary>The idle: the pig breathes, its head bobs, the tail curls and an ear flicks; a full pig is heavier.</summary>
    static RigBuilder.Motion Idle(this RigBuilder.Motion m, float length, bool full)
    {
        var swell = full ? 0.05f : 0.03f;
        m.Scale("squash", (0, 1, 1), (length / 2, 1 + swell, 1 - swell), (length, 1, 1))
            .Rotate("head", (0, 0), (length / 2, full ? -5 : -3), (length, 0))
            .Rotate("tail", (0, 0), (0.3f, 24), (0.6f, -12), (0.9f, 10), (1.2f, 0))
            .Rotate("earFront", (0.7f, 0), (0.8f, -18), (0.95f, 6), (1.1f, 0))
            .Blink(length * 0.7f);
        return full ? m.Full().Glint(length * 0.35f).Keys("pile", RigChannel.Y, new(0, 0), new(length / 2, -2), new(length, 0)) : m;
    }

    /// <summary>Pops up from small with a hop, happy; the full one's coins jingle on top.</summary>
    static RigBuilder.Motion PopUp(this RigBuilder.Motion m, float length, bool full)
    {
        m.Keys("squash", RigChannel.ScaleX, new(0, 0.2f, Ease.OutBack), new(length * 0.55f, 1.12f), new(length * 0.8f, 0.96f), new(length, 1))
            .Keys("squash", RigChannel.ScaleY, new(0, 0.2f, Ease.OutBack), new(length * 0.5f, 1.08f), new(length * 0.75f, 0.94f), new(length, 1))
            .Keys("hop", RigChannel.Y, new(0, 0), new(length * 0.4f, 30, Ease.InQuad), new(length * 0.75f, 0))
            .Rotate("earBack", (0, 30), (length * 0.6f, -10), (length, 0))
            .Rotate("earFront", (0, -30), (length * 0.6f, 10), (length, 0))
            .Show("eyes", 0, "happy").Show("eyes", length * 0.85f, "eyes");
        if (!full)
            return m;
        return m.Full().Glint(length * 0.55f, length * 0.45f)
            .Keys("pile", RigChannel.Y, new(length * 0.4f, 0), new(length * 0.55f, 14), new(length * 0.7f, 0), new(length * 0.8f, 5), new(length, 0))
            .Rotate("pile", (length * 0.4f, 0), (length * 0.55f, -6), (length * 0.7f, 5), (length * 0.85f, -2), (length, 0));
    }
}
