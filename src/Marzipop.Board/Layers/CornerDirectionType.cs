namespace Marzipop.Board;

/// <summary>Which way a frame piece faces; it also indexes the frame's sprite arrays.</summary>
public enum CornerDirectionType
{
    Left = 0,
    Top = 1,
    Right = 2,
    Bot = 3,
}
