/*
 * Chooses the axis a MapScrollView scrolls along, vertical unless set.
 */
namespace Marzipop.Framework;

public enum ScrollDirection
{
    Vertical = 0,
    Horizontal = 1,
}
