/*
 * Links interface input to window handlers through string keys. A listener method takes a record
 * from a pool, gives it a key and a handler, and stores in it a closure that dispatches an event
 * built from the same window, component and parameter. Calling AddListener on the record is left
 * to the caller, except for scroll records, which are returned already listening. When a closure
 * or a public dispatch method runs, it builds a fresh event and passes it to InputManager. Whether
 * the proxy is active is checked at each dispatch, not at registration.
 */
namespace Marzipop.Framework;

/// <summary>
/// Makes the registration records that windows keep, each hooked to its pointer source and keyed for exactly the
/// events that source produces, and turns the sources' callbacks into keyed events.
/// </summary>
public sealed class InputUIEventProxy : IInputProxyBase
{
    InputUIEventProxy() { }

    public static InputButtonClickRegisterInfo GetOnClickListener(Button button, string windowName, string compName, string? pram, InputEventHandle<InputUIOnClickEvent> callback)
    {
        var record = Take<InputButtonClickRegisterInfo, InputUIOnClickEvent>(windowName, compName, pram, callback);
        record.m_button = button;
        // The closure captures the same three values that made the record's key, so the two still
        // agree if the window's key changes later.
        record.m_OnClick = () => DispatchOnClickEvent(windowName, compName, pram);
        return record;
    }

    public static InputlongPressRegisterInfo GetLongPressListener(LongPressAcceptor acceptor, string windowName, string compName, string? pram, InputEventHandle<InputUILongPressEvent> callback)
    {
        var record = Take<InputlongPressRegisterInfo, InputUILongPressEvent>(windowName, compName, pram, callback);
        record.m_acceptor = acceptor;
        // The acceptor reports presses, releases and long presses through this one callback, so
        // the kind arrives as an argument, while the key was already fixed by Take.
        record.m_OnLongPress = type => DispatchLongPressEvent(windowName, compName, pram, type);
        return record;
    }

    public static InputBeginDragRegisterInfo GetOnBeginDragListener(DragAcceptor acceptor, string windowName, string compName, string? pram, InputEventHandle<InputUIOnBeginDragEvent> callback) =>
        DragListener<InputBeginDragRegisterInfo, InputUIOnBeginDragEvent>(acceptor, windowName, compName, pram, callback, (record, source) => record.m_OnBeginDrag = source);

    public static InputDragRegisterInfo GetOnDragListener(DragAcceptor acceptor, string windowName, string compName, string? pram, InputEventHandle<InputUIOnDragEvent> callback) =>
        DragListener<InputDragRegisterInfo, InputUIOnDragEvent>(acceptor, windowName, compName, pram, callback, (record, source) => record.m_OnDrag = source);

    public static InputEndDragRegisterInfo GetOnEndDragListener(DragAcceptor acceptor, string windowName, string compName, string? pram, InputEventHandle<InputUIOnEndDragEvent> callback) =>
        DragListener<InputEndDragRegisterInfo, InputUIOnEndDragEvent>(acceptor, windowName, compName, pram, callback, (record, source) => record.m_OnEndDrag = source);

    /// <summary>
    /// Shared body of the three drag listeners. TEvent decides both the key and the event sent, and
    /// the source argument stores the closure in the record, because each record type keeps it in a
    /// field of a different name.
    /// </summary>
    static TRecord DragListener<TRecord, TEvent>(DragAcceptor acceptor, string windowName, string compName, string? pram, InputEventHandle<TEvent> callback, Action<TRecord, InputUIEventDragCallBack> source)
        where TRecord : InputDragRegisterInfoBase<TEvent>, new()
        where TEvent : InputUIDragEventBase, new()
    {
        var record = Take<TRecord, TEvent>(windowName, compName, pram, callback);
        record.m_acceptor = acceptor;
        source(record, pointer => DispatchDrag<TEvent>(windowName, compName, pram, pointer));
        return record;
    }

    /// <summary>The one record that is handed back already listening; scroll events have no pointer source here.</summary>
    public static InputEventRegisterInfo<InputUIOnScrollEvent> GetOnScrollListener(string windowName, string compName, InputEventHandle<InputUIOnScrollEvent> callback)
    {
        // The parameter is fixed to empty, so this record hears only scroll events dispatched with
        // a null or empty one: "Shop" and "List" listen on "Shop.List..Scroll", which an event
        // with parameter "x" ("Shop.List.x.Scroll") does not match.
        var record = Take<InputEventRegisterInfo<InputUIOnScrollEvent>, InputUIOnScrollEvent>(windowName, compName, "", callback);
        record.AddListener();
        return record;
    }

    // The key is the one the source's own events will carry, so a record hears exactly its source.
    static TRecord Take<TRecord, TEvent>(string windowName, string compName, string? pram, InputEventHandle<TEvent> callback)
        where TRecord : InputEventRegisterInfo<TEvent>, new()
        where TEvent : InputUIEventBase, new()
    {
        // Key and handler are written on each take, since a pooled record may have served another
        // component. The source and its closure are not set here, so each caller with a pointer
        // source must fill them in before the record listens.
        var record = HeapObjectPool<TRecord>.GetObject();
        record.eventKey = Make<TEvent>(windowName, compName, pram).EventKey;
        record.callBack = callback;
        return record;
    }

    public static void DispatchOnClickEvent(string windowName, string compName, string? pram)
    {
        if (IsActive)
            Send(Make<InputUIOnClickEvent>(windowName, compName, pram));
    }

    public static void DispatchLongPressEvent(string windowName, string compName, string? pram, InputUIEventType type)
    {
        if (!IsActive)
            return;
        var inputEvent = Make<InputUILongPressEvent>(windowName, compName, pram);
        // Changing the kind after Make leaves the key alone, because InputUILongPressEvent builds
        // its key with LongPress whatever m_type holds. A PressDown on "Shop" and "Buy" therefore
        // still goes out as "Shop.Buy..LongPress", and the handler reads m_type to tell it apart.
        inputEvent.m_type = type;
        Send(inputEvent);
    }

    public static void DispatchScrollEvent(string windowName, string compName, string? pram, Vector2 position)
    {
        if (!IsActive)
            return;
        var inputEvent = Make<InputUIOnScrollEvent>(windowName, compName, pram);
        inputEvent.m_pos = position;
        Send(inputEvent);
    }

    public static void DispatchBeginDragEvent(string windowName, string compName, string? pram, PointerEvent pointer) =>
        DispatchDrag<InputUIOnBeginDragEvent>(windowName, compName, pram, pointer);

    public static void DispatchDragEvent(string windowName, string compName, string? pram, PointerEvent pointer) =>
        DispatchDrag<InputUIOnDragEvent>(windowName, compName, pram, pointer);

    public static void DispatchEndDragEvent(string windowName, string compName, string? pram, PointerEvent pointer) =>
        DispatchDrag<InputUIOnEndDragEvent>(windowName, compName, pram, pointer);

    static void DispatchDrag<T>(string windowName, string compName, string? pram, PointerEvent pointer) where T : InputUIDragEventBase, new()
    {
        if (!IsActive)
            return;
        var inputEvent = Make<T>(windowName, compName, pram);
        // Position and delta are copied out of the pointer now, so a handler reads the values of
        // this drag step.
        inputEvent.m_dragPosition = pointer.Position;
        inputEvent.m_delta = pointer.Delta;
        Send(inputEvent);
    }

    /// <summary>
    /// Builds the event for both registration and dispatch, which keeps the two keys equal. T's
    /// constructor sets the kind, and a null parameter becomes empty, which gives the same key text
    /// as null does: "Shop.Buy..Click" either way.
    /// </summary>
    static T Make<T>(string windowName, string compName, string? pram) where T : InputUIEventBase, new()
    {
        var inputEvent = new T();
        // Reset comes before the assignments, so that it cannot wipe the names just set.
        inputEvent.Reset();
        inputEvent.m_name = windowName;
        inputEvent.m_compName = compName;
        inputEvent.m_pram = pram ?? "";
        return inputEvent;
    }

    // Dispatched under the class's name, as a dispatcher made by name would be found.
    static void Send(InputUIEventBase inputEvent) => InputManager.Dispatch(inputEvent.GetType().Name, inputEvent);
}
