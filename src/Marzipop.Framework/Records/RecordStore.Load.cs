namespace Marzipop.Framework;

public sealed partial class RecordStore
{
    enum FileRead { Missing, Parsed, SetAside, Unreadable }

    /// <summary>The record from its file, else from its last good copy, else empty.</summary>
    RecordTable Load(string record)
    {
        var path = FilePath(record);
        var first = TryRead(path, out var table);
        if (first == FileRead.Parsed)
            return table!;
        var second = TryRead(path + CopySuffix, out table);
        if (second == FileRead.Parsed)
            return table!;
        return new RecordTable { Unread = first == FileRead.Unreadable || second == FileRead.Unreadable };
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
