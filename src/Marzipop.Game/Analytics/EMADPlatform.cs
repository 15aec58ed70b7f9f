namespace Marzipop.Game.Analytics;

/// <summary>Who reported an advertisement step. Written into log lines by member name.</summary>
public enum EMADPlatform
{
    MoPub = 0,
    IronSource = 1,
    Ombrel = 2,
    none = 3,
}
