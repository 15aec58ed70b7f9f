namespace Marzipop.Game.Analytics;

/// <summary>Where goods were gained. Written into log lines by member name.</summary>
public enum EMPropsGetLocaltion
{
    winfreeads = 0,
    dailyrewards = 1,
    levelchest = 2,
    starschest = 3,
    xianshi = 4,
    coinsbuy = 5,
    shopbuy = 6,
    levegain = 7,
    piggybank = 8,
    freerewards = 9,
    difficultypack = 10,
    facebook = 11,
    christmas = 12,
    nongChang = 13,
    none = 14,
}
