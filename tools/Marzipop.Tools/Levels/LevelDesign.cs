using System.Globalization;
using System.Text;

namespace Marzipop.Tools.Levels;

/// <summary>
/// One level as the file holds it: the six layers (row 0 at the top, as in the file), the target, the spawn colours,
/// the moves and the star scores. <see cref="Write"/> gives the file's text, one board row to a line.
/// </summary>
public sealed class LevelDesign
{
    public const string NoCode = "N", RandomCandy = "@#@#0", NoPortal = "0";

    public LevelDesign(Outline outline)
    {
        Outline = outline;
        Width = outline.Width;
        Height = outline.Height;
        Floor = Fill(NoCode);
        Top = Fill(NoCode);
        Obj = Fill(RandomCandy);
        Down = Fill(NoCode);
        Portal = Fill(NoPortal);
        Collect = Fill(NoCode);
        for (var r = 0; r < Height; r++)
            for (var c = 0; c < Width; c++)
                Floor[r, c] = outline.Cell[r, c] ? "X" : "N";
    }

    string[,] Fill(string code)
    {
        var grid = new string[Height, Width];
        for (var r = 0; r < Height; r++)
            for (var c = 0; c < Width; c++)
                grid[r, c] = code;
        return grid;
    }

    public Outline Outline { get; }
    public int Width { get; }
    public int Height { get; }
    public string[,] Floor { get; }
    public string[,] Top { get; }
    public string[,] Obj { get; }
    public string[,] Down { get; }
    public string[,] Portal { get; }
    public string[,] Collect { get; }

    public int Type { get; set; }
    public string TargetKey { get; set; } = "A";
    public int TargetCount { get; set; }
    public int DownCollectIndex { get; set; }

    /// <summary>The most the target's count may be: the fish in their crates, the strawberries in their baskets.</summary>
    public int MostCount { get; set; } = int.MaxValue;
    public int Moves { get; set; } = 40;
    public int[] Stars { get; set; } = [1000, 2000, 3000];
    public string[] Colours { get; set; } = ["A", "B", "C", "D"];

    /// <summary>The kinds of obstacle the level is built from, and the figures they lie in, for the record.</summary>
    public List<string> Kinds { get; } = [];

    /// <summary>Whether the count of the target is the maker's to choose (it is the board itself for types 1 to 3).</summary>
    public bool CountIsFree => Type >= 4;

    public bool Playable(int r, int c) => Outline.Cell[r, c] && Floor[r, c] is not ("N" or "W");

    /// <summary>A cell with nothing on it yet: a random candy, no cover, nothing under it.</summary>
    public bool Bare(int r, int c) => Playable(r, c) && Obj[r, c] == RandomCandy && Top[r, c] == NoCode && Down[r, c] == NoCode
        && Collect[r, c] == NoCode && Portal[r, c] == NoPortal && Floor[r, c] == "X";

    /// <summary>What makes two levels the same layout: every cell of every layer.</summary>
    public string Layout => string.Join("|", new[] { Floor, Top, Obj, Down, Portal, Collect }.Select(Text));

    static string Text(string[,] grid) =>
        string.Join("/", Enumerable.Range(0, grid.GetLength(0)).Select(r => string.Join(",", Enumerable.Range(0, grid.GetLength(1)).Select(c => grid[r, c]))));

    public string Write()
    {
        static string Json(string s) => "\"" + s + "\"";
        var text = new StringBuilder();
        var target = Type <= 3 ? "{\"A\":0}" : "{" + Json(TargetKey) + ":" + TargetCount.ToString(CultureInfo.InvariantCulture) + "}";
        text.Append(CultureInfo.InvariantCulture, $"{{\n \"Objective\": {{\"imove\": {Moves}, \"levelTpye\": {Type}, \"target\": [{target}]}},\n");
        text.Append(CultureInfo.InvariantCulture, $" \"iDownCollectIndex\": {DownCollectIndex},\n");
        for (var s = 0; s < 3; s++)
            text.Append(CultureInfo.InvariantCulture, $" \"levelMasteryScore{s + 1}\": {Stars[s]},\n");
        text.Append(" \"gemSpawnChance\": {").Append(string.Join(",", Colours.Select(c => Json(c) + ":100"))).Append("},\n");
        text.Append(" \"board\": {\n");
        text.Append(CultureInfo.InvariantCulture, $"  \"visibleSize\": {{\"width\": {Width}, \"height\": {Height}}},\n");
        var layers = new (string Name, string[,] Grid)[] { ("floor", Floor), ("top", Top), ("obj", Obj), ("down", Down), ("chuansong", Portal), ("collect", Collect) };
        for (var l = 0; l < layers.Length; l++)
        {
            text.Append("  ").Append(Json(layers[l].Name)).Append(": [\n");
            for (var r = 0; r < Height; r++)
            {
                text.Append("   [").Append(string.Join(",", Enumerable.Range(0, Width).Select(c => Json(layers[l].Grid[r, c])))).Append(']');
                text.Append(r < Height - 1 ? ",\n" : "\n");
            }
            text.Append("  ]").Append(l < layers.Length - 1 ? ",\n" : "\n");
        }
        text.Append(" }\n}\n");
        return text.ToString();
    }
}
