using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>A chest that is not ready yet: its picture over a line in a well, a tip below, and a button that closes.</summary>
public abstract class ChestTipWindow : LevelWindow
{
    static readonly Vector2 PictureSize = new(110, 110);

    public Label infoText { get; private set; } = null!;

    protected Label TitleText { get; private set; } = null!;
    protected Label TipText { get; private set; } = null!;
    protected Label ButtonText { get; private set; } = null!;

    protected override Animations Animation => Animations.BaseThenFrame;

    /// <summary>Lays out the dialog; the picture and the info line are placed within the well.</summary>
    protected void BuildTip(string pictureName, string sprite, Vector2? pictureAt, Vector2 infoSize, Vector2 infoAt)
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        TitleText = Dialog.Title;
        var well = Dialog.Well(150);
        Ui.Picture(well, pictureName, sprite, PictureSize, pictureAt);
        infoText = Ui.Text(well, "infoText", "", Styles.Body, infoSize, infoAt);
        TipText = Dialog.Text("", 90);
        ButtonText = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickClose)).Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnRefresh() { }
}
