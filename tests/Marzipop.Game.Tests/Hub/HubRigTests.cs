/*
 * Checks the hub's drawn rigs against what the windows and the hub ask of them. One test goes
 * through every template, looks up its sprites and motions and draws each motion offscreen. The
 * other plays single motions frame by frame and counts the named events, because code that waits
 * for an event would otherwise hang or react twice.
 */
using Marzipop.Game.Hub.Rigs;
using SkiaSharp;

namespace Marzipop.Game.Tests;

public class HubRigTests
{
    /// <summary>Each template is made as a caller makes it, and every motion is drawn at its start, middle and end.</summary>
    [Fact]
    public void Every_hub_rig_is_a_template_with_its_motions_and_draws_them_without_a_fault()
    {
        using var game = new PlayedGame();
        using var scope = game.Runtime.Enter();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        foreach (var entry in HubRigTemplates.All)
        {
            var node = GameObjectManager.CreateGameObject(entry.Path);
            var rig = node.Get<Rig>();
            Assert.True(rig?.Definition is not null, entry.Path + " carries no rig");
            // The pictures are looked up by name first, so a missing one is reported together with
            // the rig that needs it.
            foreach (var sprite in rig.Definition.Sprites)
                Assert.True(game.Runtime.Assets.HasSprite(sprite), $"{entry.Path}: no picture {sprite}");
            foreach (var motion in entry.Motions)
            {
                Assert.True(rig.Has(motion), $"{entry.Path}: no motion {motion}");
                var length = rig.Definition.Animations[motion].Duration;
                rig.Play(motion);
                // Advance takes a step, not a position, so 0, half and half put the rig at the
                // start, the middle and the end.
                foreach (var step in new[] { 0, length / 2, length / 2 })
                {
                    rig.Advance(step);
                    game.Runtime.Draw(surface.Canvas, 64, 64);
                }
            }
            // Removed before the next template is made, so that rigs do not pile up in the later
            // draws.
            node.Destroy();
        }
        // Faults that were logged instead of thrown are caught here.
        Assert.Equal(0, game.Runtime.Log.ErrorCount);
    }

    /// <summary>The events the windows and the hub wait for fire once each, inside the motion, in a played-through rig.</summary>
    [Theory]
    [InlineData(HubRigTemplates.StarChest, "open", "light_star", 1)]
    [InlineData(HubRigTemplates.LevelChest, "open2", "light_star", 1)]
    [InlineData(HubRigTemplates.TimeLimitedChest, "open3", "light_star", 1)]
    [InlineData(HubRigTemplates.StarChest, "diaoluo", "light_star", 0)]
    [InlineData(HubRigTemplates.StarChest, "static", "light_star", 0)]
    [InlineData(HubRigTemplates.LadderChest, "chu", "boom", 1)]
    [InlineData(HubRigTemplates.PiggyBank, "jinzhu_goumai", "boom", 3)]
    [InlineData(HubRigTemplates.PlayButton, "huangguan_anniu_tiao", "boom_anniu", 1)]
    [InlineData(HubRigTemplates.PlayButton, "huangguan_anniu_tiao", "boom_huangguan", 0)]
    [InlineData(HubRigTemplates.PlayButton, "green_yellow_huangguan02", "boom_anniu", 1)]
    [InlineData(HubRigTemplates.PlayButton, "yellow_huangguan033", "boom_huangguan", 1)]
    [InlineData(HubRigTemplates.PlayButton, "huangguan01_1", "boom_anniu", 0)]
    [InlineData(HubRigTemplates.PlayButton, "huangguan_anniu_tiao_daoju03", "boom_anniu", 0)]
    public void A_motion_fires_its_events_once_each_before_it_completes(string path, string motion, string name, int expected)
    {
        using var game = new PlayedGame();
        using var scope = game.Runtime.Enter();
        var rig = GameObjectManager.CreateGameObject(path).Get<Rig>()!;
        // Counts the events of the wanted name alone. A motion may hold several of them, as the
        // piggy bank's purchase does with three, and an expected 0 means that the motion must not
        // raise that name.
        var fired = 0;
        var completed = false;
        var track = rig.Play(motion)!;
        // The handlers are attached before the first Advance, so nothing raised while the motion
        // plays is missed. An event of whatever name that comes after completion fails the test.
        track.Event += (_, e) =>
        {
            Assert.False(completed, $"{name} fired after {motion} completed");
            fired += e.Name == name ? 1 : 0;
        };
        track.Complete += _ => completed = true;
        // Runs half a second past the end, so an event that comes late or is repeated is noticed
        // as well.
        for (var t = 0f; t < track.Duration + 0.5f; t += 1 / 60f)
            rig.Advance(1 / 60f);
        Assert.True(completed);
        Assert.Equal(expected, fired);
    }
}
