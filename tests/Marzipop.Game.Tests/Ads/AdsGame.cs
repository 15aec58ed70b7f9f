using Marzipop.Game.Ads;
using Marzipop.Game.App;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Theme;
using Marzipop.Player;
using Microsoft.Extensions.Time.Testing;

namespace Marzipop.Game.Tests;

/// <summary>
/// A booted game on a platform of the test's choosing, standing in a bare level scene with a floating message, a
/// turned wall clock, and recorders in place of the phone's advertisement activity, cloud log and analytics.
/// </summary>
sealed class AdsGame : IDisposable
{
    const string Scene = "AdsTest";
    readonly string folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;
    readonly IDisposable scope;

    /// <summary>Tuesday 29 December 2026 at ten in the morning, in UTC.</summary>
    public static readonly DateTimeOffset Morning = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    public AdsGame(DevicePlatform platform = DevicePlatform.Android, bool phoneActivity = true, GameSettings? settings = null, IAppAnalytics? analytics = null)
    {
        Wall.SetLocalTimeZone(TimeZoneInfo.Utc);
        Runtime = new Runtime(new RuntimeOptions { DataFolder = folder, Wall = Wall, Platform = platform, AppVersion = "1.2.0" });
        scope = Runtime.Enter();
        if (phoneActivity)
            AdActivity.Current = Activity;
        CloudLog.Current = Lines;
        AppAnalytics.Current = analytics ?? Analytics;
        Runtime.Scenes.Register(Scene, Build);
        foreach (var name in (string[])[ApplicationManager.GameScene, ApplicationManager.LevelScene])
            Runtime.Scenes.Register(name, () => new Node(name));
        Runtime.Scenes.Loaded += Loaded.Add;
        GameApp.Boot(Runtime, settings ?? new GameSettings(), Scene);
        Frames(10);
        User.InitUserData();
    }

    static void Build()
    {
        LevelWindowsGame.BareScene();
        var canvas = new Node("Tips");
        canvas.Add(new Engine.Canvas { SortingOrder = UIRoot.SortingOrder + 1 });
        var tip = new Node("GameTopTip", canvas).Add<GameTopTip>();
        tip.txtTip = Ui.Picture(Ui.Fill(canvas, "Screen"), "txtTip", "Theme/Panel/toast", new(520, 98)).Node;
        tip.text = Ui.Text(tip.txtTip, "Text", "", Styles.Heading(36), new(480, 70));
    }

    public Runtime Runtime { get; }

    public FakeTimeProvider Wall { get; } = new(Morning);

    public RecordingActivity Activity { get; } = new();

    public RecordingLog Lines { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public List<string> Loaded { get; } = [];

    public UserData User => UserData.Instance;

    public AdsSdkMgr Ads => AdsSdkMgr.Instance!;

    public ADAgent Agent => ADAgent.Instance!;

    /// <summary>The floating message shown last, or "" for none.</summary>
    public string Tip => GameTopTip.Find() is { bTipFlying: true } tip ? tip.text.Text : "";

    /// <summary>Sets the region, without which no cloud log line is handed on.</summary>
    public void Region(string city = "Lyon") => RecordManager.SaveRecord("UserData", "city", city);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step(1 / 60f);
    }

    /// <summary>Lets real seconds pass frame by frame, the wall clock with them.</summary>
    public void Seconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Ceiling(seconds * 60); i++)
        {
            Wall.Advance(TimeSpan.FromSeconds(1 / 60.0));
            Runtime.Step(1 / 60f);
        }
    }

    /// <summary>Messages of the activity for the placement, as the phone sends them.</summary>
    public void Say(string placement, params string[] messages)
    {
        foreach (var message in messages)
            Agent.Receive(message, "net|" + placement);
    }

    public T Open<T>() where T : UIWindowBase
    {
        var window = (T)UIManager.OpenUIWindow(typeof(T).Name)!;
        Frames(2);
        return window;
    }

    public void Tap(Node node)
    {
        var (min, max) = node.Rect!.Local;
        var at = Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
        Runtime.Input.PointerDown(at);
        Runtime.Input.PointerUp(at);
        Frames(2);
    }

    public int ExpectedErrors { get; set; }

    public void Dispose()
    {
        var errors = Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception);
        Assert.True(ExpectedErrors == Runtime.Log.ErrorCount, "errors logged:\n" + string.Join("\n", errors));
        RecordManager.Flush();
        scope.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A phone activity that has every advertisement and notes what it was asked.</summary>
    public sealed class RecordingActivity : IAdActivity
    {
        public List<string> Calls { get; } = [];

        public bool Answer { get; set; } = true;

        public bool Call(string method, params string[] arguments)
        {
            Calls.Add(method + " " + string.Join(",", arguments));
            return Answer;
        }
    }

    public sealed class RecordingLog : ICloudLog
    {
        public List<string> Lines { get; } = [];

        public void Put(string line) => Lines.Add(line);
    }

    public sealed class RecordingAnalytics : IAppAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>How the service was started: key, channel and whether its log is on.</summary>
        public List<string> Started { get; } = [];

        public void Start(string appKey, string channel, bool logging) => Started.Add(appKey + " " + channel + " " + logging);

        public string DeviceInfo => "device-7";

        public void Event(string name, IReadOnlyDictionary<string, string>? attributes = null) =>
            Events.Add(name + (attributes is null ? "" : " " + string.Join(",", attributes.Select(a => a.Key + "=" + a.Value))));

        public void LevelStart(string level) => Events.Add("start " + level);

        public void LevelFinish(string level) => Events.Add("finish " + level);

        public void LevelFail(string level) => Events.Add("fail " + level);
    }
}
