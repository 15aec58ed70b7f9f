/*
 * Builds a small dialog with five stars and one main button; both ways out log an event and close
 * the window, but only the button also marks the player as having rated and opens the store page.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>Asks the player to rate the app in the store; closing it leaves the prompt free to come again.</summary>
public sealed class RateUsWindow : HubWindow
{
    internal override void Build()
    {
        Use(Dialog.Small(Node, Lang("rateus_title"), Clicked(OnClickClose)));
        var stars = Row("Stars", new(300, 80));
        // Offsets run from -124 to 124 about the row's middle, and stars 1 and 3 stand 8 units
        // higher.
        for (var i = 0; i < 5; i++)
            Ui.Picture(stars, "Star" + i, "Theme/Icon/star", new(60, 60), new((i - 2) * 62, i % 2 * 8));
        Dialog.Text(Lang("rateus_info"), 110);
        Dialog.MainButton(ButtonKind.Green, Lang("rateus_btn"), Clicked(OnClickRateUs));
    }

    public void OnClickRateUs()
    {
        AliyunLog.Instance.EventLog(EMEventType.rateus, EMEventState.receive);
        UserData.Instance.SetRateUs();
        AppLinks.Open(AppLinks.StorePage());
        UIManager.CloseUIWindow(this);
    }

    public override void OnClickClose()
    {
        AliyunLog.Instance.EventLog(EMEventType.rateus, EMEventState.close);
        UIManager.CloseUIWindow(this);
    }
}
