/*
 * Shows the three pre-level boosters with a count of 3 each, just after PlayWindow has added them
 * to the player's stock. It gives nothing itself; it lines its panel up with the Play window's and
 * reports a once-only mark when dismissed.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>The tip over the Play window that the first pre-level boosters have been given.</summary>
public sealed class PropUnlock2Window : LevelWindow
{
    protected override Animations Animation => Animations.AtOnce;

    const string Mark = "New_55_Finish";

    public Label PropUnlock2_info { get; private set; } = null!;

    public Label PropUnlock2_btn { get; private set; } = null!;

    public Node maskBG { get; private set; } = null!;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "Boosters", Clicked(OnClickClose)));
        maskBG = Dialog.Panel;
        var well = Dialog.Well(160);
        for (var id = 1; id <= 3; id++)
        {
            // Centres the row on booster 2: ids 1, 2 and 3 land at -140, 0 and 140.
            var icon = Ui.Picture(well, "Prop" + id, "Prop/target_icon_" + id + "a", new(104, 104), new((id - 2) * 140, 0));
            Badge.Count(icon.Node, 3, new(44, -40));
        }
        PropUnlock2_info = Dialog.Text("", 90);
        var thanks = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickClose), 300);
        PropUnlock2_btn = thanks.Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnOpen()
    {
        // With no Play window the null falls back to false, which gives PanelAlone.
        var play = PlayWindow.Instance?.isShowAD ?? false ? PlayWindow.PanelWithOffer : PlayWindow.PanelAlone;
        // The tip lies exactly over the Play window's panel, which moves up when the video offer shows.
        maskBG.Rect!.AnchoredPosition = new(0, play);
        PropUnlock2_info.Text = Text(LanguageENKey.PropUnlock2_info);
        PropUnlock2_btn.Text = Text(LanguageENKey.PropUnlock2_btn);
    }

    /// <summary>
    /// Both this handler and OnClickNull send the mark, and OnceMark lets it through only the first
    /// time.
    /// </summary>
    public override void OnClickClose()
    {
        base.OnClickClose();
        OnceMark.Send(Mark);
    }

    public override void OnClickNull()
    {
        base.OnClickNull();
        OnceMark.Send(Mark);
    }
}
