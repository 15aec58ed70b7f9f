namespace Marzipop.Board;

// The key of a new piece: a column's reserved key, the fish rule of fish levels, else a weighted draw that avoids
// the keys which would complete a line or a square where the piece lands.
public sealed partial class CandyManage
{
    /// <summary>The level type whose target is fish.</summary>
    const int FishLevel = 7;

    /// <summary>The function codes of a fish box with a fish and of an empty one.</summary>
    const int FishBox = 4, EmptyFishBox = 5;

    /// <summary>The running weight sum of the last draw.</summary>
    public int _keyValue { get; private set; }

    /// <summary>The total weight of the last draw.</summary>
    public int _iCount { get; private set; }

    /// <summary>The number drawn in the last draw.</summary>
    public int _index { get; private set; }

    /// <summary>The weights left for the current draw.</summary>
    public List<LevelObject> gemSpawnChance { get; } = [];

    /// <summary>Keys that the landing cell's neighbours exclude from the current draw.</summary>
    public List<string> outKey { get; } = [];

    /// <summary>How many empty fish boxes the fish rule has spawned in a row; it carries over between levels.</summary>
    public int noFishBox { get; set; }

    /// <summary>
    /// A key for a new piece. For a refill (<paramref name="col"/> given) the column's reserved key comes first, then
    /// the fish rule; with a landing cell the keys that would complete a shape there are left out, as are those in
    /// <paramref name="candyKey"/>. When nothing is left the level's first key is answered.
    /// </summary>
    public string GetRandomCandy(List<string>? candyKey, int row, int col)
    {
        var levels = LevelManage.Instance;
        if (col != -1)
        {
            var reserved = Board.GetYuliuKey(col);
            if (reserved != LevelManage.NoKey)
                return reserved;
            if (levels.iLevelType == FishLevel && FishRule() is { } fish)
                return fish;
        }
        gemSpawnChance.Clear();
        outKey.Clear();
        if (row != -1 && col != -1)
            CollectOutKeys(row, col);
        foreach (var spawn in levels.gemSpawnChance)
            if (candyKey?.Contains(spawn.key) != true && !outKey.Contains(spawn.key))
                gemSpawnChance.Add(spawn);
        _iCount = 0;
        foreach (var spawn in gemSpawnChance)
            _iCount += spawn.value;
        _index = _iCount > 0 ? Chance.Rules.Range(0, _iCount) : 0;
        _keyValue = 0;
        foreach (var spawn in gemSpawnChance)
        {
            _keyValue += spawn.value;
            if (_index < _keyValue)
                return spawn.key;
        }
        if (gemSpawnChance.Count > 0)
            return gemSpawnChance[0].key;
        return levels.gemSpawnChance.Count > 0 ? levels.gemSpawnChance[0].key : LevelManage.NoKey;
    }

    /// <summary>
    /// On a fish level, while the board holds fewer fish than are still wanted and no more boxes than that, the
    /// refill brings boxes, and never two empty ones in a row. Null lets the ordinary draw go on.
    /// </summary>
    string? FishRule()
    {
        int fish = 0, boxes = 0;
        var board = Board;
        foreach (var (row, col) in GameManage.Cells())
            if (board.GetCandy(row, col) is { } piece && piece.iFuction is FishBox or EmptyFishBox)
            {
                boxes++;
                if (piece.iFuction == FishBox)
                    fish++;
            }
        var need = board.GetTarget7();
        if (fish == need || boxes > need)
            return null;
        if (noFishBox == 1)
        {
            noFishBox = 0;
            return Percent() <= 49 ? "YU2" : "YU3";
        }
        if (fish > need)
            return null;
        if (Percent() <= 49)
        {
            noFishBox++;
            return Percent() <= 49 ? "YU6" : "YU5";
        }
        noFishBox = 0;
        return Percent() <= 49 ? "YU3" : "YU2";
    }

    static int Percent() => Chance.Rules.Range(0, 100);

    void CollectOutKeys(int row, int col)
    {
        Exclude(GetLeft(row, col));
        Exclude(GetRight(row, col));
        Exclude(GetUp(row, col));
        Exclude(GetDown(row, col));
        Exclude(GetLeftUP(row, col));
        Exclude(GetRightUP(row, col));
        Exclude(GetLeftDown(row, col));
        Exclude(GetRightDown(row, col));
        Exclude(GetLeftRight(row, col));
        Exclude(GetUpDown(row, col));
    }

    void Exclude(string key)
    {
        if (key.Length > 0)
            outKey.Add(key);
    }

    public string GetLeft(int row, int col) => Shared(row, col - 1, row, col - 2);
    public string GetRight(int row, int col) => Shared(row, col + 1, row, col + 2);
    public string GetUp(int row, int col) => Shared(row + 1, col, row + 2, col);
    public string GetDown(int row, int col) => Shared(row - 1, col, row - 2, col);
    public string GetLeftUP(int row, int col) => Shared(row, col - 1, row + 1, col, row + 1, col - 1);
    public string GetRightUP(int row, int col) => Shared(row, col + 1, row + 1, col, row + 1, col + 1);
    public string GetLeftDown(int row, int col) => Shared(row, col - 1, row - 1, col, row - 1, col - 1);
    public string GetRightDown(int row, int col) => Shared(row, col + 1, row - 1, col, row - 1, col + 1);
    public string GetLeftRight(int row, int col) => Shared(row, col - 1, row, col + 1);
    public string GetUpDown(int row, int col) => Shared(row - 1, col, row + 1, col);

    /// <summary>The key that the pieces in two cells share, idle or not; empty when a cell is empty or they differ.</summary>
    static string Shared(int r1, int c1, int r2, int c2)
    {
        var board = Board;
        if (board.GetCandy(r1, c1) is not { } a || board.GetCandy(r2, c2) is not { } b || a.key != b.key)
            return "";
        return a.key;
    }

    /// <summary>The key that the pieces in three cells share; empty otherwise.</summary>
    static string Shared(int r1, int c1, int r2, int c2, int r3, int c3)
    {
        var key = Shared(r1, c1, r2, c2);
        return key.Length > 0 && Board.GetCandy(r3, c3)?.key == key ? key : "";
    }

    /// <summary>The most common key among the pieces that may match, are idle and that specials may hit; "A" when there is none.</summary>
    public string GetRandomCandy2()
    {
        var board = Board;
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var (row, col) in GameManage.Cells())
            if (board.GetCandy(row, col) is { } piece && piece.isCanMatchRemove() && piece.GetIsNone() && piece.RemoveBySkill())
            {
                if (!counts.TryGetValue(piece.key, out var count))
                    order.Add(piece.key);
                counts[piece.key] = count + 1;
            }
        var best = "A";
        var most = 0;
        foreach (var key in order)
            if (counts[key] > most)
                (best, most) = (key, counts[key]);
        return best;
    }
}
