using System.Text.Json;

namespace Marzipop.Engine;

/// <summary>
/// The engine's one key-value store of texts, kept in "preferences.json" in the data folder and written whole,
/// through a temporary file, whenever a value changes. Without a data folder it lives in memory only.
/// </summary>
public sealed class Preferences(string dataFolder)
{
    const string FileName = "preferences.json";
    Dictionary<string, string>? values;

    string? FilePath => dataFolder.Length == 0 ? null : Path.Combine(dataFolder, FileName);

    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var value) ? value : fallback;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void SetString(string key, string value)
    {
        Values[key] = value;
        if (FilePath is not { } file)
            return;
        var temporary = file + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(Values));
        File.Move(temporary, file, overwrite: true);
    }

    Dictionary<string, string> Values => values ??= Read();

    Dictionary<string, string> Read()
    {
        try
        {
            if (FilePath is { } file && File.Exists(file))
                return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            // A broken store is a lost preference, never a failed start.
        }
        return [];
    }
}
