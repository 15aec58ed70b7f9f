using System.Globalization;
using System.Text.Json;

namespace Marzipop.Tools.Levels;

/// <summary>The checkout the tools were built from: its level files, its tables and the list of hand-drawn levels.</summary>
public static class Repo
{
    /// <summary>The levels drawn by hand before the list of them existed.</summary>
    const int FirstHandDrawn = 30;

    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Marzipop.slnx")))
                return dir.FullName;
        throw new InvalidOperationException("the tools were not built inside a checkout of the game");
    }

    public static string Data => Path.Combine(Root, "assets", "Data");

    public static string LevelFile(int level, bool hard) =>
        Path.Combine(Data, hard ? "DifficultLevel" : "Level", $"lv{level.ToString(CultureInfo.InvariantCulture)}.json");

    public static string HandDrawnList => Path.Combine(Root, "tools", "Marzipop.Tools", "Levels", "HandDrawn.txt");

    public static string TuningTable => Path.Combine(Root, "tools", "Marzipop.Tools", "Levels", "Tuning.tsv");

    /// <summary>
    /// The levels the maker leaves alone: those the list names, the first thirty, and every level that brings
    /// something in, which is drawn by hand whether or not it is listed yet.
    /// </summary>
    public static SortedSet<int> HandDrawn()
    {
        var levels = new SortedSet<int>(Enumerable.Range(1, FirstHandDrawn).Concat(Plan.Introductions));
        if (File.Exists(HandDrawnList))
            foreach (var line in File.ReadAllLines(HandDrawnList))
                if (int.TryParse(line.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var level))
                    levels.Add(level);
        return levels;
    }

    /// <summary>A level file's target type and layout, as <see cref="LevelDesign.Layout"/> gives it.</summary>
    public static (int Type, string Layout) Read(string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        var root = json.RootElement;
        var board = root.GetProperty("board");
        string Grid(string layer) => string.Join("/", board.GetProperty(layer).EnumerateArray()
            .Select(row => string.Join(",", row.EnumerateArray().Select(cell => cell.ValueKind == JsonValueKind.String ? cell.GetString() : cell.GetRawText()))));
        var layout = string.Join("|", new[] { "floor", "top", "obj", "down", "chuansong", "collect" }.Select(Grid));
        return (root.GetProperty("Objective").GetProperty("levelTpye").GetInt32(), layout);
    }
}
