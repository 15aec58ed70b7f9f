using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>
/// The record store of the running game: named records of typed values, each read with a default. A read of a
/// cached record costs a lookup and the parse of one value, and allocates nothing.
/// </summary>
public static partial class RecordManager
{
    public const string c_directoryName = RecordStore.c_directoryName;
    public const string c_expandName = RecordStore.c_expandName;

    static RecordStore Store => RecordStore.Current;

    /// <summary>The stored text of any tag, else the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetStringRecord(string RecordName, string key, string? defaultValue) =>
        Store.GetData(RecordName).TryGetField(key, out var field) ? field.GetString() ?? "" : defaultValue;

    public static int GetIntRecord(string RecordName, string key, int defaultValue) => Store.GetData(RecordName).GetRecord(key, defaultValue);

    /// <summary>A 64-bit integer: how countdown starts are read, whichever form they were saved in.</summary>
    public static long GetLongRecord(string RecordName, string key, long defaultValue) => Store.GetData(RecordName).GetRecord(key, defaultValue);

    public static float GetFloatRecord(string RecordName, string key, float defaultValue) => Store.GetData(RecordName).GetRecord(key, defaultValue);

    public static bool GetBoolRecord(string RecordName, string key, bool defaultValue) => Store.GetData(RecordName).GetRecord(key, defaultValue);

    public static Vector2 GetVector2Record(string RecordName, string key, Vector2 defaultValue) => Store.GetData(RecordName).GetRecord(key, defaultValue);

    public static Vector3 GetVector3Record(string RecordName, string key, Vector3 defaultValue) => Store.GetData(RecordName).GetRecord(key, defaultValue);

    public static SKColorF GetColorRecord(string RecordName, string key, SKColorF defaultValue) => Store.GetData(RecordName).GetRecord(key, defaultValue);

    public static void CleanRecord(string RecordName) => Store.CleanRecord(RecordName);

    public static void CleanAllRecord() => Store.CleanAllRecord();

    public static void CleanCache() => Store.CleanCache();

    /// <summary>Writes any save that failed and waits for the last good copies; the game calls it when it quits.</summary>
    public static bool Flush() => Store.Flush();

    public static RecordTable GetData(string RecordName) => Store.GetData(RecordName);

    public static void SaveData(string RecordName, RecordTable data) => Store.SaveData(RecordName, data);
}
