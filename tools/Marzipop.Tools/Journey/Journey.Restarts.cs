using Marzipop.Framework;

namespace Marzipop.Tools.Journey;

// Now and then the player closes the game and comes back: as rewards fly in, in the middle of a level, or at the hub.
public sealed partial class Journey
{
    /// <summary>Levels passed between one close of the game and the next.</summary>
    const int LevelsBetweenRestarts = 6;

    /// <summary>Swaps into a level after which a close in its middle is made.</summary>
    const int SwapsBeforeClosingALevel = 3;

    bool RestartDue()
    {
        if (finger.Busy || runtime.Scenes.IsLoading || passed < (restarts + 1) * LevelsBetweenRestarts - 3)
            return false;
        var top = TopWindow();
        // In turn: while the hub's rewards fly in after a win, in the middle of a level, and at the hub with nothing open.
        return (restarts % 3) switch
        {
            0 => runtime.Scenes.Active == ApplicationManager.LevelScene && top?.UIName == InputMask,
            1 => runtime.Scenes.Active == ApplicationManager.GameScene && swapsThisAttempt >= SwapsBeforeClosingALevel && BoardAtRest(out _),
            _ => runtime.Scenes.Active == ApplicationManager.LevelScene && top is null,
        };
    }
}
