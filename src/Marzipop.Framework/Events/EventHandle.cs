namespace Marzipop.Framework;

/// <summary>A handler of a global event, given the event's arguments (often none).</summary>
public delegate void EventHandle(params object[] args);
