using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>
/// One record in memory: keys in the order they were first added, each with its stored value. Keys are never
/// removed one by one, so a changed key keeps its place in the file.
/// </summary>
public sealed class RecordTable
{
    readonly OrderedDictionary<string, SingleField> fields = new(StringComparer.Ordinal);

    public int Count => fields.Count;

    public IEnumerable<KeyValuePair<string, SingleField>> Fields => fields;

    /// <summary>
    /// The record's file is there but could not be read or set aside: the table holds its last good copy, if any,
    /// and what was saved since. The file is not replaced until it has been read and those changes laid over it.
    /// </summary>
    internal bool Unread
    {
        get;
        set
        {
            field = value;
            changedWhileUnread?.Clear();
        }
    }

    List<string>? changedWhileUnread;

    /// <summary>The record of a record file's text; a text that is not a record gives null.</summary>
    public static RecordTable? Analysis(ReadOnlySpan<byte> text) => RecordFile.Parse(text);

    /// <summary>The record as record-file text.</summary>
    public byte[] Serialize() => RecordFile.Write(this);

    public bool TryGetField(string key, out SingleField field) => fields.TryGetValue(key, out field!);

    public bool ContainsKey(string key) => fields.ContainsKey(key);

    /// <summary>Replaces the field of an existing key in place, or appends a new key.</summary>
    public void SetField(string key, SingleField field)
    {
        fields[key] = field;
        if (Unread && !(changedWhileUnread ??= []).Contains(key))
            changedWhileUnread.Add(key);
    }

    /// <summary>Lays what was saved while the file could not be read over what the file, read at last, holds.</summary>
    internal void LayChangesOver(RecordTable read)
    {
        foreach (var key in changedWhileUnread ?? [])
            read.SetField(key, fields[key]);
    }

    public void Clear() => fields.Clear();

    public string? GetRecord(string key, string? defaultValue) => TryGetField(key, out var field) ? field.GetString() : defaultValue;

    public int GetRecord(string key, int defaultValue) => TryGetField(key, out var field) ? field.GetInt() : defaultValue;

    public long GetRecord(string key, long defaultValue) => TryGetField(key, out var field) ? field.GetLong() : defaultValue;

    public bool GetRecord(string key, bool defaultValue) => TryGetField(key, out var field) ? field.GetBool() : defaultValue;

    public float GetRecord(string key, float defaultValue) => TryGetField(key, out var field) ? field.GetFloat() : defaultValue;

    public Vector2 GetRecord(string key, Vector2 defaultValue) => TryGetField(key, out var field) ? field.GetVector2() : defaultValue;

    public Vector3 GetRecord(string key, Vector3 defaultValue) => TryGetField(key, out var field) ? field.GetVector3() : defaultValue;

    public SKColorF GetRecord(string key, SKColorF defaultValue) => TryGetField(key, out var field) ? field.GetColor() : defaultValue;

    /// <summary>Stores a text; a missing text is stored as the empty text, as the file would give it back.</summary>
    public void SetRecord(string key, string? value) => SetField(key, new SingleField(value ?? ""));

    public void SetRecord(string key, int value) => SetField(key, new SingleField(value));

    public void SetRecord(string key, bool value) => SetField(key, new SingleField(value));

    public void SetRecord(string key, float value) => SetField(key, new SingleField(value));

    public void SetRecord(string key, Vector2 value) => SetField(key, new SingleField(value));

    public void SetRecord(string key, Vector3 value) => SetField(key, new SingleField(value));

    public void SetRecord(string key, SKColorF value) => SetField(key, new SingleField(value));
}
