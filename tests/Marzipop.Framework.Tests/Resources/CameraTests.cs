/*
 * Checks the size fitted for a narrow screen and follows a camera shake, stepped frame by frame,
 * until its shaker drops it.
 */
namespace Marzipop.Framework.Tests;

public class CameraTests
{
    /// <summary>
    /// The screen is 0.5625 as wide as it is high, so a width of 7.2 needs a half height of 7.2 /
    /// 0.5625 / 2 = 6.4, the first result.
    /// </summary>
    [Theory]
    [InlineData(5f, 6.4f)]
    [InlineData(7f, 6.48f)]
    public void The_board_camera_fits_the_board_across_a_narrow_screen(float size, float expected) =>
        Assert.Equal(expected, Resolution.FitSize(1080f / 1920f, size, 7.2f), 3);

    [Fact]
    public void A_shake_without_fade_in_dies_in_about_thirty_frames_and_is_removed()
    {
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        var camera = new Node("Main Camera");
        camera.Add<Camera>();
        var shaker = camera.Add<CameraShaker>();
        Assert.Same(shaker, CameraShakerManager.GetCameraShaker("Main Camera"));
        var shake = shaker.ShakeOnce(2, 6, 0, 1);
        var frames = 0;
        // The limit of 100 makes an endless shake fail instead of hanging the test.
        while (shake.CurrentState != CameraShakeState.Inactive && frames < 100)
        {
            runtime.Step(1 / 60f);
            frames++;
        }
        Assert.InRange(frames, 29, 32);
        // One more step lets the shaker remove the shake that has just become inactive.
        runtime.Step(1 / 60f);
        Assert.Empty(shaker.ShakeInstances);
        Assert.Equal(0, runtime.Log.ErrorCount);
    }

    [Fact]
    public void An_unknown_tag_is_logged_and_gives_none()
    {
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        Assert.Null(CameraShakerManager.GetCameraShaker("Nope"));
        Assert.Equal(1, runtime.Log.ErrorCount);
    }
}
