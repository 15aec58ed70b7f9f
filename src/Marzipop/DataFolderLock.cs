namespace Marzipop;

/// <summary>
/// Holds the data folder for this copy of the game, so that a second copy on the same folder is told so and never
/// overwrites the first one's saves.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder, or says why not.</summary>
    public static DataFolderLock? TryTake(string folder, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ".write-test");
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder {folder} cannot be written: {exception.Message}";
            return null;
        }
        try
        {
            var stream = new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
            return new DataFolderLock(stream);
        }
        catch (IOException)
        {
            problem = $"Marzipop is already running on the data folder {folder}.";
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
