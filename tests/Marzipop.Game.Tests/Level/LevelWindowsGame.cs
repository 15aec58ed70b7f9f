using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A booted game standing in a bare level scene (the level screen's controller and nothing else), with a store that
/// records what the windows ask of it and scenes to change to that only record their loading.
/// </summary>
sealed class LevelWindowsGame : EnteredGame
{
    public const string Scene = "LevelWindowsTest";

    public LevelWindowsGame(GameSettings? settings = null)
        : base(new PlayedGame(Scene, () => Runtime.Current.Scenes.Register(Scene, () => BareScene()), settings ?? new GameSettings { Developer = true }))
    {
        // The level and the hub are other parts' scenes; here a change to them only has to arrive.
        foreach (var name in (string[])[ApplicationManager.GameScene, ApplicationManager.LevelScene])
            Runtime.Scenes.Register(name, () => new Node(name));
        LevelStore.Current = Store;
        User.InitUserData();
    }

    /// <summary>
    /// The level screen's controller with just the parts of its display that the windows change: the level scene's
    /// own layout, with its board, is not built.
    /// </summary>
    internal static GameScene BareScene()
    {
        var scene = new Node("GameScene").Add<GameScene>();
        scene.moveText = new Node("moveText").Add<Label>();
        scene.targetNum = new Node("targetNum").Add<Label>();
        scene.scoreProgress = new Node("scoreProgress").Add<Image>();
        scene.scoreStar1_1 = Hidden("scoreStar1_1");
        scene.scoreStar2_1 = Hidden("scoreStar2_1");
        scene.scoreStar3_1 = Hidden("scoreStar3_1");
        return scene;
    }

    static Node Hidden(string name)
    {
        var node = new Node(name);
        node.SetActive(false);
        return node;
    }

    public RecordingStore Store { get; } = new();

    public GameScene Scene0 => GameScene.Instance!;

    public T Top<T>() where T : UIWindowBase => Assert.IsType<T>(UIManager.UIStackManager.GetLastUI(UIType.Normal));

    /// <summary>The back key, as the level screen hands it to the top window.</summary>
    public void Back()
    {
        UIManager.CloseLastUI(UIType.Normal);
        Frames(40);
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
