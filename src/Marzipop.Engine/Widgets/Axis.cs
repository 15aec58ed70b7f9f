/*
 * Tells GridLayout whether to fill along rows or down columns first.
 */
namespace Marzipop.Engine;

public enum Axis { Horizontal, Vertical }
