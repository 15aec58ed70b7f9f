using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Player;

namespace Marzipop.Tools.Journey;

// What the player does with the window on top: goes on with its green button, else closes it.
public sealed partial class Journey
{
    /// <summary>Windows whose green button leaves the game for a store page or a web page: the player closes them.</summary>
    static readonly HashSet<string> Declined = new(StringComparer.Ordinal) { "RateUsWindow", "UpdateVersionTipsWindow", "GiftCodeUIWindow" };

    /// <summary>Windows whose green button starts a level, which asks for a life.</summary>
    static readonly HashSet<string> Plays = new(StringComparer.Ordinal) { "PlayWindow", "RePlayWindow" };

    /// <summary>Seconds a window may show nothing to press before the player taps it, as one taps to hurry an animation.</summary>
    const double TapToHurry = 2;

    /// <summary>The input mask of the hub's flights: it takes every touch and has nothing to press.</summary>
    const string InputMask = "UIMaskWindow";

    UIWindowBase? lastWindow;
    double windowSince;

    void ResetLooks()
    {
        lastWindow = null;
        board = null;
        farmFinger = null;
    }

    /// <summary>Looks at the screen and decides the next touch, if any.</summary>
    void Look()
    {
        if (!sceneSeen || runtime.Scenes.IsLoading)
            return;
        var top = TopWindow();
        if (top != lastWindow)
        {
            lastWindow = top;
            windowSince = gameSeconds;
            if (top is not null)
                windows.Add(top.UIName);
            if (top?.UIName == "TreasureChestWindow")
                chests++;
        }
        var pressables = Screen.Pressables(runtime);
        // An advertisement's card lies over everything, and stops the game, until it is closed.
        if (pressables.FirstOrDefault(p => p.Name == "CloseButton" && OnAdCard(p.Node)) is { Node: not null } closeAd)
        {
            Tap(closeAd);
            return;
        }
        // A tutorial step on the board comes before any window: its own bubble may be one.
        if (runtime.Scenes.Active == ApplicationManager.GameScene && LevelTutorial())
            return;
        // The level's settings stop the board while they are open: the button that opened them closes them.
        if (runtime.Scenes.Active == ApplicationManager.GameScene && top is null && GameScene.Instance is { isShowSetting: true }
            && pressables.FirstOrDefault(p => p.Name == "SettingBtn") is { Node: not null } settings)
        {
            Tap(settings);
            return;
        }
        if (top is not null && top.UIName != InputMask)
            Window(top, pressables);
        else if (runtime.Scenes.Active == ApplicationManager.GameScene)
            Level();
        else if (runtime.Scenes.Active == ApplicationManager.LevelScene && top is null)
            Hub(pressables);
    }

    static bool OnAdCard(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n.Get<Game.Ads.AdCard>() is not null)
                return true;
        return false;
    }

    void Window(UIWindowBase top, List<Screen.Pressable> pressables)
    {
        var own = pressables.Where(p => p.Inside(top.Node)).ToList();
        // With no life to play, the shop's offer of lives is closed, and the player waits for them at the hub.
        var goOn = !Declined.Contains(top.UIName) && top.UIName != "BuyLivesWindow" && !(OutOfLives() && Plays.Contains(top.UIName));
        Screen.Pressable? choice = null;
        // Past the last level the Play windows play stages, and their main button turns gold.
        var stagePlay = Plays.Contains(top.UIName) && UserData.Instance.GetUserLevel() >= UserData.MaxLevel;
        if (goOn && own.FindIndex(p => p.Green || (stagePlay && p.Name == "MainButton")) is >= 0 and var green)
            choice = own[green];
        else if (own.FindIndex(p => p.Name == "CloseButton") is >= 0 and var close)
            choice = own[close];
        if (choice is { } chosen)
        {
            Tap(chosen);
            return;
        }
        // Nothing to press yet, as while a chest opens: the player taps the window now and then. A window that takes
        // no touch at all, such as the level's "Ready, go", is only watched.
        if (own.Count > 0 && gameSeconds - windowSince > TapToHurry)
        {
            windowSince = gameSeconds;
            Tap(runtime.Screen.Centre);
        }
    }
}
