using Marzipop.Framework;

namespace Marzipop.Game.Hub;

/// <summary>Registers the boot scene, the hub and their templates, and pays what is still in the air when the game quits.</summary>
public static class HubScenes
{
    public static void Register(Runtime runtime, Templates templates)
    {
        HubWindows.Register(templates);
        HubTemplates.Register(templates);
        runtime.Scenes.Register(ApplicationManager.MainScene, MainScene.Build);
        runtime.Scenes.Register(ApplicationManager.LevelScene, LevelSceneLayout.Build);
        // Quit handlers run before the records are written, so what they pay is kept.
        runtime.OnQuit(() => FlightLedger.Current.SettleAll());
    }
}
