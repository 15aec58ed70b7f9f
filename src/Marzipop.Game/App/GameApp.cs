using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.App;

/// <summary>Wires the game together and starts it on a runtime.</summary>
public static class GameApp
{
    public static void Boot(Runtime runtime, GameSettings settings)
    {
        using var scope = runtime.Enter();
        runtime.SetService(settings);
        // Pictures are parsed off the main thread at once, so that no first use waits on it mid-play.
        _ = runtime.Assets.WarmUp(runtime.Assets.SpritePaths());
        runtime.Scenes.Register(ThemeShowcase.SceneName, ThemeShowcase.Build);
        runtime.Scenes.Load(ThemeShowcase.SceneName);
    }
}
