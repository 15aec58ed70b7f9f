/*
 * Checks how GameEntry.ChangeScene moves from one scene to another by way of the loading scene.
 * Boot starts a game on the showcase scene, Loaded collects the names of scenes loaded from then
 * on, and the tests step the runtime by hand at 60 frames a second. Each test enters the runtime
 * before it uses the static managers.
 */
using Marzipop.Game.App;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Tests;

public class SceneChangeTests
{
    static Runtime Boot()
    {
        var runtime = new Runtime(new RuntimeOptions { DataFolder = Directory.CreateTempSubdirectory("marzipop-test-").FullName });
        GameApp.Boot(runtime, new GameSettings(), ThemeShowcase.SceneName);
        // One frame brings up the first scene, so it is not among the names Loaded collects later.
        runtime.Step(1 / 60f);
        return runtime;
    }

    static List<string> Loaded(Runtime runtime)
    {
        var loaded = new List<string>();
        runtime.Scenes.Loaded += loaded.Add;
        return loaded;
    }

    [Fact]
    public void A_change_passes_the_loading_scene_which_clears_windows_events_and_timers()
    {
        var runtime = Boot();
        using var scope = runtime.Enter();
        var loaded = Loaded(runtime);
        var fired = false;
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, _ => fired = true);
        Timer.DelayCallBack(5, _ => fired = true);
        Assert.NotNull(UIManager.GetUI(nameof(PlayWindow)));
        GameEntry.ChangeScene(ThemeShowcase.SecondSceneName);
        for (var i = 0; i < 60; i++)
            runtime.Step(1 / 60f);
        Assert.Equal([ApplicationManager.LoadingScene, ThemeShowcase.SecondSceneName], loaded);
        Assert.Null(UIManager.GetUI(nameof(PlayWindow)));
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
        // With the 60 frames above this makes 460, about 7.7 seconds, well past the 5 seconds of
        // the timer, which would have fired had it lived.
        for (var i = 0; i < 400; i++)
            runtime.Step(1 / 60f);
        Assert.False(fired);
        Assert.False(TransitionManager.Instance!.m_isTransition);
    }

    [Fact]
    public void Two_changes_in_one_fade_load_the_loading_scene_once_and_then_the_second_target()
    {
        var runtime = Boot();
        using var scope = runtime.Enter();
        var transition = TransitionManager.Instance!;
        // At 0.3 seconds the fade lasts about 18 frames, so the second change, one frame later,
        // falls inside it and replaces the target.
        transition.m_defaultTransDuration = 0.3f;
        var loaded = Loaded(runtime);
        GameEntry.ChangeScene(ThemeShowcase.SecondSceneName);
        runtime.Step(1 / 60f);
        GameEntry.ChangeScene(ThemeShowcase.SceneName);
        for (var i = 0; i < 90; i++)
            runtime.Step(1 / 60f);
        Assert.Equal([ApplicationManager.LoadingScene, ThemeShowcase.SceneName], loaded);
    }

    [Fact]
    public void A_change_asked_for_during_the_fade_out_does_nothing()
    {
        var runtime = Boot();
        using var scope = runtime.Enter();
        TransitionManager.Instance!.m_defaultTransDuration = 0.3f;
        var loaded = Loaded(runtime);
        GameEntry.ChangeScene(ThemeShowcase.SecondSceneName);
        // The second load is the target scene, so the loop stops just as the fade out begins.
        while (loaded.Count < 2)
            runtime.Step(1 / 60f);
        GameEntry.ChangeScene(ThemeShowcase.SceneName);
        for (var i = 0; i < 90; i++)
            runtime.Step(1 / 60f);
        Assert.Equal([ApplicationManager.LoadingScene, ThemeShowcase.SecondSceneName], loaded);
    }

    [Fact]
    public void A_leaving_handler_that_throws_is_logged_and_the_next_change_still_happens()
    {
        var runtime = Boot();
        using var scope = runtime.Enter();
        var loaded = Loaded(runtime);
        var errors = runtime.Log.ErrorCount;
        // The handler stays subscribed and throws on both changes, hence two more errors at the
        // end.
        TransitionManager.Leaving += () => throw new InvalidOperationException("the board would not end");
        GameEntry.ChangeScene(ThemeShowcase.SecondSceneName);
        for (var i = 0; i < 60; i++)
            runtime.Step(1 / 60f);
        GameEntry.ChangeScene(ThemeShowcase.SceneName);
        for (var i = 0; i < 60; i++)
            runtime.Step(1 / 60f);
        Assert.Equal(ThemeShowcase.SceneName, loaded[^1]);
        Assert.Equal(errors + 2, runtime.Log.ErrorCount);
    }

    /// <summary>
    /// For a width of 1080 the limit is 1080 × 1.86 = 2008.8, so 2009 is over it and 2008 under.
    /// </summary>
    [Theory]
    [InlineData(2009, true)]
    [InlineData(2008, false)]
    public void A_full_window_is_one_taller_than_1_86(int height, bool full)
    {
        var runtime = new Runtime(new RuntimeOptions { ScreenSize = new(1080, height) });
        using var scope = runtime.Enter();
        Assert.Equal(full, GameEntry.GetFullWindow());
    }
}
