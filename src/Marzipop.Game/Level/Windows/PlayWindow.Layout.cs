/*
 * Builds the Play window's nodes through PreLevelLayout and hands them to the properties that
 * OnOpen later fills with text and state.
 */
namespace Marzipop.Game.Level.Windows;

public sealed partial class PlayWindow
{
    PreLevelLayout layout = null!;

    internal override void Build()
    {
        Use(Theme.Dialog.Medium(Node, "", Clicked(OnClickClose)));
        // The layout is built into Dialog, so the dialog has to be in place before this call.
        layout = PreLevelLayout.Build(Dialog, Clicked(OnClickPlay), Clicked(OnClickAD));
        imageBG = Dialog.Panel;
        (Play_title, hardLevelText, stageLevelText) = (layout.Title, layout.HardTitle, layout.StageTitle);
        (nomalImage, hardImage, stagelImage) = (layout.Normal, layout.Hard, layout.Stage);
        (Play_tip, createProp, Play_btn, playBtnAnimation) = (layout.Tip, layout.Props, layout.PlayCaption, layout.Crown);
        (adBG, adBG2, adBG3, adbtn) = (layout.Offer, layout.OfferIcon, layout.OfferText, layout.OfferButton);
        playButton = layout.Play;
    }
}
