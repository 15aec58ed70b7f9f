namespace Marzipop.Game.Hub;

/// <summary>
/// Declared so that the farm builds: the hub's buttons, whose slide opens the farm view for its tutorial and whose
/// Play the seed shop's add button starts. The hub's own component replaces this one; until then no hub is running.
/// </summary>
public sealed class LevelSceneBtn : Component
{
    public static LevelSceneBtn? Instance => null;

    public void ClickMainBGFromGuide() { }

    public void PlayGame() { }
}
