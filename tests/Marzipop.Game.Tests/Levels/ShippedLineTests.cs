/*
 * Reads the shipped level files and checks them as one set. The file list is gathered once and
 * shared by two tests: one takes the files in turn and remembers their layouts to find twins, the
 * other pools the codes on their boards and compares the pool with the game's key enums. The last
 * test goes by level number instead, through the normal files, to see how the targets are spread.
 */
using System.Text.Json;
using Marzipop.Tools.Levels;

namespace Marzipop.Game.Tests.Levels;

/// <summary>The level files that ship, taken together: each whole and compact, none laid out like another, every row of the board's tables on some board.</summary>
public class ShippedLineTests
{
    /// <summary>
    /// The DifficultLevel folder may be absent and then adds nothing, but a missing Level folder
    /// makes GetDirectories throw.
    /// </summary>
    static readonly string[] Files = [
        .. Directory.GetFiles(Path.Combine(Repo.Data, "Level"), "lv*.json"),
        .. Directory.Exists(Path.Combine(Repo.Data, "DifficultLevel")) ? Directory.GetFiles(Path.Combine(Repo.Data, "DifficultLevel"), "lv*.json") : [],
    ];

    [Fact]
    public void Every_level_is_whole_compact_and_laid_out_like_no_other()
    {
        // Maps a layout to the file that first had it, so a failure can name both twins.
        var layouts = new Dictionary<string, string>();
        foreach (var file in Files)
        {
            var text = File.ReadAllText(file);
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            var name = Path.GetFileName(file);
            // Both ends are allowed: 15 and 40 moves pass.
            Assert.InRange(root.GetProperty("Objective").GetProperty("imove").GetInt32(), 15, 40);
            int[] stars = [.. new[] { 1, 2, 3 }.Select(s => root.GetProperty($"levelMasteryScore{s}").GetInt32())];
            Assert.True(stars[0] > 0 && stars[0] < stars[1] && stars[1] < stars[2], $"{name}: stars {string.Join(", ", stars)}");
            // The height sets the line limit below: a board 9 rows high may take 6 * 11 + 16 = 82
            // lines.
            var height = root.GetProperty("board").GetProperty("visibleSize").GetProperty("height").GetInt32();
            // One board row to a line: the six layers' rows and the few lines around them.
            Assert.True(text.Split('\n').Length <= 6 * (height + 2) + 16, $"{name} is not one row to a line");
            var (_, layout) = Repo.Read(file);
            Assert.False(layouts.TryGetValue(layout, out var twin), $"{name} is laid out like {twin}");
            layouts[layout] = name;
        }
    }

    [Fact]
    public void Every_piece_cover_under_layer_collectible_and_floor_is_used_somewhere()
    {
        // Entries carry their layer as a prefix, so the same code in two layers counts as two
        // different things.
        var used = new HashSet<string>();
        foreach (var file in Files)
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var board = json.RootElement.GetProperty("board");
            foreach (var layer in new[] { "floor", "top", "obj", "down", "collect" })
                foreach (var row in board.GetProperty(layer).EnumerateArray())
                    foreach (var cell in row.EnumerateArray())
                        used.Add(layer + ":" + cell.GetString()!.Split('#')[0]);
            // Colours may reach a board by spawning rather than by being drawn in a cell, so a
            // name listed here counts as used whatever its chance.
            foreach (var colour in json.RootElement.GetProperty("gemSpawnChance").EnumerateObject())
                used.Add("obj:" + colour.Name);
        }
        string[] wanted = [
            .. Enum.GetNames<GameObjKey>().Select(k => "obj:" + k), .. Enum.GetNames<GameTopKey>().Select(k => "top:" + k),
            .. Enum.GetNames<GameDownKey>().Select(k => "down:" + k), .. Enum.GetNames<GameCollectKey>().Select(k => "collect:" + k),
            .. Enum.GetNames<GameFloorKey>().Select(k => "floor:" + k)];
        // Comparing with an empty array makes a failure list the unused keys.
        Assert.Equal([], wanted.Where(k => !used.Contains(k)).ToArray());
    }

    [Fact]
    public void Each_target_is_common_and_none_comes_three_times_running_after_level_20()
    {
        var types = new Dictionary<int, int>();
        // Numbers without a file are skipped, so the share below is taken of the levels found, not
        // of Plan.LastLevel.
        for (var level = 1; level <= Plan.LastLevel; level++)
            if (File.Exists(Repo.LevelFile(level, hard: false)))
                types[level] = Repo.Read(Repo.LevelFile(level, hard: false)).Type;
        for (var type = 1; type <= 8; type++)
            Assert.True(types.Values.Count(t => t == type) >= 0.06 * types.Count, $"target {type} in {types.Values.Count(t => t == type)} of {types.Count} levels");
        foreach (var (level, type) in types.Where(t => t.Key > 22))
            Assert.False(types.GetValueOrDefault(level - 1) == type && types.GetValueOrDefault(level - 2) == type, $"level {level}: target {type} three times running");
    }
}
