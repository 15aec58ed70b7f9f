/*
 * Guards the rule that a settled scene costs no managed memory per frame. Each test builds a
 * scene, steps and draws it until first-time work is done, then reads the thread's allocation
 * counter before and after more frames and expects no difference. Stepping and drawing must stay
 * on the test's own thread, since the counter covers that thread alone.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests;

public class AllocationTests
{
    [Fact]
    public void An_idle_interface_and_a_looping_rig_are_stepped_and_drawn_without_allocating()
    {
        using var game = new Game();
        new Node("camera").Add<Camera>();
        var canvas = new Node("Canvas");
        canvas.Add<Canvas>();
        var panel = new Node("panel", canvas);
        panel.MakeRect(400, 300);
        panel.Add<Image>().Path = "Theme/Dialog/body";
        panel.Get<Image>()!.Kind = ImageKind.Sliced;
        panel.Add<RectMask>();
        var caption = new Node("caption", panel);
        caption.MakeRect(300, 80);
        caption.Add(new Label { Text = "Select <color=#ff0000>boosters</color>", Style = TextStyle.Heading(40) });
        caption.Add<Button>();
        var world = new Node("world");
        world.Add(new SpriteRenderer { Path = "Theme/Icon/star" });
        // A rig finds its pictures by path as it draws, every frame.
        var mascot = new Node("mascot").Add(new Rig
        {
            Definition = new RigBuilder("mascot")
                .Bone("head", y: 40)
                .Slot("head", "head", "Theme/Icon/gift")
                .Animation("idle", 1, a => a.Scale("head", (0, 1, 1), (0.5f, 1.05f, 0.95f), (1, 1, 1)))
                .Build(),
        });
        // The loop keeps the rig moving through the count, so its animation is measured too, not
        // just a still pose.
        mascot.Play("idle", loop: true);
        using var surface = SKSurface.Create(new SKImageInfo(360, 640));
        // These frames take the costs of a first run, such as layout, picture loading and
        // compiling methods, out of the count.
        for (var i = 0; i < 30; i++)
        {
            game.Frames();
            game.Runtime.Draw(surface.Canvas, 360, 640);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            game.Frames();
            game.Runtime.Draw(surface.Canvas, 360, 640);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.7f)]
    public void A_picture_swollen_by_its_own_pulse_is_drawn_without_allocating_once_drawn_at_rest(float swell)
    {
        using var game = new Game();
        new Node("camera").Add<Camera>();
        // A picture of its own, whose rasters no other test has made.
        var piece = new Node("piece").Add(new SpriteRenderer { Sprite = Sprite.Solid("pulse" + swell, new(76, 76), SKColors.Gold), Swell = swell });
        using var surface = SKSurface.Create(new SKImageInfo(360, 640));
        // This one drawing at scale 1 is the only warm-up, so whatever the larger scales need must
        // be ready after it.
        game.Frames();
        game.Runtime.Draw(surface.Canvas, 360, 640);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The scale starts below rest and climbs to the swell by 0.02 a frame, about 15 steps for
        // 1.2 and 40 for 1.7. Each frame thus draws at a scale not used before.
        for (var scale = 0.9f; scale <= swell; scale += 0.02f)
        {
            piece.Node.SetScale(scale);
            game.Frames();
            game.Runtime.Draw(surface.Canvas, 360, 640);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
