using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A booted game standing in a bare level scene (the level screen's controller and nothing else), with a store that
/// records what the windows ask of it and scenes to change to that only record their loading.
/// </summary>
sealed class LevelWindowsGame : IDisposable
{
    public const string Scene = "LevelWindowsTest";

    readonly PlayedGame game;
    readonly IDisposable scope;

    public LevelWindowsGame(GameSettings? settings = null)
    {
        game = new PlayedGame(Scene, () => Runtime.Current.Scenes.Register(Scene, Build), settings ?? new GameSettings { Developer = true });
        scope = game.Runtime.Enter();
        // The level and the hub are other parts' scenes; here a change to them only has to arrive.
        foreach (var name in (string[])[ApplicationManager.GameScene, ApplicationManager.LevelScene])
            game.Runtime.Scenes.Register(name, () => new Node(name));
        game.Runtime.Scenes.Loaded += Loaded.Add;
        LevelStore.Current = Store;
        User.InitUserData();
    }

    // The controller with just the parts of its display that the windows change: the level scene's own layout,
    // with its board, is not built here.
    static void Build()
    {
        var scene = new Node("GameScene").Add<GameScene>();
        scene.moveText = new Node("moveText").Add<Label>();
        scene.targetNum = new Node("targetNum").Add<Label>();
        scene.scoreProgress = new Node("scoreProgress").Add<Image>();
        scene.scoreStar1_1 = Hidden("scoreStar1_1");
        scene.scoreStar2_1 = Hidden("scoreStar2_1");
        scene.scoreStar3_1 = Hidden("scoreStar3_1");
    }

    static Node Hidden(string name)
    {
        var node = new Node(name);
        node.SetActive(false);
        return node;
    }

    public Runtime Runtime => game.Runtime;

    public RecordingStore Store { get; } = new();

    public List<string> Loaded { get; } = [];

    public UserData User => UserData.Instance;

    public GameScene Scene0 => GameScene.Instance!;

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

    public T Top<T>() where T : UIWindowBase => Assert.IsType<T>(UIManager.UIStackManager.GetLastUI(UIType.Normal));

    /// <summary>The back key, as the level screen hands it to the top window.</summary>
    public void Back()
    {
        UIManager.CloseLastUI(UIType.Normal);
        Frames(40);
    }

    /// <summary>Errors the test expects the game to log.</summary>
    public int ExpectedErrors { get; set; }

    public void Dispose()
    {
        var errors = Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception);
        Assert.True(ExpectedErrors == Runtime.Log.ErrorCount, "errors logged:\n" + string.Join("\n", errors));
        // The last good copies are written off the frame; the folder goes only once they are down.
        RecordManager.Flush();
        scope.Dispose();
        game.Dispose();
    }

    /// <summary>A store with no shop: it notes each request, and a video is paid out only when the test says so.</summary>
    public sealed class RecordingStore : ILevelStore
    {
        public List<string> Asked { get; } = [];

        public void OpenGoldShop() => Asked.Add("gold shop");

        public void OpenLivesShop() => Asked.Add("lives shop");

        public void ShowRewardVideo(string placement) => Asked.Add("video " + placement);

        public void ShowInterstitial(string placement) => Asked.Add("interstitial " + placement);

        public void BuyMove() => MovePurchase.BuyMove();
    }
}
