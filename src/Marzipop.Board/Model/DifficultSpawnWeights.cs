namespace Marzipop.Board;

/// <summary>
/// The spawn weights that replace a hard level's own after the player has lost it: by the number of candy keys the
/// level spawns, and by one, two, or three and more losses. The i-th weight goes to the i-th key in file order.
/// </summary>
static class DifficultSpawnWeights
{
    static readonly Dictionary<int, int[][]> ByKeyCount = new()
    {
        [4] = [[120, 120, 80, 80], [145, 145, 50, 50], [155, 155, 55, 55]],
        [5] = [[150, 150, 150, 50, 50], [130, 130, 130, 55, 55], [160, 160, 100, 40, 40]],
        [6] = [[115, 115, 115, 80, 80, 80], [150, 150, 150, 60, 60, 60], [160, 160, 160, 40, 40, 40]],
    };

    /// <summary>The weights for this many keys and losses, or null when the level's own stay.</summary>
    public static int[]? For(int keyCount, int loseNum) =>
        loseNum >= 1 && ByKeyCount.TryGetValue(keyCount, out var lists) ? lists[Math.Min(loseNum, lists.Length) - 1] : null;
}
