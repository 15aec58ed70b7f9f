/*
 * Checks the route of an input event through InputManager, from a proxy or a direct call to the
 * dispatcher of its class. The dispatcher calls the listeners of the event's key, then the class
 * handler, then the observer of all events. Listeners can be added by type or by class name, and
 * the dispatcher is made on first use. The nested Shake, Shaker and Failing classes feed the
 * operation events, whose creators run from the application loop.
 */
namespace Marzipop.Framework.Tests;

public class InputDispatcherTests
{
    /// <summary>
    /// The key is built from these fields and the event kind: window "Shop0", component "Buy" and
    /// pram "gold" give "Shop0.Buy.gold.Click".
    /// </summary>
    static InputUIOnClickEvent Click(string window, string component, string pram = "")
    {
        var click = new InputUIOnClickEvent();
        click.Reset();
        (click.m_name, click.m_compName, click.m_pram) = (window, component, pram);
        return click;
    }

    [Fact]
    public void An_event_reaches_its_key_then_the_class_handler_then_the_observer_and_a_throwing_handler_stops_none_of_them()
    {
        using var game = new Game { ExpectedErrors = 1 };
        var seen = new List<string>();
        InputManager.OnEveryEventDispatch = (key, _) => seen.Add("observer " + key);
        var dispatcher = InputManager.GetDispatcher<InputUIOnClickEvent>();
        dispatcher.OnEventDispatch = e => seen.Add("class " + e.m_compName);
        // Registered before the good listener on the same key, so that "buy gold" in the list
        // proves that the throw did not end the round.
        InputManager.AddListener<InputUIOnClickEvent>("Shop0.Buy.gold.Click", _ => throw new InvalidOperationException("sold out"));
        InputManager.AddListener<InputUIOnClickEvent>("Shop0.Buy.gold.Click", e => seen.Add("buy " + e.m_pram));

        InputManager.Dispatch(Click("Shop0", "Buy", "gold"));
        // A key that nobody listens to still passes the class handler and the observer.
        InputManager.Dispatch("InputUIOnClickEvent", Click("Shop0", "Close"));

        // An empty pram keeps its place in the key, which is why "Shop0.Close..Click" has two
        // dots.
        Assert.Equal(["buy gold", "class Buy", "observer Shop0.Buy.gold.Click", "class Close", "observer Shop0.Close..Click"], seen);
        Assert.Equal("sold out", game.Runtime.Log.Entries().Single(e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void The_first_event_of_a_class_makes_its_dispatcher_with_the_observer_then_in_force()
    {
        using var game = new Game();
        var early = new List<string>();
        InputManager.OnEveryEventDispatch = (key, _) => early.Add(key);
        InputUIEventProxy.DispatchOnClickEvent("Shop0", "Buy", null);
        // This observer would throw if it were called. The second click still reaches the first
        // one, because the dispatcher keeps the observer it was given when made.
        InputManager.OnEveryEventDispatch = (_, _) => throw new InvalidOperationException("not handed to dispatchers made before");
        InputUIEventProxy.DispatchOnClickEvent("Shop0", "Buy", null);
        Assert.Equal(["Shop0.Buy..Click", "Shop0.Buy..Click"], early);

        Assert.Equal("InputUIOnClickEvent Dispatcher has exist!",
            Assert.Throws<InvalidOperationException>(() => InputManager.LoadDispatcher("InputUIOnClickEvent")).Message);
        // A class can have one dispatcher at a time, so the old one must go before LoadDispatcher
        // succeeds again. The new one has an observer from the start.
        InputManager.RemoveDispatcher("InputUIOnClickEvent");
        Assert.NotNull(InputManager.LoadDispatcher("InputUIOnClickEvent").m_OnAllEventDispatch);
    }

    [Theory]
    [InlineData("IInputDispatcher", "IInputDispatcher is not IInputDispatcher subclass!")]
    [InlineData("UIBase", "UIBase is not an input event class!")]
    [InlineData("NoSuchEvent", "NoSuchEvent is not an input event class!")]
    public void Only_event_classes_get_a_dispatcher_by_name(string name, string error)
    {
        using var game = new Game();
        Assert.Equal(error, Assert.Throws<InvalidOperationException>(() => InputManager.GetDispatcher(name)).Message);
    }

    [Fact]
    public void An_operation_event_class_of_any_assembly_is_found_by_its_name()
    {
        using var game = new Game();
        var heard = 0;
        // Shake is nested in this test class, yet its bare name is enough. A listener added by
        // name receives the base type and has to cast.
        InputManager.AddListener("Shake", "strong", e => heard += ((Shake)e).Strength);
        InputManager.Dispatch("Shake", new Shake { Strength = 3 });
        Assert.Equal(3, heard);
    }

    [Fact]
    public void A_handler_added_without_its_class_is_added_once_and_removed_by_itself()
    {
        using var game = new Game();
        var heard = 0;
        InputEventHandle<IInputEventBase> handler = _ => heard++;
        var name = nameof(InputUIOnClickEvent);
        var key = InputUIOnClickEvent.GetEventKey("Shop0", "Buy", "");
        InputManager.AddListener(name, key, handler);
        // The refused second add leaves the first in place, so the click below is heard once and a
        // single removal silences it.
        Assert.Throws<ArgumentException>(() => InputManager.AddListener(name, key, handler));
        InputManager.Dispatch(Click("Shop0", "Buy"));
        InputManager.RemoveListener(name, key, handler);
        InputManager.Dispatch(Click("Shop0", "Buy"));
        Assert.Equal(1, heard);
        Assert.Equal("RemoveListener Exception: dont find Listener Hash ! eventKey: ->" + key + "<-",
            Assert.Throws<InvalidOperationException>(() => InputManager.RemoveListener(name, key, handler)).Message);
        // The class name and the event's real type must agree, since the dispatcher casts the
        // event to its own class.
        Assert.Throws<InvalidCastException>(() => InputManager.Dispatch(name, new InputUIOnScrollEvent()));
    }

    [Fact]
    public void Nothing_is_dispatched_while_the_proxies_are_off()
    {
        using var game = new Game();
        var heard = 0;
        // Set before the first dispatch, because a dispatcher takes over the observer in force
        // when it is made.
        InputManager.OnEveryEventDispatch = (_, _) => heard++;
        IInputProxyBase.IsActive = false;
        InputUIEventProxy.DispatchOnClickEvent("Shop0", "Buy", "");
        InputUIEventProxy.DispatchLongPressEvent("Shop0", "Buy", "", InputUIEventType.PressDown);
        InputUIEventProxy.DispatchScrollEvent("Shop0", "List", "", Vector2.One);
        InputOperationEventProxy.DispatchInputOperationEvent(new Shake(), "Shake");
        // The switch is static and shared by the proxies. The one click after it proves that the
        // silence came from the switch and not from a missing observer.
        IInputProxyBase.IsActive = true;
        InputUIEventProxy.DispatchOnClickEvent("Shop0", "Buy", "");
        Assert.Equal(1, heard);
    }

    [Fact]
    public void An_event_reads_back_from_its_own_text_with_its_kind_by_name()
    {
        using var game = new Game();
        var drag = new InputUIOnDragEvent { m_name = "Map0", m_compName = "Pages", m_pram = "2", m_dragPosition = new(12.5f, -3), m_delta = new(1, 2) };
        var text = drag.Serialize();
        // The kind is written as the name "Drag", not as a number.
        Assert.Contains("\"m_type\":\"Drag\"", text);
        var back = Assert.IsType<InputUIOnDragEvent>(drag.Analysis(text));
        Assert.Equal((drag.m_dragPosition, drag.m_delta, drag.EventKey), (back.m_dragPosition, back.m_delta, back.EventKey));
        Assert.Equal("Map0.Pages.2.Drag", back.EventKey);
    }

    [Fact]
    public void Creators_run_each_frame_from_the_application_loop_and_one_that_throws_is_logged()
    {
        using var game = new Game { ExpectedErrors = 1 };
        new Node("[ApplicationManager]").Add<ApplicationManager>();
        var shakes = new List<int>();
        InputManager.AddListener<Shake>("strong", e => shakes.Add(e.Strength));
        // Added ahead of Shaker, so its throw in the first frame comes before Shaker's turn. Two
        // shakes in two frames show that neither that frame nor the next one was lost.
        InputOperationEventProxy.s_creates.Add(new Failing());
        InputOperationEventProxy.s_creates.Add(new Shaker());
        InputManager.Init();
        game.Frames(2);
        Assert.Equal([2, 2], shakes);
    }

    public sealed class Shake : IInputOperationEventBase
    {
        public int Strength;

        /// <summary>
        /// A constant key, so a listener on "strong" hears a Shake of whatever strength.
        /// </summary>
        public override string GetEventKey() => "strong";
    }

    sealed class Shaker : IInputOperationEventCreater
    {
        public void EventTriggerLogic() => InputOperationEventProxy.DispatchInputOperationEvent(new Shake { Strength = 2 }, nameof(Shake));
    }

    sealed class Failing : IInputOperationEventCreater
    {
        int calls;

        public void EventTriggerLogic()
        {
            // Throws on the first call alone, which keeps the log at the one expected error over
            // two frames.
            if (calls++ == 0)
                throw new InvalidOperationException("first frame");
        }
    }
}
