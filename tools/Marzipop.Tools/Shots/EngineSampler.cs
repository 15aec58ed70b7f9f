/*
 * Builds one scene that shows several engine parts at once: a looping rig, two particle bursts and
 * a beam over a dark panel. The backdrop and panel lie on the canvas in pixels, while the moving
 * parts hang under a separate world node in world units, and Sampler supplies the rig's
 * definition.
 */
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>The engine's moving parts in one picture: a rig mid-animation, particle bursts, a beam and a masked, clipped layer.</summary>
static class EngineSampler
{
    public const string SceneName = "EngineSampler";

    public static void Build()
    {
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/sky_hills", Runtime.Current.Screen.Size);
        var board = Ui.Box(screen, "Board", new(640, 640), new(0, -40));
        board.Add<Image>().Color = new SKColor(0x2c, 0x22, 0x5c, 235);

        // A hundred canvas pixels make one world unit, so the 640-pixel panel reaches 3.2 units to
        // each side and the positions below have to stay within that.
        var world = new Node("World");
        var rig = new Node("Rig", world) { LocalPosition = new(-1.6f, 1.2f, 0) };
        rig.Add(new Rig { Definition = Sampler(), SortingOrder = 5 }).Play("wave", loop: true);

        var sparks = new Node("Sparks", world) { LocalPosition = new(1.5f, 1.2f, 0) };
        sparks.Add(new ParticleEmitter
        {
            SortingOrder = 6,
            Settings = new ParticleSettings { Burst = 60, Speed = (0.6f, 2.4f), Size = (0.08f, 0.22f), Drag = 2, Gravity = new(0, -1.5f), Life = (0.8f, 1.4f), StartColor = new SKColor(0xff, 0xd2, 0x4a), EndColor = new SKColor(0xff, 0x4a, 0x8a, 0) },
        });
        var stars = new Node("Stars", world) { LocalPosition = new(0, -1.6f, 0) };
        stars.Add(new ParticleEmitter
        {
            SortingOrder = 6,
            Settings = new ParticleSettings { Sprite = "Theme/Icon/star", Burst = 14, Speed = (0.8f, 1.6f), Size = (0.25f, 0.45f), Spin = (-180, 180), Additive = false, Life = (1.2f, 1.6f), Drag = 1.5f, StartColor = SKColors.White, EndColor = SKColors.White.WithAlpha(0) },
        });
        var beam = new Node("Beam", world);
        // Order 4 puts the beam under the rig at 5 and the particles at 6.
        beam.Add(new Beam { From = new(-2.6f, -0.2f), To = new(2.6f, -0.2f), Width = 0.22f, SortingOrder = 4 });
    }

    /// <summary>
    /// Head and hand are children of the body bone, so its squash carries them along. Each track of
    /// "wave" ends on the values it began with, such as -20 degrees for the hand, so the one-second
    /// loop has no jump.
    /// </summary>
    static RigDefinition Sampler() => new RigBuilder("sampler", spriteScale: 0.01f)
        .Bone("body")
        .Bone("head", "body", y: 0.55f)
        .Bone("hand", "body", x: 0.55f, y: 0.1f)
        .Slot("body", "body", "Theme/Icon/life")
        .Slot("head", "head", "Theme/Icon/coin")
        .Slot("hand", "hand", "Theme/Icon/star", size: new(0.5f, 0.5f))
        .Animation("wave", 1, a => a
            .Rotate("hand", (0, -20), (0.5f, 35), (1, -20))
            .Scale("body", (0, 1, 1), (0.25f, 1.08f, 0.92f), (0.5f, 1, 1), (1, 1, 1))
            .Move("head", (0, 0, 0), (0.5f, 0, 0.08f), (1, 0, 0)))
        .Build();
}
