/*
 * Presents and grants the in-level booster that belongs to the player's user level. OnOpen looks
 * the level up in Unlocks, fills the window and adds the gift at once; the claim button only
 * reports the mark and closes. Build must have run before OnOpen, since it creates the icon and
 * labels filled there.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>The gift of a newly unlocked in-level booster: three of it, after the levels that unlock the hammer, the brush and the glove.</summary>
public sealed class PropUnlockWindow : LevelWindow
{
    protected override Animations Animation => Animations.BaseThenFrame;

    /// <summary>What each unlocking level gives; any other count shows the last one and gives nothing.</summary>
    static readonly (int Levels, int Prop, LanguageENKey Info, LanguageENKey Name, string? Mark)[] Unlocks =
    [
        (7, 4, LanguageENKey.PropUnlock_info_text_4, LanguageENKey.PropUnlock_info_name_text_4, "New_32_Finish"),
        (12, 5, LanguageENKey.PropUnlock_info_text_5, LanguageENKey.PropUnlock_info_name_text_5, "New_62_Finish"),
        (17, 6, LanguageENKey.PropUnlock_info_text_6, LanguageENKey.PropUnlock_info_name_text_6, null),
    ];

    public const int GiftCount = 3;

    public Image propIcon { get; private set; } = null!;

    public Label PropUnlock_title { get; private set; } = null!;

    public Label PropUnlock_info_text { get; private set; } = null!;

    public Label PropUnlock_info_name_text { get; private set; } = null!;

    internal override void Build()
    {
        Use(Theme.Dialog.Create(Node, DialogSize.Medium, "", null, ribbon: "gold"));
        PropUnlock_title = Dialog.Title;
        PropUnlock_info_name_text = Dialog.Add(Ui.Text(Dialog.Content, "Name", "", Styles.Heading(52), new(Dialog.Content.Rect!.Width, 70)));
        var well = Dialog.Well(180);
        propIcon = Ui.Picture(well, "PropIcon", "Prop/target_icon_1a", new(140, 140));
        Badge.Count(propIcon.Node, GiftCount, new(56, -52));
        PropUnlock_info_text = Dialog.Text("", 90);
        Dialog.MainButton(ButtonKind.Green, Text(LanguageENKey.PropUnlock_btn), Clicked(OnClickClaim));
    }

    /// <summary>
    /// Array.Find returns a default tuple when nothing matches, whose Levels is 0; the pattern
    /// turns that into null. Level 7 finds booster 4, level 8 finds nothing.
    /// </summary>
    static (int Levels, int Prop, LanguageENKey Info, LanguageENKey Name, string? Mark)? Unlock(int levels) =>
        Array.Find(Unlocks, u => u.Levels == levels) is { Levels: > 0 } found ? found : null;

    /// <summary>
    /// The gift is added here, not on claim, so it is the player's even if the button is never
    /// pressed.
    /// </summary>
    public override void OnOpen()
    {
        var user = UserData.Instance;
        PropUnlock_title.Text = Text(LanguageENKey.PropUnlock_title).Replace("@", user.GetUserSelectLevel().ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var unlock = Unlock(user.GetUserLevel());
        var shown = unlock ?? Unlocks[^1];
        // Level 12 shows "Prop/target_icon_5a". With no match the texts come from the last entry,
        // with the "6c" picture instead of "6a".
        propIcon.Path = unlock is null ? "Prop/target_icon_6c" : "Prop/target_icon_" + shown.Prop + "a";
        PropUnlock_info_text.Text = Text(shown.Info);
        PropUnlock_info_name_text.Text = Text(shown.Name);
        if (unlock is { } gift)
            user.AddUserPropByID(gift.Prop, GiftCount);
    }

    public void OnClickClaim()
    {
        // Looks the level up again, as OnOpen keeps no result. Level 17 has a null mark, so
        // nothing is sent.
        if (Unlock(UserData.Instance.GetUserLevel())?.Mark is { } mark)
            OnceMark.Send(mark);
        UIManager.CloseUIWindow(this);
    }
}
