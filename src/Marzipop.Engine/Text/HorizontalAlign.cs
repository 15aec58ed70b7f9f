/*
 * Chooses which side of the layout box a line sits against.
 */
namespace Marzipop.Engine;

public enum HorizontalAlign
{
    Left,
    Centre,
    Right,
}
