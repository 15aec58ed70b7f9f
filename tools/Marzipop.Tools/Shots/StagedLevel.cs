using System.Text.Json;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The level file of a staged board: red candies to collect, candies of the given colours falling in, and each
/// layer's code for a cell, rows in the order the file lists them. No portals.
/// </summary>
static class StagedLevel
{
    /// <summary>The moves, the kind of level, how many red candies win it, and the three star scores.</summary>
    public sealed record Goal(int Moves = 20, int LevelType = 1, int Red = 10, int Star1 = 1, int Star2 = 2, int Star3 = 3);

    public delegate string Cell(int row, int col);

    public static string Json(int width, int height, Goal goal, string colours, Cell floor, Cell top, Cell obj, Cell? down = null, Cell? collect = null)
    {
        string[][] Layer(Cell cell) =>
            [.. Enumerable.Range(0, height).Select(r => Enumerable.Range(0, width).Select(c => cell(r, c)).ToArray())];
        static string None(int row, int col) => "N";
        var file = new
        {
            Objective = new { imove = goal.Moves, levelTpye = goal.LevelType, target = new[] { new Dictionary<string, int> { ["A"] = goal.Red } } },
            iDownCollectIndex = 0,
            levelMasteryScore1 = goal.Star1,
            levelMasteryScore2 = goal.Star2,
            levelMasteryScore3 = goal.Star3,
            gemSpawnChance = colours.ToDictionary(c => c.ToString(), _ => 100),
            board = new
            {
                visibleSize = new { width, height },
                floor = Layer(floor),
                top = Layer(top),
                obj = Layer(obj),
                down = Layer(down ?? None),
                chuansong = Layer((_, _) => "0"),
                collect = Layer(collect ?? None),
            },
        };
        return JsonSerializer.Serialize(file);
    }
}
