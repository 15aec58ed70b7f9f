namespace Marzipop.Framework;

/// <summary>
/// The application loop: carries the frame, pause, focus and quit callbacks to whoever joined them, and holds the
/// scene names and the target of the scene change in progress.
/// </summary>
public sealed class ApplicationManager : Component
{
    public const string MainScene = "MainScene";
    public const string GameScene = "GameScene";
    public const string LevelScene = "LevelScene";
    public const string LoadingScene = "LoadingScene";

    sealed class State
    {
        public ApplicationManager? Instance;
        public string SceneName = MainScene;
        public int NowMapId;
        public AppMode Mode = AppMode.Release;
        public Action? Quit, Update, FixedUpdate, Gui, Gizmos, LateUpdate;
        public Action<bool>? Pause, Focus;
    }

    static State Current => Runtime.Current.Service<State>();

    public static ApplicationManager? Instance => Current.Instance is { Alive: true } instance ? instance : null;

    /// <summary>The target of the scene change in progress, which the loading scene loads.</summary>
    public static string SceneName
    {
        get => Current.SceneName;
        set => Current.SceneName = value;
    }

    /// <summary>The map page the map gallery starts from.</summary>
    public static int iNowMapID
    {
        get => Current.NowMapId;
        set => Current.NowMapId = value;
    }

    /// <summary>The build mode: developing turns the log file and the developer switches on.</summary>
    public static AppMode appMode
    {
        get => Current.Mode;
        set => Current.Mode = value;
    }

    public static event Action? s_OnApplicationQuit { add => Current.Quit += value; remove => Current.Quit -= value; }
    public static event Action? s_OnApplicationUpdate { add => Current.Update += value; remove => Current.Update -= value; }
    public static event Action? s_OnApplicationLateUpdate { add => Current.LateUpdate += value; remove => Current.LateUpdate -= value; }
    public static event Action? s_OnApplicationFixedUpdate { add => Current.FixedUpdate += value; remove => Current.FixedUpdate -= value; }
    public static event Action? s_OnApplicationOnGUI { add => Current.Gui += value; remove => Current.Gui -= value; }
    public static event Action? s_OnApplicationOnDrawGizmos { add => Current.Gizmos += value; remove => Current.Gizmos -= value; }
    public static event Action<bool>? s_OnApplicationPause { add => Current.Pause += value; remove => Current.Pause -= value; }
    public static event Action<bool>? s_OnApplicationFocus { add => Current.Focus += value; remove => Current.Focus -= value; }

    /// <summary>Makes "[ApplicationManager]", kept across scenes, and launches what joins the loop.</summary>
    public static void Init(Action appLaunch)
    {
        var node = new Node("[ApplicationManager]");
        node.KeepAcrossScenes();
        Current.Instance = node.Add<ApplicationManager>();
        appLaunch();
        Runtime.Current.OnQuit(() => Current.Instance?.OnApplicationQuit());
        Runtime.Current.FocusChanged += focused => Current.Instance?.OnApplicationFocus(focused);
        Runtime.Current.PauseChanged += paused => Current.Instance?.OnApplicationPause(paused);
    }

    protected override void Update() => Current.Update?.Invoke();

    protected override void LateUpdate() => Current.LateUpdate?.Invoke();

    /// <summary>The host tells the game it was paused or resumed.</summary>
    public void OnApplicationPause(bool paused) => Guarded(() => Current.Pause?.Invoke(paused));

    public void OnApplicationFocus(bool focused) => Guarded(() => Current.Focus?.Invoke(focused));

    public void OnApplicationQuit() => Guarded(() => Current.Quit?.Invoke());

    void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Runtime.Log.Error(exception.Message);
        }
    }
}
