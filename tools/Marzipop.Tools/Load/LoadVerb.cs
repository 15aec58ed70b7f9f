using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Marzipop.Tools.Load;

/// <summary>
/// A bounded load on the online service, on loopback: a world of stored players, and connected installs of players in
/// teams of twenty that play as players do, a hub visit and then a level (two minutes by default, in which nothing is
/// sent), again and again; a hub visit sends what the game sends at one. After a warm-up, prints how many operations a
/// second the service served, how long they took, how long an unhurried read of the world board takes, the processor
/// time each cost, and how many failed. <c>--level-seconds</c> shorter than a player's plays faster than players do,
/// to find how much the service bears.
/// </summary>
sealed class LoadVerb : Verb
{
    static readonly Option<int> Players = new("--players") { Description = "Player records stored before the load.", DefaultValueFactory = _ => 1000 };
    static readonly Option<int> Clients = new("--clients") { Description = "Connected installs.", DefaultValueFactory = _ => 100 };
    static readonly Option<int> Seconds = new("--seconds") { Description = "How long the load is measured, after the warm-up.", DefaultValueFactory = _ => 20 };
    static readonly Option<int> Warmup = new("--warmup") { Description = "Seconds of load before it is measured, that warm the service up.", DefaultValueFactory = _ => 10 };
    static readonly Option<double> LevelSeconds = new("--level-seconds")
    {
        Description = "How long a player takes over a level between two hub visits, on average; shorter plays faster than players do.",
        DefaultValueFactory = _ => 120,
    };
    static readonly Option<string?> Postgres = new("--postgres") { Description = "A PostgreSQL connection string; the world is a SQLite file otherwise." };
    static readonly Option<string?> World = new("--world") { Description = "A folder for the world's SQLite file, kept afterwards; a temporary one otherwise." };
    static readonly Option<bool> InProcess = new("--in-process")
    {
        Description = "Runs the service beside the clients, in this process, rather than in a process of its own as it is deployed.",
    };

    /// <summary>Reads of the world board, one after another on a quiet service, whose median is the board's time.</summary>
    const int QuietBoardReads = 40;

    public LoadVerb() : base("load", "Runs a bounded load on the online service on loopback and reports its speed.")
    {
        Options.Add(Players);
        Options.Add(Clients);
        Options.Add(Seconds);
        Options.Add(Warmup);
        Options.Add(LevelSeconds);
        Options.Add(Postgres);
        Options.Add(World);
        Options.Add(InProcess);
    }

    protected override int Run(ParseResult arguments) =>
        RunAsync(arguments.GetValue(Players), arguments.GetValue(Clients), arguments.GetValue(Seconds), arguments.GetValue(Warmup), arguments.GetValue(LevelSeconds),
            arguments.GetValue(Postgres), arguments.GetValue(World), !arguments.GetValue(InProcess))
            .GetAwaiter().GetResult();

    static async Task<int> RunAsync(int players, int clients, int seconds, int warmup, double levelSeconds, string? postgres, string? keepIn, bool ownProcess)
    {
        if (players < 0 || clients < 1 || seconds < 1 || warmup < 0 || levelSeconds <= 0)
        {
            Console.Error.WriteLine("load: players and the warm-up must be 0 or more, clients and seconds 1 or more, a level's time above 0");
            return 2;
        }
        // A thousand clients in one process answer in bursts; the pool starts with enough threads for a burst
        // rather than adding them one by one, and a service run here blocks one on each of its store's reads.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Math.Min(256, clients / 4)), ports);
        var clock = Stopwatch.StartNew();
        await using var world = await LoadWorld.StartAsync(postgres, keepIn);
        await world.SeedAsync(players, new Random(players));
        Progress($"load: {players} players stored in {clock.Elapsed.TotalSeconds:F1} s");
        if (ownProcess)
        {
            await world.MoveToOwnProcessAsync();
            Progress($"load: the service runs in a process of its own at {world.Url}");
        }

        var meter = new Meter();
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        var connected = new List<LoadClient>();
        try
        {
            clock.Restart();
            var keys = new Cloud.PushKeys(TimeProvider.System);
            var teams = Enumerable.Range(0, (clients + LoadClient.TeamSize - 1) / LoadClient.TeamSize).Select(t => keys.Next() + "_Load team " + t).ToList();
            for (var i = 0; i < clients; i++)
                connected.Add(new LoadClient(i, teams[i / LoadClient.TeamSize], world.Url, http));
            await Batches(connected, c => c.ConnectAsync());
            // The leaders make their teams before the members join them.
            await Batches([.. connected.Where(c => c.IsLeader)], c => c.MakePlayerAsync());
            await Batches([.. connected.Where(c => !c.IsLeader)], c => c.MakePlayerAsync());
            await Batches(connected, c => c.JoinAsync());
            Progress($"load: {clients} installs connected, in teams, in {clock.Elapsed.TotalSeconds:F1} s");

            var quiet = await QuietBoardMs(connected[0]);
            var load = LoadAverage();
            var until = TimeProvider.System.GetUtcNow() + TimeSpan.FromSeconds(warmup + seconds);
            var level = TimeSpan.FromSeconds(levelSeconds);
            var playing = Task.WhenAll(connected.Select(c => Task.Run(() => c.RunAsync(level, meter, until))));
            await Task.Delay(TimeSpan.FromSeconds(warmup));
            var me = Process.GetCurrentProcess();
            var clientsCpu = me.TotalProcessorTime;
            var serviceCpu = world.ServiceProcessorTime;
            meter.Open(TimeSpan.FromSeconds(seconds));
            await Task.Delay(TimeSpan.FromSeconds(seconds));
            me.Refresh();
            var clientsCpuMs = (me.TotalProcessorTime - clientsCpu).TotalMilliseconds;
            double? serviceCpuMs = serviceCpu is { } before && world.ServiceProcessorTime is { } after ? (after - before).TotalMilliseconds : null;
            await playing;
            var all = meter.All;
            var ops = Math.Max(1, all.Count);
            var summary = new
            {
                players,
                clients,
                seconds,
                ops = all.Count,
                levelSeconds,
                opsPerSecond = Math.Round(all.Count / (double)seconds, 1),
                p50Ms = Math.Round(all.Percentile(0.5), 2),
                p99Ms = Math.Round(all.Percentile(0.99), 2),
                maxMs = Math.Round(all.Percentile(1), 2),
                boardMs = Math.Round(quiet, 2),
                boardP99Ms = Math.Round(meter.Boards.Percentile(0.99), 2),
                // Processor time for each operation: of this process (the clients, and the service when it runs here),
                // and of the service's own process when it has one. Unlike the times above, these hardly change with
                // what else the machine is doing.
                cpuMsPerOp = Math.Round(clientsCpuMs / ops, 3),
                serviceCpuMsPerOp = serviceCpuMs is { } ms ? Math.Round(ms / ops, 3) : (double?)null,
                errors = all.Errors,
                firstError = all.FirstError,
                store = postgres is null ? "sqlite" : "postgres",
                service = ownProcess ? "own process" : "in process",
                byKind = meter.Kinds.ToDictionary(k => k.Key, k => new { n = k.Value.Count, p50 = Math.Round(k.Value.Percentile(0.5), 1), p99 = Math.Round(k.Value.Percentile(0.99), 1) }),
                loadAverageBefore = load,
                loadAverageAfter = LoadAverage(),
            };
            return Report(summary, ok: all.Errors == 0);
        }
        finally
        {
            await Task.WhenAll(connected.Select(c => c.DisposeAsync().AsTask()));
        }
    }

    /// <summary>The median of reads of the world board made one at a time, before the load starts.</summary>
    static async Task<double> QuietBoardMs(LoadClient client)
    {
        var times = new Latencies();
        for (var i = 0; i < QuietBoardReads; i++)
        {
            var clock = Stopwatch.StartNew();
            await LoadClient.WorldBoardAsync(client.Cloud);
            if (i >= QuietBoardReads / 4) // the first reads warm the caches and the code up
                times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times.Percentile(0.5);
    }

    /// <summary>Runs a step for every client, a hundred at a time; a failure ends the run.</summary>
    static async Task Batches(List<LoadClient> clients, Func<LoadClient, Task> step)
    {
        foreach (var chunk in clients.Chunk(100))
            await Task.WhenAll(chunk.Select(step));
    }

    /// <summary>The machine's load average over the last minute, as the system tells it; empty where it does not.</summary>
    static string LoadAverage()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Split(' ')[0];
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }
}
