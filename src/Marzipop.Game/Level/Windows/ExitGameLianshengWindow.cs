/*
 * Shows the current win streak as crowns and asks whether to quit all the same. Build creates the
 * crowns under the name "Crowns", and OnOpen finds them by that name to set them anew at each
 * opening. Confirming goes through LevelLoss.Lose.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>The quit confirmation of a player on a win streak: it shows the streak that quitting loses.</summary>
public sealed class ExitGameLianshengWindow : LevelWindow
{
    protected override Animations Animation => Animations.BaseThenFrame;

    public Node PropImage { get; private set; } = null!;

    internal override void Build()
    {
        Use(Dialog.Small(Node, Text(LanguageENKey.ExitGame_title), Clicked(OnClickClose)));
        PropImage = Dialog.Add(Ui.Picture(Dialog.Content, "Streak", "Theme/Dialog/well", new(340, 90))).Node;
        StreakCrowns.Create(PropImage, "Crowns", Vector2.Zero);
        Dialog.Text(Text(LanguageENKey.ExitGame_tip2), 84);
        Dialog.MainButton(ButtonKind.Pink, Text(LanguageENKey.ExitGame_btn), Clicked(OnClickQuit));
    }

    public override void OnOpen() =>
        StreakCrowns.Show(PropImage.Find("Crowns")!, StreakCrowns.Entry(UserData.Instance.GetNowWinningStreak()));

    public override void OnRefresh() { }

    public void OnClickQuit()
    {
        // Lose returns without doing anything once the target is met, so the window has to be
        // closed here or the tap would have no effect.
        if (LevelLoss.TargetMet)
            UIManager.CloseUIWindow(this);
        else
            LevelLoss.Lose(LevelLoss.InterstitialQuit);
    }
}
