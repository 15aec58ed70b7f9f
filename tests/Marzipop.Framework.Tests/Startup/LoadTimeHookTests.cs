/*
 * Checks that start-up hooks run once, in slot order, and that registering closes when they have
 * run. Each test registers hooks inside its own Game and then calls RunAll.
 */
namespace Marzipop.Framework.Tests;

public class LoadTimeHookTests
{
    [Fact]
    public void The_registered_hooks_run_once_in_slot_order_and_one_that_throws_does_not_stop_the_rest()
    {
        using var game = new Game { ExpectedErrors = 1 };
        var ran = new List<LoadTimeHook>();
        // Registered out of order on purpose: DuskwaterSDKMgr goes in first and must run last.
        foreach (var hook in (LoadTimeHook[])[LoadTimeHook.DuskwaterSDKMgr, LoadTimeHook.UIManager, LoadTimeHook.GameEntry, LoadTimeHook.DBManager])
            LoadTimeHooks.Register(hook, () => ran.Add(hook));
        LoadTimeHooks.Register(LoadTimeHook.AudioPlayManager, () => throw new InvalidOperationException("no sound"));

        LoadTimeHooks.RunAll();
        // The second call must neither run a hook again nor log the failure twice.
        LoadTimeHooks.RunAll();

        Assert.Equal([LoadTimeHook.GameEntry, LoadTimeHook.UIManager, LoadTimeHook.DBManager, LoadTimeHook.DuskwaterSDKMgr], ran);
        Assert.Equal("AudioPlayManager.Init(): no sound", game.Runtime.Log.Entries().Single(e => e.Level == LogLevel.Error).Message);
        Assert.False(LoadTimeHooks.IsRegistered(LoadTimeHook.RewardManager));
    }

    [Fact]
    public void A_hook_registered_twice_or_after_the_start_up_is_refused()
    {
        using var game = new Game();
        LoadTimeHooks.Register(LoadTimeHook.GameEntry, () => { });
        // A taken slot refuses the second hook instead of replacing the first.
        Assert.Throws<InvalidOperationException>(() => LoadTimeHooks.Register(LoadTimeHook.GameEntry, () => { }));
        LoadTimeHooks.RunAll();
        // This slot is still free, so the refusal comes from RunAll having run.
        Assert.Throws<InvalidOperationException>(() => LoadTimeHooks.Register(LoadTimeHook.FacebookManager, () => { }));
    }
}
