namespace Marzipop.Framework;

/// <summary>The file operations of the record store, so that a test can make any one of them fail.</summary>
public interface IRecordFiles
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Replaces the whole file; <paramref name="durable"/> waits until the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes, bool durable);

    /// <summary>Renames a file, replacing the target in one step.</summary>
    void Move(string from, string to);

    void CreateFolder(string path);

    /// <summary>Deletes everything inside a folder; the folder itself stays.</summary>
    void DeleteContents(string folder);
}
