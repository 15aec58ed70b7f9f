/*
 * Passes each file operation straight to the file system and keeps no state, so one instance can
 * be shared and failures reach the caller as exceptions.
 */
namespace Marzipop.Framework;

/// <summary>The record store's files on the real disk.</summary>
public sealed class DiskRecordFiles : IRecordFiles
{
    public static readonly DiskRecordFiles Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool durable)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // Otherwise the bytes may still wait in the system's cache, where a power cut loses them.
        if (durable)
            stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteContents(string folder) => FileTool.DeleteDirectory(folder);
}
