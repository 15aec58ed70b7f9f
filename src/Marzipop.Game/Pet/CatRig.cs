using Marzipop.Framework;

namespace Marzipop.Game.Pet;

/// <summary>
/// The pet cat: a sitting marzipan cat of separate parts (tail, feet, body, front paws, ears, head, eyes, nose), with
/// one empty slot for each part that a wardrobe item covers, named as the item's part. Dressing replaces the
/// attachment of that slot with the item's picture; each part's "none" picture is empty. Measured in screen units,
/// the feet at the origin; "left" and "right" are as seen.
/// </summary>
public static partial class CatRig
{
    /// <summary>The template the pet window makes the cat from.</summary>
    public const string Template = "Pet/Cat";

    public const string Idle = "daiji", Eat = "weishi", EarTouch = "erbu", TailTouch = "weibu", BellyTouch = "xiongbu";

    public static readonly string[] Motions = [Idle, Eat, EarTouch, TailTouch, BellyTouch];

    /// <summary>The slots that items dress, in the order of the wardrobe's parts.</summary>
    public static readonly string[] ItemSlots = ["maozi", "bizi", "shipin", "zuoshou_yixiu", "youshou_yixiu", "youtui", "yifu", "yiling"];

    public static readonly Vector2 Size = new(300, 360);

    const string Art = "Pet/Cat/";

    public static readonly Lazy<RigDefinition> Cat = new(Build);

    /// <summary>Where each item slot's picture sits on its bone.</summary>
    static readonly Dictionary<string, (float X, float Y, float Rotation)> Places = new()
    {
        ["maozi"] = (0, 132, 0),
        ["bizi"] = (0, 2, 0),
        ["shipin"] = (-58, 128, 16),
        ["zuoshou_yixiu"] = (0, 4, 0),
        ["youshou_yixiu"] = (0, 4, 0),
        ["youtui"] = (0, 4, 0),
        ["yifu"] = (0, 78, 0),
        ["yiling"] = (0, 152, 0),
    };

    /// <summary>An item's picture placed where the part of that slot sits.</summary>
    public static RigAttachment Attachment(string slot, string sprite)
    {
        var (x, y, rotation) = Places[slot];
        return new RigAttachment(sprite, new(x, y), rotation);
    }

    public static void Register(Templates templates) =>
        templates.Register(Template, node =>
        {
            node.MakeRect(Size.X, Size.Y).Pivot = new(0.5f, 0);
            node.Add<Rig>().Definition = Cat.Value;
        });

    static RigDefinition Build()
    {
        var rig = new RigBuilder("pet_cat")
            .Bone("hop")
            .Bone("body", "hop")
            .Bone("tail", "body", x: 62, y: 34, rotation: -28)
            .Bone("footL", "body", x: -50, y: 16)
            .Bone("footR", "body", x: 50, y: 16)
            .Bone("pawL", "body", x: -34, y: 118, rotation: -4)
            .Bone("pawR", "body", x: 34, y: 118, rotation: 4)
            .Bone("head", "body", y: 156)
            .Bone("earL", "head", x: -62, y: 118, rotation: 18)
            .Bone("earR", "head", x: 62, y: 118, rotation: -18)
            .Bone("eyes", "head", y: 82)
            .Bone("nose", "head", y: 52)
            .Slot("shadow", "root", Art + "shadow", y: 4)
            .Slot("tail", "tail", Art + "tail")
            .Slot("footL", "footL", Art + "foot")
            .Slot("footR", "footR", Art + "foot")
            .Slot("youtui", "footR", "Pet/yifu/yifu_0/youtui", y: Places["youtui"].Y)
            .Slot("body", "body", Art + "body", y: 84)
            .Slot("yifu", "body", "Pet/yifu/yifu_0/yifu", y: Places["yifu"].Y)
            .Slot("pawL", "pawL", Art + "paw")
            .Slot("zuoshou_yixiu", "pawL", "Pet/yifu/yifu_0/zuoshou_yixiu", y: Places["zuoshou_yixiu"].Y)
            .Slot("pawR", "pawR", Art + "paw")
            .Slot("youshou_yixiu", "pawR", "Pet/yifu/yifu_0/youshou_yixiu", y: Places["youshou_yixiu"].Y)
            .Slot("yiling", "body", "Pet/yifu/yifu_0/yiling", y: Places["yiling"].Y)
            .Slot("earL", "earL", Art + "ear")
            .Slot("earR", "earR", Art + "ear")
            .Slot("head", "head", Art + "head", y: 76)
            .Slot("eyes", "eyes", Art + "eyes")
            .Slot("nose", "nose", Art + "nose")
            .Slot("bizi", "nose", "Pet/maozi/bizi_0", y: Places["bizi"].Y)
            .Slot("shipin", "head", "Pet/shipin/shipin_0", Places["shipin"].X, Places["shipin"].Y, Places["shipin"].Rotation)
            .Slot("maozi", "head", "Pet/maozi/maozi_0", y: Places["maozi"].Y)
            .Attachment("eyes", "closed", Art + "eyes_closed")
            .Attachment("eyes", "happy", Art + "eyes_happy")
            .Attachment("eyes", "wide", Art + "eyes_wide")
            .Attachment("nose", "open", Art + "nose_open");
        AddMotions(rig);
        return rig.Build();
    }
}
