/*
 * Shows the saved gold against its maximum beside an animated pig, and offers the shop purchase
 * once enough is saved. Build lays out the fixed parts once, including two buttons for the same
 * place; OnOpen then reads the player's gold and the shop price, creates a fresh pig and shows one
 * of the two buttons. The pig's rig plays an appearing clip, and Appeared follows it with a
 * looping one. BuyJinzhu starts the payment without changing the gold or closing the window, and
 * OnClose destroys the pig.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Store;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The piggy bank: the gold saved from won levels, and the purchase that breaks it open. Below the breaking point
/// the buy button gives way to one that says how much more must be saved.
/// </summary>
public sealed class JinzhuWindow : LevelWindow
{
    public const string Pig = "FXPre/UI/fx_ui_jinzhu/fx_ui_jinzhu";

    /// <summary>The bank can be broken once it is this far from full.</summary>
    public const int BreakBelowFull = 1500;

    public Node jinzhuObj { get; private set; } = null!;
    public Node? jinzhuObj2 { get; private set; }
    public Rig? jinzhuAnimation { get; private set; }
    public Label jinzhuText { get; private set; } = null!;
    public Label jinzhuBtnText { get; private set; } = null!;
    public Label jinzhuBtnText2 { get; private set; } = null!;
    public Node jinzhuBuyBtn { get; private set; } = null!;
    public Node jinzhuBuyBtn2 { get; private set; } = null!;
    public Label Jinzhu_info { get; private set; } = null!;
    public Node noADS { get; private set; } = null!;
    Label saveMore = null!;

    protected override Animations Animation => Animations.AtOnce;

    internal override void Build()
    {
        Use(HubDialog.Create(Node, DialogSize.Large, LanguageManager.GetContent("hub_piggy_title"), Clicked(OnClickClose), ribbon: "gold"));
        var stage = Dialog.Add(Ui.Picture(Dialog.Content, "Stage", "Theme/Dialog/well", new(460, 300)).Node.Add<CanvasGroup>());
        // An invisible placeholder: OnOpen puts the pig under the same parent at this box's
        // position, so moving the box moves the pig.
        jinzhuObj = Ui.Box(stage.Node, "jinzhuObj", new(300, 260), new(0, -120));
        jinzhuObj.Hide();
        var amount = Ui.Picture(Dialog.Content, "Amount", "Theme/Panel/hud", new(360, 76)).Node;
        Dialog.Add(amount.Get<Image>()!, 76);
        Ui.Picture(amount, "Coin", "Theme/Icon/coin", new(64, 64), new(-140, 0));
        jinzhuText = Ui.Text(amount, "jinzhuText", "", Styles.Heading(40), new(260, 60), new(24, 0));
        Jinzhu_info = Dialog.Text("", 90);
        noADS = Ui.Box(Dialog.Content, "noADS", Vector2.Zero);
        var buy = Dialog.MainButton(ButtonKind.Gold, "", Clicked(BuyJinzhu));
        jinzhuBuyBtn = buy.Node;
        jinzhuBtnText = buy.Node.Find("Caption")!.Get<Label>()!;
        // The button shown below the breaking point; a tap on it plays the click sound and buys
        // nothing.
        var wait = Dialog.MainButton(ButtonKind.Gold, "", AudioPlayManager.PlayButtonSound, 420);
        jinzhuBuyBtn2 = wait.Node;
        jinzhuBuyBtn2.Get<Image>()!.Path = "Theme/Button/grey";
        var caption = wait.Node.Find("Caption")!;
        // Raises the caption by 16 to make room for the price line, which is added below at -26.
        caption.Rect!.AnchoredPosition += new Vector2(0, 16);
        saveMore = caption.Get<Label>()!;
        saveMore.Style = Styles.Caption(Palette.GreyEdge, 38);
        jinzhuBtnText2 = Ui.Text(wait.Node, "Price", "", Styles.Caption(Palette.GreyEdge, 28), new(300, 40), new(0, -26));
    }

    public override void OnOpen()
    {
        var user = UserData.Instance;
        var gold = user.GetJinzhuGold();
        var max = user.GetJinzhuMaxGold();
        noADS.Hide();
        jinzhuObj.Show();
        // Removes a pig left from an earlier opening that was not closed, so that two do not stand
        // on the stage.
        jinzhuObj2?.Destroy();
        jinzhuObj2 = GameObjectManager.CreateGameObject(Pig, jinzhuObj.Parent);
        jinzhuObj2.LocalPosition = jinzhuObj.LocalPosition;
        jinzhuObj.Hide();
        jinzhuText.Text = gold.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        var price = DataConfigGameShop.Instance.GetContentByKeyAndType(ConfigGameShopKey.PiggyBank, ConfigGameShopType.Price);
        jinzhuBtnText.Text = jinzhuBtnText2.Text = price;
        // The gold still missing to the breaking point: with a maximum of 5000 and 3200 saved,
        // 5000 - 1500 - 3200 = 300. From the breaking point on the result is zero or negative, but
        // then the button holding this text is hidden.
        saveMore.Text = LanguageManager.GetContent(LanguageManager.c_defaultModuleKey, "hub_piggy_save", (max - BreakBelowFull - gold).ToString(CultureInfo.InvariantCulture));
        Jinzhu_info.Text = Text(gold < max ? LanguageENKey.Jinzhu_info : LanguageENKey.Jinzhu_info_2);
        jinzhuAnimation = HubWindowEffects.OverWindows(jinzhuObj2.GetInChildren<Rig>() ?? throw new InvalidOperationException(Pig + " has no rig"));
        var full = gold >= max;
        jinzhuAnimation.Play(full ? "jinzhu_appear_full" : "jinzhu_appear");
        // The rig belongs to the pig created just above, so handlers do not pile up over repeated
        // openings.
        jinzhuAnimation.Completed += Appeared;
        // The breaking point itself counts: with a maximum of 5000, 3500 shows the buy button and
        // 3499 the grey one. A full bank passes too, so exactly one button is visible.
        var canBreak = gold >= max - BreakBelowFull;
        jinzhuBuyBtn.SetActive(canBreak);
        jinzhuBuyBtn2.SetActive(!canBreak);
    }

    /// <summary>
    /// Moves from the appearing clip to its matching loop. Other track names are ignored, so the
    /// end of a standing clip does not start it again.
    /// </summary>
    void Appeared(RigTrack track)
    {
        if (track.Name == "jinzhu_appear")
            jinzhuAnimation?.Play("jinzhu_stand", loop: true);
        else if (track.Name == "jinzhu_appear_full")
            jinzhuAnimation?.Play("jinzhu_stand_full", loop: true);
    }

    /// <summary>The purchase of the bank's shop row; the window stays while the store works.</summary>
    public void BuyJinzhu()
    {
        // Logged at the tap, before the store is asked, so the event does not prove a finished
        // purchase.
        AliyunLog.Instance.EventLog(EMEventType.piggbank, EMEventState.receive);
        var shop = DataConfigGameShop.Instance;
        // The platform decides which product id column of the shop row is used; everything but an
        // iPhone takes GoogleID. Without an AndroidManager instance the call is skipped.
        switch (Runtime.Device.Platform)
        {
            case DevicePlatform.IPhone:
                AndroidManager.Instance?.Pay(shop.GetContentByKeyAndType(ConfigGameShopKey.PiggyBank, ConfigGameShopType.IosID), ShopType.MainShop);
                break;
            default:
                AndroidManager.Instance?.Pay(shop.GetContentByKeyAndType(ConfigGameShopKey.PiggyBank, ConfigGameShopType.GoogleID), ShopType.MainShop);
                break;
        }
    }

    public override void OnClose()
    {
        AliyunLog.Instance.EventLog(EMEventType.piggbank, EMEventState.close);
        jinzhuObj2?.Destroy();
        jinzhuObj2 = null;
        // Cleared along with the pig, so that a late call to Appeared finds no rig to play.
        jinzhuAnimation = null;
    }

    public override void OnRefresh() { }
}
