using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Tools.Shots;

/// <summary>
/// Every piece on one board at the real window's size: the forty rows of the piece table, each special of each
/// colour, the ten covers over candies, the five under-layers under candies, and the seven collectibles under ice.
/// </summary>
static class BoardPiecesStage
{
    public const string SceneName = "BoardPieces";

    /// <summary>
    /// The board, top row first: a piece key ("." none), then "*n" its quarter, "+KEY" its cover, "~KEY" the piece
    /// under it, "=KEY" a collectible anchored there, "!S" a special (F, H, V or T) that it carries.
    /// </summary>
    static readonly string[] Drawing =
    [
        "A B C D E F G H MQ",
        "S1 S2 S3 S4 Z1 Z2 Z3 Z4 MB",
        "Y1 Y2 YU1 YU2 YU3 YU4 YU5 YU6 J+A2",
        "MFG1 MFG2 SJ1 SJ2 SJ3 SJ4 SJ5 CM*1 CM*2",
        "SJ6 SJ7 SJ8 SJ9 SJ10 A~ICE1 B~ICE2 CM*3 CM*4",
        "A!F B!F C!F D!F E!F F!F C~ICE3 D~ICE4 E~D",
        "A!H B!H C!H D!H E!H F!H A+A1 B+A3 C+A4",
        "A!V B!V C!V D!V E!V F!V D+B1 E+B2 F+B3",
        "A!T B!T C!T D!T E!T F!T A+B4 B+B5 C+B",
        ".~ICE1=I9 .~ICE1 .~ICE1 .~ICE2=I6_1 .~ICE2 .~ICE1=I2_1 .~ICE3=I4 .~ICE3 A",
        ".~ICE1 .~ICE1 .~ICE1 .~ICE2 .~ICE2 .~ICE1 .~ICE3 .~ICE3 B",
        ".~ICE1 .~ICE1 .~ICE1 .~ICE2 .~ICE2 .=I1 .~ICE4=I2_2 .~ICE4 C",
    ];

    static readonly Dictionary<char, SkillType> Specials = new()
    {
        ['F'] = SkillType.SkillF,
        ['H'] = SkillType.SkillH,
        ['V'] = SkillType.SkillV,
        ['T'] = SkillType.SkillT,
    };

    public static void Build()
    {
        var templates = Templates.Current;
        if (templates.Find(PieceTemplates.CandyObjPath) is null)
            BoardTemplates.Register(templates);
        var runtime = Runtime.Current;
        var folder = Path.Combine(runtime.Options.DataFolder, "levels");
        Directory.CreateDirectory(Path.Combine(folder, LevelFiles.Level));
        File.WriteAllText(Path.Combine(folder, LevelFiles.Level, "lv1.txt"), LevelFile());
        runtime.SetService(new GameSettings { LevelsFolder = folder });
        BoardSprites.Fill(new Node("ResManage").Add<MyResManage>());

        var board = new Node("Board").Add<GameManage>();
        if (board.InitGame(1, 0, false) is { } error)
            throw new InvalidOperationException("The pieces' board did not build: " + error);
        // Until the board build lays the pieces and their layers itself, the stage does, in the build's order.
        if (board.GetCandy(0, 8) is null)
        {
            CandyManage.Instance.InitCandy();
            DownManage.Instance.InitDown();
            TopManage.Instance.InitTop();
            CollectManage.Instance.InitCollect();
            CandyManage.Instance.Refresh();
        }
        var rows = Drawing.Length;
        for (var r = 0; r < rows; r++)
        {
            var cells = Drawing[r].Split(' ');
            for (var c = 0; c < cells.Length; c++)
                if (cells[c].IndexOf('!') is var at and >= 0 && board.GetCandy(rows - 1 - r, c) is { } piece)
                    piece.ChangeToSkill(Specials[cells[c][at + 1]], false, true);
        }
    }

    static string LevelFile()
    {
        var cells = Drawing.Select(r => r.Split(' ')).ToArray();
        string Part(string cell, char mark)
        {
            var at = cell.IndexOf(mark, StringComparison.Ordinal);
            if (at < 0)
                return "N";
            var end = cell.IndexOfAny(['*', '+', '~', '=', '!'], at + 1);
            return end < 0 ? cell[(at + 1)..] : cell[(at + 1)..end];
        }
        static string Key(string cell) => cell[..(cell.IndexOfAny(['*', '+', '~', '=', '!']) is var end and >= 0 ? end : cell.Length)];
        StagedLevel.Cell Layer(Func<string, string> code) => (r, c) => code(cells[r][c]);
        return StagedLevel.Json(cells[0].Length, cells.Length, new(), "ABCDEF",
            floor: Layer(c => Key(c) == "." ? "K" : "X"),
            top: Layer(c => Part(c, '+')),
            obj: Layer(c => Key(c) == "." ? "@#@#0" : $"{Key(c)}#{(Part(c, '*') is var i && i != "N" ? i : "@")}#0"),
            down: Layer(c => Part(c, '~')),
            collect: Layer(c => Part(c, '=')));
    }
}
