/*
 * Plays a small seeded game and compares its final state as text, to show that a run depends on
 * its seed and taps but not on drawing or on other runtimes alongside. Play builds wandering nodes
 * and a button, steps 600 frames with scripted taps and returns the result. The moves, the tweens
 * and the taps draw from Chance.Rules, so one extra or missing draw shifts what follows.
 */
namespace Marzipop.Engine.Tests;

public class RuntimeTests
{
    /// <summary>Wanders and bounces by the rules' generator, and tweens on every bounce.</summary>
    sealed class Wanderer : Component
    {
        public int Bounces;

        protected override void Update()
        {
            // Moves up to 0.1 on either axis in a frame, and starts again from the centre once
            // more than 2 units away.
            Node.LocalPosition += new Vector3(Chance.Rules.Range(-1f, 1f), Chance.Rules.Range(-1f, 1f), 0) * 0.1f;
            if (Node.LocalPosition.Length() > 2)
            {
                Bounces++;
                Node.LocalPosition = Vector3.Zero;
                Node.ScaleTo(Chance.Rules.Range(0.5f, 2f), 0.3f);
            }
        }
    }

    static string Play(ulong seed, bool draw)
    {
        var runtime = new Runtime(new RuntimeOptions { Seed = seed });
        Node[] nodes;
        // The scope covers only the building. The steps and draws below run outside it, so the
        // runtime has to supply its own context for the random numbers used in updates and clicks.
        using (runtime.Enter())
            nodes = [.. Enumerable.Range(0, 5).Select(i =>
            {
                var node = new Node($"w{i}");
                node.Add<Wanderer>();
                node.Add(new SpriteRenderer());
                return node;
            })];
        var taps = 0;
        using (runtime.Enter())
        {
            var canvas = new Node("canvas");
            canvas.Add<Canvas>();
            var pad = new Node("pad", canvas);
            pad.MakeRect(300, 300);
            pad.Add<Image>();
            // Each tap draws from the rules, so a lost or doubled tap changes the game.
            pad.Add<Button>().Clicked += () => taps += Chance.Rules.Range(1, 100);
        }
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(72, 128));
        for (var frame = 0; frame < 600; frame++)
        {
            // Taps fall on frames 0, 37, 74 and so on to 592, 17 in all. Their x stays between 360
            // and 459, inside the 300 wide pad around the centre at 360.
            if (frame % 37 == 0)
            {
                runtime.Input.PointerDown(new(360 + frame % 100, 640));
                runtime.Input.PointerUp(new(360 + frame % 100, 640));
            }
            runtime.Step(1 / 60f);
            if (draw)
                runtime.Draw(surface.Canvas, 72, 128);
        }
        Assert.True(taps > 0);
        return taps + ";" + string.Join(";", nodes.Select(n => $"{n.LocalPosition}|{n.LocalScale}|{n.Get<Wanderer>()!.Bounces}"));
    }

    [Fact]
    public void The_same_seed_and_taps_give_the_same_game_drawn_or_not()
    {
        Assert.Equal(Play(7, draw: false), Play(7, draw: true));
        Assert.NotEqual(Play(7, draw: false), Play(8, draw: false));
    }

    [Fact]
    public void Two_runtimes_on_two_threads_do_not_meet()
    {
        var alone = Play(3, draw: false);
        var results = new string[8];
        // Half the runs draw and half do not, while up to eight threads are busy. State shared
        // between runtimes would make a result differ from the one played alone.
        Parallel.For(0, results.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => results[i] = Play(3, draw: i % 2 == 0));
        Assert.All(results, result => Assert.Equal(alone, result));
    }
}
