/*
 * Builds the win window's node tree and fills the fields the rest of the class works on. Build
 * goes from the banner rig and ribbons through the star slots, score row and offer to the Play
 * button. Labels are made empty and Init writes their texts, so Build must have run before OnOpen,
 * which uses these nodes at once.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

public sealed partial class WinWindow
{
    const float StarGap = WinStarRig.Gap;

    /// <summary>The banner's rig beside the ribbon, which follows the rig's banner bone.</summary>
    static Rig Banner(Node ribbon)
    {
        var node = new Node("BannerRig", ribbon.Parent);
        // Takes the ribbon's anchors and position, so that the sparks, placed about the rig's
        // origin, sit at the ribbon's ends.
        var rect = node.MakeRect();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (ribbon.Rect!.AnchorMin, ribbon.Rect.AnchorMax, ribbon.Rect.AnchoredPosition);
        var rig = node.Add(new Rig { Definition = WinBannerRig.Definition.Value, SortingOrder = Framework.UIRoot.SortingOrder });
        ribbon.Add(new RigBoneFollower { Rig = rig, Bone = WinBannerRig.Bone });
        return rig;
    }

    internal override void Build()
    {
        Use(Theme.Dialog.Create(Node, DialogSize.Medium, "", Clicked(OnClickClose), ribbon: "gold"));
        skeleton = Banner(Dialog.Panel.Find("Ribbon")!);
        Win_title = Dialog.Title;
        hardObj = LevelRibbon.Add(Dialog, "HardRibbon", "blue", out var hard);
        hardWinText = hard;
        // Follows the same bone as the gold ribbon, so both pop and sway together; skeleton must
        // be set by now.
        hardObj.Add(new RigBoneFollower { Rig = skeleton, Bone = WinBannerRig.Bone });
        stageObj = Ui.Box(Dialog.Panel, "StageLine", new(400, 60), new(0, 290));
        stageLevelText = Ui.Text(stageObj, "Stage", "", Styles.Body, new(400, 60));
        Dialog.Close?.Node.SetAsLastSibling();

        var stars = Dialog.Add(Ui.Box(Dialog.Content, "Stars", new(3 * StarGap, 150)).Add<CanvasGroup>());
        var anchors = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var lift = i == 1 ? WinStarRig.MiddleLift : 0;
            // Slots stand at x -170, 0 and 170, the middle one 26 higher, matching WinStarRig's
            // star bones: the star rigs hang under this same row and would land beside slots
            // placed otherwise.
            anchors[i] = Ui.Picture(stars.Node, "StarSlot" + (i + 1), "Theme/Bar/star_off", new(130, 130), new((i - 1) * StarGap, lift)).Node;
        }
        starRow = stars.Node;
        (starGameObj1, starGameObj2, starGameObj3) = (anchors[0], anchors[1], anchors[2]);

        var score = Dialog.Add(Ui.Box(Dialog.Content, "Score", new(Dialog.Content.Rect!.Width, 70)).Add<CanvasGroup>());
        Win_score = Ui.Text(score.Node, "Label", "", Styles.Body, new(150, 60), new(-160, 0));
        scoreText = Ui.Text(score.Node, "Value", "", Styles.Heading(52), new(200, 70), new(10, 0));
        // Init hides the amount's parent when the farm earns 0, so berry and amount share this
        // box.
        var farm = Ui.Box(score.Node, "Farm", new(120, 60), new(180, 0));
        Ui.Picture(farm, "Berry", "GameScene/GameObj/Parts/strawberry", new(44, 44), new(-30, 0));
        goldText = Ui.Text(farm, "Amount", "", Styles.Body, new(70, 50), new(24, 0));

        offerPanel = Dialog.Add(Ui.Picture(Dialog.Content, "Offer", "Theme/Dialog/well", new(460, 110))).Node;
        adFreeParent = Ui.Box(offerPanel, "OfferIcon", new(90, 90), new(-150, 0));
        adfree = Ui.Picture(adFreeParent, "Icon", "Theme/Icon/star", new(84, 84));
        adNumText = Ui.Text(offerPanel, "Amount", "", Styles.Heading(46), new(110, 70), new(-50, 0));
        var video = ThemeButton.Pill(offerPanel, "VideoButton", ButtonKind.Blue, "", Clicked(OnClickAD), 170, 100, new(120, 0));
        Ui.Picture(video.Node, "Video", "Theme/Icon/video", new(60, 60), new(0, 8));
        // Copies the offer panel's position, so it comes after the panel; ADCallBack swaps one for
        // the other.
        adFreeEnd = Ui.Picture(Dialog.Content, "OfferTaken", "Theme/Badge/check", new(90, 92), offerPanel.Rect!.AnchoredPosition).Node;

        var play = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickPlay));
        playButton = play;
        Win_btn = play.Node.Find("Caption")!.Get<Label>()!;
        playBtnAnimation = PlayButtonCrown.Create(play.Node);
        // The rewards fly to this node, and PropEnd makes it jump.
        adEndGameObj = play.Node;
    }
}
