using SkiaSharp;

namespace Marzipop.Framework;

public static partial class RecordManager
{
    /// <summary>Stores a text; a missing one is stored as the empty text.</summary>
    public static void SaveRecord(string RecordName, string key, string? value) => Save(RecordName, key, new SingleField(value ?? ""));

    public static void SaveRecord(string RecordName, string key, int value) => Save(RecordName, key, new SingleField(value));

    public static void SaveRecord(string RecordName, string key, bool value) => Save(RecordName, key, new SingleField(value));

    public static void SaveRecord(string RecordName, string key, float value) => Save(RecordName, key, new SingleField(value));

    public static void SaveRecord(string RecordName, string key, Vector2 value) => Save(RecordName, key, new SingleField(value));

    public static void SaveRecord(string RecordName, string key, Vector3 value) => Save(RecordName, key, new SingleField(value));

    public static void SaveRecord(string RecordName, string key, SKColorF value) => Save(RecordName, key, new SingleField(value));

    /// <summary>Stores a field as it is given: the countdowns keep the tag their starts have always had.</summary>
    public static void SaveRecord(string RecordName, string key, SingleField value) => Save(RecordName, key, value);

    static void Save(string record, string key, SingleField field)
    {
        var table = Store.GetData(record);
        table.SetField(key, field);
        Store.SaveData(record, table);
    }
}
