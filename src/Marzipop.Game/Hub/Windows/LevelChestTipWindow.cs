using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>The level chest is not ready yet: the level that opens it.</summary>
public sealed class LevelChestTipWindow : LevelWindow
{
    /// <summary>The colour of the words "Level n" in the info line.</summary>
    public const string LevelColour = "#BA07B6";

    public Label infoText { get; private set; } = null!;
    public Label LevelChest_title { get; private set; } = null!;
    public Label LevelChest_tip { get; private set; } = null!;
    public Label LevelChest_btn { get; private set; } = null!;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        LevelChest_title = Dialog.Title;
        Dialog.Emblem("Theme/Icon/gift", 120).Node.Name = "Chest";
        var well = Dialog.Well(100);
        infoText = Ui.Text(well, "infoText", "", Styles.Body with { Size = 36 }, new(440, 60));
        LevelChest_tip = Dialog.Text("", 90);
        LevelChest_btn = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickClose)).Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnOpen()
    {
        var level = UserData.Instance.GetNexMagicBoxLevel().ToString(CultureInfo.InvariantCulture);
        infoText.Text = "Reach <color=" + LevelColour + ">Level " + level + "</color> to open!";
        LevelChest_title.Text = Text(LanguageENKey.LevelChest_title);
        LevelChest_tip.Text = Text(LanguageENKey.LevelChest_tip).Replace("@", level, StringComparison.Ordinal);
        LevelChest_btn.Text = Text(LanguageENKey.LevelChest_btn);
    }

    public override void OnRefresh() { }
}
