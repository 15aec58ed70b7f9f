using Marzipop.Game.Theme;

namespace Marzipop.Game.Pet;

// The room fills the screen: its back and middle, the cat on the rug, the front over all; the name, bond and food
// along the top, the main panel's buttons along the bottom, and the wardrobe waiting below the screen. Opening the
// wardrobe sinks the buttons out of sight and raises the wardrobe in their place, under the cat's feet.
public sealed partial class PetWindow
{
    const float SlideSeconds = 0.3f;
    const float CatScale = 1.2f;

    /// <summary>Where the cat sits and its bowl stands on the room's picture at its own size, from the middle.</summary>
    static readonly Vector2 CatAt = new(0, -250), BowlAt = new(222, -318);

    /// <summary>The level-up hearts burst over the cat's ears, leaving its face to be seen.</summary>
    static readonly Vector2 LevelUpAt = new(0, 230);

    /// <summary>Both panels hang from the bottom edge: the main panel at home and sunk, the wardrobe away and risen.</summary>
    static readonly Vector2 MainHome = new(0, 200), MainAway = new(0, -200), ClosetAway = new(0, -300), ClosetHome = new(0, 160);

    /// <summary>The main panel's height: it clears the screen's edge at both of its places.</summary>
    const float MainHeight = 200;

    internal override void Build()
    {
        var root = Ui.Fill(Node, "Room");
        m_uiRoot = root;
        m_bgMask = root;
        root.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        var size = Runtime.Screen.Size;
        var cover = MathF.Max(size.X / 720, size.Y / 1280);
        foreach (var depth in (string[])["back", "middle"])
            Ui.Picture(root, depth, "Pet/Room/" + depth, new(720 * cover, 1280 * cover));

        unlockObj = Ui.Fill(root, "unlockObj");
        Ui.Picture(unlockObj, "Bowl", "Pet/food", new(100, 100), BowlAt * cover);
        var toy = Ui.Picture(unlockObj, "Toy", "Pet/Room/toy", new(80, 300), new Vector2(250, 490) * cover);
        toy.Node.Rotation = 12;
        // The cat sits on the room's floor, which scales with the picture on a taller screen.
        petSystem = PetSystem.Create(unlockObj, CatAt * cover, CatScale);
        // A rig draws by its own order, not by its place among the pictures: the cat stands over the room's
        // canvas and everything in front of it is lifted over the cat.
        petSystem.skeletonAnimation.SortingOrder = UIRoot.SortingOrder + 1;
        petSystem.skeletonAnimation.RaycastTarget = true;
        var touch = petSystem.Node.Add<Button>();
        touch.PressedScale = 1;
        touch.Clicked += TouchCat;

        var front = InFront(unlockObj, "Front");
        Ui.Picture(front, "front", "Pet/Room/front", new(720 * cover, 1280 * cover)).RaycastTarget = false;
        petAddLevelFX = Ui.Picture(front, "petAddLevelFX", "Pet/levelup", new(320, 320), LevelUpAt * cover).Node;
        TopBar(front, size);
        mainObj = Ui.Box(front, "mainObj", new(size.X, MainHeight), MainHome, new(0.5f, 0));
        Buttons(mainObj);
        closetObj = Ui.Box(front, "closetObj", new(PetCloset.Width, PetCloset.Height), ClosetAway, new(0.5f, 0));
        // Risen, the wardrobe's bottom edge sits on the screen's; away, its top is below it.
        closetObj.Rect!.Pivot = new(0.5f, ClosetHome.Y / PetCloset.Height);
        closet = PetCloset.Build(this, closetObj);

        lockObj = InFront(root, "lockObj");
        Ui.Picture(lockObj, "front", "Pet/Room/front", new(720 * cover, 1280 * cover)).RaycastTarget = false;
        var notice = Dialog.Small(lockObj, LanguageManager.GetContent("pet_title"), Clicked(OnClickClose));
        notice.Dimmer.Color = SkiaSharp.SKColors.Transparent;
        notice.Text(LanguageManager.GetContent("pet_locked"), 150);
        notice.MainButton(ButtonKind.Green, LanguageManager.GetContent("ok"), Clicked(OnClickClose), 260);

        var over = InFront(root, "Over");
        closeBtn = ThemeButton.Close(over, Clicked(OnClickClose), new(size.X / 2 - 60, size.Y / 2 - 70)).Node;
        taskPanel = TaskPanel.Build(over, Clicked(OnClickCloseTask));
        facebookSharePanel = PetShare.Build(over);
        changeNamePnael = PetChangeName.Build(over);

        guidObj = Ui.Fill(over, "guidObj");
        guidObj.Add<Image>().Color = Palette.Dim;
        guidObj.Add<Button>().Clicked += OnCloseGuid;
        var bubble = Ui.Picture(guidObj, "Bubble", "Theme/Panel/tooltip", new(560, 190), new(0, 60)).Node;
        guidText = Ui.Text(bubble, "guidText", "", Styles.Body, new(500, 140), new(0, -6));

        Wake();
        closet.Wake();
    }

    /// <summary>A layer drawn over the cat.</summary>
    static Node InFront(Node parent, string name)
    {
        var layer = Ui.Fill(parent, name);
        layer.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = UIRoot.SortingOrder + 2 });
        return layer;
    }

    void TopBar(Node parent, Vector2 size)
    {
        var top = size.Y / 2;
        var ribbon = Ui.Picture(parent, "NameRibbon", "Theme/Ribbon/pink", new(460, 124), new(-20, top - 90)).Node;
        petNameText = Ui.Text(ribbon, "petNameText", "", Styles.Plain(Styles.Title with { Size = 50, MinSize = 16, Wrap = true }), new(300, 76), new(-14, 14));
        ThemeButton.Icon(parent, "ShareBtn", "Pet/Icon/share", Clicked(OnClickShare), "Theme/Button/square_blue", new(-300, top - 86), 96);
        ThemeButton.Icon(ribbon, "ChangeName", "Pet/Icon/pencil", Clicked(OnClickChangeName), "Theme/Button/round_pink", new(178, 18), 70);

        var bond = Ui.Picture(parent, "Bond", "Theme/Panel/hud", new(420, 84), new(-110, top - 200)).Node;
        var heart = Ui.Picture(bond, "Heart", "Theme/Icon/life", new(92, 92), new(-190, 2)).Node;
        petLevelText = Ui.Text(heart, "petLevelText", "", Styles.Heading(36) with { Wrap = false, ShrinkToFit = true }, new(70, 50), new(0, 2));
        petLevelProgreesImage = ProgressBar.Create(bond, "petLevelProgreesImage", 300, "pink", new(30, 0));
        petLevelProgreesText = Ui.Text(petLevelProgreesImage.Root, "petLevelProgreesText", "", Styles.Heading(28) with { Wrap = false }, new(280, 40), new(0, 2));

        foodNumObj = Ui.Picture(parent, "foodNumObj", "Theme/Panel/hud", new(200, 84), new(220, top - 200)).Node;
        Ui.Picture(foodNumObj, "Food", "Pet/food", new(84, 84), new(-58, 6));
        foodNumText = Ui.Text(foodNumObj, "foodNumText", "0", Styles.Heading(38) with { Wrap = false, ShrinkToFit = true }, new(100, 56), new(36, 2));
    }

    /// <summary>The main panel: tasks, feeding and the wardrobe.</summary>
    void Buttons(Node parent)
    {
        ThemeButton.Icon(parent, "TaskBtn", "Pet/Icon/tasks", Clicked(OnClickTask), "Theme/Button/square_blue", new(-250, 0), 128);
        var feed = ThemeButton.Pill(parent, "FeedBtn", ButtonKind.Green, LanguageManager.GetContent("pet_feed"), Clicked(OnClickFeed), 280, 134, Vector2.Zero);
        feed.Node.Find("Caption")!.Rect!.AnchoredPosition += new Vector2(24, 0);
        Ui.Picture(feed.Node, "Food", "Pet/food", new(76, 76), new(-96, 12));
        ThemeButton.Icon(parent, "ClosetBtn", "Pet/Icon/wardrobe", Clicked(OnClickCloset), "Theme/Button/square_blue", new(250, 0), 128);
    }
}
