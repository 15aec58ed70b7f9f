namespace Marzipop.Framework;

/// <summary>
/// The persistent entry object: its start steps bring the game up in a fixed order, and <see cref="ChangeScene"/>
/// is the one way from scene to scene after the boot scene.
/// </summary>
public sealed class GameEntry : Component
{
    public const string SplashSprite = "LoadingScene/splash";
    const double FullWindowRatio = 1.86;

    /// <summary>The one year whose hub plays the holiday tune in place of its own.</summary>
    public const int HolidayMusicYear = 2019;

    /// <summary>Whether the hub plays the holiday tune now.</summary>
    public static bool HolidayMusicPlays => Clock.LocalNow.Year == HolidayMusicYear;

    /// <summary>The frame rate the game asks for as it wakes and whenever it is resumed.</summary>
    public const int TargetFrameRate = 60;

    sealed class State
    {
        public GameEntry? Instance;
        public Sprite? LoadingBG;
        public IGameStartup? Startup;
    }

    static State Current => Runtime.Current.Service<State>();

    public static GameEntry? Instance => Current.Instance;

    public static Sprite? loadingBG => Current.LoadingBG;

    public bool isFacebookInit { get; set; }

    /// <summary>Local time when the start steps ran, in 100-nanosecond ticks from 0001-01-01.</summary>
    public long gameStartTime { get; set; }

    /// <summary>An animated button is held: a second one does not react until it is let go.</summary>
    public bool isButtonDown { get; set; }

    /// <summary>The load-time hook: "[GameEntry]" with its components, the splash, and the window root.</summary>
    public static void Init(IGameStartup startup)
    {
        Current.Startup = startup;
        var node = new Node("[GameEntry]");
        node.KeepAcrossScenes();
        node.Add<GameEntry>();
        node.Add<CountDownTimerManager>();
        Current.LoadingBG = ResourceManager.Load<Sprite>(SplashSprite);
        if (Runtime.Current.Scenes.Find("UIManager") is null)
            GameObjectManager.CreateGameObject(UIManager.RootTemplate);
    }

    protected override void Awake()
    {
        Current.Instance = this;
        Runtime.Screen.TargetFrameRate = TargetFrameRate;
    }

    protected override void Start()
    {
        var startup = Current.Startup;
        ApplicationManager.Init(AppLaunch);
        startup?.InitUserData();
        // The holiday tune is readied only in its year: some fifteen megabytes of sound that would never play.
        foreach (var key in new[] { AudioKey.bg_music_level, AudioKey.merrychristmas, AudioKey.bg_music_game1, AudioKey.bg_music_game2 })
            if (key != AudioKey.merrychristmas || HolidayMusicPlays)
                AudioPlayManager.LoadMusic(DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name));
        startup?.InitSocialNetwork(
            initialised =>
            {
                if (initialised)
                {
                    Current.Startup?.ActivateApp();
                    isFacebookInit = true;
                }
                else
                    Runtime.Log.Info("GameEntry::Start(): the social network did not start");
            },
            shown => Runtime.Time.TimeScale = shown ? 1 : 0);
        Node.MoveTo(Vector3.Zero, 0.1f);
        gameStartTime = Clock.LocalNow.Ticks;
        StartRoutine(AddressLookup.IGetIPData(WebAddressService.Current, (city, ip) => Current.Startup?.AddressFound(city, ip)));
        ApplicationManager.s_OnApplicationFocus += focused => Current.Startup?.FocusChanged(focused);
    }

    static void AppLaunch()
    {
        MemoryManager.Init();
        Timer.Init();
        Log.Init(ApplicationManager.appMode == AppMode.Developing);
    }

    /// <summary>The one way from scene to scene after the boot scene: a short fade through the loading scene.</summary>
    public static void ChangeScene(string sceneName)
    {
        ApplicationManager.SceneName = sceneName;
        TransitionManager.Instance?.LoadSceneIn(ApplicationManager.LoadingScene, loadingBG);
    }

    public static bool GetMusic() => RecordManager.GetFloatRecord(AudioPlayManager.RecordName, "MusicVolume", 1) > 0;

    public static bool GetSFX() => RecordManager.GetFloatRecord(AudioPlayManager.RecordName, "SFXVolume", 1) > 0;

    public static void SetMusic()
    {
        AudioPlayManager.MusicVolume = GetMusic() ? 0 : 1;
        AudioPlayManager.SaveVolume();
    }

    public static void SetSFX()
    {
        AudioPlayManager.SFXVolume = GetSFX() ? 0 : 1;
        AudioPlayManager.SaveVolume();
    }

    /// <summary>A tall screen, which some windows lay out differently.</summary>
    public static bool GetFullWindow()
    {
        var screen = Runtime.Current.Screen;
        return (double)(screen.Height / screen.Width) > FullWindowRatio;
    }
}
