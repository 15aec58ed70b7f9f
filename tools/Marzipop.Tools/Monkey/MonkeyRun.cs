using Marzipop.Framework;
using Marzipop.Tools.Journey;

namespace Marzipop.Tools.Monkey;

/// <summary>
/// One run of the monkey: the game started on a save and sent random touches, keys, text, clock jumps, lost
/// connections and restarts. Every so often the mischief stops and the player must find a way back to playing a
/// level (close windows, Back, the hub, Play) within a bounded time; a state with no such way is a soft lock.
/// </summary>
sealed partial class MonkeyRun
{
    /// <summary>Frames of mischief between the player's returns to a level.</summary>
    const int MischiefFrames = 3600;

    /// <summary>Frames the way back to a level may take: windows to close, the hub's flights, the loading, the board's start.</summary>
    const int MostFramesBack = 3 * 3600;

    /// <summary>Frames of the way back after which Back is pressed, as a player does who sees no way on.</summary>
    const int BackEvery = 600;

    /// <summary>Faults of one kind and text kept for each run; the rest are only counted.</summary>
    const int SamplesPerKind = 3;

    readonly MonkeyJob job;
    readonly Journey.Journey player;
    readonly Random chance;
    readonly ServiceLine? line;
    readonly List<MonkeyFault> faults = [];
    readonly HashSet<string> seen = new(StringComparer.Ordinal);
    long frame, backFrom;
    bool goingBack;
    int errors, negatives, softLocks, crashes, recoveries, restarts, clockJumps, cuts;

    MonkeyRun(MonkeyJob job)
    {
        this.job = job;
        var mixed = Mix(job.Seed, job.Run);
        chance = new Random((int)(mixed & int.MaxValue));
        line = job.Service is { } service ? new ServiceLine(service) : null;
        var settings = new GameSettings
        {
            WarmUp = false,
            // No address at all would leave the game with no service to lose; a line to the service can be cut.
            Server = line?.Address.AbsoluteUri,
            GiftCodePort = line?.Address.Port ?? GameSettings.DefaultGiftCodePort,
        };
        var files = job.Start.Save?.Files.Copy() ?? new Play.MemoryRecordFiles();
        var clock = new SimulatedClock(job.Start.Save?.At ?? Journey.Journey.FirstDay);
        player = new Journey.Journey(mixed, files, clock, settings);
        player.ErrorLogged += (where, message) => Fault("error", ref errors, message, where);
    }

    /// <summary>A run's own seed from the monkey's seed and the run's number, the same on every machine.</summary>
    static ulong Mix(ulong seed, int run) => (seed * 0x9E3779B97F4A7C15UL) ^ ((ulong)run * 0xBF58476D1CE4E5B9UL) ^ 0x94D049BB133111EBUL;

    public static MonkeyResult Play(MonkeyJob job)
    {
        var run = new MonkeyRun(job);
        try
        {
            run.Go();
        }
        finally
        {
            run.line?.Dispose();
        }
        return new MonkeyResult(job, run.frame, run.errors, run.negatives, run.softLocks, run.crashes, run.recoveries, run.restarts,
            run.clockJumps, run.cuts, run.player.LevelsPassed, run.faults);
    }

    void Go()
    {
        player.Open();
        Guarded(() =>
        {
            // The first scene's start-up makes a new player's records; the start's level and purse go over them.
            for (var i = 0; i < StartUpFrames; i++)
                player.StepFrame();
            job.Start.Apply();
        });
        Restart();
        while (frame < job.Frames)
        {
            if (!Guarded(Frame))
            {
                // A throw out of the frame is a crash: the game is started again, as its player would.
                Restart();
            }
        }
        Guarded(player.Close);
    }

    const int StartUpFrames = 120;

    void Frame()
    {
        if (goingBack)
            GoBack();
        else if (!player.Hand.Busy)
            Mischief();
        player.StepFrame();
        frame++;
        // The game was told to quit, by its exit window or the system: its player starts it again.
        if (player.Game.QuitRequested)
            Restart();
        if (frame % CountEvery == 0)
            CheckCounts();
        if (!goingBack && frame % MischiefFrames == 0)
        {
            goingBack = true;
            backFrom = frame;
            player.Hand.Forget();
            line?.Mend();
        }
    }

    /// <summary>The scripted way back: the player's own judgement of each screen, and Back now and then.</summary>
    void GoBack()
    {
        if (player.CanPlay)
        {
            goingBack = false;
            recoveries++;
            return;
        }
        var spent = frame - backFrom;
        if (spent > MostFramesBack)
        {
            Fault("softLock", ref softLocks, $"no level could be reached in {MostFramesBack} frames", player.Stuck);
            goingBack = false;
            Restart();
            return;
        }
        if (spent > 0 && spent % BackEvery == 0 && !player.Hand.Busy)
            player.Hand.Then(Back);
        else
            player.PlayOn();
    }

    static void Back(Runtime runtime)
    {
        runtime.Input.KeyDown(Key.Escape);
        runtime.Input.KeyUp(Key.Escape);
    }

    void Restart()
    {
        restarts++;
        Guarded(player.StartAgain);
    }

    /// <summary>Runs a step of the game; what it throws is a crash, reported with the frame.</summary>
    bool Guarded(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception problem)
        {
            Fault("crash", ref crashes, $"{problem.GetType().Name}: {problem.Message} {problem.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}", SafePlace());
            return false;
        }
    }

    string SafePlace()
    {
        try
        {
            return player.Place;
        }
        catch (Exception)
        {
            return "unknown";
        }
    }

    /// <summary>Counts a fault, and keeps the first few of each kind and text with where the player was.</summary>
    void Fault(string kind, ref int count, string what, string where)
    {
        count++;
        if (faults.Count(f => f.Kind == kind) < SamplesPerKind && seen.Add(kind + ":" + what))
            faults.Add(new MonkeyFault(kind, job.Seed, job.Run, frame, job.Start.Name, where + ": " + what));
    }
}
