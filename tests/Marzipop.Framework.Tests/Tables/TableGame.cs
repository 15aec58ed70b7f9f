namespace Marzipop.Framework.Tests;

/// <summary>
/// A runtime entered on the test's thread whose shipped files are the ones a test writes, in a folder of its own;
/// it fails the test on any logged error that the test did not expect.
/// </summary>
sealed class TableGame : IDisposable
{
    readonly Runtime.Scope scope;
    readonly string? folder;

    /// <summary>A game on the real shipped files.</summary>
    public TableGame()
    {
        Runtime = new Runtime();
        scope = Runtime.Enter();
    }

    /// <summary>A game whose assets are exactly <paramref name="files"/>: path below the assets folder, then content.</summary>
    public TableGame(params (string Path, string Text)[] files)
    {
        folder = Directory.CreateTempSubdirectory("marzipop-tables-").FullName;
        foreach (var (path, text) in files)
            Write(path, text);
        Runtime = new Runtime(new RuntimeOptions { AssetsFolder = folder });
        scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }

    public int ExpectedErrors { get; set; }

    public void Write(string path, string text)
    {
        var file = Path.Combine(folder!, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose()
    {
        scope.Dispose();
        if (folder is not null)
            Directory.Delete(folder, recursive: true);
        Assert.Equal(ExpectedErrors, Runtime.Log.ErrorCount);
    }
}
