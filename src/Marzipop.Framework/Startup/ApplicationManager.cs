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
        var runtime = Runtime.Current;
        runtime.OnQuit(() => Current.Instance?.OnApplicationQuit());
        runtime.FocusChanged += focused => Current.Instance?.OnApplicationFocus(focused);
        runtime.PauseChanged += paused => Current.Instance?.OnApplicationPause(paused);
        runtime.FixedStepped += () => Current.Instance?.FixedUpdate();
        // The desktop has one drawing pass, which serves as the GUI pass and the gizmo pass alike.
        runtime.DrawPass += () => Current.Instance?.OnDrawPass();
    }

    protected override void Update() => Current.Update?.Invoke();

    protected override void LateUpdate() => Current.LateUpdate?.Invoke();

    /// <summary>The fixed step: the runtime's steady step calls it before the frame's work.</summary>
    public void FixedUpdate() => Guarded(Current.FixedUpdate, "ApplicationManager::FixedUpdate()");

    /// <summary>The drawing pass: the immediate-mode GUI list, then the gizmo list.</summary>
    public void OnDrawPass()
    {
        Guarded(Current.Gui, "ApplicationManager::OnGUI()");
        Guarded(Current.Gizmos, "ApplicationManager::OnDrawGizmos()");
    }

    /// <summary>The host tells the game it was paused or resumed; a resume first asks for the game's frame rate again.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused)
            Runtime.Screen.TargetFrameRate = GameEntry.TargetFrameRate;
        Guarded(Current.Pause, paused, "ApplicationManager::OnApplicationPause()");
    }

    public void OnApplicationFocus(bool focused) => Guarded(Current.Focus, focused, "ApplicationManager::OnApplicationFocus()");

    public void OnApplicationQuit() => Guarded(Current.Quit, "ApplicationManager::OnApplicationQuit()");

    // A subscriber that throws ends the call for that event; those after it are not called.
    static void Guarded(Action? list, string operation)
    {
        try
        {
            list?.Invoke();
        }
        catch (Exception exception)
        {
            Runtime.Current.Log.Exception(operation, exception);
        }
    }

    static void Guarded(Action<bool>? list, bool argument, string operation) =>
        Guarded(list is null ? null : () => list(argument), operation);
}
