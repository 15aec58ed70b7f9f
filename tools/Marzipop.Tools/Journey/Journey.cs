using Marzipop.Framework;
using Marzipop.Game.App;
using Marzipop.Player;
using Marzipop.Tools.Play;

namespace Marzipop.Tools.Journey;

/// <summary>
/// A new player's way through the game, from its first scene with no save, by taps and drags alone: it agrees to
/// the consent, follows each tutorial, plays, retries, waits for lives, claims chests and popups, and now and then
/// closes the game and starts it again on what it saved, until it has passed the levels asked for.
/// </summary>
public sealed partial class Journey
{
    const float Frame = 1 / 60f;

    /// <summary>Game time with no level started or ended, after which the journey counts a hang and starts the game again.</summary>
    const double HangSeconds = 15 * 60;

    /// <summary>Hangs after which the journey gives up.</summary>
    const int MostHangs = 5;

    /// <summary>Game time a level may take on average before the journey stops, hung or not.</summary>
    const double MostSecondsPerLevel = 30 * 60;

    /// <summary>Faults kept word for word in the result; the rest are only counted.</summary>
    const int Samples = 8;

    /// <summary>A Monday morning, so that the days and the daily sign-in turn over as the journey goes.</summary>
    static readonly DateTimeOffset Start = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    readonly int levels;
    readonly ulong seed;
    readonly SimulatedClock clock;
    // The records outlive each start of the game, as its folder would; kept in memory, they leave nothing behind.
    readonly MemoryRecordFiles files;
    readonly GameSettings settings;
    readonly IReadOnlySet<int> keepAt;
    readonly Dictionary<int, KeptSave> kept = [];
    readonly Finger finger = new();
    readonly SortedSet<string> windows = new(StringComparer.Ordinal);
    readonly List<string> errorSamples = [], hangSamples = [];
    readonly System.Collections.Concurrent.ConcurrentQueue<LogEntry> logged = new();

    Runtime runtime = null!;
    Runtime.Scope scope;
    long frames;
    double gameSeconds, lastProgress, waitedSeconds;
    bool sceneSeen;
    int attempts, wins, hangs, errors, restarts, chests, lifeBoxLives, taps, seenErrors, passed;

    Journey(int levels, ulong seed, IReadOnlySet<int>? keepAt = null)
        : this(seed, new MemoryRecordFiles(), new SimulatedClock(Start), new GameSettings { WarmUp = false })
    {
        this.levels = levels;
        this.keepAt = keepAt ?? new HashSet<int>();
    }

    /// <summary>A player over records of its own, for a driver other than <see cref="Run()"/> to steer.</summary>
    internal Journey(ulong seed, MemoryRecordFiles files, SimulatedClock clock, GameSettings settings)
    {
        this.seed = seed;
        this.files = files;
        this.clock = clock;
        this.settings = settings;
        keepAt = new HashSet<int>();
    }

    /// <summary>
    /// Plays until <paramref name="levels"/> levels are passed, or the journey hangs too often; the records it leaves
    /// are written into <paramref name="save"/>'s record folder when one is given, for the game to start on.
    /// </summary>
    public static JourneyResult Run(int levels, ulong seed, string? save = null)
    {
        var journey = new Journey(levels, seed);
        var result = journey.Run();
        if (save is not null)
            journey.Save(save);
        return result;
    }

    /// <summary>
    /// Plays until <paramref name="levels"/> levels are passed, keeping a copy of the records as they stand when each
    /// of <paramref name="keepAt"/> is first reached.
    /// </summary>
    internal static (JourneyResult Result, IReadOnlyDictionary<int, KeptSave> Saves) RunKeeping(int levels, ulong seed, IReadOnlySet<int> keepAt)
    {
        var journey = new Journey(levels, seed, keepAt);
        var result = journey.Run();
        return (result, journey.kept);
    }

    void Save(string folder)
    {
        var records = Path.Combine(folder, RecordStore.c_directoryName);
        Directory.CreateDirectory(records);
        foreach (var (path, bytes) in files.Files)
            File.WriteAllBytes(Path.Combine(records, Path.GetRelativePath(RecordFolder, path)), bytes);
    }

    /// <summary>The level at which the heap is first weighed: a journey past it should not grow.</summary>
    const int HeapLevel = 20;

    double heapAt20, heapAtEnd, rssAt20, rssAtEnd;

    static double HeapMb() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1);

    /// <summary>The whole process's resident memory, native caches and all; read after <see cref="HeapMb"/>, so that garbage is not counted.</summary>
    static double RssMb()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return Math.Round(self.WorkingSet64 / 1048576.0, 1);
    }

    JourneyResult Run()
    {
        Boot();
        try
        {
            while (passed < levels && hangs < MostHangs && gameSeconds < MostSecondsPerLevel * Math.Max(1, levels))
            {
                Step();
                if (gameSeconds - lastProgress > HangSeconds)
                {
                    Hang();
                    continue;
                }
                if (RestartDue())
                {
                    Restart();
                    continue;
                }
                if (!finger.Busy)
                    Look();
            }
        }
        finally
        {
            Quit();
        }
        return new JourneyResult
        {
            LevelsPassed = passed,
            Attempts = attempts,
            Wins = wins,
            Hangs = hangs,
            Errors = errors,
            Restarts = restarts,
            Frames = frames,
            GameMinutes = Math.Round(gameSeconds / 60, 1),
            SimulatedMinutes = Math.Round(clock.Elapsed.TotalMinutes, 1),
            LifeWaitMinutes = Math.Round(waitedSeconds / 60, 1),
            ChestsOpened = chests,
            LifeBoxLives = lifeBoxLives,
            Taps = taps,
            Windows = [.. windows],
            ErrorSamples = errorSamples,
            HangSamples = hangSamples,
            HeapMbAt20 = heapAt20,
            HeapMbAtEnd = heapAtEnd,
            RssMbAt20 = rssAt20,
            RssMbAtEnd = rssAtEnd,
        };
    }

    /// <summary>Starts the game as the launcher does, on its first scene, over whatever records the last start left.</summary>
    void Boot()
    {
        runtime = new Runtime(new RuntimeOptions { Seed = seed * 1009 + (ulong)restarts, Silent = true, Wall = clock });
        runtime.SetService(new RecordStore(RecordFolder, runtime.Log, files, copiesOffFrame: false, wall: clock));
        // Errors may be logged on other threads, such as the online service's answers: they are read on this one.
        logged.Clear();
        runtime.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                logged.Enqueue(entry);
        };
        scope = runtime.Enter();
        seenErrors = 0;
        sceneSeen = false;
        runtime.Scenes.Loaded += Loaded;
        GameApp.Boot(runtime, settings);
        lastProgress = gameSeconds;
        ResetLooks();
    }

    const string RecordFolder = "/records";

    /// <summary>Closes the game as its window's close button does: the quit handlers run and write the records.</summary>
    void Quit()
    {
        try
        {
            runtime.Quit();
            CountErrors();
        }
        finally
        {
            scope.Dispose();
            finger.Forget();
        }
    }

    void Restart()
    {
        Quit();
        restarts++;
        Boot();
    }

    void Hang()
    {
        hangs++;
        if (hangSamples.Count < Samples)
            hangSamples.Add($"{Where()}: nothing started or ended for {HangSeconds / 60} minutes{LevelState()}; could press: "
                + string.Join(", ", Screen.Pressables(runtime).Select(p => p.Name).Distinct()));
        Restart();
    }

    void Step()
    {
        finger.Step(runtime);
        runtime.Step(Frame);
        clock.Advance(Frame);
        frames++;
        gameSeconds += Frame;
        CountErrors();
        var now = UserData.Instance.GetUserLevel();
        if (now != passed)
        {
            wins += now > passed ? 1 : 0;
            passed = now;
            if (passed == HeapLevel && heapAt20 == 0)
                (heapAt20, rssAt20) = (HeapMb(), RssMb());
            if (passed >= levels && heapAtEnd == 0)
                (heapAtEnd, rssAtEnd) = (HeapMb(), RssMb());
            lastProgress = gameSeconds;
            if (keepAt.Contains(now) && !kept.ContainsKey(now))
                kept[now] = new KeptSave(files.Copy(), clock.GetUtcNow());
        }
    }

    void Loaded(string scene)
    {
        sceneSeen = true;
        lastProgress = gameSeconds;
        if (scene == ApplicationManager.GameScene)
            StartAttempt();
    }

    /// <summary>
    /// Counts the errors logged since the last look. The release build switches the game's log off, which would
    /// hide them, so the player keeps it on and empties it as it reads; an error logged in the frame that switched
    /// it off is still counted, from the log's own count, with no text.
    /// </summary>
    void CountErrors()
    {
        var log = runtime.Log;
        log.Enabled = true;
        log.Clear();
        var read = 0;
        while (logged.TryDequeue(out var entry))
        {
            read++;
            Error(entry.Message + (entry.Exception is { } e ? " " + e.GetType().Name + ": " + e.Message : ""));
        }
        for (var unread = log.ErrorCount - seenErrors - read; unread > 0; unread--)
            Error("an error was logged while the log was off");
        seenErrors = log.ErrorCount;
    }

    void Error(string what)
    {
        errors++;
        if (errorSamples.Count < Samples)
            errorSamples.Add($"{Where()}: {what}");
        ErrorLogged?.Invoke(Where(), what);
    }

    /// <summary>Where the player is, for a fault's report: level, scene and the window on top.</summary>
    string Where() => $"level {passed + 1}, {runtime.Scenes.Active}" + (TopWindow() is { } top ? ", " + top.UIName : "");

    // The window root is made once the first scene has loaded; asking before would make it early.
    UIWindowBase? TopWindow() => sceneSeen ? UIManager.UIStackManager.GetLastUI(UIType.Normal) : null;

    void Tap(Screen.Pressable pressable)
    {
        Tap(pressable.At);
    }

    void Tap(Vector2 at)
    {
        taps++;
        finger.Tap(at);
    }
}
