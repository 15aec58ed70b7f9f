/*
 * Checks how UIManager opens, stacks, pauses, hides and reuses windows, using the probe classes
 * and templates registered by Windows. Each test builds a runtime with Game() and enters it before
 * touching the static UIManager, because Game() leaves its own scope on return. Windows are opened
 * by class name and closed by instance; the tests then read the window's status, the top window of
 * a layer or the runtime's error count. Frames pass only where a test calls runtime.Step, so the
 * other results must be in place as soon as the call returns.
 */
namespace Marzipop.Framework.Tests;

using static Windows;

public class UIManagerTests
{
    [Fact]
    public void A_window_over_another_of_its_layer_pauses_it_and_an_animated_close_resumes_it()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var a = (NormalA)UIManager.OpenUIWindow(nameof(NormalA))!;
        Assert.Equal(UIWindowBase.WindowStatus.Open, a.windowStatus);
        var popup = UIManager.OpenUIWindow(nameof(Popup))!;
        Assert.Equal(UIWindowBase.WindowStatus.Open, a.windowStatus);
        // NormalB shares the Normal layer with NormalA, so NormalA is paused and its node goes
        // inactive. The popup opened before it sits in another layer and left NormalA open.
        var b = UIManager.OpenUIWindow(nameof(NormalB))!;
        Assert.Equal(UIWindowBase.WindowStatus.Pause, a.windowStatus);
        Assert.False(a.Node.ActiveSelf);
        // The paused NormalA still counts beside NormalB, while the popup does not.
        Assert.Equal(2, UIManager.GetNormalUICount());
        // No frame is stepped before the checks, so NormalA has to be resumed and shown again
        // within this call.
        UIManager.CloseUIWindow(b);
        Assert.Equal(UIWindowBase.WindowStatus.Open, a.windowStatus);
        Assert.True(a.Node.ActiveSelf);
        Assert.Same(a, UIManager.UIStackManager.GetLastUI(UIType.Normal));
        Assert.Same(popup, UIManager.UIStackManager.GetLastUI(UIType.PopUp));
        Assert.Equal(0, runtime.Log.ErrorCount);
    }

    [Fact]
    public void The_background_set_up_makes_the_root_once_and_the_first_use_finishes_the_set_up_on_it()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        UIManager.InitAsync();
        // One frame is enough for the background set-up to put its root into the scenes. The
        // window opened below must then adopt this same node.
        runtime.Step(1 / 60f);
        var root = runtime.Scenes.Find("UIManager");
        Assert.NotNull(root);

        var window = UIManager.OpenUIWindow(nameof(NormalA))!;
        Assert.Same(root, UIManager.UIManagerGo);
        Assert.Same(root.Get<UIStackManager>(), UIManager.UIStackManager);
        Assert.Same(root, window.Node.GetInParent<UILayerManager>()!.Node);
        // A duplicate root made by the first use would fail here, even if the manager pointed at
        // the right one.
        Assert.Single(runtime.Scenes.RootNodes, node => node.Name == "UIManager");
    }

    [Fact]
    public void A_close_without_animation_leaves_the_window_below_paused_and_on_top()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var a = UIManager.OpenUIWindow(nameof(NormalA))!;
        var b = UIManager.OpenUIWindow(nameof(NormalB))!;
        // Skipping the animation also skips the resume: NormalA is the top of its layer again but
        // keeps its Pause status, so a caller can't take the top window to be an open one.
        UIManager.CloseUIWindow(b, isPlayAnim: false);
        Assert.Equal(UIWindowBase.WindowStatus.Pause, a.windowStatus);
        Assert.Same(a, UIManager.UIStackManager.GetLastUI(UIType.Normal));
    }

    [Fact]
    public void Opening_the_top_normal_window_again_does_nothing_but_another_layer_opens_a_second_copy()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var calls = 0;
        var a = UIManager.OpenUIWindow(nameof(NormalA))!;
        // The refused open returns null and never runs its callback, so callers must not wait for
        // the callback.
        Assert.Null(UIManager.OpenUIWindow(nameof(NormalA), (_, _) => calls++));
        Assert.Equal(0, calls);
        var first = UIManager.OpenUIWindow(nameof(Popup))!;
        // The same-name check that stopped NormalA does not hold for the PopUp layer. The copies
        // get ids 0 and 1, unaffected by the open NormalA, and the event key is the name followed
        // by the id, hence "Popup1".
        var second = UIManager.OpenUIWindow(nameof(Popup))!;
        Assert.NotSame(first, second);
        Assert.Equal([0, 1], new[] { first.UIID, second.UIID });
        Assert.Equal("Popup1", second.UIEventKey);
        UIManager.CloseAllUI(false);
        Assert.Null(UIManager.GetUI(nameof(Popup)));
        Assert.Null(UIManager.GetUI(nameof(NormalA)));
        Assert.NotSame(a, first);
    }

    [Fact]
    public void A_closed_window_is_reused_with_its_fields_and_is_not_initialised_again()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var a = (NormalA)UIManager.OpenUIWindow(nameof(NormalA))!;
        // This mark survives only if the closed instance itself comes back. OnInit then stays at
        // one run while OnOpen runs again, so per-opening state has to be reset in OnOpen.
        a.Remembered = "kept";
        UIManager.CloseUIWindow(a);
        var again = (NormalA)UIManager.OpenUIWindow(nameof(NormalA))!;
        Assert.Same(a, again);
        Assert.Equal("kept", again.Remembered);
        Assert.Equal(1, again.Inits);
        Assert.Equal(["open", "close", "open"], again.Calls);
    }

    [Fact]
    public void Closing_twice_fails_with_its_text_and_changes_nothing()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var a = UIManager.OpenUIWindow(nameof(NormalA))!;
        UIManager.CloseUIWindow(a);
        // The first close moved the window to the hidden ones, so the second can't find it and
        // throws. The hidden entry must survive the failure for the window to stay reusable.
        var error = Assert.Throws<InvalidOperationException>(() => UIManager.CloseUIWindow(a));
        Assert.StartsWith("UIManager: RemoveUI error dont find UI: ->NormalA<-", error.Message);
        Assert.Same(a, UIManager.GetHideUI(nameof(NormalA)));
        Assert.Equal("CloseLastUIWindow does not support GameUI",
            Assert.Throws<InvalidOperationException>(() => UIManager.CloseLastUI(UIType.GameUI)).Message);
    }

    [Fact]
    public void A_slow_enter_animation_completes_later_even_when_the_window_closed_meanwhile()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var opened = 0;
        var slow = UIManager.OpenUIWindow(nameof(Slow), (_, _) => opened++)!;
        Assert.Equal(UIWindowBase.WindowStatus.OpenAnim, slow.windowStatus);
        // Closing does not cancel the running enter animation, so its completion still calls back
        // and sets the status to Open on a window already closed.
        UIManager.CloseUIWindow(slow, isPlayAnim: false);
        // 40 frames of 1/60 s are about 0.67 s, past the half second that Slow waits.
        for (var i = 0; i < 40; i++)
            runtime.Step(1 / 60f);
        Assert.Equal(1, opened);
        Assert.Equal(UIWindowBase.WindowStatus.Open, slow.windowStatus);
    }

    [Fact]
    public void Window_events_reach_every_window_and_windows_of_one_name()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var seen = new List<string>();
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpen, (w, _) => seen.Add("all " + w.UIName));
        // The throwing handler is bound to Popup only, so opening NormalA logs nothing and opening
        // Popup logs one error. The exception neither leaves OpenUIWindow nor keeps the handler
        // for all windows from seeing Popup.
        UISystemEvent.RegisterEvent(nameof(Popup), UIEvent.OnOpen, (w, _) => throw new InvalidOperationException("boom"));
        UIManager.OpenUIWindow(nameof(NormalA));
        UIManager.OpenUIWindow(nameof(Popup));
        Assert.Equal(["all NormalA", "all Popup"], seen);
        Assert.Equal(1, runtime.Log.ErrorCount);
    }
}
