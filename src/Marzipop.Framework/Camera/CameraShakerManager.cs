/*
 * Keeps the tag table as a service of the current runtime; CameraShaker fills it on Awake, so a
 * lookup before that logs an error and gives null, as does a dead shaker.
 */
namespace Marzipop.Framework;

/// <summary>Finds a camera's shaker by its tag ("Main Camera").</summary>
public static class CameraShakerManager
{
    sealed class Registry
    {
        public readonly Dictionary<string, CameraShaker> Shakers = new(StringComparer.Ordinal);
    }

    internal static Dictionary<string, CameraShaker> Shakers => Runtime.Current.Service<Registry>().Shakers;

    public static CameraShaker? GetCameraShaker(string tag)
    {
        if (Shakers.TryGetValue(tag, out var shaker) && shaker.Alive)
            return shaker;
        Runtime.Current.Log.Error("未找到GetCameraShake tag：" + tag);
        return null;
    }
}
