/*
 * Builds the dialog of the free rewards window: three rows, each with its reward icons on the left
 * and one of four states on the right. Build runs BuildRow per slot and keeps the nodes in arrays,
 * which OnOpen and Step then fill and switch through the slot accessors. ShowLocks works out the
 * fourth state, the padlock, from the other three, so it has to run after they are set.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Ads;

public sealed partial class ADSWindow
{
    const float RowHeight = 190, RowWidth = 540, IconSize = 100, RightWidth = 200;

    // Slots 1 and 2 have one reward, slot 3 two: icons 0, 1, then 2 and 3.
    readonly Image[] icons = new Image[4];
    readonly Label[] iconTexts = new Label[4];
    /// <summary>
    /// Slots count from 1 and these arrays from 0, so each access subtracts 1.
    /// </summary>
    readonly Node[] rewardImages = new Node[Slots], freeBtns = new Node[Slots], timeImages = new Node[Slots], locks = new Node[Slots];
    readonly Label[] timeTexts = new Label[Slots];

    public Image icon1 => icons[0];
    public Label iconText1 => iconTexts[0];
    public Image icon2 => icons[1];
    public Label iconText2 => iconTexts[1];
    public Image icon3_1 => icons[2];
    public Label iconText3_1 => iconTexts[2];
    public Image icon3_2 => icons[3];
    public Label iconText3_2 => iconTexts[3];

    public Node Claimed(int slot) => rewardImages[slot - 1];

    public Node FreeButton(int slot) => freeBtns[slot - 1];

    public Node WaitPanel(int slot) => timeImages[slot - 1];

    public Label TimeText(int slot) => timeTexts[slot - 1];

    internal override void Build()
    {
        Use(Dialog.Large(Node, LanguageManager.GetContent("free_rewards_title"), Clicked(OnClickClose)));
        Dialog.Text(LanguageManager.GetContent("free_rewards_info"), 100);
        for (var slot = 1; slot <= Slots; slot++)
            BuildRow(slot);
        // Three rows fill only part of a large body: the dialog ends a little below the last one.
        Dialog.FitContent(Dialog.Used + 30);
    }

    void BuildRow(int slot)
    {
        var row = Dialog.Add(Ui.Picture(Dialog.Content, "Slot" + slot, "Theme/Row/cream", new(RowWidth, RowHeight)), RowHeight).Node;
        var step = Ui.Picture(row, "Step", "Theme/Badge/count", new(56, 56), new(-RowWidth / 2 + 40, 0)).Node;
        Ui.Text(step, "Number", slot.ToString(System.Globalization.CultureInfo.InvariantCulture), Styles.Badge, new(46, 40), new(0, 2));
        // Slot 2 gives first 1 and count 1; slot 3 gives first 2 and count 2, so it fills indexes
        // 2 and 3. OnOpen writes the offer's first four entries by the same indexes.
        var first = slot == Slots ? 2 : slot - 1;
        var count = slot == Slots ? 2 : 1;
        for (var i = 0; i < count; i++)
        {
            // The third slot's two wells sit closer, so that its button and marker clear the second.
            var x = count == 1 ? -120 : -134 + i * 124;
            var well = Ui.Picture(row, "Reward" + (i + 1), "Theme/Panel/slot", new(count == 1 ? 128 : 120, 140), new(x, 0)).Node;
            // This picture only holds the place until OnOpen sets the path from the reward's id.
            icons[first + i] = Ui.Picture(well, "Icon", "Prop/target_icon_1a", new(IconSize, IconSize), new(0, 14));
            iconTexts[first + i] = Ui.Text(well, "Count", "", Styles.Heading(34) with { ShrinkToFit = true }, new(120, 48), new(0, -46));
        }

        // The centre is 270 - 100 - 8 = 162, so the button spans 62 to 262. The third slot's
        // second well, centred at -10 and 120 wide, ends at 50 and leaves a gap of 12. The button,
        // clock, check and padlock share this spot, so a row should show one at a time.
        var right = new Vector2(RowWidth / 2 - RightWidth / 2 - 8, 0);
        var free = ThemeButton.Pill(row, "FreeBtn", ButtonKind.Blue, LanguageManager.GetContent("free_rewards_free"), Clicked(OnClickFreeADS), RightWidth, 110, right);
        Ui.Picture(free.Node, "Video", "Theme/Icon/video", new(56, 56), new(-62, 8));
        // The lookup needs the pill's child to be named "Caption". It is moved right and narrowed
        // to span -32 to 88, because the video icon takes -90 to -34.
        var caption = free.Node.Find("Caption")!;
        caption.Rect!.AnchoredPosition = new(28, 8);
        caption.Rect!.SizeDelta = new(120, 70);
        freeBtns[slot - 1] = free.Node;

        var wait = Ui.Picture(row, "TimeImage", "Theme/Panel/slot", new(RightWidth, 96), right).Node;
        Ui.Picture(wait, "Clock", "Theme/Icon/video", new(44, 44), new(-70, 0)).Alpha = 0.55f;
        // Step overwrites this text with the remaining wait while the clock shows.
        timeTexts[slot - 1] = Ui.Text(wait, "TimeText", "02:00", Styles.Body with { Size = 40 }, new(130, 60), new(22, 0));
        timeImages[slot - 1] = wait;

        var claimed = Ui.Box(row, "RewardImage", new(RightWidth, 96), right);
        Badge.Check(claimed, new(-62, 0)).Node.Rect!.SizeDelta = new(64, 64);
        Ui.Text(claimed, "Claimed", LanguageManager.GetContent("free_rewards_claimed"), Styles.Body with { ShrinkToFit = true }, new(136, 60), new(32, 0));
        rewardImages[slot - 1] = claimed;

        // A gift that waits for the one above it shows a padlock, not an empty end to its row.
        locks[slot - 1] = Ui.Picture(row, "Locked", "Theme/Badge/lock", new(64, 72), right).Node;
    }

    /// <summary>The padlock shows on a row that has neither its button, its clock nor its check.</summary>
    void ShowLocks()
    {
        // ActiveSelf is each node's own switch, so the result does not depend on whether the
        // window itself is shown.
        for (var slot = 1; slot <= Slots; slot++)
            locks[slot - 1].SetActive(!Claimed(slot).ActiveSelf && !FreeButton(slot).ActiveSelf && !WaitPanel(slot).ActiveSelf);
    }
}
