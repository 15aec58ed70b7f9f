using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Tools.Journey;

// The hub as a player uses it: a highlighted or ready chest first, then Play; with no life left, one from the life
// box, else a wait.
public sealed partial class Journey
{
    /// <summary>Wall-clock seconds that pass in each frame while the player waits for a life.</summary>
    const double LifeWaitStep = 15;

    static readonly string[] Chests = ["StarBox", "MagicBox"];


    void Hub(List<Screen.Pressable> pressables)
    {
        if (FarmTutorial(pressables))
            return;
        var mask = Screen.Find(runtime, "guidMask");
        // The tutorial raises one chest over its mask: that chest is what it asks for.
        if (mask is not null && pressables.FirstOrDefault(p => Chests.Contains(p.Name)) is { Node: not null } raised)
        {
            Tap(raised);
            return;
        }
        foreach (var chest in pressables.Where(p => Chests.Contains(p.Name)))
            if (chest.Node.Find("Full") is { ActiveSelf: true })
            {
                Tap(chest);
                return;
            }
        if (pressables.FirstOrDefault(p => p.Name == "xianshibaoxiangOpenObj") is { Node: not null } keys)
        {
            Tap(keys);
            return;
        }
        // With no life in hand, one kept in the life box is taken out first: its badge is on the lives tab.
        if (OutOfLives() && pressables.FirstOrDefault(p => p.Name == "GetButton") is { Node: not null } get)
        {
            lifeBoxLives++;
            Tap(get);
            return;
        }
        if (OutOfLives() && LevelScene.Instance?.liveBoxNumObj is { ActiveInHierarchy: true }
            && pressables.FirstOrDefault(p => p.Name == "Tab1") is { Node: not null } lives && lives.Node.Find("Selected") is { ActiveSelf: false })
        {
            Tap(lives);
            return;
        }
        if (pressables.FirstOrDefault(p => p.Name == "PlayBtn") is not { Node: not null } play)
        {
            // Off the home page: its tab brings the Play button back. A window of the hub's own layer, such as the
            // farm's seed shop, keeps no place among the windows on top, so its close button comes first; in the farm,
            // its way home.
            if (pressables.FirstOrDefault(p => p.Name == "CloseButton") is { Node: not null } close)
                Tap(close);
            else if (LevelSceneBtn.Instance?.returnBtnGo is { } farmHome && pressables.FirstOrDefault(p => p.Inside(farmHome)) is { Node: not null } back)
                Tap(back);
            else if (pressables.FirstOrDefault(p => p.Name == "Tab2") is { Node: not null } home)
                Tap(home);
            return;
        }
        if (OutOfLives())
        {
            // The player reads the empty heart on the top bar and comes back later.
            clock.Advance(LifeWaitStep);
            waitedSeconds += LifeWaitStep;
            lastProgress = gameSeconds;
            return;
        }
        Tap(play);
    }

    /// <summary>No life left to play with, as the top bar's empty heart says.</summary>
    static bool OutOfLives() => UserData.Instance is var user && user.GetUserLife() <= 0 && !user.GetInfiniteLife();
}
