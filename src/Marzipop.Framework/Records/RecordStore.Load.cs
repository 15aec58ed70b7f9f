namespace Marzipop.Framework;

public sealed partial class RecordStore
{
    enum FileRead { Missing, Parsed, SetAside, Unreadable }

    /// <summary>
    /// The record from its file, else from its last good copy, else empty. When the file or its copy is there but
    /// cannot be read the table is marked unread: it may hold less than the disk, so it is held as it is, and read
    /// again only at the next save.
    /// </summary>
    RecordTable Load(string record)
    {
        var path = FilePath(record);
        var first = TryRead(path, out var table);
        if (first == FileRead.Parsed)
            return table!;
        var second = TryRead(path + CopySuffix, out var copy);
        var loaded = second == FileRead.Parsed ? copy! : new RecordTable();
        loaded.Unread = first == FileRead.Unreadable || second == FileRead.Unreadable;
        return loaded;
    }

    /// <summary>Reads a held unread record again; when it reads, what was saved meanwhile goes over what the file holds.</summary>
    bool TryReread(string record, ref RecordTable table)
    {
        var loaded = Load(record);
        if (loaded.Unread)
            return false;
        table.LayChangesOver(loaded);
        s_RecordCache[record] = table = loaded;
        return true;
    }

    FileRead TryRead(string path, out RecordTable? table)
    {
        table = null;
        byte[] bytes;
        try
        {
            if (!files.Exists(path))
                return FileRead.Missing;
            bytes = files.Read(path);
        }
        catch (Exception exception)
        {
            log.Error("Load text fail ! message:" + exception.Message);
            return FileRead.Unreadable;
        }
        table = RecordTable.Analysis(bytes);
        return table is not null ? FileRead.Parsed : SetAside(path);
    }

    /// <summary>A file that does not parse is kept under another name for a person to look at, and never written over.</summary>
    FileRead SetAside(string path)
    {
        var aside = path + BrokenSuffix + wall.GetUtcNow().ToUnixTimeMilliseconds();
        try
        {
            files.Move(path, aside);
            log.Error("RecordManager::Load(): the file does not parse and was set aside as " + aside);
            return FileRead.SetAside;
        }
        catch (Exception exception)
        {
            log.Exception("RecordManager::Load(): the file does not parse and could not be set aside: " + path, exception);
            return FileRead.Unreadable;
        }
    }
}
