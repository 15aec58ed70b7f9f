namespace Marzipop.Framework;

/// <summary>An observer of every event passing a dispatcher, given the event's key.</summary>
public delegate void InputEventCallBack(string eventName, IInputEventBase inputEvent);
