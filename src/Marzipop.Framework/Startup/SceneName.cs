namespace Marzipop.Framework;

/// <summary>
/// The scenes by number. Scene changes go by the name texts of <see cref="ApplicationManager"/>, never by this, and
/// there is no map scene.
/// </summary>
public enum SceneName
{
    LoadingScene = 0,
    MainScene = 1,
    MapScene = 2,
    GameScene = 3,
}
