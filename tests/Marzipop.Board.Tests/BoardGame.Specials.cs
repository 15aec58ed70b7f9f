using System.Globalization;

namespace Marzipop.Board.Tests;

// Boards of stand-in pieces that remember how specials marked them, for the tests of specials and merges.
sealed partial class BoardGame
{
    /// <summary>
    /// Lays stand-in pieces on a drawn board (rows top first, split by "/", cells by spaces). A cell is "." for
    /// none, a colour letter A to F, "G" a colour bomb, "#" a sweep blocker, "Q" a magic ball, "x" a piece specials may not mark, or
    /// "!" a busy piece; it may add ":" and a special (H, V, T, F, C), "^" for a cover that refuses the colour
    /// bomb, "~" for one that lets it through, and "*" to be the piece the test fires. Answers that piece.
    /// </summary>
    public Probe? Lay(string drawing)
    {
        var rows = drawing.Split('/', StringSplitOptions.TrimEntries)
            .Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        Assert.Null(Build(string.Join(" / ", rows.Select(r => string.Join(' ', r.Select(_ => "X"))))));
        fired = null;
        for (var j = 0; j < rows.Length; j++)
            for (var col = 0; col < rows[j].Length; col++)
            {
                var row = rows.Length - 1 - j;
                Board.GetCandy(row, col)?.Node.Destroy();
                Board.SetCandy(row, col, null);
                var probe = Place(row, col, rows[j][col]);
                if (rows[j][col].Contains('*'))
                    fired = probe;
            }
        return fired;
    }

    Probe? fired;

    Probe? Place(int row, int col, string cell)
    {
        if (cell.Contains('^') || cell.Contains('~'))
            Cover(row, col, selectByC: cell.Contains('~'));
        var body = cell.TrimEnd('*', '^', '~').Split(':');
        if (body[0] == ".")
            return null;
        var probe = new Node($"piece {row},{col}").Add<Probe>();
        probe.Node.SetParent(Board.CandyObjParent);
        probe.Node.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        (probe.row, probe.col) = (row, col);
        Board.SetCandy(row, col, probe);
        switch (body[0])
        {
            case "#": (probe.candyType, probe.Function) = (31, 1); break;
            case "x": (probe.candyType, probe.Markable) = (41, false); break;
            case "!": probe.SetState(CandyState.WaitRemove, true); break;
            case "G": (probe.candyType, probe.nowSkillType) = (Candy.ColourBomb, SkillType.SkillC); break;
            case "Q": (probe.candyType, probe.key) = (52, "MQ"); break;
            default: (probe.candyType, probe.key) = (body[0][0] - 'A', body[0]); break;
        }
        if (body.Length > 1)
            probe.nowSkillType = Enum.Parse<SkillType>("Skill" + body[1]);
        return probe;
    }

    /// <summary>A cover over a cell, which lets the colour bomb's beam through when asked.</summary>
    public void Cover(int row, int col, bool selectByC = false) =>
        new Node($"cover {row},{col}").Add<ProbeCover>().Init(selectByC, row, col);

    /// <summary>Fires a piece's special as its removal would: the piece is being removed when its effect starts.</summary>
    public static void Fire(Probe piece, SkillType skill, int candyType = -1)
    {
        piece.SetState(CandyState.Remove, true);
        SkillManage.Instance.UseSkill(piece, skill, candyType < 0 ? piece.candyType : candyType);
    }

    public Probe At(int row, int col) => (Probe)Board.GetCandy(row, col)!;

    /// <summary>The board as drawn, each cell the delay (in hundredths) with which a special marked it, "." if none.</summary>
    public string Delays() => Picture(probe => probe.Marked is { } mark ? Hundredths(mark.Delay) : ".");

    /// <summary>The board as drawn, each cell the skill a special marked it with, by its letter, "." if none.</summary>
    public string Skills() => Picture(probe => probe.Marked is null ? "." : probe.removeBySkil switch
    {
        SkillType.None => "-",
        var skill => skill.ToString().Replace("Skill", "", StringComparison.Ordinal).TrimStart('_'),
    });

    string Picture(Func<Probe, string> cell)
    {
        var rows = new List<string>();
        for (var row = DataManage.GribHeight - 1; row >= 0; row--)
            rows.Add(string.Join(' ', Enumerable.Range(0, DataManage.GribWidth)
                .Select(col => Board.GetCandy(row, col) is Probe probe ? probe == fired ? "*" : cell(probe) : ".")));
        return string.Join(" / ", rows);
    }

    public static string Hundredths(float seconds) => MathF.Round(seconds * 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>How long the busy gate stays shut from now, in hundredths of a second.</summary>
    public string Gate() => Hundredths(MathF.Max(0, Board.delayTime - (float)Runtime.Time.Time));

    /// <summary>Plays frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Play(float seconds) => Frames((int)MathF.Ceiling(seconds * 60 - 0.001f));

    /// <summary>The level screen as the board sees it: whether the level is won, and the camera shakes asked for.</summary>
    public ProbeScreen Screen()
    {
        var screen = new ProbeScreen();
        Board.LevelScreen = screen;
        return screen;
    }
}
