namespace Marzipop.Board;

/// <summary>The kind of a frame piece: an inner corner, a half of an edge, or an outer corner.</summary>
public enum CornerType
{
    Interior = 0,
    Line = 1,
    OutSide = 2,
}
