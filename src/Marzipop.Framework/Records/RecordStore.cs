namespace Marzipop.Framework;

/// <summary>
/// The records of one game: a cache of parsed records over one JSON file per record in the folder "Record". A save
/// writes a temporary file and renames it over the record, so a save cut short never leaves half a file; a save
/// that fails keeps its record in memory and is written again at the next save and at <see cref="Flush"/>.
/// Beside each record lies its last good copy, which is read when the record itself does not parse.
/// </summary>
public sealed partial class RecordStore
{
    public const string c_directoryName = "Record";
    public const string c_expandName = "json";
    internal const string TemporarySuffix = ".tmp";
    const string CopySuffix = ".bak";
    const string BrokenSuffix = ".broken-";

    readonly Dictionary<string, RecordTable> s_RecordCache = new(StringComparer.Ordinal);
    readonly List<string> unsaved = [];
    readonly IRecordFiles files;
    readonly RecordCopies copies;
    readonly Engine.Log log;
    readonly TimeProvider wall;
    bool folderMade;

    /// <param name="copiesOffFrame">Flush the last good copies on a worker thread; tests that count file operations write them in line.</param>
    public RecordStore(string folder, Engine.Log log, IRecordFiles? files = null, bool copiesOffFrame = true, TimeProvider? wall = null)
    {
        Folder = folder;
        this.log = log;
        this.files = files ?? DiskRecordFiles.Instance;
        this.wall = wall ?? TimeProvider.System;
        copies = new RecordCopies(this.files, log, copiesOffFrame);
    }

    /// <summary>The store of the running game, in "Record" under its data folder.</summary>
    public static RecordStore Current => Runtime.Current.Service(static () => ForRuntime(Runtime.Current));

    public string Folder { get; }

    /// <summary>Records whose last save has not reached the disk yet.</summary>
    public IReadOnlyList<string> Unsaved => unsaved;

    public static RecordStore ForRuntime(Runtime runtime) =>
        new(Path.Combine(runtime.Options.DataFolder, c_directoryName), runtime.Log, wall: runtime.Wall);

    public string FilePath(string record) => Path.Combine(Folder, record + "." + c_expandName);

    /// <summary>
    /// The record from the cache, read from its file first when it is not there. A file that could not be read is
    /// not tried again on every read, which the hub makes every frame, but at the record's next save.
    /// </summary>
    public RecordTable GetData(string record)
    {
        if (s_RecordCache.TryGetValue(record, out var cached))
            return cached;
        var loaded = Load(record);
        s_RecordCache[record] = loaded;
        return loaded;
    }

    /// <summary>Keeps the table as the record and writes it, with any record whose earlier save failed.</summary>
    public void SaveData(string record, RecordTable table)
    {
        s_RecordCache[record] = table;
        if (!unsaved.Contains(record))
            unsaved.Add(record);
        WriteUnsaved();
    }

    /// <summary>Empties a record and writes it as an empty object.</summary>
    public void CleanRecord(string record)
    {
        var table = GetData(record);
        table.Clear();
        table.Unread = false;
        SaveData(record, table);
    }

    /// <summary>Deletes everything in the record folder, last good copies included, and forgets every record.</summary>
    public void CleanAllRecord()
    {
        copies.Forget();
        try
        {
            files.DeleteContents(Folder);
        }
        catch (Exception exception)
        {
            log.Exception("RecordManager::CleanAllRecord()", exception);
        }
        s_RecordCache.Clear();
        unsaved.Clear();
    }

    /// <summary>Forgets the parsed records; one whose save has not reached the disk stays until it does.</summary>
    public void CleanCache()
    {
        WriteUnsaved();
        foreach (var record in s_RecordCache.Keys)
            if (!unsaved.Contains(record))
                s_RecordCache.Remove(record);
    }

    /// <summary>
    /// Writes what earlier saves could not and waits for the last good copies: the game calls it when it quits.
    /// Each record that still could not be written is logged as an error by its name.
    /// </summary>
    /// <returns>Whether every record is on the disk.</returns>
    public bool Flush()
    {
        WriteUnsaved();
        copies.WaitIdle();
        foreach (var record in unsaved)
            log.Error("RecordManager::Flush(): the record " + record + " could not be written, and its last changes are lost");
        return unsaved.Count == 0;
    }

    void WriteUnsaved()
    {
        for (var i = 0; i < unsaved.Count;)
            if (TryWrite(unsaved[i]))
                unsaved.RemoveAt(i);
            else
                i++;
    }

    bool TryWrite(string record)
    {
        var table = GetData(record);
        if (table.Unread && !TryReread(record, ref table))
            return false;
        var bytes = table.Serialize();
        var path = FilePath(record);
        try
        {
            if (!folderMade)
                files.CreateFolder(Folder);
            folderMade = true;
            files.Write(path + TemporarySuffix, bytes, durable: false);
            files.Move(path + TemporarySuffix, path);
        }
        catch (Exception exception)
        {
            folderMade = false;
            log.Error("File Create Fail! \n" + exception.Message);
            return false;
        }
        copies.Keep(path + CopySuffix, bytes);
        return true;
    }
}
