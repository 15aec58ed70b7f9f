/*
 * Checks that particles depend only on the runtime's seed and the time stepped, and that an
 * emitter ends by itself. Render builds the scene in a fresh runtime and returns PNG bytes, so two
 * runs can be compared byte for byte.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests;

public class ParticleTests
{
    static byte[] Render(ulong seed)
    {
        var runtime = new Runtime(new RuntimeOptions { Seed = seed });
        using (runtime.Enter())
        {
            new Node("camera").Add<Camera>();
            new Node("sparks").Add(new ParticleEmitter { Settings = new ParticleSettings { Burst = 40, Rate = 30, Duration = 1, Gravity = new(0, -2), Speed = (1, 3), Size = (0.1f, 0.3f) } });
        }
        // Twenty steps make a third of a second, well inside the emitter's Duration of 1.
        for (var i = 0; i < 20; i++)
            runtime.Step(1 / 60f);
        using var surface = SKSurface.Create(new SKImageInfo(72, 128));
        runtime.Draw(surface.Canvas, 72, 128);
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    [Fact]
    public void Particles_are_a_function_of_their_seed_and_age()
    {
        Assert.Equal(Render(5), Render(5));
        Assert.NotEqual(Render(5), Render(6));
    }

    [Fact]
    public void An_emitter_stops_by_itself_when_its_last_particle_dies()
    {
        using var game = new Game();
        var emitter = new Node("sparks").Add(new ParticleEmitter { Settings = new ParticleSettings { Burst = 5, Life = (0.2f, 0.3f) } });
        game.Frames();
        Assert.True(emitter.IsPlaying);
        // The longest Life is 0.3 s, so 0.35 s outlasts the whole burst.
        game.Seconds(0.35);
        Assert.False(emitter.IsPlaying);
    }
}
