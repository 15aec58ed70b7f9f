using Marzipop.Framework;

namespace Marzipop.Game.Hub;

/// <summary>
/// The scene every change passes through: it clears what the old scene left (windows, event handlers, timers, the
/// cached countdowns), then loads the target behind the fading overlay.
/// </summary>
public sealed class LoadingScene : Component
{
    sealed class Holder
    {
        public LoadingScene? Value;
    }

    public static LoadingScene? Instance => Runtime.Current.Service<Holder>().Value;

    public static void Build() => new Node("LoadingScene").Add<LoadingScene>();

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        UIManager.CloseAllUI(false);
        GlobalEvent.RemoveAllEvent();
        Timer.DestroyAllTimer(false);
        CountDownTimerManager.Instance?.ClearAllCountDown();
        TransitionManager.Instance?.LoadSceneOut(ApplicationManager.SceneName);
    }
}
