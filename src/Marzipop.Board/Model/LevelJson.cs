/*
 * Turns a level file's JSON text into checked values and raises LevelFileException, naming the
 * part, when one is missing or of the wrong kind. A reader starts with Parse, steps down with
 * Child, and takes numbers with Int or a whole layer with Grid. The path argument only serves the
 * messages, while the lookup goes by parent element and name. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json;

namespace Marzipop.Board;

/// <summary>Reads the parts of a level file, saying where and what is wrong when a part is missing or of the wrong kind.</summary>
static class LevelJson
{
    public static JsonElement Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // Clone detaches the root from the document, which is disposed on return; LevelManage
            // keeps the element in dJsonData long after that.
            var root = document.RootElement.Clone();
            return root.ValueKind == JsonValueKind.Object ? root : throw new LevelFileException("the file is not a JSON object");
        }
        catch (JsonException e)
        {
            // The loaders' catch filters do not list JsonException, so unconverted it would escape
            // them instead of becoming a LevelFileError.
            throw new LevelFileException("it is not JSON: " + e.Message);
        }
    }

    public static JsonElement Child(JsonElement parent, string path, string name, JsonValueKind kind)
    {
        if (parent.ValueKind != JsonValueKind.Object || !parent.TryGetProperty(name, out var child))
            throw new LevelFileException($"\"{Join(path, name)}\" is missing");
        if (child.ValueKind != kind)
            throw new LevelFileException($"\"{Join(path, name)}\" should be {Article(kind)}");
        return child;
    }

    public static int Int(JsonElement parent, string path, string name) =>
        Int(Child(parent, path, name, JsonValueKind.Number), Join(path, name));

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number; it answers
    /// false for 2.5 or 3000000000, which end in the error too.
    /// </summary>
    public static int Int(JsonElement value, string where) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw new LevelFileException($"\"{where}\" should be a whole number");

    /// <summary>A grid of cell codes, file row j into board row height − 1 − j; a number is taken as its digits.</summary>
    public static string[,] Grid(JsonElement parent, string path, string name, int height, int width)
    {
        var rows = Child(parent, path, name, JsonValueKind.Array);
        var where = Join(path, name);
        if (rows.GetArrayLength() != height)
            throw new LevelFileException($"\"{where}\" has {rows.GetArrayLength()} rows, not {height}");
        var grid = new string[height, width];
        var j = 0;
        foreach (var row in rows.EnumerateArray())
        {
            if (row.ValueKind != JsonValueKind.Array || row.GetArrayLength() != width)
                throw new LevelFileException($"row {j} of \"{where}\" should have {width} cells");
            var c = 0;
            // With a height of 9, file row 0 fills grid row 8 and file row 8 fills grid row 0, the
            // bottom of the board.
            foreach (var cell in row.EnumerateArray())
                grid[height - 1 - j, c++] = cell.ValueKind switch
                {
                    JsonValueKind.String => cell.GetString()!,
                    JsonValueKind.Number => cell.GetRawText(),
                    _ => throw new LevelFileException($"cell {c} of row {j} of \"{where}\" should be text or a number"),
                };
            j++;
        }
        return grid;
    }

    /// <summary>
    /// An empty path stands for the file's root, so "board" stays as it is, while "board" and
    /// "visibleSize" give "board.visibleSize".
    /// </summary>
    public static string Join(string path, string name) => path.Length == 0 ? name : path + "." + name;

    static string Article(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.Number => "a whole number",
        _ => kind.ToString().ToLower(CultureInfo.InvariantCulture),
    };
}
