/*
 * Builds a dialog with a fixed title, emblem, text and a single green button, whose tap runs
 * OnClickPlay to change to the scene named by ApplicationManager.LevelScene.
 */
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>A window whose one button goes to the hub.</summary>
public sealed class MainWindow : LevelWindow
{
    protected override Animations Animation => Animations.AtOnce;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, LanguageManager.GetContent("hub_main_title")));
        Dialog.Emblem("Theme/App/icon", 170);
        Dialog.Text(LanguageManager.GetContent("hub_main_info"), 110);
        Dialog.MainButton(ButtonKind.Green, LanguageManager.GetContent("hub_main_btn"), Clicked(OnClickPlay));
    }

    /// <summary>
    /// Build already sets the texts, and none depends on player data.
    /// </summary>
    public override void OnOpen() { }

    public override void OnRefresh() { }

    public void OnClickPlay() => GameEntry.ChangeScene(ApplicationManager.LevelScene);
}
