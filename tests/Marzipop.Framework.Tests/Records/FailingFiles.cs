namespace Marzipop.Framework.Tests;

/// <summary>The real disk, except that one operation (or, lasting, every one from it on) fails; a failing write leaves half a file.</summary>
sealed class FailingFiles(int failAt, bool lasting) : IRecordFiles
{
    int failAt = failAt;
    bool lasting = lasting;

    public int Count { get; private set; }

    /// <summary>A file that cannot be read, whatever the count.</summary>
    public string? Unreadable { get; set; }

    public bool Exists(string path)
    {
        Check();
        return File.Exists(path);
    }

    public byte[] Read(string path)
    {
        Check();
        if (path == Unreadable)
            throw new IOException("The disk cannot read " + path + ".");
        return File.ReadAllBytes(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes, bool durable)
    {
        if (Fails())
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)].ToArray());
            throw new IOException($"The disk gave up in operation {Count}.");
        }
        DiskRecordFiles.Instance.Write(path, bytes, durable);
    }

    public void Move(string from, string to)
    {
        Check();
        File.Move(from, to, overwrite: true);
    }

    public void CreateFolder(string path)
    {
        Check();
        Directory.CreateDirectory(path);
    }

    public void DeleteContents(string folder)
    {
        Check();
        FileTool.DeleteDirectory(folder);
    }

    /// <summary>Every operation from this one on fails.</summary>
    public void FailFrom(int operation) => (failAt, lasting) = (operation, true);

    public void Heal() => (failAt, lasting) = (int.MaxValue, false);

    void Check()
    {
        if (Fails())
            throw new IOException($"The disk gave up in operation {Count}.");
    }

    bool Fails()
    {
        Count++;
        return Count == failAt || (lasting && Count >= failAt);
    }
}
