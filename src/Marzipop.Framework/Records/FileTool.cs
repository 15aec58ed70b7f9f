namespace Marzipop.Framework;

/// <summary>Folder helpers of the record store and the log writer.</summary>
public static class FileTool
{
    /// <summary>Deletes every folder inside the path with its contents, then every file directly inside it; the folder stays.</summary>
    public static void DeleteDirectory(string path)
    {
        if (!Directory.Exists(path))
            return;
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
    }

    /// <summary>Creates the folder that a file path lies in, when it does not exist.</summary>
    public static void CreatFilePath(string filePath)
    {
        var folder = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
    }
}
