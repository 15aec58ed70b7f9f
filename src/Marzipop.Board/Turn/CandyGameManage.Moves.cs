namespace Marzipop.Board;

// The move search: every swap that would make something, found as lists of the pieces involved. The stalemate
// check and the hint run it; its lists are pooled, so that a search allocates nothing once warmed up.
public partial class CandyGameManage
{
    /// <summary>A board with no more movable candies than this is never declared stuck.</summary>
    const int FewestToBeStuck = 7;

    /// <summary>
    /// A swap that the search tries from a candy c1: m2 moves into m1's cell and then stands in a line with c1 and
    /// c2, or with c3 completes a 2×2 square. Offsets are (rows, columns) from c1.
    /// </summary>
    readonly record struct Pattern((int r, int c) M1, (int r, int c) M2, (int r, int c) C2, (int r, int c)? C3 = null);

    static readonly Pattern[] Patterns =
    [
        new((0, 1), (1, 1), (0, -1)),
        new((0, 1), (-1, 1), (0, -1)),
        new((0, 1), (0, 2), (0, -1)),
        new((0, -1), (1, -1), (0, 1)),
        new((0, -1), (-1, -1), (0, 1)),
        new((0, -1), (0, -2), (0, 1)),
        new((-1, 0), (-1, 1), (1, 0)),
        new((-1, 0), (-1, -1), (1, 0)),
        new((-1, 0), (-2, 0), (1, 0)),
        new((1, 0), (1, 1), (-1, 0)),
        new((1, 0), (1, -1), (-1, 0)),
        new((1, 0), (2, 0), (-1, 0)),
        new((0, 1), (1, 1), (0, 2)),
        new((0, 1), (-1, 1), (0, 2)),
        new((1, 0), (1, 1), (2, 0)),
        new((1, 0), (1, -1), (2, 0)),
        new((-1, 0), (-2, 0), (0, -1), (-1, -1)),
        new((-1, 0), (-1, 1), (0, -1), (-1, -1)),
        new((1, 0), (2, 0), (0, -1), (1, -1)),
        new((1, 0), (1, 1), (0, -1), (1, -1)),
        new((-1, 0), (-2, 0), (0, 1), (-1, 1)),
        new((-1, 0), (-1, -1), (0, 1), (-1, 1)),
        new((1, 0), (2, 0), (0, 1), (1, 1)),
        new((1, 0), (1, -1), (0, 1), (1, 1)),
    ];

    // Neighbours are tried right, left, up, down.
    static readonly (int r, int c)[] Sides = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    readonly List<List<Candy>> movePool = [];

    /// <summary>
    /// Finds every move: colour bombs first, then pairs of specials, then the lines and squares of plain candies.
    /// False means the board is stuck: no move, and more than a handful of candies that could be moved.
    /// </summary>
    public bool ChekRemoveCandy()
    {
        canRemoveCandy.Clear();
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (GetCandy(row, col) is { } candy)
                    CheckSkillC(candy);
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (GetCandy(row, col) is { } candy)
                    CheckSkill(candy);
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (GetCandy(row, col) is { } candy)
                    CandyCanRemove(candy);
        if (canRemoveCandy.Count > 0)
            return true;
        var movable = 0;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                if (GetCandy(row, col) is { candyType: <= Candy.ColourBomb } candy && candy.IsCanMove())
                    movable++;
        if (movable <= FewestToBeStuck)
            return true;
        Runtime.Log.Info("死局了");
        return false;
    }

    /// <summary>A movable colour bomb may be swapped with any idle, movable neighbour that is a candy or a bomb.</summary>
    public void CheckSkillC(Candy candy)
    {
        if (candy.candyType != Candy.ColourBomb || !candy.IsCanMove())
            return;
        foreach (var (r, c) in Sides)
            if (Near(candy, r, c, sameType: false) is { candyType: <= Candy.ColourBomb } other && other.IsCanMove())
                AddMove(other, candy);
    }

    /// <summary>A movable special may be swapped with any idle, movable neighbour that carries a special.</summary>
    public void CheckSkill(Candy candy)
    {
        if (candy.nowSkillType == SkillType.None || !candy.IsCanMove())
            return;
        foreach (var (r, c) in Sides)
            if (Near(candy, r, c, sameType: false) is { } other && other.nowSkillType != SkillType.None && other.IsCanMove())
                AddMove(other, candy);
    }

    /// <summary>Tries every line and square pattern around a candy that may match where it stands.</summary>
    public void CandyCanRemove(Candy candy)
    {
        if (candy.candyType > Candy.LastColour || !TopManage.Instance.CheckObjMatch(candy.row, candy.col))
            return;
        foreach (var pattern in Patterns)
        {
            var m1 = At(candy, pattern.M1, sameType: false);
            var m2 = At(candy, pattern.M2, sameType: true);
            var c2 = At(candy, pattern.C2, sameType: true);
            if (pattern.C3 is { } c3)
                CheckChangeMatchF(m1, m2, candy, c2, At(candy, c3, sameType: true));
            else
                CheckChangeMatch(m1, m2, candy, c2);
        }
    }

    /// <summary>Swapping m1 and m2 puts m2 in a line with c1 and c2.</summary>
    public void CheckChangeMatch(Candy? move1, Candy? move2, Candy? candy1, Candy? candy2)
    {
        if (CanSwapInto(move1, move2, candy1, candy2) && move1 is not null && move2 is not null)
            AddMove(move1, move2, candy1!, candy2!);
    }

    /// <summary>Swapping m1 and m2 makes m2 complete a 2×2 square with c1, c2 and c3.</summary>
    public void CheckChangeMatchF(Candy? move1, Candy? move2, Candy? candy1, Candy? candy2, Candy? candy3)
    {
        if (CanSwapInto(move1, move2, candy1, candy2) && candy3 is not null && candy3.candyType == move2!.candyType
            && TopManage.Instance.CheckObjMatch(candy3.row, candy3.col))
            AddMove(move1!, move2, candy1!, candy2!, candy3);
    }

    static bool CanSwapInto(Candy? m1, Candy? m2, Candy? c1, Candy? c2) =>
        m1 is not null && m2 is not null && c1 is not null && c2 is not null
        && m1.IsCanMove() && m1.IsCanChange() && m2.IsCanMove() && m2.IsCanChange()
        && m2.candyType == c1.candyType && c1.candyType == c2.candyType
        && TopManage.Instance.CheckObjMatch(c1.row, c1.col) && TopManage.Instance.CheckObjMatch(c2.row, c2.col);

    /// <summary>The piece lies between two idle pieces of its type, across or along, or in a 2×2 square of them.</summary>
    public bool IsMatch3(Candy candy) =>
        (candy.GetLeftCandy(true, true) is not null && candy.GetRightCandy(true, true) is not null)
        || (candy.GetUpCandy(true, true) is not null && candy.GetDownCandy(true, true) is not null)
        || RemoveManage.Instance.CheckF(candy);

    // A cell beside c1 (or on its diagonal) is read as an idle piece, of c1's type when asked; one two steps away
    // is read as whatever piece stands there.
    Candy? At(Candy c1, (int r, int c) offset, bool sameType) =>
        Math.Abs(offset.r) <= 1 && Math.Abs(offset.c) <= 1
            ? Near(c1, offset.r, offset.c, sameType)
            : GetCandy(c1.row + offset.r, c1.col + offset.c);

    Candy? Near(Candy c1, int dRow, int dCol, bool sameType) =>
        GetCandy(c1.row + dRow, c1.col + dCol) is { } candy && (!sameType || candy.candyType == c1.candyType) && candy.GetIsNone()
            ? candy
            : null;

    void AddMove(Candy a, Candy b, Candy? c = null, Candy? d = null, Candy? e = null)
    {
        if (movePool.Count <= canRemoveCandy.Count)
            movePool.Add([]);
        var move = movePool[canRemoveCandy.Count];
        move.Clear();
        move.Add(a);
        move.Add(b);
        if (c is not null)
            move.Add(c);
        if (d is not null)
            move.Add(d);
        if (e is not null)
            move.Add(e);
        canRemoveCandy.Add(move);
    }
}
