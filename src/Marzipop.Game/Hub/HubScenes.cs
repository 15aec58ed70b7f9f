using Marzipop.Framework;

namespace Marzipop.Game.Hub;

/// <summary>Registers the boot scene, the hub and their templates, and pays what is still in the air when the game quits.</summary>
public static class HubScenes
{
    public static void Register(Runtime runtime, Templates templates)
    {
        HubWindows.Register(templates);
        HubTemplates.Register(templates);
        // A stage that stood its own boot scene or hub in before the game booted keeps it.
        if (!runtime.Scenes.Has(ApplicationManager.MainScene))
            runtime.Scenes.Register(ApplicationManager.MainScene, MainScene.Build);
        if (!runtime.Scenes.Has(ApplicationManager.LevelScene))
            runtime.Scenes.Register(ApplicationManager.LevelScene, LevelSceneLayout.Build);
        // Quit handlers run before the records are written, so what they pay is kept.
        runtime.OnQuit(() => FlightLedger.Current.SettleAll());
    }
}
