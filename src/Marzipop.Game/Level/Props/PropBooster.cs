using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Level.Props;

/// <summary>One in-level booster: its id, when it unlocks, the level on which it is free, its sound and how its use is counted.</summary>
public sealed record PropBooster(int Id, string Icon, int UnlockAt, int FreeLevel, AudioKey Sound, EMProps Counted, int Dir,
    LanguageENKey Title, LanguageENKey Text)
{
    public const int Hammer = 4, Brush = 5, Glove = 6;

    /// <summary>The beam directions: the brush clears a column, the glove a row; the hammer has none.</summary>
    public const int NoDir = 0, Column = 1, Row = 2;

    public static readonly PropBooster[] All =
    [
        new(Hammer, "Prop/target_icon_4a", 7, 8, AudioKey.prop_hammer, EMProps.prop4, NoDir, LanguageENKey.PropUnlock_info_name_text_4, LanguageENKey.PropUnlock_info_text_4),
        new(Brush, "Prop/target_icon_5a", 12, 13, AudioKey.prop_brush, EMProps.prop5, Column, LanguageENKey.PropUnlock_info_name_text_5, LanguageENKey.PropUnlock_info_text_5),
        new(Glove, "Prop/target_icon_6a", 17, 18, AudioKey.prop_glove, EMProps.prop6, Row, LanguageENKey.PropUnlock_info_name_text_6, LanguageENKey.PropUnlock_info_text_6),
    ];

    public static PropBooster Of(int id) => All[id - Hammer];

    /// <summary>The button's name in the bar.</summary>
    public string ButtonName => "Prop" + Id;
}
