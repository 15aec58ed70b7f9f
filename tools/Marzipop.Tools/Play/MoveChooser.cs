using Marzipop.Board;

namespace Marzipop.Tools.Play;

/// <summary>
/// A decent player's choice of swap, one move ahead: it reads the board as it lies (never the spawns to come),
/// tries each swap the board allows, and prefers what serves the target, then what makes or combines specials, then
/// what clears most, low on the board, where the falls do more.
/// </summary>
sealed class MoveChooser(ulong seed)
{
    /// <summary>No candy of a colour, or one that cannot take part in a match.</summary>
    const int None = -1;

    // What a special or a combination is worth against one cleared cell.
    const float ColourBombMade = 14, WrappedMade = 9, StripedMade = 7, SquareMade = 5;
    const float BombWithBomb = 60, BombWithSpecial = 40, SpecialWithSpecial = 26, BombWithCandy = 16;
    /// <summary>Fewer bare cells than this left, and each one reached is worth the more.</summary>
    const float EndGameCells = 12;

    const float SpecialFired = 6, TargetPiece = 4, CoverHit = 4, ObstacleNear = 3, LowRow = 0.08f;

    readonly Chance chance = new(seed ^ 0x5eed_b07);
    int[,] types = new int[0, 0];
    int rows, cols, bareLeft;

    public readonly record struct Swap(int FromRow, int FromCol, int ToRow, int ToCol);

    /// <summary>The best swap on the board now, or null when the board offers none.</summary>
    public Swap? Choose(CandyGameManage board, Target target)
    {
        if (!board.ChekRemoveCandy() || board.canRemoveCandy.Count == 0)
            return null;
        Read(board);
        Swap? best = null;
        var bestValue = float.MinValue;
        foreach (var move in board.canRemoveCandy)
        {
            if (move is not [var a, var b, ..])
                continue;
            // A little noise, so that equal swaps are not always taken in board order.
            var value = Value(board, target, a, b) + chance.Range(0f, 0.5f);
            if (value > bestValue)
                (best, bestValue) = (new Swap(a.row, a.col, b.row, b.col), value);
        }
        return best;
    }

    void Read(CandyGameManage board)
    {
        rows = DataManage.GribHeight;
        cols = DataManage.GribWidth;
        if (types.GetLength(0) != rows || types.GetLength(1) != cols)
            types = new int[rows, cols];
        bareLeft = 0;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                types[r, c] = board.GetCandy(r, c) is { } candy && candy.candyType <= Candy.LastColour && candy.GetIsNone()
                    && candy.isCanMatchRemove() && board.GetFloor(r, c) is not null
                    ? candy.candyType
                    : None;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                if (!FloorManage.isNullGrid(r, c) && board.GetDown(r, c) is null)
                    bareLeft++;
    }

    float Value(CandyGameManage board, Target target, Candy a, Candy b)
    {
        var skillA = a.nowSkillType != SkillType.None || a.candyType == Candy.ColourBomb;
        var skillB = b.nowSkillType != SkillType.None || b.candyType == Candy.ColourBomb;
        bool bombA = a.candyType == Candy.ColourBomb, bombB = b.candyType == Candy.ColourBomb;
        if (bombA && bombB)
            return BombWithBomb;
        if (bombA || bombB)
            return (skillA && skillB ? BombWithSpecial : BombWithCandy) + ColourValue(board, target, bombA ? b : a);
        if (skillA && skillB)
            return SpecialWithSpecial + Around(board, target, a.row, a.col, 2);

        // Swap the two in the copy, measure what each lands in, and swap back.
        (types[a.row, a.col], types[b.row, b.col]) = (types[b.row, b.col], types[a.row, a.col]);
        var value = Lines(board, target, b.row, b.col) + Lines(board, target, a.row, a.col);
        (types[a.row, a.col], types[b.row, b.col]) = (types[b.row, b.col], types[a.row, a.col]);
        return value;
    }

    // The match a piece makes where it lands: its cells, and the special the shape leaves.
    float Lines(CandyGameManage board, Target target, int row, int col)
    {
        var type = types[row, col];
        if (type == None)
            return 0;
        int left = Run(row, col, 0, -1, type), right = Run(row, col, 0, 1, type);
        int down = Run(row, col, -1, 0, type), up = Run(row, col, 1, 0, type);
        int across = left + right + 1, along = down + up + 1;
        var value = 0f;
        int cream = 0, bare = 0;
        void Add(int r, int c)
        {
            value += Cell(board, target, r, c);
            if (board.GetDown(r, c) is not null)
                cream++;
            else
                bare++;
        }
        if (across >= 3)
            for (var c = col - left; c <= col + right; c++)
                Add(row, c);
        if (along >= 3)
            for (var r = row - down; r <= row + up; r++)
                if (r != row || across < 3)
                    Add(r, col);
        // Under-layers spread from a match that touches one to the bare cells of that match; the last few bare
        // cells are what the level waits for.
        if (target.UnderLayers && cream > 0)
            value += bare * TargetPiece * Math.Max(1f, EndGameCells / Math.Max(1, bareLeft));
        var special = 0f;
        if (across >= 5 || along >= 5)
            special = ColourBombMade;
        else if (across >= 3 && along >= 3)
            special = WrappedMade;
        else if (across == 4 || along == 4)
            special = StripedMade;
        else if (across < 3 && along < 3 && Square(row, col, type))
            special = SquareMade + Cell(board, target, row, col) * 4;
        // Where only specials reach the target, a special made near it is worth the more.
        // A line special blasts its whole row or column; which one the shape gives is not read here, so either counts.
        if (special > 0 && target.SpecialsOnly)
            special = special * 2 + TargetPiece * (special == StripedMade
                ? target.InLine(board, row, col, across: true, down: true)
                : target.Near(board, row, col));
        return value + special;
    }

    int Run(int row, int col, int dRow, int dCol, int type)
    {
        var length = 0;
        for (int r = row + dRow, c = col + dCol; r >= 0 && c >= 0 && r < rows && c < cols && types[r, c] == type; r += dRow, c += dCol)
            length++;
        return length;
    }

    bool Square(int row, int col, int type)
    {
        bool Is(int r, int c) => r >= 0 && c >= 0 && r < rows && c < cols && types[r, c] == type;
        foreach (var (dr, dc) in Corners)
            if (Is(row + dr, col) && Is(row, col + dc) && Is(row + dr, col + dc))
                return true;
        return false;
    }

    static readonly (int, int)[] Corners = [(1, 1), (1, -1), (-1, 1), (-1, -1)];
    static readonly (int, int)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    // One cleared cell: itself, the target it serves, what lies over and under it, and the obstacles beside it.
    float Cell(CandyGameManage board, Target target, int row, int col)
    {
        var value = 1 + (rows - row) * LowRow;
        if (board.GetCandy(row, col) is { } candy)
        {
            if (target.Wants(candy))
                value += TargetPiece;
            if (candy.nowSkillType != SkillType.None)
                value += SpecialFired + (target.SpecialsOnly ? TargetPiece * target.Reach(board, row, col, candy.nowSkillType) : 0);
        }
        if (board.GetTop(row, col) is not null)
            value += CoverHit + (target.Covers ? TargetPiece : 0);
        if (board.GetDown(row, col) is not null)
            value += 1;
        if (target.Hides(board, row, col))
            value += TargetPiece;
        foreach (var (dr, dc) in Sides)
            if (board.GetCandy(row + dr, col + dc) is { candyType: > Candy.ColourBomb } obstacle)
                value += ObstacleNear + (target.Serves(board, obstacle) ? TargetPiece : 0);
        value += target.BelowDrop(board, row, col) * TargetPiece;
        return value;
    }

    // A colour bomb clears every candy of the other's colour.
    float ColourValue(CandyGameManage board, Target target, Candy other)
    {
        var value = 0f;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                if (board.GetCandy(r, c) is { } candy && candy.candyType == other.candyType)
                    value += Cell(board, target, r, c);
        return value * 0.5f;
    }

    float Around(CandyGameManage board, Target target, int row, int col, int reach)
    {
        var value = 0f;
        for (var r = row - reach; r <= row + reach; r++)
            for (var c = col - reach; c <= col + reach; c++)
                if (r >= 0 && c >= 0 && r < rows && c < cols && board.GetCandy(r, c) is not null)
                    value += Cell(board, target, r, c);
        return value * 0.5f;
    }
}
