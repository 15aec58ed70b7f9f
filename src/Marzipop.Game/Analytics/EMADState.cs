namespace Marzipop.Game.Analytics;

/// <summary>A step of an advertisement. Written into log lines by member name.</summary>
public enum EMADState
{
    adsloading = 0,
    loadfail = 1,
    show = 2,
    over = 3,
    reward = 4,
    close = 5,
    click = 6,
    exposure = 7,
}
