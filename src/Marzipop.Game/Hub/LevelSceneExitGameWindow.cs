/*
 * Builds a dialog with one main button that quits through Runtime.Quit and a close action that
 * goes to OnClickClose. Build creates the labels empty and keeps them in the properties, so it
 * must run before OnOpen writes to them.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

/// <summary>Asks before leaving the game from the hub.</summary>
public sealed class LevelSceneExitGameWindow : HubWindow
{
    public Label LevelSceneExitGame_title { get; private set; } = null!;
    public Label LevelSceneExitGame_info { get; private set; } = null!;
    public Label LevelSceneExitGame_btn { get; private set; } = null!;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        LevelSceneExitGame_title = Dialog.Title;
        Dialog.Emblem("Theme/Icon/life", glow: new SkiaSharp.SKColor(0xff, 0x9c, 0xc0, 0xa0)).Node.Name = "Life";
        LevelSceneExitGame_info = Dialog.Text("", 150);
        LevelSceneExitGame_btn = Caption(Dialog.MainButton(ButtonKind.Pink, "", Clicked(ExitGame)));
    }

    public override void OnOpen()
    {
        // Texts are looked up at each opening, not in Build, so a reopened window shows what Text
        // returns then.
        LevelSceneExitGame_title.Text = Text(LanguageENKey.LevelSceneExitGame_title);
        LevelSceneExitGame_info.Text = Text(LanguageENKey.LevelSceneExitGame_info);
        LevelSceneExitGame_btn.Text = Text(LanguageENKey.LevelSceneExitGame_btn);
    }

    public void ExitGame() => Runtime.Quit();
}
