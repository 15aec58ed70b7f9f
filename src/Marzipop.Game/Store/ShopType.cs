namespace Marzipop.Game.Store;

/// <summary>Where a purchase was started; only the shop window changes how it is granted.</summary>
public enum ShopType
{
    MainShop = 0,
    WindowShop = 1,
    SpecialOfferWindow = 2,
    LimitedOfferWindow = 3,
    GiftBag10_1 = 4,
    GiftBag10_2 = 5,
    GiftBag10_3 = 6,
    GiftBag10_4 = 7,
    GiftBag10_5 = 8,
    GiftBag10_6 = 9,
    NewYear_1 = 10,
    NewYear_2 = 11,
    NewYear_3 = 12,
    Christmas_1 = 13,
    Christmas_2 = 14,
    Christmas_3 = 15,
}
