namespace Marzipop.Game.Analytics;

/// <summary>A feature whose window or icon an event line reports. Written into log lines by member name.</summary>
public enum EMEventType
{
    piggbank = 0,
    sign = 1,
    freereward = 2,
    challenge = 3,
    limitedoffer = 4,
    facebook = 5,
    specialoffer = 6,
    rateus = 7,
    levelchest = 8,
    starschest = 9,
    xianshi = 10,
    october1 = 11,
    october2 = 12,
    october3 = 13,
    october4 = 14,
    october5 = 15,
    october6 = 16,
    nczzshop = 17,
    nczzCangKu = 18,
}
