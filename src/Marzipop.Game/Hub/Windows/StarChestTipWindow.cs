using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>The star chest is not ready yet: how many stars are still missing.</summary>
public sealed class StarChestTipWindow : LevelWindow
{
    public Label infoText { get; private set; } = null!;
    ProgressBar filled = null!;
    public Label StarChestTip_title { get; private set; } = null!;
    public Label StarChestTip_tip { get; private set; } = null!;
    public Label StarChestTip_btn { get; private set; } = null!;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        StarChestTip_title = Dialog.Title;
        Dialog.Emblem("Theme/Icon/star", 120).Node.Name = "Star";
        // How far the chest has filled, in the same gold bar and count as the hub's chest.
        var well = Dialog.Well(100);
        filled = ProgressBar.Create(well, "Progress", 380, "gold");
        infoText = Ui.Text(filled.Root, "infoText", "", Styles.Heading(30), new(300, 40), new(0, 2));
        StarChestTip_tip = Dialog.Text("", 90);
        StarChestTip_btn = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickClose)).Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnOpen()
    {
        var user = UserData.Instance;
        StarChestTip_title.Text = Text(LanguageENKey.StarChestTip_title);
        StarChestTip_tip.Text = Text(LanguageENKey.StarChestTip_tip)
            .Replace("@", (user.GetUserStarBoxNeedNum() - user.GetUserStarBox()).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        StarChestTip_btn.Text = Text(LanguageENKey.StarChestTip_btn);
        var need = Math.Max(1, user.GetUserStarBoxNeedNum());
        filled.Value = (float)user.GetUserStarBox() / need;
        infoText.Text = user.GetUserStarBox().ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
    }

    public override void OnRefresh() { }
}
