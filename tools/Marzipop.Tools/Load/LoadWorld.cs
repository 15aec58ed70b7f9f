using System.Diagnostics;
using System.Text.Json.Nodes;
using Marzipop.Cloud;
using Marzipop.Server;
using Marzipop.Server.Storage;
using Marzipop.Server.Tree;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Marzipop.Tools.Load;

/// <summary>
/// A service on loopback over a world of its own in a temporary folder, filled with stored players and teams the way
/// the game writes them, straight into the store so that a large world is ready in seconds. The service runs inside
/// this process, or in a process of its own as it is deployed, started once the world is filled.
/// </summary>
sealed class LoadWorld : IAsyncDisposable
{
    public static readonly string[] Regions = ["hk", "us", "de", "br"];
    const int PlayersPerCommit = 2000;

    readonly WebApplication app;
    readonly string folder;
    readonly bool keep;
    readonly string? connectionString;
    Process? service;
    bool appGone;

    LoadWorld(WebApplication app, string folder, bool keep, string? connectionString)
    {
        this.app = app;
        this.folder = folder;
        this.keep = keep;
        this.connectionString = connectionString;
        Url = new Uri(app.Urls.First());
    }

    public Uri Url { get; private set; }

    /// <summary>The processor time that the service's own process has used so far; null while it runs in this one.</summary>
    public TimeSpan? ServiceProcessorTime
    {
        get
        {
            if (service is null)
                return null;
            service.Refresh();
            return service.TotalProcessorTime;
        }
    }

    string SqlitePath => Path.Combine(folder, "world.db");

    /// <summary>A new world in <paramref name="keepIn"/>, which stays afterwards, or in a temporary folder that goes.</summary>
    public static async Task<LoadWorld> StartAsync(string? connectionString, string? keepIn)
    {
        var folder = keepIn ?? Directory.CreateTempSubdirectory("marzipop-load-").FullName;
        Directory.CreateDirectory(folder);
        var app = ServerApp.Build(["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning"], s =>
        {
            s.SqlitePath = Path.Combine(folder, "world.db");
            s.ConnectionString = connectionString ?? "";
        });
        await ServerApp.StartAsync(app);
        return new LoadWorld(app, folder, keepIn is not null, connectionString);
    }

    /// <summary>
    /// Stops the service in this process and starts it again in a process of its own over the same world, as an
    /// operator runs it: its own runtime settings, garbage collector and thread pool, sharing none with the clients.
    /// </summary>
    public async Task MoveToOwnProcessAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        appGone = true;
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        var program = Path.Combine(AppContext.BaseDirectory, "Marzipop.Server.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { program, "--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", "--Marzipop:SqlitePath=" + SqlitePath })
            start.ArgumentList.Add(argument);
        // Handed over in the environment rather than on the command line, where any user of the machine could read it.
        if (!string.IsNullOrEmpty(connectionString))
            start.Environment["MARZIPOP_Marzipop__ConnectionString"] = connectionString;
        service = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start the service");
        var errors = new System.Text.StringBuilder();
        service.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (errors)
                    errors.AppendLine(text);
        };
        service.BeginErrorReadLine();
        const string listening = "Marzipop service listening on ";
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await service.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (!line.StartsWith(listening, StringComparison.Ordinal))
                continue;
            Url = new Uri(line[listening.Length..].Trim());
            // The rest of its output is read and dropped, so that it never waits on a full pipe.
            _ = service.StandardOutput.BaseStream.CopyToAsync(Stream.Null, CancellationToken.None);
            return;
        }
        lock (errors)
            throw new InvalidOperationException("the service's process ended before it listened: " + errors);
    }

    /// <summary>Stores <paramref name="players"/> player records, each in the world branch and its region's, and a team for every 25.</summary>
    public async Task SeedAsync(int players, Random chance)
    {
        var database = app.Services.GetRequiredService<Database>();
        var keys = new PushKeys(TimeProvider.System);
        var now = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        var branches = new List<string> { "Users", "Team" };
        branches.AddRange(Regions.Select(r => "Users" + r));
        await database.WriteAsync(async (connection, transaction) =>
        {
            foreach (var branch in branches)
                await Database.Execute(connection, transaction,
                    "INSERT INTO tree_nodes (path, parent, name, grand, kind, num, str) VALUES (@path, '', @path, '', 5, NULL, NULL) ON CONFLICT (path) DO NOTHING",
                    CancellationToken.None, ("path", branch));
            return true;
        });
        for (var first = 0; first < players; first += PlayersPerCommit)
        {
            var rows = new List<NodeRow>();
            for (var i = first; i < Math.Min(players, first + PlayersPerCommit); i++)
            {
                var uid = keys.Next();
                var region = Regions[i % Regions.Length];
                var level = 1 + (int)Math.Min(1500, -Math.Log(1 - chance.NextDouble()) * 120);
                // Parsed from text, as a written value is.
                var record = TreeJson.Parse(Player(uid, "Player " + i, region, level).ToJsonString());
                rows.AddRange(TreeJson.Rows("Users/" + uid, record, now));
                rows.AddRange(TreeJson.Rows("Users" + region + "/" + uid, record, now));
                if (i % 25 == 0)
                {
                    var teamId = keys.Next() + "_Team " + i / 25;
                    rows.AddRange(TreeJson.Rows("Team/" + teamId, TreeJson.Parse(Team(teamId, "Team " + i / 25, uid, chance.Next(20, 20000)).ToJsonString()), now));
                }
            }
            await database.WriteAsync(async (connection, transaction) =>
            {
                foreach (var row in rows)
                    await Database.Execute(connection, transaction,
                        "INSERT INTO tree_nodes (path, parent, name, grand, kind, num, str) VALUES (@path, @parent, @name, @grand, @kind, @num, @str)",
                        CancellationToken.None, ("path", row.Path), ("parent", row.Parent), ("name", row.Name), ("grand", row.Grand),
                        ("kind", row.Kind), ("num", row.Num), ("str", row.Str));
                return true;
            });
        }
        // The planner picks its indexes from what the tables hold now, as an operator's world would have it.
        await database.WriteAsync(async (connection, transaction) =>
        {
            await Database.Execute(connection, transaction, "ANALYZE", CancellationToken.None);
            return true;
        });
    }

    public static JsonObject Player(string uid, string name, string region, int level) => new()
    {
        ["uid"] = uid,
        ["name"] = name,
        ["teamID"] = "",
        ["teamName"] = "",
        ["facebookID"] = "",
        ["region"] = region,
        ["badge"] = "badge_0",
        ["ip"] = "",
        ["level"] = level,
        ["stageLevel"] = 0,
        ["helps"] = 0,
    };

    public static JsonObject Team(string teamId, string name, string leader, int score) => new()
    {
        ["teamId"] = teamId,
        ["name"] = name,
        ["createUserID"] = leader,
        ["createUserName"] = "Leader",
        ["teamInfo"] = "",
        ["badge"] = "badge_" + (1 + score % 8),
        ["region"] = "hk",
        ["score"] = score,
        ["isOpen"] = true,
        ["userNum"] = 1,
        ["openLevel"] = 0,
    };

    public async ValueTask DisposeAsync()
    {
        if (service is not null)
        {
            if (!service.HasExited)
            {
                service.Kill();
                await service.WaitForExitAsync();
            }
            service.Dispose();
        }
        if (!appGone)
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (keep)
            return;
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
            // A file still held open is left for the system's cleaning of temporary folders.
        }
    }
}
