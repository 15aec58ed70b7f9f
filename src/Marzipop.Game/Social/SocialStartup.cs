using Marzipop.Framework;

namespace Marzipop.Game.Social;

/// <summary>The online side's part of the start-up: the tree's manager and the social log-in, made once the first scene is in.</summary>
public static class SocialStartup
{
    public static void RegisterHooks()
    {
        LoadTimeHooks.Register(LoadTimeHook.DBManager, DBManager.Init);
        LoadTimeHooks.Register(LoadTimeHook.FacebookManager, FacebookManager.Init);
    }
}
