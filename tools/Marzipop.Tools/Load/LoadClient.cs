using System.Diagnostics;
using System.Text.Json.Nodes;
using Marzipop.Cloud;

namespace Marzipop.Tools.Load;

/// <summary>
/// One connected install that plays the team and board screens' part: it made its player record, is in a team whose
/// chat it listens to, and now and then reads a board, its record or its team, raises its level, beats its heart or
/// writes to the chat, as the game's screens do.
/// </summary>
sealed class LoadClient(int index, string teamId, Uri server, Latencies all, Latencies boards, Func<string, Latencies> byKind) : IAsyncDisposable
{
    public const int TeamSize = 20;

    readonly CloudClient cloud = new(server, "load-install-token-" + index.ToString("D6", System.Globalization.CultureInfo.InvariantCulture));
    readonly Random chance = new(index);
    readonly string region = LoadWorld.Regions[index % LoadWorld.Regions.Length];
    CloudListener? chat;
    string uid = "";
    int level = 1;

    public CloudClient Cloud => cloud;

    public bool IsLeader => index % TeamSize == 0;

    public async Task ConnectAsync()
    {
        if (!await cloud.WaitConnectedAsync(TimeSpan.FromSeconds(60)))
            throw new InvalidOperationException("client " + index + " could not connect");
    }

    /// <summary>The player record in its two places; a leader also makes its team.</summary>
    public async Task MakePlayerAsync()
    {
        uid = cloud.PushKeys.Next();
        level = 1 + chance.Next(400);
        var record = LoadWorld.Player(uid, "Load " + index, region, level).ToJsonString();
        await cloud.Reference("Users/" + uid).SetRawJsonAsync(record);
        await cloud.Reference("Users" + region + "/" + uid).SetRawJsonAsync(record);
        if (IsLeader)
            await cloud.Reference("Team/" + teamId).SetRawJsonAsync(LoadWorld.Team(teamId, "Load team " + index / TeamSize, uid, level).ToJsonString());
    }

    /// <summary>Joins the team and listens to its chat, as the my-team panel does.</summary>
    public async Task JoinAsync()
    {
        var record = LoadWorld.Player(uid, "Load " + index, region, level);
        record["teamID"] = teamId;
        record["teamName"] = "Load team " + index / TeamSize;
        await cloud.Reference("TeamUsers/" + teamId + "/" + uid).SetRawJsonAsync(record.ToJsonString());
        chat = cloud.Reference("Messages/" + teamId).Listen(30, _ => { });
    }

    /// <summary>Operations one after another, each after a pause drawn around <paramref name="interval"/>, until the end.</summary>
    public async Task RunAsync(TimeSpan interval, DateTimeOffset until)
    {
        // Clients start spread over one interval, not all at once.
        await Task.Delay(TimeSpan.FromMilliseconds(chance.NextDouble() * interval.TotalMilliseconds));
        while (TimeProvider.System.GetUtcNow() < until)
        {
            var clock = Stopwatch.StartNew();
            try
            {
                var kind = await OneAsync();
                var ms = clock.Elapsed.TotalMilliseconds;
                all.Add(ms);
                byKind(kind).Add(ms);
                if (kind.EndsWith("Board", StringComparison.Ordinal))
                    boards.Add(ms);
            }
            catch (Exception failure)
            {
                all.Fail(failure);
            }
            await Task.Delay(TimeSpan.FromMilliseconds(interval.TotalMilliseconds * (0.5 + chance.NextDouble())));
        }
    }

    /// <summary>One operation, picked by weight; says which kind it was.</summary>
    async Task<string> OneAsync()
    {
        var pick = chance.Next(100);
        switch (pick)
        {
            case < 10:
                await WorldBoardAsync(cloud);
                return "worldBoard";
            case < 15:
                await cloud.Reference("Users" + region).OrderByChild("level").LimitToLast(50).GetAsync();
                return "regionBoard";
            case < 20:
                await cloud.Reference("Team").OrderByChild("score").LimitToLast(50).GetAsync();
                return "teamBoard";
            case < 40:
                await cloud.Reference("Users/" + uid).GetAsync();
                return "readRecord";
            case < 55:
                level++;
                await cloud.Reference("Users/" + uid + "/level").SetValueAsync(level);
                return "setLevel";
            case < 70:
                var beat = new JsonObject { ["userId"] = uid, ["timestamp"] = JsonNode.Parse(ServerValue.TimestampJson) };
                await cloud.Reference("TeamOnlineUsers/" + teamId + "/" + uid).SetRawJsonAsync(beat.ToJsonString());
                return "heartbeat";
            case < 80:
                await cloud.Reference("TeamOnlineUsers/" + teamId).OrderByChild("timestamp").LimitToLast(60).GetAsync();
                return "readPresence";
            case < 85:
                var entry = cloud.Reference("Messages/" + teamId).Push();
                var message = new JsonObject
                {
                    ["messageid"] = entry.Key,
                    ["messageType"] = 2,
                    ["text"] = "",
                    ["authorId"] = uid,
                    ["username"] = "Load " + index,
                    ["helpUser"] = "",
                    ["receiveCount"] = 0,
                    ["special"] = "",
                    ["timestamp"] = JsonNode.Parse(ServerValue.TimestampJson),
                };
                await entry.SetRawJsonAsync(message.ToJsonString());
                return "chat";
            default:
                await cloud.Reference("Team/" + teamId).GetAsync();
                return "readTeam";
        }
    }

    public static Task<CloudSnapshot> WorldBoardAsync(CloudClient cloud) => cloud.Reference("Users").OrderByChild("level").LimitToLast(50).GetAsync();

    public async ValueTask DisposeAsync()
    {
        chat?.Dispose();
        await cloud.DisposeAsync();
    }
}
