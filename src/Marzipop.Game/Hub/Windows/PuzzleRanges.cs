namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The levels of each gallery picture: 20 a picture up to level 100, 40 up to 300, then 100. Indexes are 0-based;
/// a picture's number is its index + 1.
/// </summary>
public static class PuzzleRanges
{
    /// <summary>Pictures in the gallery, one caption each.</summary>
    public const int Pictures = 22;

    public static (int First, int Last) Levels(int index) => index switch
    {
        < 5 => (20 * index + 1, 20 * index + 20),
        < 10 => (40 * index - 99, 40 * index - 60),
        _ => (100 * index - 699, 100 * index - 600),
    };

    /// <summary>The picture whose range holds the next level after <paramref name="passed"/>.</summary>
    public static int Current(int passed) => passed switch
    {
        < 100 => passed / 20,
        < 300 => (passed - 100) / 40 + 5,
        _ => (passed - 300) / 100 + 10,
    };
}
