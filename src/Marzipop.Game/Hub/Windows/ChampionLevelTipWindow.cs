/*
 * Builds a dialog whose texts and pictures are all fixed while it is built, so opening and
 * refreshing have nothing to fill in, and both the dialog's close action and the main button end
 * in OnClickClose.
 */
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>The tip that stage play has begun: every level is passed, and from now on each win counts a stage.</summary>
public sealed class ChampionLevelTipWindow : LevelWindow
{
    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(HubDialog.Create(Node, DialogSize.Medium, LanguageManager.GetContent("hub_stage_title"), Clicked(OnClickClose), ribbon: "gold"));
        var crowns = Dialog.Add(Ui.Box(Dialog.Content, "Crowns", new(320, 100)).Add<CanvasGroup>());
        // Centres the row on the middle crown: i = 0, 1, 2 gives x = -104, 0, 104, and only i = 1
        // is raised, by 14.
        for (var i = 0; i < 3; i++)
            Ui.Picture(crowns.Node, "Crown" + (i + 1), "Level/PlayWindow/crown", new(92, 78), new((i - 1) * 104, i == 1 ? 14 : 0));
        Dialog.Text(LanguageManager.GetContent("hub_stage_info"), 130);
        var button = Dialog.MainButton(ButtonKind.Gold, LanguageManager.GetContent("hub_stage_btn"), Clicked(OnClickClose));
        PlayButtonLook.Apply(button, stage: true);
    }

    public override void OnOpen() { }

    public override void OnRefresh() { }
}
