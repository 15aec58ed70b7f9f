using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

// The lives page with its life box, and the buttons' wiring.
public static partial class LevelSceneLayout
{
    const float RowWidth = 600;

    /// <summary>The screen height the pages are drawn for, and how much of a taller screen's extra half the lives tip comes down.</summary>
    const float DesignHeight = 1280, TipDrop = 0.75f;

    sealed record LivesParts(Node Node, LifeBoxItem Item, Node Empty, Label Tip);

    static LivesParts Lives(Node page, Vector2 size)
    {
        Backdrop(page, size, Text(LanguageENKey.LevelScene_lives), HubArt.Page("lives"));
        // On a taller screen the room shows more wall: the tip comes down below the two pictures that hang there, and the
        // box keeps its height, so that the jar of hearts and the cat's chair still show under it.
        var taller = MathF.Max(0, size.Y - DesignHeight) / 2;
        var top = size.Y / 2 - 340 - taller * TipDrop;
        Ui.Text(page, "livesTip", Text(LanguageENKey.LevelScene_livesTip), Styles.Heading(30) with { Wrap = true }, new(600, 90), new(0, top));
        var listHeight = MathF.Min(size.Y, DesignHeight) - 700;
        var panel = Ui.Picture(page, "List", "Theme/Dialog/body", new(RowWidth + 40, listHeight + 30), new(0, top - 80 - listHeight / 2)).Node;
        var scroll = Ui.Box(panel, "Scroll", new(RowWidth + 10, listHeight)).Add<ScrollView>();
        var content = scroll.Content;
        var stack = content.Add<StackLayout>();
        stack.Spacing = 10;
        stack.FitToContent = true;
        stack.Alignment = Alignment.Top;
        var item = LifeBoxItem.Create(content, RowWidth);
        var empty = Ui.Text(panel, "noLiveItem", Text(LanguageENKey.LevelScene_boxnolife), Styles.Body with { Align = HorizontalAlign.Centre, Size = 36 }, new(520, 120), new(0, -70));
        // An empty box still shows what it is for: a heart waiting in the glow where the gifts will land.
        var halo = Ui.Picture(empty.Node, "Halo", "FXPre/Textures/Light/glow", new(420, 300), new(0, 170));
        halo.Color = new SkiaSharp.SKColor(0xff, 0x9c, 0xc0, 0x90);
        halo.RaycastTarget = false;
        Ui.Picture(empty.Node, "Heart", "Theme/Icon/life", new(170, 170), new(0, 170)).Color = new SkiaSharp.SKColor(0xff, 0xff, 0xff, 0x90);
        var tip = Ui.Text(page, "tipText", LanguageManager.GetContent("hub_lives_full"), Styles.Heading(34), new(600, 60));
        return new(page, item, empty.Node, tip);
    }

    /// <summary>The shop page: its title over a list that the shop fills with its rows.</summary>
    static void Shop(Node page, Vector2 size)
    {
        Backdrop(page, size, Text(LanguageENKey.LevelScene_shop), HubArt.Page("shop"));
        var top = size.Y / 2 - 330;
        var bottom = -size.Y / 2 + TabBarHeight + 20;
        var scroll = Ui.Box(page, "shopScrollView", new(Store.ShopRowLook.Width + 40, top - bottom), new(0, (top + bottom) / 2)).Add<ScrollView>();
        scroll.Horizontal = false;
        var content = Ui.Box(scroll.Node, "shopContent", new(Store.ShopRowLook.Width + 20, 100));
        scroll.Content = content;
        var stack = content.Add<StackLayout>();
        stack.Alignment = Alignment.Top;
        stack.Spacing = 18;
        stack.FitToContent = true;
        stack.Padding = new Insets(10, 10, 10, 30);
        page.Add(new LevelSceneShop { list = scroll });
    }

    /// <summary>Connects every button of the hub to its handler.</summary>
    static void Wire(LevelSceneBtn buttons, HomeParts home, TopParts top, TabParts tabs)
    {
        Action[] tabActions = [buttons.ClickShop, buttons.ClickLive, buttons.ClickHome, buttons.ClickTeam, buttons.ClickLeaderboard];
        for (var i = 0; i < tabs.Buttons.Length; i++)
            tabs.Buttons[i].Clicked += tabActions[i];
        top.AddLife.Clicked += buttons.ClickAddLife;
        top.AddGold.Clicked += buttons.ClickAddGold;
        top.Setting.Clicked += buttons.ClickSetting;
        home.Play.Clicked += buttons.PlayGame;
        home.StarChest.Get<Button>()!.Clicked += buttons.ClickStarBox;
        home.LevelChest.Get<Button>()!.Clicked += buttons.ClickMagicBox;
        home.MainBG.Get<Button>()!.Clicked += buttons.ClickMainBG;
        // The tutorial's way back also takes the player back to the hub, once the tutorial has ended.
        home.Farm.Guide.returnBtnGO.Get<Button>()!.Clicked += buttons.OnClickReturnBtn;
        home.Return.Get<Button>()!.Clicked += buttons.OnClickReturnBtn;
        home.Cdk.Get<Button>()!.Clicked += buttons.ClickTest;
        home.Win.Get<Button>()!.Clicked += buttons.ClickWin;
        home.PetHouse.Get<Button>()!.Clicked += buttons.OnClickPetHouse;
        var activity = buttons.Node.Get<LevelSceneActivity>()!;
        (Node Icon, Action Click)[] icons =
        [
            (home.Piggy, activity.ClickJinzhu), (home.PiggyFull, activity.ClickJinzhu), (home.TimeChest, activity.ClickXianshi),
            (home.TimeChestOpen, activity.ClickXianshi), (home.Ads, activity.ClickADS), (home.Signin, activity.ClickSignin),
            (home.Ladder, activity.ClickDifficultLevel), (home.Streak, activity.ClickLiansheng), (home.Like, activity.ClickFacebookLike),
            (home.SeedShop, activity.ClickNCZZShop), (home.Warehouse, activity.ClickNCZZCangKu),
        ];
        foreach (var (icon, click) in icons)
            icon.Get<Button>()!.Clicked += click;
    }
}
