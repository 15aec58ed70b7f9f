namespace Marzipop.Board;

// The start fill: the level's fixed pieces, random candies everywhere else, then re-rolls so that the first board
// holds no line of three and no 2×2 square.
public sealed partial class CandyManage
{
    /// <summary>Keys already rejected for the cell being re-rolled.</summary>
    public List<string> candykey { get; } = [];

    /// <summary>Fills the board when a level is built, before the other layers are laid.</summary>
    public void InitCandy()
    {
        var board = Board;
        PieceClip.Fit(board);
        var codes = LevelManage.Instance.obj;
        iCandyNum = 0;
        foreach (var (row, col) in GameManage.Cells())
        {
            if (FloorManage.isNullGrid(row, col))
                continue;
            iCandyNum++;
            var key = LevelManage.GetObjKeyByID(codes[row, col]);
            if (key == LevelManage.NoKey)
                continue;
            var candy = CandyInstantiate(row, col, key, true, true);
            if (StartSkill(key, LevelManage.GetObjSkillByID(codes[row, col])) is { } skill)
                candy.ChangeToSkill(skill, false, true);
        }
        foreach (var (row, col) in GameManage.Cells())
            if (!FloorManage.isNullGrid(row, col) && FloorManage.isCreateCandy(row, col) && IsRandomCell(codes, row, col))
                CandyInstantiate(row, col, GetRandomCandy(null, -1, -1), true, true);
        foreach (var (row, col) in GameManage.Cells())
            if (!FloorManage.isNullGrid(row, col) && IsRandomCell(codes, row, col) && board.GetCandy(row, col) is { } candy)
                Reroll(candy);
    }

    static bool IsRandomCell(string[,] codes, int row, int col) => LevelManage.GetObjKeyByID(codes[row, col]) == LevelManage.NoKey;

    /// <summary>The special that a level code gives a fixed piece; a colour bomb piece without one is a colour bomb.</summary>
    static SkillType? StartSkill(string key, string skill) => skill switch
    {
        "1" => SkillType.SkillH,
        "2" => SkillType.SkillV,
        "3" => SkillType.SkillT,
        "4" => SkillType.SkillF,
        "0" when key == ColourBombKey => SkillType.SkillC,
        _ => null,
    };

    /// <summary>The key of the colour bomb piece.</summary>
    const string ColourBombKey = "G";

    /// <summary>
    /// Draws the piece again, never twice the same key, while it completes a shape. Once every key of the level has
    /// been tried the cell keeps the last one, so a level that leaves no choice cannot hold the fill for ever.
    /// </summary>
    void Reroll(Candy candy)
    {
        candykey.Clear();
        var limit = LevelManage.Instance.gemSpawnChance.Count;
        for (var tries = 0; CompletesShape(candy) && tries < limit; tries++)
        {
            if (!candykey.Contains(candy.key))
                candykey.Add(candy.key);
            var next = GetRandomCandy(candykey, -1, -1);
            candy.ChangeTo(next);
            if (candykey.Contains(next))
                return;
        }
    }

    /// <summary>
    /// The piece would stand in a shape of its own type with idle pieces around it: between two in a column, and for
    /// a candy also between two in a row, at the end of a line of three, or in a 2×2 square.
    /// </summary>
    static bool CompletesShape(Candy candy)
    {
        var board = Board;
        int r = candy.row, c = candy.col;
        bool Same(int dRow, int dCol) =>
            board.GetCandy(r + dRow, c + dCol) is { } other && other.candyType == candy.candyType && other.GetIsNone();

        if (Same(1, 0) && Same(-1, 0))
            return true;
        if (candy.candyType > Candy.LastColour)
            return false;
        if (Same(0, -1) && Same(0, 1))
            return true;
        if ((Same(1, 0) && Same(2, 0)) || (Same(-1, 0) && Same(-2, 0)) || (Same(0, -1) && Same(0, -2)) || (Same(0, 1) && Same(0, 2)))
            return true;
        return (Same(1, 0) && Same(0, -1) && Same(1, -1))
            || (Same(1, 0) && Same(0, 1) && Same(1, 1))
            || (Same(-1, 0) && Same(0, -1) && Same(-1, -1))
            || (Same(-1, 0) && Same(0, 1) && Same(-1, 1));
    }
}
