/*
 * Runs the chest's show from its drop to the granting of its rewards. DropChest creates the chest
 * and listens to its rig; a light_star event on an opening animation starts the Card routine for
 * that card, and cards 1 and 2 each play the next opening when they have settled. Card 3 brings up
 * the claim button instead. ShowEnd then clears the stage and either reopens the window with the
 * offer or closes it and pays out. The flags playEnd and isShowEnd tell ClickWindow when a tap may
 * speed things up.
 */
using Marzipop.Framework;

namespace Marzipop.Game.Hub.Windows;

public sealed partial class TreasureChestWindow
{
    const float SpeedUp = 1.6f;
    static readonly float[] SlotX = [-235, 0, 235];
    /// <summary>
    /// Where a card swings while turning, before it goes to its slot: card 1 passes 120 on its way
    /// to -235.
    /// </summary>
    static readonly float[] TurnX = [120, -10, -120];
    const float SlotY = 425;
    const float CardsLift = 110;

    public Node? treasureChest { get; private set; }
    public Rig? chestAnimState { get; private set; }
    public Node? card1 { get; private set; }
    public Node? card2 { get; private set; }
    public Node? card3 { get; private set; }
    public Node? fx_baoxiang_lizi { get; private set; }

    void DropChest()
    {
        treasureChest = GameObjectManager.CreateGameObject(ChestTemplate(chestType), bgImg);
        treasureChest.LocalPosition = new(0, -62, 0);
        treasureChest.LocalScale = Vector3.One;
        // The chest cannot open without a rig, so a template lacking one fails here with its name.
        chestAnimState = HubWindowEffects.OverWindows(treasureChest.GetInChildren<Rig>() ?? throw new InvalidOperationException(ChestTemplate(chestType) + " has no rig"));
        chestAnimState.Play("diaoluo")!.Complete += DropEnd;
        chestAnimState.EventFired += state_Event;
        // The cards are placed from the chest's feet, their row lifted clear of the open lid's star.
        cards = Theme.Ui.Box(treasureChest, "Cards", Vector2.Zero, new(0, CardsLift), treasureChest.Rect?.Pivot);
    }

    /// <summary>
    /// A child of the chest, so the card row scales and is destroyed together with it.
    /// </summary>
    Node cards = null!;

    /// <summary>
    /// ShowEnd clears the rig's field, hence the null check.
    /// </summary>
    void DropEnd(RigTrack track) => chestAnimState?.Play("static", loop: true);

    void state_Event(RigTrack track, RigEvent e)
    {
        if (e.Name != "light_star")
            return;
        HubWindowEffects.Create(HubWindowEffects.ChestLight, bgImg, 2).SetSiblingIndex(0);
        // The animation that fired the event names the card; on any other animation the star
        // flashes without one.
        var card = track.Name switch { "open" => 1, "open2" => 2, "open3" => 3, _ => 0 };
        if (card == 0)
            return;
        StartRoutine(Card(card));
        HubRewards.Sound(AudioKey.ui_card_out, true);
    }

    IEnumerator<Wait> Card(int k)
    {
        if (k == 3)
        {
            fx_baoxiang_lizi = HubWindowEffects.Create(HubWindowEffects.ChestSparks, bgImg);
            fx_baoxiang_lizi.SetSiblingIndex(0);
        }
        // Ends a speed-up tapped during the card before, so a tap lasts no longer than the next
        // card's start.
        if (k >= 2)
            Runtime.Time.TimeScale = 1;
        var node = HubWindowEffects.InFrontOfRigs(GameObjectManager.CreateGameObject(TreasureChesCard.Path, cards));
        var card = node.Get<TreasureChesCard>()!;
        card.ShowBack();
        switch (k)
        {
            case 1: card1 = node; break;
            case 2: card2 = node; break;
            default: card3 = node; break;
        }
        node.LocalScale = new(0, 0, 1);
        node.Rect!.AnchoredPosition = new(0, 80);
        node.ScaleTo(1.3f, 0.17f);
        node.AnchorMoveTo(new(0, 450), 0.17f);
        // Starts when the rise ends and leaves the card edge-on at 90 degrees after 0.34 seconds,
        // which hides the change from back to face.
        node.RotateTo(new Vector3(10, 90, 8), 0.17f).SetDelay(0.17f);
        yield return Wait.Seconds(0.34f);
        // Needs the draw to have been made already, with a key for each of the three cards.
        card.InitCard(chestType, drawn!.Keys[k - 1]);
        HubRewards.Sound(AudioKey.ui_card_fly, true);
        node.RotateTo(Vector3.Zero, 0.17f);
        node.AnchorMoveTo(new(TurnX[k - 1], 450), 0.136f);
        yield return Wait.Seconds(0.136f);
        node.AnchorMoveTo(new(SlotX[k - 1], SlotY), k == 2 ? 0.06f : 0.1f);
        node.ScaleTo(1, k == 2 ? 0.06f : 0.1f);
        // The middle card stays in its slot, while the outer two go out to 235 and then settle
        // back to 212.
        if (k == 2)
            yield return Wait.Seconds(0.536f);
        else
        {
            yield return Wait.Seconds(0.576f);
            node.AnchorMoveTo(new(k == 1 ? -212 : 212, SlotY), 0.05f);
            yield return Wait.Seconds(0.05f);
        }
        CreartFanpai(node);
        // This chains the cards: the next opening starts only now, and its own star event brings
        // the next card.
        switch (k)
        {
            case 1:
                chestAnimState?.Play("open2");
                break;
            case 2:
                chestAnimState?.Play("open3");
                break;
            default:
                // No further card will reset the speed, so a tap during the third is undone here,
                // before playEnd shuts out later ones.
                Runtime.Time.TimeScale = 1;
                playEnd = true;
                clickADBtn.Hide();
                clickBtn.Show();
                clickBtn.LocalScale = Vector3.One;
                clickBtn.Rect!.AnchoredPosition = new(0, ButtonY);
                btnText.Text = "Claim";
                IsCanClickBT = true;
                break;
        }
    }

    static void CreartFanpai(Node card)
    {
        HubRewards.Sound(AudioKey.ui_card_end, true);
        HubWindowEffects.Create(HubWindowEffects.CardFlip, card, 2).SetAsFirstSibling();
    }

    /// <summary>A tap while the chest opens speeds the whole game up until the next card starts.</summary>
    public void ClickWindow()
    {
        if (clickOpen && !playEnd && !isShowEnd)
            Runtime.Time.TimeScale = SpeedUp;
    }

    /// <summary>Buttons, cards and chest shrink away; then the offer, or the window closes and grants.</summary>
    IEnumerator<Wait> ShowEnd(bool showAD)
    {
        // Keeps ClickWindow from speeding up the closing, until it is cleared below.
        isShowEnd = true;
        clickBtn.ScaleTo(0, 0.08f);
        clickADBtn.ScaleTo(0, 0.08f);
        var shown = new[] { card1, card2, card3 };
        // A field may still hold a node already destroyed, so being alive is tested as well as
        // being set.
        if (shown.Any(c => c is { Alive: true }))
        {
            for (var i = 0; i < 3; i++)
                if (shown[i] is { Alive: true } card)
                {
                    // The cards start shrinking at 0.08, 0.16 and 0.24 seconds and the chest at
                    // 0.32, finished by 0.40, within the 0.52 waited.
                    var shrink = card.ScaleTo(0, 0.08f).SetDelay(0.08f * (i + 1));
                    if (i == 2)
                        shrink.OnComplete(() =>
                        {
                            fx_baoxiang_lizi?.Destroy();
                            fx_baoxiang_lizi = null;
                        });
                }
            treasureChest?.ScaleTo(0, 0.08f).SetDelay(0.32f);
            yield return Wait.Seconds(0.52f);
        }
        else
        {
            treasureChest?.ScaleTo(0, 0.08f);
            yield return Wait.Seconds(0.08f);
        }
        foreach (var card in (Node?[])[card1, card2, card3, treasureChest, fx_baoxiang_lizi])
            if (card is { Alive: true })
                card.Destroy();
        // Cleared so that the next run, which may follow in this same window, does not meet
        // destroyed nodes.
        card1 = card2 = card3 = treasureChest = fx_baoxiang_lizi = null;
        chestAnimState = null;
        yield return Wait.Seconds(0.2f);
        isShowEnd = false;
        if (showAD)
        {
            // The window stays open for the offer: it is set up afresh for the same chest type,
            // and nothing is granted on this path.
            OnOpen();
            InitTreasureChest(chestType, true);
            yield break;
        }
        // Taken before the window closes, whose closing would hand it over without its flight.
        var held = pending;
        pending = null;
        UIManager.CloseUIWindow(this);
        // A held payout settles itself; otherwise the draw is granted here, and a time-limited
        // chest is counted first.
        if (held is not null)
            held.Settle();
        else
        {
            if (chestType == ChestDraw.TimeLimitedChest)
                AddChestNum();
            AddReward(drawn, isShowAddGold: true);
        }
    }
}
