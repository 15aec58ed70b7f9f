using System.Globalization;

namespace Marzipop.Board;

public partial class GameManage
{
    /// <summary>The local position of a cell's centre: columns centred on x = 0, row 0 one cell above the origin.</summary>
    public static Vector3 GetPositionByRowCol(int row, int col) =>
        new((col + 0.5f) * CellSize - DataManage.GribWidth * 0.5f * CellSize, (row + 1) * CellSize, 0);

    /// <summary>The level's portal code of a cell; null outside the board.</summary>
    public string? GetChuanSong(int row, int col)
    {
        var codes = LevelManage.Instance.chuansong;
        return Inside(codes, row, col) ? codes[row, col] : null;
    }

    /// <summary>The portal mouth numbered <paramref name="index"/>, the lowest (then leftmost) first; (−1, −1) when there is none.</summary>
    public (int row, int col) GetChuanSongOut(int index)
    {
        var number = index.ToString(CultureInfo.InvariantCulture);
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                if (GetChuanSong(row, col)?.Split('#') is ["B", var n, ..] && n == number)
                    return (row, col);
        return (-1, -1);
    }

    /// <summary>A random plain piece, neither special nor covered, for the level screen to put a special on; null when there is none.</summary>
    public Candy? GetNoneCandy()
    {
        var plain = new List<Candy>();
        foreach (var (row, col) in Cells())
            if (GetCandy(row, col) is { candyType: <= Candy.LastColour, nowSkillType: SkillType.None } candy && GetTop(row, col) is null)
                plain.Add(candy);
        return plain.Count == 0 ? null : plain[Chance.Rules.Range(0, plain.Count)];
    }

    /// <summary>
    /// The board is quiet: the gate is open and every piece is idle, or with <paramref name="shake"/> every piece may
    /// be shaken loose. Empty cells count as quiet.
    /// </summary>
    public bool CheckNone(bool shake)
    {
        if (!IsGateOpen)
            return false;
        return shake ? AllPieces(static candy => candy.CheckShakeRemove()) : AllPieces(static candy => candy.GetIsNone());
    }

    /// <summary>No piece is being shaken loose.</summary>
    public bool CheckShake() => AllPieces(static candy => candy.state != CandyState.ShakeRemove);

    /// <summary>No piece is moving.</summary>
    public bool CheckMove() => AllPieces(static candy => candy.moveState == CandyMoveState.None);

    /// <summary>The pieces of the square of cells within <paramref name="index"/> of a cell, row by row from the lowest, each from the left.</summary>
    public List<Candy> GetRound(int row, int col, int index)
    {
        var round = new List<Candy>();
        for (var r = row - index; r <= row + index; r++)
            for (var c = col - index; c <= col + index; c++)
                if (GetCandy(r, c) is { } candy)
                    round.Add(candy);
        return round;
    }

    /// <summary>A new copy of a template, outside the pool.</summary>
    public static Node InstantiateGameObj(Template template) => template.Instantiate();

    /// <summary>Every cell of the board, row by row from row 0, each row from column 0.</summary>
    public static IEnumerable<(int row, int col)> Cells()
    {
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                yield return (row, col);
    }

    // Asked every frame, so it walks the grid without an enumerator, and its tests capture nothing.
    bool AllPieces(Func<Candy, bool> test)
    {
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                if (GetCandy(row, col) is { } candy && !test(candy))
                    return false;
        return true;
    }
}
