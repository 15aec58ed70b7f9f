/*
 * Builds the bars at the top and bottom of the hub and returns their changeable parts as TopParts
 * and TabParts. Both methods only lay out nodes: counters start empty or at zero and buttons get
 * empty actions, so showing values and reacting to taps is left to whoever holds the records.
 * Widths follow the screen size passed in, and the tabs also follow LevelScene's page constants.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

// The top bar of lives and gold, and the five tabs along the bottom.
public static partial class LevelSceneLayout
{
    sealed record TopParts(Node Root, Label LifeText, Label LifeState, Label GoldText, Label Tip, Node Heart, Node Infinite, Node Coin, Button AddLife, Button AddGold, Button Setting);

    /// <summary>
    /// Highlights and Buttons are indexed by page; BoxBadge and BoxCount belong to the LivesPage
    /// tab alone.
    /// </summary>
    sealed record TabParts(Node Root, Node[] Highlights, Node BoxBadge, Label BoxCount, Button[] Buttons);

    static TopParts TopBar(Node screen, Vector2 size)
    {
        var bar = Ui.Box(screen, "TopBar", new(size.X, 110), new(0, -60), new(0.5f, 1));
        var lives = Ui.Picture(bar, "Lives", "Theme/Panel/hud", new(250, 84), new(-205, 0)).Node;
        var heartHolder = Ui.Box(lives, "HeartHolder", new(96, 92), new(-112, 2));
        // The heart and the infinite sign share one spot in the holder, and nothing here chooses
        // between them. The life count hangs on the heart, so it is hidden along with it.
        var heart = Ui.Picture(heartHolder, "lifeIcon", "Theme/Icon/life", new(92, 88)).Node;
        var infinite = Ui.Picture(heartHolder, "lifeIconInfiniteLife", "Theme/Icon/infinite", new(86, 86)).Node;
        var lifeText = Ui.Text(heart, "Top_LifeText", "", Styles.Heading(38), new(70, 50), new(0, 4));
        var state = Ui.Text(lives, "Top_LifeStateText", "", Styles.Heading(34) with { ShrinkToFit = true, Wrap = false }, new(140, 52), new(6, 2));
        var addLife = Ui.Pressable(lives, "AddLife", "Theme/Badge/plus", () => { }, new(60, 62), new(112, 0));

        var gold = Ui.Picture(bar, "Gold", "Theme/Panel/hud", new(220, 84), new(68, 0)).Node;
        var coinHolder = Ui.Box(gold, "CoinHolder", new(84, 84), new(-96, 2));
        var coin = Ui.Picture(coinHolder, "goldTrs", "Theme/Icon/coin", new(80, 80)).Node;
        var goldText = Ui.Text(gold, "Top_GoldText", "", Styles.Heading(36) with { ShrinkToFit = true, Wrap = false }, new(120, 52), new(0, 2));
        var addGold = Ui.Pressable(gold, "AddGold", "Theme/Badge/plus", () => { }, new(60, 62), new(98, 0));

        var setting = ThemeButton.Icon(bar, "SettingBtn", "Theme/Icon/gear", () => { }, HubArt.RoundFace, new(294, -4), 96);
        var tip = Ui.Text(bar, "Top_TipText", "", Styles.Heading(36), new(500, 60), new(0, -210));
        return new(bar, lifeText, state, goldText, tip, heart, infinite, coin, addLife, addGold, setting);
    }

    static TabParts TabBar(Node screen, Vector2 size)
    {
        var bar = Ui.Box(screen, "MainDown", new(size.X, TabBarHeight), new(0, TabBarHeight / 2), new(0.5f, 0));
        // Larger than the bar to hide its edges: 20 past each side, and, being 20 taller but 8
        // lower, 2 above and 18 below.
        Ui.Picture(bar, "Back", "Theme/Panel/hud", new(size.X + 40, TabBarHeight + 20), new(0, -8));
        var width = size.X / LevelScene.PageCount;
        var names = TabNames();
        var highlights = new Node[LevelScene.PageCount];
        var buttons = new Button[LevelScene.PageCount];
        // Both are filled in by the loop only when it reaches LivesPage, so that page must lie
        // within PageCount.
        Node badge = null!;
        Label count = null!;
        for (var i = 0; i < LevelScene.PageCount; i++)
        {
            // Places tabs relative to the home tab at the centre: with a width of 150, the next
            // tab sits at 150 and the one before at -150. The row fills the bar evenly only while
            // HomePage is the middle index.
            var x = (i - LevelScene.HomePage) * width;
            var tab = Ui.Pressable(bar, "Tab" + i, "Theme/Tab/off", () => { }, new(width - 6, TabBarHeight - 16), new(x, 0));
            // Same size as the tab, so it covers the "off" face when shown; it is added before the
            // icon and name to stay beneath them.
            highlights[i] = Ui.Picture(tab.Node, "Selected", "Theme/Tab/on", new(width - 6, TabBarHeight - 16)).Node;
            highlights[i].SetActive(false);
            Ui.Picture(tab.Node, "Icon", HubArt.TabIcons[i], new(70, 70), new(0, 16));
            Ui.Text(tab.Node, "Name", names[i], Styles.Heading(28) with { ShrinkToFit = true, Wrap = false }, new(width - 20, 40), new(0, -42));
            buttons[i] = tab;
            if (i == LevelScene.LivesPage)
            {
                count = Badge.Count(tab.Node, 0, new(44, 42));
                // Badge.Count returns the label, so its parent is taken as the node that shows or
                // hides the whole badge.
                badge = count.Node.Parent!;
                badge.SetActive(false);
            }
        }
        return new(bar, highlights, badge, count, buttons);
    }
}
