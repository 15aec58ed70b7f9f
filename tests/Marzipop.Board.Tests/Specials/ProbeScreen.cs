namespace Marzipop.Board.Tests;

/// <summary>The level screen's side that specials touch: the won flag, the magic-ball flag and the camera shakes.</summary>
sealed class ProbeScreen : QuietLevelScreen
{
    public List<double> Shakes { get; } = [];

    public override void CameraShaker(float magnitude, float roughness, float fadeOutTime)
    {
        Assert.Equal((2f, 6f, 1f), (magnitude, roughness, fadeOutTime));
        Shakes.Add(Runtime.Current.Time.Time);
    }
}
