namespace Marzipop.Framework;

/// <summary>
/// Reports a press on this node, a long press once it has been held for <see cref="LongPressTime"/> seconds of game
/// time, and the release, which follows a long press too.
/// </summary>
public sealed class LongPressAcceptor : Component, IPointerDownHandler, IPointerUpHandler
{
    public float LongPressTime { get; set; } = 1;

    public float m_Timer;
    public bool isPress;
    public bool isDispatch;

    public InputUIEventLongPressCallBack? OnLongPress;

    public void OnPointerDown(PointerEvent e)
    {
        isPress = true;
        isDispatch = false;
        m_Timer = 0;
        OnLongPress?.Invoke(InputUIEventType.PressDown);
    }

    public void OnPointerUp(PointerEvent e) => Release();

    protected override void Update()
    {
        if (!isPress || isDispatch)
            return;
        m_Timer += Runtime.Time.Delta;
        if (m_Timer > LongPressTime)
        {
            isDispatch = true;
            OnLongPress?.Invoke(InputUIEventType.LongPress);
        }
    }

    // Hidden while held, it never hears the finger lift: it lets go now, so that showing it again cannot fire a
    // long press that nobody is holding.
    protected override void OnDisable()
    {
        if (isPress)
            Release();
    }

    void Release()
    {
        isPress = false;
        OnLongPress?.Invoke(InputUIEventType.PressUp);
    }
}
