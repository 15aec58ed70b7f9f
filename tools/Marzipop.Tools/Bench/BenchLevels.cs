using System.Text.Json;
using Marzipop.Board;

namespace Marzipop.Tools.Bench;

/// <summary>The benches' level: nine by nine candies with cookies, bears and nets here and there, and if asked two colour bombs side by side in the middle.</summary>
static class BenchLevels
{
    const int Size = 9;

    public static string Crowded(bool bombs)
    {
        string[][] Layer(Func<int, int, string> cell) =>
            [.. Enumerable.Range(0, Size).Select(r => Enumerable.Range(0, Size).Select(c => cell(r, c)).ToArray())];
        string Piece(int row, int col)
        {
            if (bombs && row == Size / 2 && col is Size / 2 or Size / 2 + 1)
                return "G#@#0";
            return (((row * 5) + (col * 11)) % 19) switch { 0 => "Y2#@#0", 1 => "S1#@#0", _ => "@#@#0" };
        }
        var file = new
        {
            // With the bombs, ten red candies: their blast wins the level with moves to spare, so that the bonus time runs.
            Objective = bombs
                ? new { imove = 30, levelTpye = 5, target = new[] { new Dictionary<string, int> { ["A"] = 10 } } }
                : new { imove = 99, levelTpye = 1, target = new[] { new Dictionary<string, int> { ["A"] = 10 } } },
            iDownCollectIndex = 0,
            levelMasteryScore1 = 1,
            levelMasteryScore2 = 2,
            levelMasteryScore3 = 3,
            gemSpawnChance = new Dictionary<string, int> { ["A"] = 100, ["B"] = 100, ["C"] = 100, ["D"] = 100, ["E"] = 100 },
            board = new
            {
                visibleSize = new { width = Size, height = Size },
                floor = Layer((_, _) => "X"),
                top = Layer((r, c) => (r * 7 + c * 3) % 17 == 0 ? "B" : "N"),
                obj = Layer(Piece),
                down = Layer((_, _) => "N"),
                chuansong = Layer((_, _) => "0"),
                collect = Layer((_, _) => "N"),
            },
        };
        return JsonSerializer.Serialize(file);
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
