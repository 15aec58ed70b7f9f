using Marzipop.Framework;

namespace Marzipop.Tools.Journey;

// Now and then the player closes the game and comes back: at the hub, or in the middle of a level.
public sealed partial class Journey
{
    /// <summary>Levels passed between one close of the game and the next.</summary>
    const int LevelsBetweenRestarts = 6;

    /// <summary>Swaps into a level after which a close in its middle is made.</summary>
    const int SwapsBeforeClosingALevel = 3;

    bool RestartDue()
    {
        if (finger.Busy || passed < (restarts + 1) * LevelsBetweenRestarts - 3)
            return false;
        // Every other close is made in the middle of a level, the rest at the hub with nothing open.
        return restarts % 2 == 1
            ? runtime.Scenes.Active == ApplicationManager.GameScene && swapsThisAttempt >= SwapsBeforeClosingALevel && BoardAtRest(out _)
            : runtime.Scenes.Active == ApplicationManager.LevelScene && !runtime.Scenes.IsLoading && TopWindow() is null;
    }
}
