using Marzipop.Framework;

namespace Marzipop.Tools.Journey;

// The player's hands and eyes for a driver of its own, such as the monkey's: it starts and stops the game, steps it a
// frame, and asks the player's judgement for the next touch.
public sealed partial class Journey
{
    /// <summary>Each error the game logs: where the player was, and what it said.</summary>
    internal event Action<string, string>? ErrorLogged;

    /// <summary>The day a new player's records begin on.</summary>
    internal static DateTimeOffset FirstDay => Start;

    internal Runtime Game => runtime;

    internal Finger Hand => finger;

    internal SimulatedClock Wall => clock;

    internal int LevelsPassed => passed;

    internal string Place => Where();

    /// <summary>Where the player is, what the board is doing and what could be pressed: what a stuck player reports.</summary>
    internal string Stuck => $"{Where()}{LevelState()}; could press: " + string.Join(", ", Screen.Pressables(runtime).Select(p => p.Name).Distinct());

    internal void Open() => Boot();

    internal void Close() => Quit();

    internal void StartAgain() => Restart();

    internal void StepFrame() => Step();

    /// <summary>What the player would do next on this screen, queued on the finger; nothing while the finger is busy.</summary>
    internal void PlayOn()
    {
        if (!finger.Busy)
            Look();
    }

    /// <summary>A level is on the screen, at rest, with moves to make and nothing over it: the player can play.</summary>
    internal bool CanPlay =>
        sceneSeen && !runtime.Scenes.IsLoading && runtime.Scenes.Active == ApplicationManager.GameScene && TopWindow() is null
        && BoardAtRest(out var scene) && !scene.isWin && !scene.GetGameWinByChange() && scene.iMoveNum > 0;

    /// <summary>The names of the records the game has written so far.</summary>
    internal IEnumerable<string> RecordNames() =>
        files.Files.Keys.Where(path => path.EndsWith("." + RecordStore.c_expandName, StringComparison.Ordinal))
            .Select(path => Path.GetFileNameWithoutExtension(path)).ToList();
}
