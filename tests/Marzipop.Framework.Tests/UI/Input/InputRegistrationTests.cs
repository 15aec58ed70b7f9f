/*
 * Checks the listener records that tie a window's controls to input events. A record joins an
 * event key, such as "Shop0.Buy.gold.Click", to a handler, and for presses and drags also to the
 * acceptor on the node. Shop builds the window, and the Stage helpers tap, hold and drag on it.
 * Removed records go back to a pool for reuse, so several tests look at which object comes back.
 */
namespace Marzipop.Framework.Tests;

public class InputRegistrationTests
{
    /// <summary>A window "Shop" numbered 0, with a Buy button and a Gift box that takes long presses and drags.</summary>
    static UIBase Shop(out Node buy, out Node gift)
    {
        var screen = Stage.Make();
        var window = new Node("Shop", screen);
        window.MakeRect().Fill();
        buy = Stage.Box(window, "Buy", new(200, 100), new(0, 200));
        buy.Add<Button>();
        gift = Stage.Box(window, "Gift", new(200, 200), new(0, -200));
        gift.Add<LongPressAcceptor>();
        gift.Add<DragAcceptor>();
        var shop = window.Add<UIBase>();
        // The window finds its children by name in this list, and Init(0) adds the number that
        // turns "Shop" into the key "Shop0".
        shop.m_objectList.AddRange([buy, gift]);
        shop.Init(0);
        return shop;
    }

    static readonly Vector2 BuyAt = Stage.Centre + new Vector2(0, 200);
    static readonly Vector2 GiftAt = Stage.Centre - new Vector2(0, 200);

    [Fact]
    public void A_click_registration_hears_its_own_button_until_it_is_removed_and_its_record_is_reused()
    {
        using var game = new Game();
        var shop = Shop(out _, out _);
        var keys = new List<string>();
        // Kept in a variable because adding, finding and removing must all be given the same
        // delegate.
        InputEventHandle<InputUIOnClickEvent> onBuy = e => keys.Add(e.EventKey);
        shop.AddOnClickListener("Buy", onBuy, "gold");
        game.Frames();
        game.Tap(BuyAt);
        // Gift has no click registration, so this tap must add nothing to the list.
        game.Tap(GiftAt);
        Assert.Equal(["Shop0.Buy.gold.Click"], keys);

        var record = shop.GetClickRegisterInfo("Buy", onBuy, "gold");
        Assert.Equal("GetClickRegisterInfo Exception not find RegisterInfo by Buy parm silver",
            Assert.Throws<InvalidOperationException>(() => shop.GetClickRegisterInfo("Buy", onBuy, "silver")).Message);
        shop.RemoveOnClickListener("Buy", onBuy, "gold");
        game.Tap(BuyAt);
        Assert.Single(keys);

        shop.AddOnClickListener("Buy", onBuy, "gold");
        // Adding again after a removal takes the pooled record, hence the same object as before.
        Assert.Same(record, shop.GetClickRegisterInfo("Buy", onBuy, "gold"));
        shop.RemoveAllListener();
        game.Tap(BuyAt);
        Assert.Single(keys);
    }

    [Theory]
    [InlineData(1.1, "PressDown LongPress PressUp")]
    [InlineData(0.5, "PressDown PressUp")]
    public void A_press_held_past_the_long_press_time_fires_one_long_press_between_its_press_and_release(double held, string expected)
    {
        using var game = new Game();
        var shop = Shop(out _, out var gift);
        var seen = new List<string>();
        var record = InputUIEventProxy.GetLongPressListener(gift.Get<LongPressAcceptor>()!, shop.UIEventKey, "Gift", "", e =>
        {
            Assert.Equal("Shop0.Gift..LongPress", e.EventKey);
            seen.Add(e.m_type.ToString());
        });
        record.AddListener();
        game.Frames();
        game.Down(GiftAt);
        // 1.1 seconds is 66 frames and 0.5 is 30, on either side of the long press time.
        game.Frames((int)(held * 60));
        game.Up(GiftAt);
        // Waits well past the long press time, so a timer left running after the release would
        // show up as an extra event.
        game.Frames(90);
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_long_press_box_hidden_while_held_lets_go_and_fires_no_long_press_when_shown_again()
    {
        using var game = new Game();
        var shop = Shop(out _, out var gift);
        var seen = new List<InputUIEventType>();
        var acceptor = gift.Get<LongPressAcceptor>()!;
        acceptor.OnLongPress += seen.Add;
        game.Frames();
        game.Down(GiftAt);
        // Hidden and shown with no frame between. PressUp must therefore come from the hiding, as
        // the finger is never lifted, and the 90 frames prove that the press does not resume.
        gift.Hide();
        gift.Show();
        game.Frames(90);
        Assert.Equal([InputUIEventType.PressDown, InputUIEventType.PressUp], seen);
    }

    [Fact]
    public void A_drag_on_the_box_becomes_begin_step_and_end_events_with_where_the_finger_is()
    {
        using var game = new Game();
        var shop = Shop(out _, out var gift);
        var acceptor = gift.Get<DragAcceptor>()!;
        var seen = new List<string>();
        InputUIEventProxy.GetOnBeginDragListener(acceptor, shop.UIEventKey, "Gift", "", e => seen.Add($"{e.m_type} {e.m_dragPosition.Y}")).AddListener();
        InputUIEventProxy.GetOnDragListener(acceptor, shop.UIEventKey, "Gift", "", e => seen.Add($"{e.m_type} {e.m_dragPosition.Y} by {e.m_delta.Y}")).AddListener();
        var end = InputUIEventProxy.GetOnEndDragListener(acceptor, shop.UIEventKey, "Gift", "", e => seen.Add($"{e.m_type} {e.m_dragPosition.Y}"));
        end.AddListener();
        game.Frames();
        game.Down(GiftAt);
        // Gift's centre is at y 440. The first move, to 460, yields both BeginDrag and a Drag by
        // 20; the second, to 490, yields a Drag by 30.
        game.Move(GiftAt + new Vector2(0, 20));
        game.Move(GiftAt + new Vector2(0, 50));
        game.Up(GiftAt + new Vector2(0, 50));
        Assert.Equal(["BeginDrag 460", "Drag 460 by 20", "Drag 490 by 30", "EndDrag 490"], seen);

        end.RemoveListener();
        // The end record was the only handler there, so its removal leaves the delegate null.
        Assert.Null(acceptor.m_OnEndDrag);
    }

    [Fact]
    public void A_scroll_registration_listens_as_soon_as_it_is_made()
    {
        using var game = new Game();
        var at = new List<Vector2>();
        // Unlike the long press and drag records above, this one gets no AddListener call. It
        // needs no node either, since the key alone connects it to the dispatch.
        var record = InputUIEventProxy.GetOnScrollListener("Map0", "Pages", e => at.Add(e.m_pos));
        InputUIEventProxy.DispatchScrollEvent("Map0", "Pages", "", new(0, 3));
        record.RemoveListener();
        InputUIEventProxy.DispatchScrollEvent("Map0", "Pages", "", new(0, 4));
        Assert.Equal([new Vector2(0, 3)], at);
    }

    [Fact]
    public void A_record_given_back_twice_is_pooled_once_so_two_windows_never_share_it()
    {
        using var game = new Game();
        var record = InputUIEventProxy.GetOnScrollListener("Map0", "Pages", _ => { });
        record.RemoveListener();
        // If the second call pooled the record again, the next two requests would both receive it,
        // and the listener for Map1 would overwrite the one for Map0.
        record.RemoveListener();
        var first = InputUIEventProxy.GetOnScrollListener("Map0", "Pages", _ => { });
        var second = InputUIEventProxy.GetOnScrollListener("Map1", "Pages", _ => { });
        Assert.Same(record, first);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void GetRegister_tells_whether_a_key_is_still_free()
    {
        using var game = new Game();
        var shop = Shop(out _, out _);
        var taken = InputUIEventProxy.GetOnScrollListener("Map0", "Pages", _ => { });
        // False means that a record in the list already has the key, true that the key is free.
        Assert.False(shop.GetRegister([taken], taken.eventKey));
        Assert.True(shop.GetRegister([taken], "Map0.Other..Scroll"));
    }
}
