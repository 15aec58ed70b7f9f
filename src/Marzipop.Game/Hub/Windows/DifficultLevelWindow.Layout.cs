/*
 * Lays out the hard-level window and keeps the nodes that the rest of the class fills in. Build
 * has to run before OnOpen, which moves the header, clears the effects and calls Refresh, and all
 * of these use the fields set here. Texts created empty, such as the progress, the chest count and
 * the Play caption, get their content in Refresh.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

public sealed partial class DifficultLevelWindow
{
    internal override void Build()
    {
        Use(HubDialog.Create(Node, DialogSize.Large, LanguageManager.GetContent("hub_hard_title"), Clicked(OnClickClose), ribbon: "blue"));
        var content = Dialog.Content;
        var height = content.Rect!.Height;
        // OnOpen moves this header to height / 2 - 50 plus an offset: -25 gives the same height /
        // 2 - 75 as here, and -60 puts it 35 lower.
        topTrs = Ui.Box(content, "topTrs", new(content.Rect.Width, 150), new(0, height / 2 - 75));
        NomalImg = Ui.Box(topTrs, "NomalImg", new(520, 150));
        Ui.Text(NomalImg, "Label", LanguageManager.GetContent("hub_hard_progress"), Styles.Body, new(500, 50), new(0, 40));
        var bar = ProgressBar.Create(NomalImg, "Progress", 440, "green", new(0, -20));
        nowLevelProgress = bar.Root.Find("Fill")!.Get<Image>()!;
        nowLevelProgressText = Ui.Text(bar.Root, "Text", "", Styles.Heading(30), new(200, 44), new(0, 2));
        // Shares its place with NomalImg; Refresh shows exactly one of the two, this one from the
        // last milestone on.
        MaxImg = Ui.Box(topTrs, "MaxImg", new(520, 150));
        Ui.Picture(MaxImg, "Crown", "Level/PlayWindow/crown", new(110, 92), new(-190, 0));
        Ui.Text(MaxImg, "Text", LanguageManager.GetContent("hub_hard_max"), Styles.Body, new(360, 110), new(50, 0));

        var preview = Ui.Picture(content, "Preview", "Theme/Dialog/well", new(500, 230), new(0, height / 2 - 290)).Node;
        Ui.Text(preview, "Label", LanguageManager.GetContent("hub_hard_next"), Styles.Body, new(460, 44), new(0, 84));
        // Stays hidden and serves as a marker: OnOpen creates the visible rewards under its
        // parent, so it must remain a child of the preview.
        difficultRewardObj = DifficultReward.Create(preview, "difficultRewardObj", new(0, -20)).Node;
        difficultRewardObj.Hide();

        var chest = Ui.Box(content, "Chest", new(300, 250), new(0, -120));
        chestBtn = Ui.Pressable(chest, "ChestButton", "Theme/Icon/gift", Clicked(OnClickReward), new(180, 180), new(0, 20));
        // The count and the "Open" caption are children of the button, so they vanish with it when
        // no chest is ready, while norewardObj hangs on the chest box and can show in its place.
        rewardNumObj = Ui.Picture(chestBtn.Node, "rewardNumObj", "Theme/Badge/count", new(70, 70), new(72, 66)).Node;
        rewardNumText = Ui.Text(rewardNumObj, "Text", "", Styles.Badge, new(60, 50), new(0, 2));
        Ui.Text(chestBtn.Node, "Open", LanguageManager.GetContent("hub_hard_open"), Styles.Heading(40), new(240, 60), new(0, -100));
        norewardObj = Ui.Text(chest, "norewardObj", LanguageManager.GetContent("hub_hard_none"), Styles.Body, new(520, 110), new(0, -10)).Node;

        playBtn = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickPlayGame), 380).Node;
        levelText = playBtn.Find("Caption")!.Get<Label>()!;

        // The opening plays over the whole screen, above the dialog.
        rewardMask = Ui.Fill(Node, "rewardMask").Add<Image>();
        rewardMask.Color = Palette.Dim.WithAlpha(0xff);
        // A tap anywhere on the mask tries to continue, but OnClickContinue ignores it until
        // ShowContinue has cleared showReward.
        rewardMask.Node.Add<Button>().Clicked += OnClickContinue;
        rewardText = Ui.Text(rewardMask.Node, "rewardText", LanguageManager.GetContent("hub_tap_continue"), Styles.Heading(44), new(600, 70), new(0, -300)).Node;
        // Holds only what an opening creates, since OnOpen destroys all its children; being a
        // child of the mask, it is shown and hidden with it.
        effects = Ui.Box(rewardMask.Node, "Effects", Vector2.Zero);
    }
}
