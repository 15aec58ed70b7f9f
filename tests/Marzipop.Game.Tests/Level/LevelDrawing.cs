using System.Text.Json;
using Marzipop.Board;

namespace Marzipop.Game.Tests.Level;

/// <summary>Level files drawn as text, for the tests that play them.</summary>
static class LevelDrawing
{
    /// <summary>
    /// Writes a drawn level as level 1 of a folder of levels. Rows top first, cells by spaces: a piece key ("." a
    /// random one), then optionally "+KEY" its cover, "~KEY" the piece under it and "=KEY" a collectible anchored there.
    /// </summary>
    public static void Write(string levelsFolder, string drawing, int type, string targetKey, int targetCount, int moves, int[] stars, string spawns, int collectRow)
    {
        static string Part(string cell, char mark)
        {
            var at = cell.IndexOf(mark, StringComparison.Ordinal);
            if (at < 0)
                return "N";
            var end = cell.IndexOfAny(['+', '~', '='], at + 1);
            return end < 0 ? cell[(at + 1)..] : cell[(at + 1)..end];
        }
        static string Key(string cell) => cell.IndexOfAny(['+', '~', '=']) is var end and >= 0 ? cell[..end] : cell;
        var rows = drawing.Split('/', StringSplitOptions.TrimEntries).Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        string[][] Layer(Func<string, string> cell) => [.. rows.Select(r => r.Select(cell).ToArray())];
        var file = new
        {
            Objective = new { imove = moves, levelTpye = type, target = new[] { new Dictionary<string, int> { [targetKey] = targetCount } } },
            iDownCollectIndex = collectRow,
            levelMasteryScore1 = stars[0],
            levelMasteryScore2 = stars[1],
            levelMasteryScore3 = stars[2],
            gemSpawnChance = spawns.Split(' ').ToDictionary(s => s, _ => 100),
            board = new
            {
                visibleSize = new { width = rows[0].Length, height = rows.Length },
                floor = Layer(_ => "X"),
                top = Layer(c => Part(c, '+')),
                obj = Layer(c => Key(c) == "." ? "@#@#0" : Key(c) + "#@#0"),
                down = Layer(c => Part(c, '~')),
                chuansong = Layer(_ => "0"),
                collect = Layer(c => Part(c, '=')),
            },
        };
        var levels = Path.Combine(levelsFolder, LevelFiles.Level);
        Directory.CreateDirectory(levels);
        File.WriteAllText(Path.Combine(levels, "lv1.txt"), JsonSerializer.Serialize(file));
    }
}
