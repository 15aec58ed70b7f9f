namespace Marzipop.Game.Analytics;

/// <summary>The kind of advertisement an advertisement line names. Written into log lines by member name.</summary>
public enum EMADType
{
    insertads = 0,
    video = 1,
    fullvideo = 2,
}
