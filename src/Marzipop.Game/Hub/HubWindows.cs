using Marzipop.Framework;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Hub;

/// <summary>Registers the hub's own windows, and opens the windows of other parts of the game by name.</summary>
public static class HubWindows
{
    public static void Register(Templates templates)
    {
        Window<UIMaskWindow>(templates);
        Window<PrivacyPolicyWindow>(templates);
        Window<SettingWindow>(templates);
        Window<RateUsWindow>(templates);
        Window<UpdateVersionTipsWindow>(templates);
        Window<LoadArchiveWindow>(templates);
        Window<LevelSceneExitGameWindow>(templates);
    }

    /// <summary>Whether a window of that name is part of this game.</summary>
    public static bool Exists(string name) => Templates.Current.Find("UI/" + name + "/" + name) is not null;

    /// <summary>Opens a window of another part by name; one that this game does not have is noted in the log and skipped.</summary>
    public static UIWindowBase? Open(string name, UICallBack? callBack = null, params object[] args)
    {
        if (Exists(name))
            return UIManager.OpenUIWindow(name, callBack, args);
        Runtime.Current.Log.Warning("HubWindows: no window " + name + " in this game");
        return null;
    }
}
