using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>Asks before quitting a level; closing it goes back to play.</summary>
public sealed class ExitGameWindow : LevelWindow
{
    public Label ExitGame_title { get; private set; } = null!;
    public Label ExitGame_info { get; private set; } = null!;
    public Label ExitGame_btn { get; private set; } = null!;

    static readonly SkiaSharp.SKColor LifeGlow = new(0xff, 0x9c, 0xc0, 0xa0);

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        ExitGame_title = Dialog.Title;
        // The heart the player would lose, glowing as on the hub's own leaving question.
        Dialog.Emblem("Theme/Icon/life", glow: LifeGlow).Node.Name = "Life";
        ExitGame_info = Dialog.Text("", 150);
        var quit = Dialog.MainButton(ButtonKind.Pink, "", Clicked(OnClickQuit));
        ExitGame_btn = quit.Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnOpen()
    {
        ExitGame_title.Text = Text(LanguageENKey.ExitGame_title);
        ExitGame_info.Text = Text(LanguageENKey.ExitGame_info);
        ExitGame_btn.Text = Text(LanguageENKey.ExitGame_btn);
    }

    public override void OnRefresh() { }

    public void OnClickQuit()
    {
        // Once the target is met the level is won: the confirmation goes and the win carries on.
        if (LevelLoss.TargetMet)
        {
            UIManager.CloseUIWindow(this);
            return;
        }
        if (UserData.Instance.GetNowWinningStreak() <= 0 || UserDataDifficult.Instance.isDifficultLevel)
            LevelLoss.Lose(LevelLoss.InterstitialQuit);
        else
        {
            UIManager.CloseUIWindow(this);
            UIManager.OpenUIWindow<ExitGameLianshengWindow>();
        }
    }
}
