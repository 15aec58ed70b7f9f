/*
 * Checks the hand-drawn levels in two passes that share one list of level numbers. The first reads
 * the level's JSON and, where there is a tutorial file, proves that each guided swap is between
 * neighbours and makes a match from the pieces as drawn. The second plays the level with the bot
 * over several seeds. A number added to the list is therefore held to both.
 */
using System.Text.Json;
using Marzipop.Game.Level.Guide;
using Marzipop.Tools.Play;

namespace Marzipop.Game.Tests.Level;

/// <summary>The levels that ship: each one reads, its tutorial's swaps work whatever the spawns, and the bot wins it.</summary>
public class ShippedLevelsTests
{
    /// <summary>
    /// A Runtime with default options is built only to learn where the assets folder is.
    /// </summary>
    static readonly string Data = Path.Combine(new Runtime(new RuntimeOptions()).Assets.Folder, "Data");

    /// <summary>The levels drawn by hand, as the list beside the tools names them.</summary>
    public static TheoryData<int> Levels =>
    [
        .. File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Levels", "HandDrawn.txt"))
            .Where(line => line.Trim().Length > 0)
            .Select(line => int.Parse(line.Trim(), System.Globalization.CultureInfo.InvariantCulture)),
    ];

    static string[][] Grid(JsonElement board, string layer) =>
        [.. board.GetProperty(layer).EnumerateArray().Select(row => row.EnumerateArray().Select(cell => cell.GetString()!).ToArray())];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_whole_and_its_guided_swaps_are_fixed_and_match(int level)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(Data, "Level", $"lv{level}.json")));
        var root = file.RootElement;
        Assert.InRange(root.GetProperty("Objective").GetProperty("imove").GetInt32(), 15, 40);
        // Star scores must be above zero and strictly rising, since two equal scores would make
        // one star impossible to earn alone.
        int[] stars = [.. new[] { 1, 2, 3 }.Select(s => root.GetProperty($"levelMasteryScore{s}").GetInt32())];
        Assert.True(stars[0] > 0 && stars[0] < stars[1] && stars[1] < stars[2], $"stars {string.Join(", ", stars)}");
        var board = root.GetProperty("board");
        int width = board.GetProperty("visibleSize").GetProperty("width").GetInt32(), height = board.GetProperty("visibleSize").GetProperty("height").GetInt32();
        // The layers are separate grids over the same cells, so each needs exactly the height and
        // width of the visible size.
        foreach (var layer in new[] { "floor", "top", "obj", "down", "chuansong", "collect" })
        {
            var grid = Grid(board, layer);
            Assert.Equal(height, grid.Length);
            Assert.All(grid, row => Assert.Equal(width, row.Length));
        }
        var obj = Grid(board, "obj");
        // SwapWorks reads the first and third parts of a code, and a shorter code would throw
        // there.
        Assert.All(obj.SelectMany(r => r), code => Assert.Equal(3, code.Split('#').Length));

        var guide = Path.Combine(Data, GuideFile.Folder, $"{GuideFile.Prefix}{level}.json");
        // Levels without a tutorial are finished here and count as passed.
        if (!File.Exists(guide))
            return;
        // Only steps of guide type 1 are looked at, and each must mark exactly two cells.
        foreach (var step in GuideFile.Parse(File.ReadAllText(guide), height, width).Where(s => s.guideType == 1))
        {
            // Board rows count from the bottom; the file's first row is the top.
            var two = (from r in Enumerable.Range(0, height)
                       from c in Enumerable.Range(0, width)
                       where step.Mark(r, c) == GuideFile.SwapMark
                       select (Row: height - 1 - r, Col: c)).ToArray();
            Assert.Equal(2, two.Length);
            // The row and column distances must add up to 1: cells (3, 2) and (3, 3) give 0 + 1,
            // while diagonal neighbours give 2 and fail.
            Assert.Equal(1, Math.Abs(two[0].Row - two[1].Row) + Math.Abs(two[0].Col - two[1].Col));
            var keys = obj.Select(r => r.Select(code => code.Split('#')).ToArray()).ToArray();
            Assert.All(two, cell => Assert.NotEqual("@", keys[cell.Row][cell.Col][0]));
            Assert.True(SwapWorks(keys, two[0], two[1]), $"the guided swap {two[0]} to {two[1]} of level {level} makes no match");
        }
    }

    // Two specials always combine; otherwise one of the swapped pieces must land in a line of three or a square of
    // four of fixed pieces.
    static bool SwapWorks(string[][][] cells, (int Row, int Col) a, (int Row, int Col) b)
    {
        // A piece counts as special when its third part is not "0" or when its key is G.
        static bool Special(string[] code) => code[2] != "0" || code[0] == "G";
        if (Special(cells[a.Row][a.Col]) && Special(cells[b.Row][b.Col]))
            return true;
        // The keys are copied into new arrays, so the swap is made on the copy and the caller's
        // cells stay as drawn.
        var keys = cells.Select(r => r.Select(code => code[0]).ToArray()).ToArray();
        (keys[a.Row][a.Col], keys[b.Row][b.Col]) = (keys[b.Row][b.Col], keys[a.Row][a.Col]);
        bool Line((int Row, int Col) at)
        {
            var key = keys[at.Row][at.Col];
            // Counts equal keys going outwards and leaves out the starting cell, so two opposite
            // runs adding up to 2 mean a line of three. A piece with one match on its left and one
            // on its right gives 1 + 1.
            int Run(int dr, int dc)
            {
                var n = 0;
                for (int r = at.Row + dr, c = at.Col + dc; r >= 0 && c >= 0 && r < keys.Length && c < keys[r].Length && keys[r][c] == key; r += dr, c += dc)
                    n++;
                return n;
            }
            bool Is(int r, int c) => r >= 0 && c >= 0 && r < keys.Length && c < keys[r].Length && keys[r][c] == key;
            // The swapped piece may be any corner of the square, so each of the four diagonal
            // directions is tried with the two cells beside it.
            var square = new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) }
                .Any(d => Is(at.Row + d.Item1, at.Col) && Is(at.Row, at.Col + d.Item2) && Is(at.Row + d.Item1, at.Col + d.Item2));
            // Without the test for "@", neighbouring cells with that key would pass as a line.
            return key != "@" && (Run(0, -1) + Run(0, 1) >= 2 || Run(-1, 0) + Run(1, 0) >= 2 || square);
        }
        return Line(a) || Line(b);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_each_level_within_a_few_tries(int level)
    {
        // Seeds 1 to 5 are played lazily up to the first win, and the list keeps only the tries
        // before it. A win on seed 3 leaves two entries, and seeds 4 and 5 are not played; five
        // entries mean no try won.
        var results = Enumerable.Range(1, 5).Select(seed => LevelRun.Play(new PlayJob(level, false, null, (ulong)seed)))
            .TakeWhile(r => r.Outcome != Outcome.Win).ToList();
        Assert.True(results.Count < 5, $"level {level}: {string.Join("; ", results.Select(r => $"{r.Outcome} {r.Detail}"))}");
        // A try before the win may be lost, but must not end stuck, hanging, in an error or on an
        // unreadable file.
        Assert.DoesNotContain(results, r => r.Outcome is Outcome.NoMove or Outcome.Hang or Outcome.Error or Outcome.BadFile);
    }
}
