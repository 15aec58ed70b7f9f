namespace Marzipop.Board;

/// <summary>The board's size, which the level file sets before any grid is built, and the swap speed.</summary>
public sealed class DataManage
{
    /// <summary>The size of a board that no level has set yet.</summary>
    public const int DefaultSize = 9;

    public static DataManage Instance => Runtime.Current.Service<DataManage>();

    /// <summary>Board width in columns.</summary>
    public static int GribWidth
    {
        get => Instance.width;
        set => Instance.width = value;
    }

    /// <summary>Board height in rows.</summary>
    public static int GribHeight
    {
        get => Instance.height;
        set => Instance.height = value;
    }

    /// <summary>The level picked on the hub's map buttons; the board itself never reads it.</summary>
    public static int iSelectLevel
    {
        get => Instance.selectLevel;
        set => Instance.selectLevel = value;
    }

    /// <summary>Board width and height, for the board's own lookups, which are too many to find the instance each time.</summary>
    public int Width => width;

    public int Height => height;

    /// <summary>Seconds per world unit of a swap move.</summary>
    public float fSpeed { get; set; } = 0.18f;

    int width = DefaultSize;
    int height = DefaultSize;
    int selectLevel = 1;

    public static bool GetIsLocalData() => false;
}
