/*
 * Builds a fixed dialog whose texts and crowns are all set in Build, so opening and refreshing
 * have nothing to update; the green button leads to DifficultLevelWindow.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>An invitation to the hard-level ladder: its one button closes it and opens the ladder.</summary>
public sealed class ChallengeWindow : LevelWindow
{
    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(HubDialog.Create(Node, DialogSize.Medium, LanguageManager.GetContent("hub_challenge_title"), Clicked(OnClickClose), ribbon: "blue"));
        var well = Dialog.Well(150);
        // Centres the three crowns on the well: i = 0, 1, 2 gives x = -110, 0, 110, with the
        // middle one raised by 14.
        for (var i = 0; i < 3; i++)
            Ui.Picture(well, "Crown" + (i + 1), "Level/PlayWindow/crown", new(92, 78), new((i - 1) * 110, i == 1 ? 14 : 0));
        Dialog.Text(LanguageManager.GetContent("hub_challenge_info"), 110);
        Dialog.MainButton(ButtonKind.Green, LanguageManager.GetContent("hub_challenge_btn"), Clicked(OnClickPlay));
    }

    public override void OnOpen() { }

    public override void OnRefresh() { }

    public void OnClickPlay()
    {
        // The popup event is logged on this tap, not when the window opens, so closing it through
        // OnClickClose does not pass here.
        AliyunLog.Instance.EventLog(EMEventType.challenge, EMEventState.popup);
        UIManager.CloseUIWindow(this);
        UIManager.OpenUIWindow<DifficultLevelWindow>();
    }
}
