namespace Marzipop.Framework;

/// <summary>How a <see cref="ButtonAnimation"/> idles: still, breathing with the hub's pulse, or animated and pulsing.</summary>
public enum BtnType
{
    STATIC = 0,
    BREATHE = 1,
    ANIM = 2,
}
