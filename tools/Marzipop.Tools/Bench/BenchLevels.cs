using Marzipop.Board;
using Marzipop.Tools.Shots;

namespace Marzipop.Tools.Bench;

/// <summary>The benches' level: nine by nine candies with cookies, bears and nets here and there, and if asked two colour bombs side by side in the middle.</summary>
static class BenchLevels
{
    const int Size = 9;

    public static string Crowded(bool bombs)
    {
        string Piece(int row, int col)
        {
            if (bombs && row == Size / 2 && col is Size / 2 or Size / 2 + 1)
                return "G#@#0";
            return (((row * 5) + (col * 11)) % 19) switch { 0 => "Y2#@#0", 1 => "S1#@#0", _ => "@#@#0" };
        }
        // With the bombs, ten red candies: their blast wins the level with moves to spare, so that the bonus time runs.
        var goal = bombs ? new StagedLevel.Goal(Moves: 30, LevelType: 5) : new StagedLevel.Goal(Moves: 99);
        return StagedLevel.Json(Size, Size, goal, "ABCDE",
            floor: (_, _) => "X",
            top: (r, c) => (r * 7 + c * 3) % 17 == 0 ? "B" : "N",
            obj: Piece);
    }

    /// <summary>Writes the level with the bombs as level 1 of a folder of levels.</summary>
    public static void WriteCrowded(string levelsFolder, bool bombs)
    {
        var folder = Path.Combine(levelsFolder, LevelFiles.Level);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "lv1.txt"), Crowded(bombs));
    }

    /// <summary>The two colour bombs of the board in play.</summary>
    public static (Candy, Candy) Bombs()
    {
        var board = GameManage.Instance ?? throw new InvalidOperationException("no board is in play");
        var found = board.CandyObjArray.Cast<Candy?>().Where(c => c?.candyType == Candy.ColourBomb).ToList();
        return found is [{ } a, { } b, ..] ? (a, b) : throw new InvalidOperationException("the board has no two colour bombs");
    }
}
