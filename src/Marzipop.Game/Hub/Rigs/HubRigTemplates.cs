using Marzipop.Framework;

namespace Marzipop.Game.Hub.Rigs;

/// <summary>
/// A rig template: its resource path, its rig, the size of its rectangle, where the rig's origin lies in it (a
/// fraction from the bottom left: feet or centre), and the motions callers play on it.
/// </summary>
public sealed record HubRig(string Path, Lazy<RigDefinition> Rig, Vector2 Size, Vector2 Origin, IReadOnlyList<string> Motions);

/// <summary>
/// The templates of the hub's rigs, by the paths the hub and its windows create them from: the three window
/// chests and the ladder's prize, the piggy bank, the gift box, the chest and piggy icons and the Play button.
/// Each template is a node with the rig on it, in its setup pose; the caller plays its motions.
/// </summary>
public static class HubRigTemplates
{
    public const string StarChest = "FXPre/UI/fx_ui_xingxingbaoxiang/fx_ui_xingxingbaoxiang";
    public const string LevelChest = "FXPre/UI/fx_ui_guankabaoxiang/fx_ui_guankabaoxiang";
    public const string TimeLimitedChest = "FXPre/UI/fx_ui_xianshibaoxiang/fx_ui_xianshibaoxiang";
    public const string LadderChest = "FXPre/UI/fx_ui_lihelingqu/fx_ui_lihelingqu";
    public const string PiggyBank = "FXPre/UI/fx_ui_jinzhu/fx_ui_jinzhu";
    public const string PiggyIcon = "LevelScene/Icon/piggy";
    public const string GiftBox = "FXPre/UI/fx_ui_libao/fx_ui_libao";
    public const string PlayButton = "LevelScene/PlayButton";
    public const string StarChestIcon = "LevelScene/Icon/star_chest";
    public const string LevelChestIcon = "LevelScene/Icon/level_chest";

    static readonly Vector2 ChestSize = new(320, 300), Feet = new(0.5f, 0), Centre = new(0.5f, 0.5f);

    public static readonly HubRig[] All =
    [
        new(StarChest, ChestRigs.Star, ChestSize, Feet, ChestRigs.WindowMotions),
        new(LevelChest, ChestRigs.Level, ChestSize, Feet, ChestRigs.WindowMotions),
        new(TimeLimitedChest, ChestRigs.TimeLimited, ChestSize, Feet, ChestRigs.WindowMotions),
        new(LadderChest, ChestRigs.Ladder, new(300, 300), Centre, [ChestRigs.Rise]),
        new(PiggyBank, PiggyRigs.Bank, new(300, 260), Feet, PiggyRigs.WindowMotions),
        new(PiggyIcon, PiggyRigs.Icon, new(130, 130), Centre, PiggyRigs.IconMotions),
        new(GiftBox, GiftBoxRig.Gift, new(180, 180), Centre, GiftBoxRig.Motions),
        new(PlayButton, PlayButtonRig.Button, new(420, 150), Centre, PlayButtonRig.Motions),
        new(StarChestIcon, ChestRigs.StarIcon, new(150, 150), Centre, [ChestRigs.Ready]),
        new(LevelChestIcon, ChestRigs.LevelIcon, new(150, 150), Centre, [ChestRigs.Ready]),
    ];

    public static void Register(Templates templates)
    {
        foreach (var entry in All)
            templates.Register(entry.Path, node =>
            {
                node.MakeRect(entry.Size.X, entry.Size.Y).Pivot = entry.Origin;
                node.Add<Rig>().Definition = entry.Rig.Value;
            });
    }
}
