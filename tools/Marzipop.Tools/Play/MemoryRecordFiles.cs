using Marzipop.Framework;

namespace Marzipop.Tools.Play;

/// <summary>Record files kept in memory: a bot's play leaves nothing behind and waits on no disk.</summary>
sealed class MemoryRecordFiles : IRecordFiles
{
    readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>Every file kept, by path.</summary>
    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>Another set of the same files, which each side then changes on its own.</summary>
    public MemoryRecordFiles Copy()
    {
        var copy = new MemoryRecordFiles();
        foreach (var (path, bytes) in files)
            copy.files[path] = bytes;
        return copy;
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) => files.TryGetValue(path, out var bytes) ? bytes : throw new FileNotFoundException(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool durable) => files[path] = bytes.ToArray();

    public void Move(string from, string to)
    {
        files[to] = Read(from);
        files.Remove(from);
    }

    public void CreateFolder(string path) { }

    public void DeleteContents(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        foreach (var path in files.Keys.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).ToList())
            files.Remove(path);
    }
}
