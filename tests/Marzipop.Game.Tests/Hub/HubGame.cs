using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A booted game that enters the real hub for a player set up beforehand; the level is a bare scene that only has to
/// arrive, and links handed to the system are recorded.
/// </summary>
sealed class HubGame : IDisposable
{
    public const string Start = "HubTestStart", LevelStand = "HubTestLevel";

    readonly PlayedGame game;
    readonly IDisposable scope;

    public HubGame(Action<UserData>? player = null, GameSettings? settings = null, bool enter = true)
    {
        game = new PlayedGame(Start, () =>
        {
            Runtime.Current.Scenes.Register(Start, () => new Node(Start));
        }, settings ?? new GameSettings { Developer = true });
        scope = game.Runtime.Enter();
        Runtime.Scenes.Register(ApplicationManager.GameScene, () => new Node(LevelStand));
        Runtime.Scenes.Loaded += Loaded.Add;
        Runtime.Device.OpenLink = uri =>
        {
            Links.Add(uri.OriginalString);
            return true;
        };
        Game.Level.Windows.LevelStore.Current = Store;
        User.InitUserData();
        player?.Invoke(User);
        if (enter)
            Enter();
    }

    /// <summary>Loads the hub and lets its way in play out.</summary>
    public void Enter(float seconds = 0.5f)
    {
        Runtime.Scenes.Load(ApplicationManager.LevelScene);
        Seconds(seconds);
    }

    public Runtime Runtime => game.Runtime;

    public UserData User => UserData.Instance;

    public LevelScene Hub => LevelScene.Instance!;

    public LevelSceneFX Fx => LevelSceneFX.Instance!;

    public List<string> Loaded { get; } = [];

    public List<string> Links { get; } = [];

    public LevelWindowsGame.RecordingStore Store { get; } = new();

    public void Frames(int count) => game.Frames(count);

    public void Seconds(float seconds) => game.Seconds(seconds);

    public float Tap(Node node) => game.Tap(node);

    public float Tap(UIWindowBase window, string name) => game.Tap(window, name);

    /// <summary>Taps the first active node of that name in the running scenes.</summary>
    public void Tap(string name) => game.Tap(Runtime.Scenes.Find(name) ?? throw new InvalidOperationException("no " + name));

    public UIWindowBase? Top => UIManager.UIStackManager.GetLastUI(UIType.Normal);

    public bool IsOpen<T>() where T : UIWindowBase => UIManager.GetUI(typeof(T).Name) is not null;

    /// <summary>Warnings and errors the test expects the game to log.</summary>
    public int ExpectedErrors { get; set; }

    public void Dispose()
    {
        var errors = Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception);
        Assert.True(ExpectedErrors == Runtime.Log.ErrorCount, "errors logged:\n" + string.Join("\n", errors));
        scope.Dispose();
        Retry(game.Dispose);
    }

    /// <summary>Deletes a game's folder; a quit leaves copies of the records being written in the background for a moment.</summary>
    public static void DeleteFolder(string folder) => Retry(() => Directory.Delete(folder, recursive: true));

    static void Retry(Action delete)
    {
        for (var attempt = 0; ; attempt++)
            try
            {
                delete();
                return;
            }
            catch (IOException) when (attempt < 50)
            {
                Task.Delay(20).Wait();
            }
    }
}
