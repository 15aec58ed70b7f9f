using System.Globalization;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>The level chest is not ready yet: the level that opens it.</summary>
public sealed class LevelChestTipWindow : ChestTipWindow
{
    /// <summary>The colour of the words "Level n" in the info line.</summary>
    public const string LevelColour = "#BA07B6";

    public Label LevelChest_title => TitleText;
    public Label LevelChest_tip => TipText;
    public Label LevelChest_btn => ButtonText;

    internal override void Build() => BuildTip("Chest", "Theme/Icon/gift", new(0, 14), new(440, 50), new(0, -52));

    public override void OnOpen()
    {
        var level = UserData.Instance.GetNexMagicBoxLevel().ToString(CultureInfo.InvariantCulture);
        infoText.Text = "Reach <color=" + LevelColour + ">Level " + level + "</color> to open!";
        LevelChest_title.Text = Text(LanguageENKey.LevelChest_title);
        LevelChest_tip.Text = Text(LanguageENKey.LevelChest_tip).Replace("@", level, StringComparison.Ordinal);
        LevelChest_btn.Text = Text(LanguageENKey.LevelChest_btn);
    }
}
