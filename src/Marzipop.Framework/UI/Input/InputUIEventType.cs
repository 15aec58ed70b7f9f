namespace Marzipop.Framework;

/// <summary>What happened to a window's component; the name is part of the event key.</summary>
public enum InputUIEventType
{
    Click = 0,
    Scroll = 1,
    PressDown = 2,
    PressUp = 3,
    LongPress = 4,
    BeginDrag = 5,
    Drag = 6,
    EndDrag = 7,
}
