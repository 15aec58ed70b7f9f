/*
 * Drives a small chest rig by the clock alone, with no drawing, and checks which events and
 * completions fire and in what order. Chest builds a new definition per test, and its animation
 * lengths and event times fix the numbers the assertions expect.
 */
namespace Marzipop.Engine.Tests;

public class RigTests
{
    static RigDefinition Chest() => new RigBuilder("chest")
        .Bone("lid", y: 40)
        .Slot("lid", "lid", "Theme/Icon/gift")
        .Animation("diaoluo", 0.5f, a => a.Move("lid", (0, 0, 300), (0.5f, 0, 0)))
        .Animation("open", 0.6f, a => a.Rotate("lid", (0, 0), (0.3f, -40)).Event(0.3f, "light_star"))
        .Animation("static", 1, a => a.Scale("lid", (0, 1, 1), (0.5f, 1.05f, 0.95f), (1, 1, 1)).Event(0.25f, "tick"))
        .Build();

    [Fact]
    public void Events_and_completions_run_on_the_clock_without_drawing_and_a_queued_animation_follows()
    {
        using var game = new Game();
        var rig = new Node("chest").Add(new Rig { Definition = Chest() });
        var log = new List<string>();
        rig.Completed += track => log.Add("complete " + track.Name);
        rig.EventFired += (track, e) => log.Add($"{e.Name} in {track.Name}");
        rig.Play("diaoluo");
        rig.Queue("static", loop: true);
        // diaoluo lasts 0.5 s, so static has only just begun and its tick at 0.25 s is still
        // ahead.
        game.Seconds(0.52);
        Assert.Equal(["complete diaoluo"], log);
        Assert.Equal("static", rig.Current()!.Name);
        // static has now run about 2.02 s: ticks fell at 0.25 and 1.25, laps ended at 1 and 2.
        game.Seconds(2);
        Assert.Equal(["complete diaoluo", "tick in static", "complete static", "tick in static", "complete static"], log);
    }

    [Fact]
    public void Playing_a_new_animation_replaces_the_track_and_a_big_step_fires_each_lap()
    {
        using var game = new Game();
        var rig = new Node("chest").Add(new Rig { Definition = Chest() });
        var events = 0;
        var laps = 0;
        var open = rig.Play("open")!;
        open.Event += (_, e) => events++;
        rig.Play("static", loop: true)!.Complete += _ => laps++;
        // open would have fired light_star at 0.3 s, so silence here shows its track was dropped.
        game.Seconds(0.5);
        Assert.Equal(0, events);
        // With the 0.5 s already played this reaches 4.0 s, so one step must complete four laps.
        rig.Advance(3.5f);
        Assert.Equal(4, laps);
    }

    [Fact]
    public void An_unknown_animation_or_slot_is_logged_as_a_fault()
    {
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        var rig = new Node("chest").Add(new Rig { Definition = Chest() });
        Assert.Null(rig.Play("nope"));
        rig.SetAttachment("hat", "red");
        Assert.Equal(2, runtime.Log.ErrorCount);
    }
}
