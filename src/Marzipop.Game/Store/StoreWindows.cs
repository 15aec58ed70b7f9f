/*
 * Calls the theme's Window helper once for each store window type, so that a window can be opened
 * by its class name, as BuyLivesWindow opens the shop with nameof(GameShopWindow). A window type
 * left out here has no template registered by this method.
 */
using Marzipop.Framework;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Store;

/// <summary>Registers the templates of the shop, offer and reward windows, each under "UI/" and its class name.</summary>
public static class StoreWindows
{
    public static void Register(Templates templates)
    {
        Window<GameShopWindow>(templates);
        // Given its UIType explicitly; the others take the helper's default.
        Window<ShopLoadingWindow>(templates, UIType.TopBar);
        Window<PurchaseWindow>(templates);
        Window<BuyLivesWindow>(templates);
        Window<NewYearGiftWindow>(templates);
        Window<GiftBag10_1Window>(templates);
        Window<GiftBag10_2Window>(templates);
        Window<GiftBag10_3Window>(templates);
        Window<GiftBag10_4Window>(templates);
        Window<GiftBag10_5Window>(templates);
        Window<GiftBag10_6Window>(templates);
        Window<SpecialOfferWindow>(templates);
        Window<LimitedOfferWindow>(templates);
        Window<CDKWindow>(templates);
    }
}
