using Marzipop.Game.Store;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A booted game on a platform of the test's choosing, standing in a bare scene, with the scenes it may change to
/// recorded, a recording Android-side purchase object, and the piggy-bank windows of the hub stood in by bare ones.
/// </summary>
sealed class StoreGame : EnteredGame
{
    public const string Scene = "StoreTest";

    public StoreGame(DevicePlatform platform = DevicePlatform.Desktop, string scene = Scene, bool tall = false)
        : this(new RecordingPurchase(), platform, scene, tall)
    {
    }

    StoreGame(RecordingPurchase purchase, DevicePlatform platform, string scene, bool tall)
        : base(new PlayedGame(scene, () =>
        {
            Runtime.Current.Device.Platform = platform;
            if (tall)
                Runtime.Current.Screen.Size = new(720, 1560);
            BillingPlatform.Current.AndroidPurchase = purchase;
            foreach (var name in (string[])[Scene, ApplicationManager.MainScene, ApplicationManager.GameScene, ApplicationManager.LevelScene])
                Runtime.Current.Scenes.Register(name, () => new Node(name));
        }, new GameSettings { Developer = true }))
    {
        Purchase = purchase;
        foreach (var name in (string[])["JinzhuWindow", "JinzhuEndWindow", "SigninWindow", "ADSWindow"])
            Templates.Current.Register("UI/" + name + "/" + name, node =>
            {
                node.MakeRect().Fill();
                node.Add(new UIWindowBase { m_UIType = UIType.Normal });
            });
        User.InitUserData();
    }

    public RecordingPurchase Purchase { get; }

    public AndroidManager Manager => AndroidManager.Instance!;

    public string? Top(UIType layer = UIType.Normal) => UIManager.UIStackManager.GetLastUI(layer)?.UIName;

    public IEnumerable<string> Messages(LogLevel level) => Runtime.Log.Entries().Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>The publisher's purchase object: it notes what it is asked and answers nothing by itself.</summary>
    public sealed class RecordingPurchase : IAndroidPurchase
    {
        public List<string> Asked { get; } = [];

        public void InitTalloway(IReadOnlyList<string> skus, bool isDebug) => Asked.Add("init " + skus.Count);

        public void Pay(string sku) => Asked.Add("pay " + sku);

        public void QueryUnConsumeOrders() => Asked.Add("query");
    }
}
