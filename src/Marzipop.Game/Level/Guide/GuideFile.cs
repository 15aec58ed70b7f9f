using System.Globalization;
using System.Text.Json;

namespace Marzipop.Game.Level.Guide;

/// <summary>
/// Reads a level's guide file: a JSON object with "GuideCount" and "GuideList", one "Step" k object per step. Every
/// value is read through its text form, so a number may also be written as a numeric string. A file that breaks
/// the format is refused whole, with the reason.
/// </summary>
public static class GuideFile
{
    /// <summary>The resource folder of the shipped guide files, and the sub-folder of a levels folder.</summary>
    public const string Folder = "Guide";

    public const string Prefix = "Guid_";

    /// <summary>A cell that the step leaves alone.</summary>
    public const string Unmarked = "0";

    /// <summary>A cell of a swap step that is one of the two to swap.</summary>
    public const string SwapMark = "2";

    /// <summary>The kinds whose steps carry cell marks.</summary>
    public static bool HasCells(int guideType) => guideType is 1 or 6 or 7;

    public const int FirstType = 1, LastType = 7;

    /// <summary>The steps of a guide file for a board of <paramref name="rows"/> by <paramref name="cols"/>; none when "GuideCount" is 0 or less.</summary>
    public static List<GuideData> Parse(string text, int rows, int cols)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException exception)
        {
            throw new GuideFileException("it is not JSON: " + exception.Message);
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new GuideFileException("it is not a JSON object");
            var count = Int(root, "GuideCount", "");
            var steps = new List<GuideData>();
            if (count <= 0)
                return steps;
            if (!root.TryGetProperty("GuideList", out var list) || list.ValueKind != JsonValueKind.Object)
                throw new GuideFileException("\"GuideList\" is missing");
            for (var k = 1; k <= count; k++)
            {
                var name = "Step" + k.ToString(CultureInfo.InvariantCulture);
                if (!list.TryGetProperty(name, out var step) || step.ValueKind != JsonValueKind.Object)
                    throw new GuideFileException($"\"GuideCount\" is {count} but \"{name}\" is missing");
                steps.Add(Step(step, name, rows, cols));
            }
            return steps;
        }
    }

    static GuideData Step(JsonElement step, string name, int rows, int cols)
    {
        var data = new GuideData
        {
            guideType = Int(step, "GuideType", name),
            showPanel = Int(step, "ShowPanel", name) == 1,
            panelText = Text(step, "PanelText", name),
            panelPos = new(Int(step, "PanelPosX", name), Int(step, "PanelPosY", name)),
        };
        if (data.guideType is < FirstType or > LastType)
            throw new GuideFileException($"{name}: \"GuideType\" {data.guideType} is not a step kind (1 to 7)");
        if (HasCells(data.guideType))
            data.candyObj = Cells(step, name, rows, cols);
        return data;
    }

    // The first file row is the board's top row.
    static string[,] Cells(JsonElement step, string name, int rows, int cols)
    {
        if (!step.TryGetProperty("GuideCandy", out var grid) || grid.ValueKind != JsonValueKind.Array)
            throw new GuideFileException($"{name}: \"GuideCandy\" is missing");
        if (grid.GetArrayLength() < rows)
            throw new GuideFileException($"{name}: \"GuideCandy\" has {grid.GetArrayLength()} rows for a board of {rows}");
        var cells = new string[rows, cols];
        for (var i = 0; i < rows; i++)
        {
            var line = grid[i];
            if (line.ValueKind != JsonValueKind.Array || line.GetArrayLength() < cols)
                throw new GuideFileException($"{name}: \"GuideCandy\" row {i} has fewer than {cols} cells");
            for (var c = 0; c < cols; c++)
                cells[rows - 1 - i, c] = TextOf(line[c]) ?? throw new GuideFileException($"{name}: \"GuideCandy\" row {i} cell {c} is not a value");
        }
        return cells;
    }

    static string Text(JsonElement obj, string key, string where) =>
        obj.TryGetProperty(key, out var value) && TextOf(value) is { } text
            ? text
            : throw new GuideFileException(Where(where) + $"\"{key}\" is missing");

    static int Int(JsonElement obj, string key, string where)
    {
        var text = Text(obj, key, where);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new GuideFileException(Where(where) + $"\"{key}\" is \"{text}\", not a whole number");
    }

    static string Where(string step) => step == "" ? "" : step + ": ";

    static string? TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => null,
    };
}
