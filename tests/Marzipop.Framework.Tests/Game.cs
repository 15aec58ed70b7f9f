using Microsoft.Extensions.Time.Testing;

namespace Marzipop.Framework.Tests;

/// <summary>
/// A runtime entered on the test's thread, on a data folder of its own and a wall clock that the test turns. It
/// fails the test on any logged error beyond those the test expects, and removes its folder afterwards.
/// </summary>
sealed class Game : IDisposable
{
    /// <summary>A Friday in March, at noon in UTC.</summary>
    public static readonly DateTimeOffset Noon = new(2021, 3, 5, 12, 0, 0, TimeSpan.Zero);

    readonly Runtime.Scope scope;
    readonly bool ownsFolder;

    public Game(DateTimeOffset? now = null, string? folder = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("marzipop-test-").FullName;
        Wall = new FakeTimeProvider(now ?? Noon);
        Wall.SetLocalTimeZone(TimeZoneInfo.Utc);
        Runtime = new Runtime(new RuntimeOptions { DataFolder = Folder, Wall = Wall });
        scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }

    public FakeTimeProvider Wall { get; }

    public string Folder { get; }

    public string RecordFolder => Path.Combine(Folder, RecordStore.c_directoryName);

    /// <summary>How many errors the test means to cause.</summary>
    public int ExpectedErrors { get; set; }

    /// <summary>The game's entry object, which carries the countdowns.</summary>
    public CountDownTimerManager Entry() =>
        CountDownTimerManager.Instance ?? new Node("[GameEntry]").Add<CountDownTimerManager>();

    /// <summary>Frames at 60 a second, each followed by the timer step that the application loop makes.</summary>
    public void Frames(int count = 1, float seconds = 1 / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(seconds);
            Timer.Update();
        }
    }

    public void Seconds(double seconds) => Wall.Advance(TimeSpan.FromSeconds(seconds));

    public string RecordText(string record) => File.ReadAllText(Path.Combine(RecordFolder, record + ".json"));

    public void Dispose()
    {
        RecordManager.Flush();
        scope.Dispose();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);
        Assert.Equal(ExpectedErrors, Runtime.Log.ErrorCount);
    }
}
