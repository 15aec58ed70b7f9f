/*
 * Checks the order of component hooks, the handling of a throwing update, scene changes and
 * reparenting. Recorder writes down its hooks as they are called, and the tests compare that list
 * after stepping, hiding, showing or destroying nodes.
 */
namespace Marzipop.Engine.Tests;

public class LifecycleTests
{
    sealed class Recorder : Component
    {
        public readonly List<string> Calls = [];
        protected override void Awake() => Calls.Add("awake");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void Start() => Calls.Add("start");
        protected override void Update() => Calls.Add("update");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Hooks_run_in_order_and_a_hidden_node_is_not_updated()
    {
        using var game = new Game();
        var node = new Node("thing");
        var recorder = node.Add<Recorder>();
        game.Frames();
        node.Hide();
        game.Frames();
        node.Show();
        game.Frames();
        node.Destroy();
        // The second frame adds no update because the node is hidden, and showing it again gives
        // enable without a second awake or start. Destroy delivers disable and destroy at once,
        // with no step after it.
        Assert.Equal(["awake", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], recorder.Calls);
        Assert.True(node.IsDestroyed);
        Assert.False(recorder.Alive);
    }

    [Fact]
    public void A_component_on_an_inactive_node_wakes_when_the_node_is_first_shown()
    {
        using var game = new Game();
        var parent = new Node("parent");
        parent.Hide();
        var recorder = new Node("child", parent).Add<Recorder>();
        // Adding a component under a hidden parent calls nothing, not even awake. Showing the
        // parent then wakes it without a frame passing, while start has to wait for a step.
        Assert.Empty(recorder.Calls);
        parent.Show();
        Assert.Equal(["awake", "enable"], recorder.Calls);
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_and_the_frame_goes_on()
    {
        // A bare Runtime is used because Game.Dispose fails the test when an error has been
        // logged, and here one is expected.
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        new Node("bad").Add<Thrower>();
        var recorder = new Node("good").Add<Recorder>();
        runtime.Step(1 / 60f);
        Assert.Contains("update", recorder.Calls);
        Assert.Equal(1, runtime.Log.ErrorCount);
    }

    [Fact]
    public void Loading_a_scene_destroys_its_roots_but_keeps_the_kept_ones()
    {
        using var game = new Game();
        var built = 0;
        game.Runtime.Scenes.Register("Next", () => { built++; new Node("fresh"); });
        var old = new Node("old");
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        game.Runtime.Scenes.Load("Next");
        // Load only asks for the change. The old roots survive until the next step, which destroys
        // them and runs the registered builder once.
        Assert.False(old.IsDestroyed);
        game.Frames();
        Assert.True(old.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Equal(1, built);
        Assert.NotNull(game.Runtime.Scenes.Find("fresh"));
        Assert.Equal("Next", game.Runtime.Scenes.Active);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position()
    {
        using var game = new Game();
        var a = new Node("a") { LocalPosition = new(1, 2, 0) };
        var b = new Node("b") { LocalPosition = new(-3, 5, 0), LocalScale = new(2, 2, 1) };
        var child = new Node("child", a) { LocalPosition = new(1, 1, 0) };
        child.SetParent(b);
        // The child stands at (1,2) + (1,1) = (2,3) in the world. Under b that becomes ((2 + 3) /
        // 2, (3 - 5) / 2) = (2.5, -1), as b sits at (-3,5) with a scale of 2.
        Assert.Equal(new Vector3(2, 3, 0), child.Position);
        Assert.Equal(new Vector3(2.5f, -1, 0), child.LocalPosition);
    }
}
