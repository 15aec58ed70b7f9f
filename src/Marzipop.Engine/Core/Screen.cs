namespace Marzipop.Engine;

/// <summary>
/// The game's screen, in screen units: 720 wide and 1280 (or 1560) high whatever the window. Screen points have
/// their origin at the bottom left and y pointing up.
/// </summary>
public sealed class Screen(Vector2 size)
{
    public Vector2 Size { get; set; } = size;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Centre => Size / 2;

    /// <summary>
    /// How many pictures a second the host should draw at most; 0 or less leaves it to the host. The game steps at a
    /// fixed rate whatever this is.
    /// </summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>How many output pixels one screen unit took at the last draw; sprites are rasterised to match.</summary>
    public float PixelScale { get; internal set; } = 1;
}
