namespace Marzipop.Game.Analytics;

/// <summary>The kind of a shop product, as a purchase line names it. Written into log lines by member name.</summary>
public enum EMPurchaseType
{
    piggybank = 0,
    package1 = 1,
    package2 = 2,
    package3 = 3,
    package4 = 4,
    package5 = 5,
    package6 = 6,
    coin1 = 7,
    coin2 = 8,
    coin3 = 9,
    coin4 = 10,
    coin5 = 11,
    coin6 = 12,
    SpecialOffer = 13,
    LimitedOffer = 14,
    october1 = 15,
    october2 = 16,
    october3 = 17,
    october4 = 18,
    october5 = 19,
    october6 = 20,
    Christmas_1 = 21,
    Christmas_2 = 22,
    Christmas_3 = 23,
    NewYear_1 = 24,
    NewYear_2 = 25,
    NewYear_3 = 26,
}
