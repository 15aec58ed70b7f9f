/*
 * Names where laid-out text sits in the height of its box.
 */
namespace Marzipop.Engine;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
