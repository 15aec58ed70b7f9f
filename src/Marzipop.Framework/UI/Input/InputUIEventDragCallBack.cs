namespace Marzipop.Framework;

/// <summary>A drag step from a <see cref="DragAcceptor"/>, with the pointer's state.</summary>
public delegate void InputUIEventDragCallBack(PointerEvent pointer);
