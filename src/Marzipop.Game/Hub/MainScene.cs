using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>
/// The boot scene: the splash, a second's pause, the privacy consent on the first launch, and then the first scene:
/// a brand-new player goes straight into level 1, everyone else to the hub.
/// </summary>
public sealed class MainScene : Component
{
    /// <summary>The consent is still to be given while this record is true.</summary>
    public const string ConsentKey = "IsShowPrivacyPolic";

    /// <summary>The very first start is still to come while this record is true.</summary>
    public const string FirstStartKey = "initgame";

    const float BootWait = 1;

    sealed class Holder
    {
        public MainScene? Value;
    }

    public static MainScene? Instance => Runtime.Current.Service<Holder>().Value;

    public static void Build()
    {
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Splash", GameEntry.SplashSprite, Runtime.Current.Screen.Size);
        new Node("MainScene").Add<MainScene>();
    }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start() => StartRoutine(Boot());

    IEnumerator<Wait> Boot()
    {
        yield return Wait.Seconds(BootWait);
        UserData.Instance.initGame = true;
        if (RecordManager.GetBoolRecord("UserData", ConsentKey, true))
            UIManager.OpenUIWindow<PrivacyPolicyWindow>();
        else
            ChangeToLevelScene();
    }

    /// <summary>Leaves the boot scene: a player who has passed no level on the very first start plays level 1 at once.</summary>
    public void ChangeToLevelScene()
    {
        AliyunLog.Instance.LoginLog(EMLoginState.startgame);
        var user = UserData.Instance;
        var scene = ApplicationManager.LevelScene;
        if (RecordManager.GetBoolRecord("UserData", FirstStartKey, true) && user.GetUserLevel() == 0)
        {
            user.initGame = false;
            RecordManager.SaveRecord("UserData", FirstStartKey, false);
            scene = ApplicationManager.GameScene;
        }
        ApplicationManager.SceneName = scene;
        Runtime.Scenes.Load(scene);
    }
}
