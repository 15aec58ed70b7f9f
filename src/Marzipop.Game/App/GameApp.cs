using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Hub;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Store;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.App;

/// <summary>Wires the game together and starts it on a runtime.</summary>
public static class GameApp
{
    /// <summary>The scene the game opens on.</summary>
    public const string FirstScene = ApplicationManager.MainScene;

    /// <summary>Starts the game on a runtime, opening on <paramref name="firstScene"/> (the game's own by default).</summary>
    public static void Boot(Runtime runtime, GameSettings settings, string? firstScene = null)
    {
        // A folder of levels given on the command line is played at once.
        firstScene ??= settings.LevelsFolder is null ? FirstScene : ApplicationManager.GameScene;
        using var scope = runtime.Enter();
        runtime.SetService(settings);
        // Developer mode is the developing build: the log, its file and the developer switches are on.
        ApplicationManager.appMode = settings.Developer ? AppMode.Developing : AppMode.Release;
        LanguageManager.Developing = settings.Developer;
        if (settings.WarmUp)
            WarmUp(runtime);
        RegisterTemplates(Templates.Current);
        RegisterScenes(runtime.Scenes);
        HubScenes.Register(runtime, Templates.Current);
        RegisterLoadTimeHooks();
        // The level windows' shop requests open the shop; their videos go to the advertisement manager.
        LevelStore.Current = new GameLevelStore();
        AdsStartup.Register();

        // Made before the first scene, as the start-up package of a phone build would.
        TransitionManager.Create();
        runtime.Scenes.Loaded += FirstSceneLoaded;
        // A record whose write failed is written again at quit, after the quit handlers, so that what they save is kept.
        runtime.AfterQuit(() =>
        {
            if (RecordManager.Flush())
                runtime.Log.Info("GameApp: the game quit and its records are written");
        });
        // A level played straight from the command line starts before the entry object has run the first-run set-up,
        // and would take a life from a player who has none yet; the set-up runs once, so the entry object's call
        // then does nothing.
        if (firstScene == ApplicationManager.GameScene)
            UserData.Instance.InitUserData();
        runtime.Scenes.Load(firstScene);
    }

    /// <summary>
    /// Parses the pictures and synthesises the sounds off the main thread, so that no first use waits on it mid-play.
    /// The launcher starts it once its first picture is shown, which it would only slow.
    /// </summary>
    public static void WarmUp(Runtime runtime)
    {
        _ = runtime.Assets.WarmUp(runtime.Assets.SpritePaths());
        // The effects: music is readied by the entry object, only the tunes that can play.
        _ = runtime.Assets.WarmUpSounds(runtime.Assets.ClipPaths().Where(p => !p.StartsWith("Music/", StringComparison.Ordinal)));
    }

    static void RegisterTemplates(Templates templates)
    {
        UIRoot.Register(templates);
        ThemeWindows.Register(templates);
        BoardTemplates.Register(templates);
        GameSceneTemplates.Register(templates);
        TipWinWindow.Register(templates);
        LevelWindows.Register(templates);
        Level.Props.PropTemplates.Register(templates);
        Level.Guide.GuideTemplates.Register(templates);
        Hub.Windows.HubWindowTemplates.Register(templates);
        StoreWindows.Register(templates);
        Hub.Rigs.HubRigTemplates.Register(templates);
        Farm.FarmWindows.Register(templates);
        Pet.CatRig.Register(templates);
        Pet.PetWindows.Register(templates);
        Level.Windows.WinWindowRigs.Register(templates);
        Level.Presentation.IntroRig.Register(templates);
        Social.Windows.SocialWindows.Register(templates);
        Social.Browser.BrowserWindows.Register(templates);
    }

    static void RegisterScenes(Scenes scenes)
    {
        scenes.Register(ApplicationManager.LoadingScene, LoadingScene.Build);
        scenes.Register(ThemeShowcase.SceneName, ThemeShowcase.Build);
        scenes.Register(ThemeShowcase.SecondSceneName, ThemeShowcase.BuildSecond);
        scenes.Register(ApplicationManager.GameScene, GameSceneLayout.Build);
    }

    /// <summary>The framework's own load-time hooks; the other subsystems register theirs as they come.</summary>
    static void RegisterLoadTimeHooks()
    {
        LoadTimeHooks.Register(LoadTimeHook.GameEntry, () => GameEntry.Init(new Startup()));
        LoadTimeHooks.Register(LoadTimeHook.UIManager, UIManager.Init);
        LoadTimeHooks.Register(LoadTimeHook.AudioPlayManager, AudioPlayManager.Init);
        LoadTimeHooks.Register(LoadTimeHook.SDKManager, SDKManager.Init);
        SDKManager.Join(StoreStartup.SdkInit);
        StoreStartup.RegisterHooks();
        Social.SocialStartup.RegisterHooks();
    }

    /// <summary>The load-time hooks, once, after the first scene has loaded.</summary>
    static void FirstSceneLoaded(string scene)
    {
        Runtime.Current.Scenes.Loaded -= FirstSceneLoaded;
        LoadTimeHooks.RunAll();
    }
}
