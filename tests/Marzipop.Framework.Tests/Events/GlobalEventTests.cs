/*
 * Checks how GlobalEvent stores, runs and removes handlers, both permanent ones and those added
 * with isUseOnce. Each test opens a Game, which enters a fresh runtime on the test's thread. On
 * disposal, Game compares the number of logged errors with ExpectedErrors, so an unexpected error
 * fails a test even when its own assertions pass. Handlers write to a local counter or list, which
 * shows how often and in what order they ran.
 */
namespace Marzipop.Framework.Tests;

public class GlobalEventTests
{
    /// <summary>
    /// Shares a member name with GameEventEnum, so only the enum's type can tell the two keys
    /// apart.
    /// </summary>
    enum OtherEvents { LanguageChange = 0 }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_removal_leaves_one()
    {
        using var game = new Game();
        var calls = 0;
        // Kept in a variable because removal needs the same delegate that was added.
        EventHandle count = _ => calls++;
        // A dispatch with no handlers must pass quietly.
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, count);
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, count);
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
        Assert.Equal(2, calls);

        GlobalEvent.RemoveEvent(GameEventEnum.GoldChange, count);
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
        // Two calls from the first dispatch plus one now: the removal took away a single
        // registration, not both.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Keys_of_two_enumerations_with_the_same_number_are_apart()
    {
        using var game = new Game();
        var heard = new List<object>();
        // Only OtherEvents is listened to, so hearing "game" would mean that the two keys had been
        // merged.
        GlobalEvent.AddEvent(OtherEvents.LanguageChange, args => heard.Add(args[0]));
        GlobalEvent.DispatchEvent(GameEventEnum.LanguageChange, "game");
        GlobalEvent.DispatchEvent(OtherEvents.LanguageChange, "other");
        Assert.Equal(["other"], heard);
    }

    [Fact]
    public void A_handler_that_removes_itself_still_runs_in_that_dispatch_and_not_after()
    {
        using var game = new Game();
        var order = new List<string>();
        // Declared before it is assigned so that the lambda can refer to itself when it asks to be
        // removed.
        EventHandle? once = null;
        once = _ =>
        {
            order.Add("self");
            GlobalEvent.RemoveEvent(GameEventEnum.LifeChange, once!);
            GlobalEvent.AddEvent(GameEventEnum.LifeChange, _ => order.Add("late"));
        };
        GlobalEvent.AddEvent(GameEventEnum.LifeChange, once);
        GlobalEvent.AddEvent(GameEventEnum.LifeChange, _ => order.Add("next"));
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
        // The first dispatch gives "self" and "next": changes made while it runs neither skip
        // "next" nor start "late". The second gives "next" and "late", with "self" gone.
        Assert.Equal(["self", "next", "next", "late"], order);
    }

    [Fact]
    public void A_throwing_handler_stops_the_permanent_ones_after_it_but_not_the_once_only_ones()
    {
        // One error for each throwing handler; the exceptions are logged and don't reach the
        // caller of DispatchEvent.
        using var game = new Game { ExpectedErrors = 2 };
        var order = new List<string>();
        GlobalEvent.AddEvent(GameEventEnum.ButtonScale, _ => throw new InvalidOperationException("boom"));
        GlobalEvent.AddEvent(GameEventEnum.ButtonScale, _ => order.Add("after"));
        GlobalEvent.AddEvent(GameEventEnum.ButtonScale, _ => throw new InvalidOperationException("boom"), isUseOnce: true);
        GlobalEvent.AddEvent(GameEventEnum.ButtonScale, _ => order.Add("once"), isUseOnce: true);
        GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale, 1);
        // A throw ends the run of permanent handlers, so "after" is missing, while once-only
        // handlers fail one by one and "once" still runs.
        Assert.Equal(["once"], order);
    }

    [Fact]
    public void A_once_only_handler_runs_at_one_dispatch_and_is_not_added_twice()
    {
        using var game = new Game();
        var calls = 0;
        EventHandle count = _ => calls++;
        GlobalEvent.AddEvent(GameEventEnum.RefreshProp, count, isUseOnce: true);
        // Unlike a permanent handler, a repeated once-only one is refused, with a log entry.
        GlobalEvent.AddEvent(GameEventEnum.RefreshProp, count, isUseOnce: true);
        GlobalEvent.DispatchEvent(GameEventEnum.RefreshProp, 1);
        GlobalEvent.DispatchEvent(GameEventEnum.RefreshProp, 1);
        Assert.Equal(1, calls);
        // Only the start is compared, as the text after it depends on the handler. The entry must
        // not count as an error, since this Game expects none.
        Assert.Contains(game.Runtime.Log.Entries(), entry => entry.Message.StartsWith("already existing EventType: RefreshProp handle: "));
    }

    [Fact]
    public void A_window_removes_exactly_the_handler_it_registered_and_a_scene_change_removes_all()
    {
        using var game = new Game();
        var calls = new List<string>();
        EventHandle window = _ => calls.Add("window");
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, window);
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, _ => calls.Add("bar"));
        // A separate info object built from the same key and delegate is enough to find the
        // registration; the "bar" handler on that key has to stay.
        new EventHandRegisterInfo(GameEventEnum.GoldChange, window).RemoveListener();
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
        GlobalEvent.RemoveAllEvent();
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
        // "bar" comes from the first dispatch alone; after RemoveAllEvent the second one reaches
        // nobody.
        Assert.Equal(["bar"], calls);
    }
}
