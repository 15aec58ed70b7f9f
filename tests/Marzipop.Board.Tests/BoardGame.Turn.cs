namespace Marzipop.Board.Tests;

sealed partial class BoardGame
{
    /// <summary>
    /// Builds a plain board of the drawing's size and lays test pieces on it: rows top first, split by "/", cells by
    /// spaces. A cell is "." (empty), a colour "A" to "F", "G" (a colour bomb) or "#" (an obstacle that neither moves
    /// nor matches); a colour may carry a special ("h", "v", "t", "f"), "^" for a cover that bars matching, and "~"
    /// for a spreading under-layer piece.
    /// </summary>
    public TestCandy?[,] LayRecorders(string drawing)
    {
        var rows = Tokens(drawing);
        Build(string.Join(" / ", rows.Select(r => string.Join(' ', r.Select(_ => "X")))));
        var pieces = new TestCandy?[rows.Length, rows[0].Length];
        for (var j = 0; j < rows.Length; j++)
            for (var col = 0; col < rows[j].Length; col++)
            {
                var row = rows.Length - 1 - j;
                pieces[row, col] = Put(row, col, rows[j][col]);
            }
        return pieces;
    }

    static string[][] Tokens(string drawing) =>
        [.. drawing.Split('/', StringSplitOptions.TrimEntries).Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>Lays one test piece from its token; null for an empty cell.</summary>
    public TestCandy? Put(int row, int col, string token)
    {
        Board.SetCandy(row, col, null);
        if (token == ".")
            return null;
        var candy = new Node("candy", Board.CandyObjParent).Add<TestCandy>();
        (candy.row, candy.col) = (row, col);
        candy.Node.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        candy.Node.Add<BoxCollider>().Size = new(GameManage.CellSize, GameManage.CellSize);
        candy.key = token[..1];
        candy.candyType = token[0] switch
        {
            'G' => Candy.ColourBomb,
            '#' => TestCandy.Obstacle,
            var c => c - 'A',
        };
        if (token[0] == 'G')
            candy.nowSkillType = SkillType.SkillC;
        if (token[0] == '#')
            candy.isCanChange = candy.isCanDrop = false;
        foreach (var mark in token[1..])
            switch (mark)
            {
                case 'h': candy.nowSkillType = SkillType.SkillH; break;
                case 'v': candy.nowSkillType = SkillType.SkillV; break;
                case 't': candy.nowSkillType = SkillType.SkillT; break;
                case 'f': candy.nowSkillType = SkillType.SkillF; break;
                case '^': new Node("cover", Board.TopObjParent).Add<BlockingTop>().Init("B", row, col); break;
                case '~': new Node("cream", Board.DownObjParent).Add<Down>().Init("D", row, col); break;
            }
        Board.SetCandy(row, col, candy);
        return candy;
    }

    /// <summary>The board's pieces as the drawing's tokens would name their colours, "." for none; rows top first.</summary>
    public string Colours()
    {
        var rows = new List<string>();
        for (var row = DataManage.GribHeight - 1; row >= 0; row--)
            rows.Add(string.Join(' ', Enumerable.Range(0, DataManage.GribWidth)
                .Select(col => Board.GetCandy(row, col) is { } c ? ((char)('A' + c.candyType)).ToString() : ".")));
        return string.Join(" / ", rows);
    }
}

/// <summary>A piece that records what the board asks of it, in place of the real piece's removal and animations.</summary>
sealed class TestCandy : Candy
{
    /// <summary>The type of the test obstacle: above every candy and collectible that matches.</summary>
    public const int Obstacle = 40;

    public int Fired { get; private set; }
    public int FiredByType { get; private set; } = -1;
    public Node? SlidTo { get; private set; }
    public bool Born { get; private set; }
    public int Tips { get; private set; }
    public (Candy To, int Layer)? TipMove { get; private set; }
    public List<Vector3> Spawns { get; } = [];
    public Candy? PlayedBackWith { get; private set; }
    public int Swop { get; private set; }

    public override bool CanMatch3() => candyType <= LastColour;

    public override void WaitRemove(bool delayRemove, int byCandyType, float delayTime, bool isAffectD)
    {
        Fired++;
        FiredByType = byCandyType;
        SetState(CandyState.Remove, true);
    }

    public override void MoveTo(Node target) => SlidTo = target;

    public override void ChangeToSkilAnim() => Born = true;

    public override void ShowTip() => Tips++;

    public override void ShowTipMove(Candy moveto, int layer) => TipMove = (moveto, layer);

    public override void Spawn(Vector3 newPos, bool isSelcet) => Spawns.Add(newPos);

    public override void SetBackAnimation(Candy Obj, bool isSelcet) => PlayedBackWith = Obj;

    public override void PlaySwop(int Direction) => Swop = Direction;
}

/// <summary>A cover under which the piece may not match.</summary>
sealed class BlockingTop : Top
{
    public override bool isDownMatch() => false;
}

/// <summary>A board that records the merges of the swaps it is handed.</summary>
sealed class SwapBoard : GameManage
{
    public List<string> Merges { get; } = [];
    public int Failures { get; private set; }

    public override void CandyChangeFailure() => Failures++;
    public override void RemoveC(Candy candy1, Candy candy2) => Merges.Add(nameof(RemoveC));
    public override void RemoveCC(Candy candy1, Candy candy2) => Merges.Add(nameof(RemoveCC));
    public override void RemoveHV(Candy candy1, Candy candy2) => Merges.Add(nameof(RemoveHV));
    public override void Remove3HV(Candy candy1, Candy candy2) => Merges.Add(nameof(Remove3HV));
    public override void Remove3H(Candy candy1, Candy candy2) => Merges.Add(nameof(Remove3H));
    public override void Remove3V(Candy candy1, Candy candy2) => Merges.Add(nameof(Remove3V));
    public override void RemoveFT(Candy candy1, Candy candy2) => Merges.Add(nameof(RemoveFT));
    public override void RemoveTT(Candy candy1, Candy candy2) => Merges.Add(nameof(RemoveTT));
    public override void RemoveFF(Candy candy1, Candy candy2) => Merges.Add(nameof(RemoveFF));
}

/// <summary>A board that counts the scores it is asked to add.</summary>
sealed class ScoringBoard : GameManage
{
    public int Scores { get; private set; }

    public override void AddScore() => Scores++;
}
