using Marzipop.Framework;
using Marzipop.Game.Farm;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

// The home page: the patisserie with the farm behind it, the two chests, the activity columns and the Play button.
public static partial class LevelSceneLayout
{
    /// <summary>Where the Play button sits on the home page, below the middle.</summary>
    public const float PlayY = -300;

    const float IconSize = 112, ColumnX = 284, ChestY = 400;

    /// <summary>An icon's caption: a chocolate tag over the icon's foot, clear of the icon below and of the screen's edge.</summary>
    const float CaptionWidth = 124, CaptionHeight = 44, CaptionY = -50;
    const int IconOrder = 5;

    sealed class HomeParts
    {
        public Node Left = null!, Right = null!, Down = null!, Return = null!, PlayHolder = null!, MainBG = null!;
        public Node Patisserie = null!, StarSide = null!, LevelSide = null!;
        public NCManager Farm = null!;
        public Button Play = null!;
        public Label PlayLabel = null!;
        public HubPlayButton Crown = null!;
        public Node StarChest = null!, LevelChest = null!, StarNormal = null!, StarFull = null!, LevelNormal = null!, LevelFull = null!;
        public ProgressBar StarProgress = null!;
        public Label StarText = null!, LevelText = null!;
        public Node Piggy = null!, PiggyFull = null!, TimeChest = null!, TimeChestOpen = null!, Ads = null!, AdsTip = null!, AdsTime = null!;
        public Label PiggyText = null!, TimeChestText = null!, AdsTimeText = null!, MoneyText = null!;
        public Node Signin = null!, Ladder = null!, Streak = null!, Like = null!, SeedShop = null!, Warehouse = null!, Banknote = null!;
        public Node Cdk = null!, Win = null!;
        public Node PetHouse = null!;
        public Node GuideMask = null!, StarGuide = null!, LevelGuide = null!, StarOpenGuide = null!;
    }

    static HomeParts Home(Node page, Vector2 size)
    {
        var home = new HomeParts();
        // The farm lies behind the patisserie; its view's own parts are built over the page's at the end.
        var farmBack = Ui.Fill(page, "Farm");
        // The home page's background: a tap on it, or on the pictures over it, slides the hub's buttons away to show the farm.
        home.MainBG = Ui.Fill(page, "MainBG");
        home.MainBG.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        home.MainBG.Add<Button>().PressedScale = 1;
        home.Patisserie = HomeScenery.Build(page, size);

        // Each chest goes with the column below it when the farm opens.
        home.StarSide = Ui.Fill(page, "StarSide");
        home.LevelSide = Ui.Fill(page, "LevelSide");
        home.StarChest = Chest(home.StarSide, "StarBox", HubArt.StarChest, -230, LanguageENKey.LevelScene_starchestopen, "LevelScene/Icon/star_chest", out home.StarNormal, out home.StarFull);
        home.StarProgress = ProgressBar.Create(home.StarNormal, "starProgress", 150, "gold", new(0, -4));
        home.StarText = Ui.Text(home.StarNormal, "starText", "", Styles.Heading(28), new(150, 40), new(0, -4));
        home.LevelChest = Chest(home.LevelSide, "MagicBox", HubArt.LevelChest, 230, LanguageENKey.LevelScene_levelchestopen, "LevelScene/Icon/level_chest", out home.LevelNormal, out home.LevelFull);
        home.LevelText = Ui.Text(home.LevelNormal, "MagicBoxText", "", Styles.Heading(30), new(170, 44), new(0, -4));

        home.Left = Ui.Box(page, "LeftUI", new(140, 620), new(-ColumnX, 0));
        home.Right = Ui.Box(page, "RightUI", new(140, 620), new(ColumnX, 0));
        home.Piggy = PiggyIcon(home.Left, "jinzhuObj", PiggyStand);
        home.PiggyFull = PiggyIcon(home.Left, "jinzhuFullObj", PiggyFull);
        home.PiggyText = Caption(home.Piggy, "jinzhuGoldText");
        home.TimeChest = ActivityIcon(home.Left, "xianshibaoxiangObj", HubArt.TimeChest, 1, drawn: "xianshi");
        home.TimeChestText = Caption(home.TimeChest, "xianshibaoxiangTimeText");
        home.TimeChestOpen = ActivityIcon(home.Left, "xianshibaoxiangOpenObj", HubArt.TimeChest, 1, HubArt.GreenFace, "xianshi");
        Badge.Check(home.TimeChestOpen, new(40, 44));
        home.Ads = ActivityIcon(home.Left, "adsWindowBtn", HubArt.FreeReward, 2, drawn: "freereward");
        home.AdsTip = Badge.Dot(home.Ads, new(42, 46)).Node;
        home.AdsTime = Ui.Picture(home.Ads, "adsTimeObj", "Theme/Panel/toast", new(CaptionWidth, CaptionHeight), new(0, CaptionY)).Node;
        home.AdsTimeText = Ui.Text(home.AdsTime, "adsTimeText", "", CaptionStyle, new(CaptionWidth - 20, CaptionHeight - 10), new(0, 2));
        home.Signin = ActivityIcon(home.Left, "SigninBtn", HubArt.Signin, 3, drawn: "signin");
        home.PetHouse = ActivityIcon(home.Left, "petHouse", "Theme/Icon/life", 4, drawn: "pethouse");

        home.Ladder = ActivityIcon(home.Right, "difficultLevelBtn", HubArt.Ladder, 0, drawn: "ladder");
        home.Streak = ActivityIcon(home.Right, "lianshengBtn", HubArt.Streak, 1, drawn: "streak");
        home.Like = ActivityIcon(home.Right, "facebookLikeBtn", HubArt.Like, 2, drawn: "like");
        home.SeedShop = ActivityIcon(home.Right, "nczzshopBtnGo", "Theme/Icon/gift", 3, HubArt.GreenFace, "seedshop");
        home.Warehouse = ActivityIcon(home.Right, "nczzCangkuBtnGo", "Theme/Icon/info", 4, HubArt.GreenFace, "warehouse");

        // The farm money, where the banknotes of a won level land.
        home.Banknote = Ui.Picture(page, "nczzshopChaoPiaoGo", "Theme/Panel/hud", new(170, 64), new(0, ChestY + 50)).Node;
        Ui.Picture(home.Banknote, "Note", HubArt.Banknote, new(66, 44), new(-50, 2));
        home.MoneyText = Ui.Text(home.Banknote, "ncMoneyText", "0", Styles.Heading(30) with { ShrinkToFit = true, Wrap = false }, new(90, 44), new(22, 2));

        // The Play button stands at the end of the patisserie's path and goes with it.
        home.Down = Ui.Box(home.Patisserie, "DownImage", new(size.X, 300), new(0, PlayY));
        home.PlayHolder = Ui.Box(home.Down, "MainPlayBtnUI", new(440, 200));
        home.Play = ThemeButton.Pill(home.PlayHolder, "PlayBtn", ButtonKind.Green, "", () => { }, 420, 150);
        home.PlayLabel = home.Play.Node.Find("Caption")!.Get<Label>()!;
        home.Crown = HubPlayButton.Create(home.Play);

        home.Return = ThemeButton.Pink(page, "Back", () => { }, NCGuide.ReturnWidth, new(0, -size.Y / 2 + NCGuide.ReturnY)).Node;
        home.Return.SetActive(false);

        // The developer's buttons stand beside Play and go with it.
        home.Cdk = ThemeButton.Icon(home.Down, "cdkObj", "Theme/Icon/info", () => { }, HubArt.SquareFace, new(-ColumnX, 0), 96).Node;
        home.Win = ThemeButton.Icon(home.Down, "winObj", "Theme/Icon/check", () => { }, HubArt.SquareFace, new(ColumnX, 0), 96).Node;

        Guides(page, size, home);
        home.Farm = NCManager.Build(farmBack, Ui.Fill(page, "FarmView"), whole: true, money: home.MoneyText);
        // The patisserie stands in front of the field until the farm opens.
        home.Farm.Covered = true;
        return home;
    }

    /// <summary>A chest over the columns: its picture with a canvas of its own, raised over the tutorial's mask when highlighted.</summary>
    static Node Chest(Node page, string name, string picture, float x, LanguageENKey open, string rig, out Node normal, out Node full)
    {
        var chest = Ui.Box(page, name, new(160, 200), new(x, ChestY));
        chest.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = IconOrder });
        chest.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        // The drawn chest is a rig that rocks while the chest is ready; the theme's is a picture on a round face.
        if (Templates.Current.Find(rig) is not null)
        {
            var drawn = GameObjectManager.CreateGameObject(rig, chest);
            drawn.LocalPosition = new(0, 22, 0);
        }
        else
        {
            var face = Ui.Picture(chest, "Face", HubArt.RoundFace, new(150, 158), new(0, 22)).Node;
            Ui.Picture(face, "Icon", picture, new(104, 104), new(0, 6));
        }
        chest.Add<Button>();
        chest.Add(new ButtonAnimation());
        normal = Ui.Box(chest, "Nomal", new(160, 48), new(0, -78));
        full = Ui.Picture(chest, "Full", "Theme/Panel/toast", new(150, 56), new(0, -78)).Node;
        Ui.Text(full, "Open", LanguageManager.GetTextByKey(open), Styles.Heading(32), new(140, 46), new(0, 2));
        full.SetActive(false);
        return chest;
    }

    /// <summary>An icon of a column, the <paramref name="row"/>-th from the top, breathing with the hub's beat.</summary>
    static Node ActivityIcon(Node column, string name, string picture, int row, string face = HubArt.SquareFace, string? drawn = null)
    {
        var at = new Vector2(0, LevelSceneActivity.ColumnTop - row * LevelSceneActivity.ColumnStep);
        // A drawn icon comes on its own badge; the theme's icons sit on a button face.
        var button = drawn is not null && HubArt.ActivityIcon(drawn) is { } badge
            ? Ui.Pressable(column, name, badge, () => { }, new(IconSize, IconSize), at)
            : ThemeButton.Icon(column, name, picture, () => { }, face, at, IconSize);
        button.Node.Add(new ButtonAnimation { btntype = BtnType.BREATHE });
        return button.Node;
    }

    /// <summary>The piggy bank's icon rig and its loops while filling and when full.</summary>
    public const string PiggyRig = "LevelScene/Icon/piggy", PiggyStand = "stand", PiggyFull = "open";

    /// <summary>The piggy bank's icon: its rig, standing or open, when it is in the game; else the theme's coin on a green face.</summary>
    static Node PiggyIcon(Node column, string name, string loop)
    {
        if (Templates.Current.Find(PiggyRig) is null)
        {
            var icon = ActivityIcon(column, name, HubArt.Piggy, 0, HubArt.GreenFace);
            if (loop == PiggyFull)
                Badge.Plus(icon, new(40, 44));
            return icon;
        }
        var box = Ui.Box(column, name, new(IconSize, IconSize), new(0, 250));
        box.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        box.Add<Button>();
        var drawn = GameObjectManager.CreateGameObject(PiggyRig, box);
        drawn.LocalPosition = Vector3.Zero;
        drawn.Get<Rig>()?.Play(loop, loop: true);
        return box;
    }

    static Label Caption(Node icon, string name)
    {
        var tag = Ui.Picture(icon, name + "Tag", "Theme/Panel/toast", new(CaptionWidth, CaptionHeight), new(0, CaptionY)).Node;
        return Ui.Text(tag, name, "", CaptionStyle, new(CaptionWidth - 20, CaptionHeight - 10), new(0, 2));
    }

    static TextStyle CaptionStyle => Styles.Heading(24) with { ShrinkToFit = true, Wrap = false };

    /// <summary>The tutorial's dimming mask and its three highlights, each pointing at a chest.</summary>
    static void Guides(Node page, Vector2 size, HomeParts home)
    {
        home.GuideMask = Ui.Fill(page, "guidMask");
        home.GuideMask.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = 10 });
        home.GuideMask.Add<Image>().Color = Palette.Dim;
        home.GuideMask.SetActive(false);
        home.StarGuide = Guide(page, "starBoxGuid", "hub_guide_star", -230);
        home.LevelGuide = Guide(page, "levelBoxOpenGuid", "hub_guide_levelchest", 230);
        home.StarOpenGuide = Guide(page, "starBoxOpenGuid", "hub_guide_starchest", -230);
    }

    static Node Guide(Node page, string name, string text, float x)
    {
        var guide = Ui.Box(page, name, new(520, 200), new(x / 3, ChestY - 230));
        guide.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = 16 });
        var bubble = Ui.Picture(guide, "Bubble", "Theme/Panel/tooltip", new(500, 170)).Node;
        Ui.Text(bubble, "Text", LanguageManager.GetContent(text), Styles.Body, new(440, 120), new(0, -6));
        Ui.Picture(guide, "Pointer", "Theme/Icon/arrow_left", new(70, 70), new(x > 0 ? 160 : -160, 120)).Node.Rotation = -90;
        guide.SetActive(false);
        return guide;
    }
}
