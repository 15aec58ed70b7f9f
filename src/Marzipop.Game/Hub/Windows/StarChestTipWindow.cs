/*
 * Tells the player how many stars the star chest still needs, filling in on each opening the texts
 * of the layout that BuildTip makes.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>The star chest is not ready yet: how many stars are still missing.</summary>
public sealed class StarChestTipWindow : ChestTipWindow
{
    public Label StarChestTip_title => TitleText;
    public Label StarChestTip_tip => TipText;
    public Label StarChestTip_btn => ButtonText;

    internal override void Build() => BuildTip("Star", "Theme/Icon/star", null, new(300, 50), new(0, -60));

    public override void OnOpen()
    {
        var user = UserData.Instance;
        StarChestTip_title.Text = Text(LanguageENKey.StarChestTip_title);
        // The @ in the text gives way to the needed stars less those held: 20 needed and 13 held
        // shows 7.
        StarChestTip_tip.Text = Text(LanguageENKey.StarChestTip_tip)
            .Replace("@", (user.GetUserStarBoxNeedNum() - user.GetUserStarBox()).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        StarChestTip_btn.Text = Text(LanguageENKey.StarChestTip_btn);
    }
}
