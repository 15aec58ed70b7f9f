using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>
/// A seasonal or special offer: what it holds and a buy button. The buy buttons do nothing, since only the shop's rows
/// are sold; closing writes the offer's event line.
/// </summary>
public abstract class OfferWindow : StoreWindow
{
    protected abstract EMEventType EventType { get; }

    /// <summary>The offer's buy button: it neither buys nor logs, and the window stays open.</summary>
    public void OnClickBuy() { }

    public override void OnClickClose()
    {
        Framework.UIManager.CloseUIWindow(this);
        AliyunLog.Instance.EventLog(EventType, EMEventState.close);
    }

    public override void OnRefresh() { }

    /// <summary>The offer's dialog: a picture, its contents, a line of text and the gold buy button with its price.</summary>
    protected void BuildOffer(string title, string picture, IReadOnlyList<RewardObj> contents, string text, string price)
    {
        Use(Dialog.Create(Node, DialogSize.Medium, title, Clicked(OnClickClose), "gold"));
        Dialog.Panel.Name = "root";
        m_objectList.Add(Dialog.Panel);
        var top = Dialog.Content.Rect!.Height / 2;
        // A warm glow behind the offer's picture, so that it reads as a prize and not as an icon on a blank page.
        var halo = Ui.Picture(Dialog.Content, "Halo", "FXPre/Textures/Light/glow", new(300, 220), new(0, top - 78));
        halo.Color = new SkiaSharp.SKColor(0xff, 0xd2, 0x8a, 0xa0);
        halo.RaycastTarget = false;
        Ui.Picture(Dialog.Content, "Picture", picture, new(150, 150), new(0, top - 78));
        RewardIcons.Well(Dialog.Content, "Contents", contents, new(0, top - 250));
        Ui.Text(Dialog.Content, "Info", text, Styles.Body, new(Dialog.Content.Rect!.Width, 60), new(0, top - 372));
        Dialog.MainButton(ButtonKind.Gold, price, Clicked(OnClickBuy), 300).Node.Name = "BuyButton";
    }
}
