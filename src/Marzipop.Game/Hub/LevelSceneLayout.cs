using Marzipop.Framework;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

/// <summary>
/// Builds the hub scene: the five pages side by side under the top bar of lives and gold, the bottom tabs, and the
/// effects' layer over the windows, then hands each of the hub's components the parts it drives.
/// </summary>
public static partial class LevelSceneLayout
{
    /// <summary>The flights draw over the windows, so that coins from a chest window reach the gold counter in sight.</summary>
    const int EffectsOrder = UIRoot.SortingOrder + 1;

    const float TabBarHeight = 150;

    /// <summary>The tabs' names, page by page.</summary>
    static string[] TabNames() =>
    [
        Text(LanguageENKey.LevelScene_shop), Text(LanguageENKey.LevelScene_lives), Text(LanguageENKey.LevelScene_mainbtn),
        LanguageManager.GetContent("hub_tab_team"), LanguageManager.GetContent("hub_tab_ranks"),
    ];

    public static void Build()
    {
        var size = Runtime.Current.Screen.Size;
        var canvas = Ui.Canvas("Canvas");
        var screen = Ui.Fill(canvas, "Screen");

        var pagesNode = Ui.Fill(screen, "Pages");
        pagesNode.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        var strip = Ui.Box(pagesNode, "Strip", new(size.X * LevelScene.PageCount, size.Y));
        var pages = new Node[LevelScene.PageCount];
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i] = Ui.Box(strip, "Page" + i, size, new((i - LevelScene.HomePage) * size.X, 0));
            // A picture drawn larger than its page, to cover a tall screen, stays on its own page.
            pages[i].Add<RectMask>();
        }

        var top = TopBar(screen, size);
        var tabs = TabBar(screen, size);
        var effects = new Node("Effects");
        effects.Add(new Engine.Canvas { SortingOrder = EffectsOrder });
        var fxParent = Ui.Fill(effects, "FxParent");

        var home = Home(pages[LevelScene.HomePage], size);
        var lives = Lives(pages[LevelScene.LivesPage], size);
        Shop(pages[LevelScene.ShopPage], size);
        Social.TeamPageLayout.Build(Backdrop(pages[LevelScene.TeamPage], size, LanguageManager.GetContent("hub_tab_team"), HubArt.Page("team")), size);
        Backdrop(pages[LevelScene.LeaderboardPage], size, LanguageManager.GetContent("hub_tab_ranks"), HubArt.Page("leaderboard"));
        Tip(screen);

        var view = pagesNode.Add(new LevelScrollView { Strip = strip });
        var node = new Node("LevelScene");
        var hub = node.Add(new LevelScene
        {
            Top_LifeText = top.LifeText,
            Top_LifeStateText = top.LifeState,
            Top_GoldText = top.GoldText,
            Top_TipText = top.Tip,
            lifeIcon = top.Heart,
            lifeIconInfiniteLife = top.Infinite,
            liveBoxNumObj = tabs.BoxBadge,
            liveBoxNum = tabs.BoxCount,
            Mian_UserLevelText = home.PlayLabel,
            playButton = home.Play,
            mainBtn_Selecteds = tabs.Highlights,
            levelScrollView = view,
            topTrs = top.Root,
        });
        var buttons = node.Add(new LevelSceneBtn
        {
            leftBtns = home.Left,
            rightBtns = home.Right,
            downImageRtf = home.Down,
            mainDownRtf = tabs.Root,
            returnBtnGo = home.Return,
            patisserieRtf = home.Patisserie,
            leftTopRtf = home.StarSide,
            rightTopRtf = home.LevelSide,
            mainBGGo = home.MainBG,
        });
        var fx = node.Add(new LevelSceneFX
        {
            fxParent = fxParent,
            playBtn = home.Play.Node,
            goldTrs = top.Coin,
            lifeTrs = top.Heart,
            starBox = home.StarChest,
        });
        // A harvest has paid its gold; its coins fly from the plot to the counter to show it.
        home.Farm.Harvested += (_, gold) => fx.ShowGold(gold);
        node.Add(new LevelSceneEvent
        {
            StarBox = home.StarChest,
            MagicBox = home.LevelChest,
            StarBoxNomal = home.StarNormal,
            StarBoxFull = home.StarFull,
            MagicBoxNomal = home.LevelNormal,
            MagicBoxFull = home.LevelFull,
            starProgress = home.StarProgress,
            starText = home.StarText,
            MagicBoxText = home.LevelText,
            playBtnAnimation = home.Crown,
            playBtnText = home.PlayLabel.Node,
            jinzhuObj = home.Piggy,
            jinzhuFullObj = home.PiggyFull,
        });
        node.Add(new LevelSceneActivity
        {
            jinzhuObj = home.Piggy,
            jinzhuFullObj = home.PiggyFull,
            jinzhuGoldText = home.PiggyText,
            xianshibaoxiangObj = home.TimeChest,
            xianshibaoxiangOpenObj = home.TimeChestOpen,
            xianshibaoxiangTimeText = home.TimeChestText,
            adsWindowBtn = home.Ads,
            adsWindowTip = home.AdsTip,
            adsTimeObj = home.AdsTime,
            adsTimeText = home.AdsTimeText,
            facebookLikeBtn = home.Like,
            nczzshopBtnGo = home.SeedShop,
            nczzCangkuBtnGo = home.Warehouse,
            nczzshopChaoPiaoGo = home.Banknote,
            ncMoneyText = home.MoneyText,
            cdkObj = home.Cdk,
            winObj = home.Win,
            LeftUI = home.Left,
            RightUI = home.Right,
            MainPlayBtnUI = home.PlayHolder,
            Signin = home.Signin,
            Ladder = home.Ladder,
            Streak = home.Streak,
        });
        node.Add(new LevelSceneGuid
        {
            scrollView = view,
            starBox = home.StarChest.Get<Engine.Canvas>()!,
            levelBox = home.LevelChest.Get<Engine.Canvas>()!,
            guidMask = home.GuideMask,
            starBoxGuid = home.StarGuide,
            levelBoxOpenGuid = home.LevelGuide,
            starBoxOpenGuid = home.StarOpenGuide,
        });
        lives.Node.Add(new LevelSceneLiveBox { item = lives.Item, noLiveItem = lives.Empty, tipText = lives.Tip });
        Wire(buttons, home, top, tabs);
    }

    static string Text(LanguageENKey key) => LanguageManager.GetTextByKey(key);

    /// <summary>A page's picture, as large as it must be to cover a tall screen, and its title.</summary>
    static Node Backdrop(Node page, Vector2 size, string? title, string picture)
    {
        // A drawn page is made for the tall screen and shown at its own size; the theme's scene is stretched to cover.
        if (picture == HubArt.PageBackdrop)
        {
            var cover = MathF.Max(size.X / 720, size.Y / 1280);
            Ui.Picture(page, "Backdrop", picture, new(720 * cover, 1280 * cover));
        }
        else
            Ui.Picture(page, "Backdrop", picture);
        if (title is not null)
        {
            var ribbon = Ui.Picture(page, "Title", "Theme/Ribbon/pink", new(520, 130), new(0, size.Y / 2 - 260)).Node;
            Ui.Text(ribbon, "Text", title, Styles.Title, new(380, 84), new(0, 14));
        }
        return page;
    }

    /// <summary>The floating one-line message, under the top bar.</summary>
    static void Tip(Node screen)
    {
        var tip = new Node("GameTopTip", screen).Add<GameTopTip>();
        var pill = Ui.Picture(screen, "txtTip", "Theme/Panel/toast", new(520, 98), new(0, 260)).Node;
        tip.txtTip = pill;
        tip.text = Ui.Text(pill, "Text", "", Styles.Heading(36) with { ShrinkToFit = true }, new(480, 70), new(0, 4));
    }
}
