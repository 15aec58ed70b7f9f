namespace Marzipop.Framework;

/// <summary>A press, release or long press from a <see cref="LongPressAcceptor"/>.</summary>
public delegate void InputUIEventLongPressCallBack(InputUIEventType type);
