using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A played game entered on the test's thread, with the scenes it changes to recorded, and the moves its tests make:
/// frames, seconds, taps and windows opened. At the end no error may have been logged but those the test expects.
/// </summary>
abstract class EnteredGame : IDisposable
{
    readonly PlayedGame game;
    readonly IDisposable scope;

    protected EnteredGame(PlayedGame game)
    {
        this.game = game;
        scope = game.Runtime.Enter();
        game.Runtime.Scenes.Loaded += Loaded.Add;
    }

    public Runtime Runtime => game.Runtime;

    public List<string> Loaded { get; } = [];

    public UserData User => UserData.Instance;

    /// <summary>Errors the test expects the game to log.</summary>
    public int ExpectedErrors { get; set; }

    public void Frames(int count) => game.Frames(count);

    public void Seconds(float seconds) => game.Seconds(seconds);

    public float Tap(UIWindowBase window, string name) => game.Tap(window, name);

    public float Tap(Node node) => game.Tap(node);

    public T Open<T>() where T : UIWindowBase
    {
        var window = (T)UIManager.OpenUIWindow(typeof(T).Name)!;
        Frames(2);
        return window;
    }

    /// <summary>Fails the test on an error it did not expect.</summary>
    protected virtual void CheckErrors()
    {
        var errors = Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception);
        Assert.True(ExpectedErrors == Runtime.Log.ErrorCount, "errors logged:\n" + string.Join("\n", errors));
    }

    public void Dispose()
    {
        CheckErrors();
        scope.Dispose();
        // The records' last good copies are flushed before the folder goes.
        game.Dispose();
    }
}
