using Marzipop.Game.Store;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A booted game on a platform of the test's choosing, standing in a bare scene, with the scenes it may change to
/// recorded, a recording Android-side purchase object, and the piggy-bank windows of the hub stood in by bare ones.
/// </summary>
sealed class StoreGame : IDisposable
{
    public const string Scene = "StoreTest";

    readonly PlayedGame game;
    readonly IDisposable scope;

    public StoreGame(DevicePlatform platform = DevicePlatform.Desktop, string scene = Scene, bool tall = false)
    {
        game = new PlayedGame(scene, () =>
        {
            Runtime.Current.Device.Platform = platform;
            if (tall)
                Runtime.Current.Screen.Size = new(720, 1560);
            BillingPlatform.Current.AndroidPurchase = Purchase;
            foreach (var name in (string[])[Scene, ApplicationManager.MainScene, ApplicationManager.GameScene, ApplicationManager.LevelScene])
                Runtime.Current.Scenes.Register(name, () => new Node(name));
        }, new GameSettings { Developer = true });
        scope = game.Runtime.Enter();
        foreach (var name in (string[])["JinzhuWindow", "JinzhuEndWindow", "SigninWindow", "ADSWindow"])
            Templates.Current.Register("UI/" + name + "/" + name, node =>
            {
                node.MakeRect().Fill();
                node.Add(new UIWindowBase { m_UIType = UIType.Normal });
            });
        game.Runtime.Scenes.Loaded += Loaded.Add;
        User.InitUserData();
    }

    public Runtime Runtime => game.Runtime;

    public RecordingPurchase Purchase { get; } = new();

    public List<string> Loaded { get; } = [];

    public UserData User => UserData.Instance;

    public AndroidManager Manager => AndroidManager.Instance!;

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

    public string? Top(UIType layer = UIType.Normal) => UIManager.UIStackManager.GetLastUI(layer)?.UIName;

    public IEnumerable<string> Messages(LogLevel level) => Runtime.Log.Entries().Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Errors the test expects the game to log.</summary>
    public int ExpectedErrors { get; set; }

    public void Dispose()
    {
        var errors = Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception);
        Assert.True(ExpectedErrors == Runtime.Log.ErrorCount, "errors logged:\n" + string.Join("\n", errors));
        scope.Dispose();
        game.Dispose();
    }

    /// <summary>The publisher's purchase object: it notes what it is asked and answers nothing by itself.</summary>
    public sealed class RecordingPurchase : IAndroidPurchase
    {
        public List<string> Asked { get; } = [];

        public void InitTalloway(IReadOnlyList<string> skus, bool isDebug) => Asked.Add("init " + skus.Count);

        public void Pay(string sku) => Asked.Add("pay " + sku);

        public void QueryUnConsumeOrders() => Asked.Add("query");
    }
}
