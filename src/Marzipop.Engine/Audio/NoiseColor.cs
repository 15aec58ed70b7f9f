namespace Marzipop.Engine;

public enum NoiseColor
{
    White,

    /// <summary>Equal energy per octave: softer, more like air.</summary>
    Pink,
}
