using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The body shared by the Play window and the level-failed window: the rabbit over the top, the three headers, a
/// line of text, the booster toggles, the Play button with its crowns, and the video offer under the dialog.
/// </summary>
sealed class PreLevelLayout
{
    public required Label Title { get; init; }
    public required Label HardTitle { get; init; }
    public required Label StageTitle { get; init; }
    public required Node Normal { get; init; }
    public required Node Hard { get; init; }
    public required Node Stage { get; init; }
    public required Label Tip { get; init; }
    public required WindowCreateProp Props { get; init; }
    public required Button Play { get; init; }
    public required Label PlayCaption { get; init; }
    public required PlayButtonCrown Crown { get; init; }
    public required Node Offer { get; init; }
    public required Node OfferIcon { get; init; }
    public required Node OfferText { get; init; }
    public required Node OfferButton { get; init; }

    public static PreLevelLayout Build(Dialog dialog, Action onPlay, Action onVideo, Label? heading = null)
    {
        // The rabbit peeks over the top from behind the frame, its paws over the ribbon's edge.
        Ui.Picture(dialog.Panel, "Rabbit", "Level/PlayWindow/rabbit_peek", new(280, 280), new(0, 560)).Node.SetAsFirstSibling();
        var hard = LevelRibbon.Add(dialog, "HardRibbon", "blue", out var hardTitle);
        var stage = LevelRibbon.Add(dialog, "StageRibbon", "gold", out var stageTitle);
        var ribbonTop = dialog.Panel.Find("Ribbon")!.Rect!.AnchoredPosition.Y + 62;
        Ui.Picture(dialog.Panel, "Paws", "Level/PlayWindow/rabbit_paws", new(240, 64), new(0, ribbonTop + 8));
        dialog.Close?.Node.SetAsLastSibling();
        if (heading is not null)
            dialog.Add(heading);
        var tip = dialog.Text("", 60);
        var props = dialog.Well().Add<WindowCreateProp>();
        var play = dialog.MainButton(ButtonKind.Green, "", onPlay);

        var offer = Ui.Picture(dialog.Root, "VideoOffer", "Theme/Panel/toast", new(520, 150), new(0, -535)).Node;
        var icon = Ui.Picture(offer, "Bomb", "Prop/target_icon_3a", new(96, 96), new(-178, 4)).Node;
        var text = Ui.Text(offer, "Offer", "Free colour bomb", Styles.Body with { Color = Palette.Cream }, new(200, 90), new(-30, 4)).Node;
        var video = ThemeButton.Pill(offer, "VideoButton", ButtonKind.Blue, "", onVideo, 150, 110, new(166, 4));
        Ui.Picture(video.Node, "Video", "Theme/Icon/video", new(64, 64), new(0, 8));
        return new PreLevelLayout
        {
            Title = dialog.Title,
            HardTitle = hardTitle,
            StageTitle = stageTitle,
            Normal = dialog.Panel.Find("Ribbon")!,
            Hard = hard,
            Stage = stage,
            Tip = tip,
            Props = props,
            Play = play,
            PlayCaption = play.Node.Find("Caption")!.Get<Label>()!,
            Crown = PlayButtonCrown.Create(play.Node),
            Offer = offer,
            OfferIcon = icon,
            OfferText = text,
            OfferButton = video.Node,
        };
    }

    /// <summary>Shows one header: hard, else stage, else normal.</summary>
    public void Header(bool hard, bool stage)
    {
        Hard.SetActive(hard);
        Stage.SetActive(!hard && stage);
        Normal.SetActive(!hard && !stage);
    }

    /// <summary>Shows or hides the video offer, and sets the panel's height to go with it.</summary>
    public void ShowOffer(Node panel, bool shown, float withOffer, float alone)
    {
        panel.Rect!.AnchoredPosition = new(0, shown ? withOffer : alone);
        foreach (var part in (Node[])[Offer, OfferIcon, OfferText, OfferButton])
            part.SetActive(shown);
    }
}
