/*
 * Stages the shop, offer, lives and test windows as shots. Each entry pairs a scene builder, Hub
 * or Level, with an action that opens the window, and Page runs them with a reset of the player's
 * data in between. An opener that needs a special player, such as one without ads, therefore makes
 * its changes after the reset and before opening its window.
 */
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Game.Store;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The shop, the offers, the lives window and the test panel, each over the scene it opens on.</summary>
static class StoreWindowsStage
{
    public const string Prefix = "StoreWindows";

    public static IEnumerable<Shot> Pages() =>
    [
        Page("Shop", Hub, () => UIManager.OpenUIWindow<GameShopWindow>()),
        Page("ShopScrolled", Hub, () =>
        {
            // The offset goes on the window just opened, within the same build, so the frames that
            // follow play with the list already scrolled.
            UIManager.OpenUIWindow<GameShopWindow>()!.scrollView.Get<ScrollView>()!.Offset = new(0, 1500);
        }),
        Page("ShopNoAds", Hub, () =>
        {
            UserData.Instance.SetNoADS();
            UIManager.OpenUIWindow<GameShopWindow>()!.scrollView.Get<ScrollView>()!.Offset = new(0, 700);
        }),
        Page("ShopLoading", Hub, () =>
        {
            UIManager.OpenUIWindow<GameShopWindow>();
            UIManager.OpenUIWindow<ShopLoadingWindow>();
        }, Frames: 47),
        Page("Purchase", Hub, () =>
        {
            UIManager.OpenUIWindow<GameShopWindow>();
            UIManager.OpenUIWindow<PurchaseWindow>();
        }),
        Page("BuyLives", Hub, () => Lives(2, noAds: false)),
        Page("BuyLivesNoVideo", Hub, () => Lives(0, noAds: true)),
        Page("BuyLivesFull", Hub, () => Lives(5, noAds: false)),
        Page("NewYearGift", Hub, () => UIManager.OpenUIWindow<NewYearGiftWindow>()),
        Page("NewYearGiftThird", Hub, () => UIManager.OpenUIWindow<NewYearGiftWindow>()!.OnClickItem3()),
        Page("GiftBag1", Hub, () => UIManager.OpenUIWindow<GiftBag10_1Window>()),
        Page("GiftBag2", Hub, () => UIManager.OpenUIWindow<GiftBag10_2Window>()),
        Page("GiftBag3", Hub, () => UIManager.OpenUIWindow<GiftBag10_3Window>()),
        Page("GiftBag4", Hub, () => UIManager.OpenUIWindow<GiftBag10_4Window>()),
        Page("GiftBag5", Hub, () => UIManager.OpenUIWindow<GiftBag10_5Window>()),
        Page("GiftBag6", Hub, () => UIManager.OpenUIWindow<GiftBag10_6Window>()),
        Page("GiftBag6NoAds", Hub, () =>
        {
            UserData.Instance.SetNoADS();
            UIManager.OpenUIWindow<GiftBag10_6Window>();
        }),
        Page("SpecialOffer", Level, () => UIManager.OpenUIWindow<SpecialOfferWindow>()),
        Page("LimitedOffer", Hub, () => UIManager.OpenUIWindow<LimitedOfferWindow>()),
        Page("TestPanel", Hub, () => UIManager.OpenUIWindow<CDKWindow>()!.inputField.Text = "40"),
    ];

    /// <summary>
    /// The order matters: the scene must stand before the window opens over it, and the reset must
    /// precede the opener's own changes to the player. The default 40 frames give the window about
    /// 0.67 s to play before it is drawn.
    /// </summary>
    static Shot Page(string name, Action scene, Action open, int Frames = 40) => new(Prefix + name, () =>
    {
        scene();
        UserData.Instance.InitUserData();
        open();
    }, Frames);

    /// <summary>
    /// Sets the lives and 1800 gold on freshly reset data, then opens the window late. The delay of
    /// 0.05 s is about three frames of 1/60 s, which leaves some 37 of the page's 40 for the window
    /// itself; a page with very few frames would be drawn without it.
    /// </summary>
    static void Lives(int lives, bool noAds)
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLife(lives);
        user.SetUserGold(1800);
        if (noAds)
        {
            // Besides turning ads off, this calls AddBuyLivesADNum five times, all before the
            // window opens.
            user.SetNoADS();
            for (var i = 0; i < 5; i++)
                user.AddBuyLivesADNum();
        }
        // The lives countdown lives on the entry object, which the start-up makes after the first scene.
        TweenShortcuts.DelayedCall(0.05f, () => UIManager.OpenUIWindow<BuyLivesWindow>());
    }

    static void Hub() => Backdrop("Theme/Backdrop/dusk_hills");

    /// <summary>
    /// Adds a GameScene component behind the window, which Hub does not; Page runs this first, so
    /// it exists when the offer opens.
    /// </summary>
    static void Level()
    {
        Backdrop("Theme/Backdrop/sky_hills");
        new Node("GameScene").Add<GameScene>();
    }

    /// <summary>
    /// Takes its size from the current runtime, so the picture covers both the normal and the tall
    /// screen, and it can only be called while a runtime is entered.
    /// </summary>
    static void Backdrop(string picture)
    {
        var canvas = Ui.Canvas();
        Ui.Picture(Ui.Fill(canvas, "Screen"), "Backdrop", picture, Runtime.Current.Screen.Size);
    }
}
