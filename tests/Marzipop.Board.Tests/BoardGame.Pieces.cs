using System.Text.Json;

namespace Marzipop.Board.Tests;

// Boards drawn with their pieces, filled and let fall.
sealed partial class BoardGame
{
    /// <summary>A one-cell fall takes about a sixth of a second at this speed, as on the level scene.</summary>
    public const float QuickDrop = 0.19f;

    /// <summary>
    /// Writes and builds a level drawn with its pieces, then fills it: rows top first, split by "/", cells by spaces.
    /// A cell is a floor key, then a portal after a colon, then the piece after "=" ("X:B#1=A"); a cell without a
    /// piece gets a random candy where its floor allows one.
    /// </summary>
    public void Fill(string drawing, string spawns = "A:100 B:100 C:100 D:100 E:100", int levelType = 1,
        int downCollect = 0, string? reserved = null)
    {
        UsePieces();
        Board.DropSpeed = QuickDrop;
        var rows = Rows(drawing);
        static string Floor(string cell) => cell.Split('=')[0].Split(':')[0];
        static string Portal(string cell) => cell.Split('=')[0] is var f && f.Contains(':') ? f.Split(':')[1] : "0";
        static string Piece(string cell) => cell.Contains('=') ? cell.Split('=')[1] is var p && p.Contains('#') ? p : p + "#@#0" : "@#@#0";
        const int level = 1;
        WriteLevel(rows, level, spawns, Floor, obj: Piece, portal: Portal, levelType: levelType, downCollect: downCollect);
        if (reserved is not null)
            WriteFile(LevelFiles.CandyList, level, JsonSerializer.Serialize(new { candy = Rows(reserved) }));
        var pieces = CandyManage.Instance;
        pieces.iCandyNum = -1;
        Assert.Null(Board.InitGame(level, 0, false));
        // Until the board build lays the pieces itself, the test does.
        if (pieces.iCandyNum < 0)
            pieces.InitCandy();
    }

    static string[][] Rows(string drawing) =>
        [.. drawing.Split('/', StringSplitOptions.TrimEntries).Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>The board's keys as drawn: rows top first, "." for an empty cell.</summary>
    public string Keys() => string.Join(" / ", Enumerable.Range(0, DataManage.GribHeight).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, DataManage.GribWidth).Select(col => Board.GetCandy(row, col)?.key ?? "."))));

    /// <summary>Runs the fall tick every 0.02 s of game time, as the turn loop does, for some seconds.</summary>
    public void Settle(float seconds = 3)
    {
        var drops = DropManage.Instance;
        var next = 0.0;
        for (var frames = (int)(seconds * 60); frames > 0; frames--)
        {
            if (Runtime.Time.Time >= next)
            {
                drops.FallingObject();
                next = Runtime.Time.Time + 0.02;
            }
            Frames(1);
        }
    }

    /// <summary>
    /// The board's own piece template when there is one; else a stand-in with the same parts that takes its type and
    /// whether it falls and swaps from its table row.
    /// </summary>
    static void UsePieces()
    {
        if (Templates.Current.Find(CandyManage.CandyObjPath) is not null)
            return;
        Templates.Current.Register(CandyManage.CandyObjPath, node =>
        {
            var render = new Node("Render", node);
            render.Add<SpriteRenderer>().SortingOrder = Candy.BodyOrder;
            new Node("SkillRender", render).Add<SpriteRenderer>().SortingOrder = Candy.SkillOrder;
            new Node("Shadow", render).Add<SpriteRenderer>();
            node.Add<BoxCollider>().Size = new(GameManage.CellSize, GameManage.CellSize);
            node.Add<StandInPiece>();
            node.Add<CandyPool>();
        });
    }
}
