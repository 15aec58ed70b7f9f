/*
 * Lays out the two panels of the moves offer inside one dialog and fills the picture row of the
 * first. Build keeps the nodes and labels that OnOpen writes to, so it has to run before OnOpen,
 * which then calls ShowOffer with the number of purchases already made. Both gold buttons lead to
 * OnClickBuyMove and the blue one to OnClickADBuyMove.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

public sealed partial class BuyMoveWindow
{
    /// <summary>What each offer brings beside the moves, by purchases made before it: nothing, then one more special each time; the last entry stays.</summary>
    public static readonly string[][] buyMoveSprite =
    [
        [],
        ["GameScene/GameObj/Element/Skill/f_green"],
        ["GameScene/GameObj/Element/Skill/f_green", "GameScene/GameObj/Element/Skill/h_red"],
        ["GameScene/GameObj/Element/Skill/f_green", "GameScene/GameObj/Element/Skill/h_red", "GameScene/GameObj/Element/Skill/t_purple"],
        ["GameScene/GameObj/Element/Skill/f_green", "GameScene/GameObj/Element/Skill/h_red", "GameScene/GameObj/Element/Skill/t_purple", "GameScene/GameObj/Element/Candy/candy_bomb"],
    ];

    const float IconGap = 92, StreakWell = 140;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, "", Clicked(OnClickClose)));
        // The slides move the dialog by this name.
        Dialog.Panel.Name = "root";
        m_objectList.Add(Dialog.Panel);
        BuyMove_title = Dialog.Title;
        var size = Dialog.Content.Rect!.SizeDelta;

        buymove1 = Ui.Box(Dialog.Content, "buymove1", size);
        var well = Ui.Picture(buymove1, "Well", "Theme/Dialog/well", new(500, 210), new(0, size.Y / 2 - 110)).Node;
        movesText = Ui.Text(well, "Moves", "+5", Styles.Heading(96), new(200, 120), new(0, 20));
        PropImage = Ui.Box(well, "PropImage", new(4 * IconGap, 84), new(0, -58));
        // Four icons match the longest entry of buyMoveSprite; ShowOffer walks these children, so
        // a fifth name in an entry would not be shown. The picture given here is replaced before
        // an icon is shown.
        for (var i = 0; i < 4; i++)
            Ui.Picture(PropImage, "Icon" + (i + 1), "GameScene/GameObj/Element/Skill/f_green", new(80, 80));
        BuyMove_info = Ui.Text(buymove1, "Info", "", Styles.Body, new(size.X, 100), new(0, -30));
        // MainBtn and AdBtn lie on the same spot; OnOpen shows exactly one of them.
        MainBtn = PriceButton(buymove1, "MainBtn", ButtonKind.Gold, "Theme/Icon/coin", OnClickBuyMove, out var gold);
        goldNumText = gold;
        AdBtn = PriceButton(buymove1, "AdBtn", ButtonKind.Blue, "Theme/Icon/video", OnClickADBuyMove, out var video);
        goldNumADText = video;

        buymove2 = Ui.Box(Dialog.Content, "buymove2", size);
        // The crowns at stake lie in the same recess as the moves of the first offer.
        var crowns = Ui.Picture(buymove2, "Well", "Theme/Dialog/well", new(500, StreakWell), new(0, size.Y / 2 - StreakWell / 2 - 5)).Node;
        PropImage2 = StreakCrowns.Create(crowns, "PropImage2", Vector2.Zero);
        Ui.Text(buymove2, "Streak", Text(LanguageENKey.ExitGame_tip2), Styles.Body, new(size.X, 130), new(0, -10));
        PriceButton(buymove2, "StreakBtn", ButtonKind.Gold, "Theme/Icon/coin", OnClickBuyMove, out var again);
        streakPriceText = again;
    }

    /// <summary>A pill with an icon and a price on it, at the bottom of a panel.</summary>
    Node PriceButton(Node panel, string name, ButtonKind kind, string icon, Action onClick, out Label price)
    {
        // The offset puts the centre of the pill 67, half its height of 134, above the panel's
        // lower edge.
        var button = ThemeButton.Pill(panel, name, kind, "", Clicked(onClick), 320, 134, new(0, -panel.Rect!.Height / 2 + 67));
        Ui.Picture(button.Node, "Icon", icon, new(64, 64), new(-86, 10));
        price = button.Node.Find("Caption")!.Get<Label>()!;
        price.Node.Rect!.AnchoredPosition = new(30, 10);
        price.Node.Rect!.SizeDelta = new(170, 80);
        return button.Node;
    }

    void ShowOffer(int bought)
    {
        // Clamped to the last entry: with five entries, 2 purchases pick index 2 and 7 pick index
        // 4.
        var entry = buyMoveSprite[Math.Min(bought, buyMoveSprite.Length - 1)];
        // Without icons the "+5" sits in the middle of the well; with them it moves up 30 to leave
        // room for the row.
        movesText.Node.Rect!.AnchoredPosition = new(0, entry.Length == 0 ? 0 : 30);
        for (var i = 0; i < PropImage.ChildCount; i++)
        {
            var icon = PropImage.GetChild(i);
            icon.SetActive(i < entry.Length);
            if (i >= entry.Length)
                continue;
            icon.Get<Image>()!.Path = entry[i];
            // Centres the shown icons: three stand at -92, 0 and 92, two at -46 and 46. Dividing
            // by 2f keeps the half step that an even count needs.
            icon.Rect!.AnchoredPosition = new((i - (entry.Length - 1) / 2f) * IconGap, 0);
        }
    }
}
