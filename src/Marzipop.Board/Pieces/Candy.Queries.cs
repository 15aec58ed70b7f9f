namespace Marzipop.Board;

// Neighbour, line and area queries, on which matching, the hint and the start fill rest.
public partial class Candy
{
    public Candy? GetLeftCandy(bool equalType, bool isNone) => Neighbour(0, -1, equalType, isNone);
    public Candy? GetRightCandy(bool equalType, bool isNone) => Neighbour(0, 1, equalType, isNone);
    public Candy? GetUpCandy(bool equalType, bool isNone) => Neighbour(1, 0, equalType, isNone);
    public Candy? GetDownCandy(bool equalType, bool isNone) => Neighbour(-1, 0, equalType, isNone);
    public Candy? GetLeftUpCandy(bool equalType, bool isNone) => Neighbour(1, -1, equalType, isNone);
    public Candy? GetLeftDwonCandy(bool equalType, bool isNone) => Neighbour(-1, -1, equalType, isNone);
    public Candy? GetRightUpCandy(bool equalType, bool isNone) => Neighbour(1, 1, equalType, isNone);
    public Candy? GetRightDownCandy(bool equalType, bool isNone) => Neighbour(-1, 1, equalType, isNone);

    Candy? Neighbour(int dRow, int dCol, bool equalType, bool isNone)
    {
        if (GameManage.Instance?.GetCandy(row + dRow, col + dCol) is not { } candy)
            return null;
        if (equalType && candy.candyType != candyType)
            return null;
        if (isNone && !candy.GetIsNone())
            return null;
        return candy;
    }

    /// <summary>The run of idle, matchable pieces of this type to the left, nearest first; this piece's own list.</summary>
    public List<Candy> GetLeft(bool isAll) => Walk(tmpLeft, 0, -1, isAll);
    public List<Candy> GetRight(bool isAll) => Walk(tmpRight, 0, 1, isAll);
    public List<Candy> GetUp(bool isAll) => Walk(tmpUp, 1, 0, isAll);
    public List<Candy> GetDown(bool isAll) => Walk(tmpDown, -1, 0, isAll);

    // With isAll every cell to the edge is listed, an empty one as null; no match rule reads that form.
    List<Candy> Walk(List<Candy> list, int dRow, int dCol, bool isAll)
    {
        list.Clear();
        if (!isCanMatchRemove() || GameManage.Instance is not { } board)
            return list;
        for (int r = row + dRow, c = col + dCol; !board.OutOfBounds(r, c); r += dRow, c += dCol)
        {
            var candy = board.GetCandy(r, c);
            if (isAll)
            {
                list.Add(candy!);
                continue;
            }
            if (candy is null || candy.candyType != candyType || board.GetFloor(r, c) is null
                || !candy.GetIsNone() || !candy.isCanMatchRemove())
                break;
            list.Add(candy);
        }
        return list;
    }

    /// <summary>The horizontal run, left to right, with <paramref name="bonus"/> in this piece's place.</summary>
    public List<Candy> GetRow(Candy? bonus, bool checkNum)
    {
        var left = GetLeft(false);
        var right = GetRight(false);
        return checkNum && left.Count == 0 && right.Count == 0 ? [] : CandyManage.ListPlus(left, right, bonus);
    }

    /// <summary>The vertical run, top to bottom, with <paramref name="bonus"/> in this piece's place.</summary>
    public List<Candy> GetCol(Candy? bonus, bool checkNum)
    {
        var up = GetUp(false);
        var down = GetDown(false);
        return checkNum && up.Count == 0 && down.Count == 0 ? [] : CandyManage.ListPlus(up, down, bonus);
    }

    /// <summary>The pieces of the square within <paramref name="index"/> cells, this one included, from the lowest row, each from the left.</summary>
    public List<Candy> GetRound(bool equalType, int index) =>
        Square(row - index, row + index, col - index, col + index, equalType);

    /// <summary>The square of <see cref="GetRound"/> widened by one line: 1 left, 2 right, 3 below, 4 above; else empty.</summary>
    public List<Candy> GetRound2(int type, bool equalType, int index) => type switch
    {
        1 => Square(row - index, row + index, col - index - 1, col + index, equalType),
        2 => Square(row - index, row + index, col - index, col + index + 1, equalType),
        3 => Square(row - index - 1, row + index, col - index, col + index, equalType),
        4 => Square(row - index, row + index + 1, col - index, col + index, equalType),
        _ => [],
    };

    List<Candy> Square(int fromRow, int toRow, int fromCol, int toCol, bool equalType)
    {
        var round = new List<Candy>();
        if (GameManage.Instance is not { } board)
            return round;
        for (var r = fromRow; r <= toRow; r++)
            for (var c = fromCol; c <= toCol; c++)
                if (board.GetCandy(r, c) is { } candy && (!equalType || candy.candyType == candyType))
                    round.Add(candy);
        return round;
    }
}
