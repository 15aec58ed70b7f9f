using System.Text.Json.Nodes;
using Marzipop.Cloud;

namespace Marzipop.Tools.Load;

/// <summary>
/// One connected install of a player in a team: it made its player record, joined its team and listens to its
/// chat, and then plays, sending what the game sends at each hub visit and nothing while in a level.
/// </summary>
sealed class LoadClient(int index, string teamId, Uri server, HttpClient http) : IAsyncDisposable
{
    public const int TeamSize = 20;

    readonly CloudClient cloud = new(server, "load-install-token-" + index.ToString("D6", System.Globalization.CultureInfo.InvariantCulture));
    readonly Cloud.Web.ServiceWeb web = new(http, server);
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

    /// <summary>
    /// Plays until the end as a player does: a hub visit, then a level, during which nothing is sent, and again.
    /// Clients start at random points of that round, so that the visits are spread as they would be.
    /// </summary>
    public async Task RunAsync(TimeSpan levelTime, Meter meter, DateTimeOffset until)
    {
        await Until(TimeSpan.FromMilliseconds(chance.NextDouble() * levelTime.TotalMilliseconds), until);
        while (TimeProvider.System.GetUtcNow() < until)
        {
            await HubVisitAsync(meter);
            // A level lasts from half to one and a half times the given time; its win shows at the next visit.
            await Until(TimeSpan.FromMilliseconds(levelTime.TotalMilliseconds * (0.5 + chance.NextDouble())), until);
            level++;
        }
    }

    // Waits the given time, or less when the end comes first.
    static Task Until(TimeSpan wait, DateTimeOffset until)
    {
        var left = until - TimeProvider.System.GetUtcNow();
        return Task.Delay(wait < left ? wait : left < TimeSpan.Zero ? TimeSpan.Zero : left);
    }

    /// <summary>
    /// What the game sends at a hub visit, in its order: the probe and the region lookup, the feature switch, the
    /// player's record, its level in its two places and the team's read, the level in the member list, the chat
    /// listened to again, the heartbeat with the team read again and the count of the others'; on some visits the
    /// boards, on fewer a chat message. Where the game waits for an answer this waits too; the writes it does not
    /// wait on go out at once and are gathered at the end.
    /// </summary>
    async Task HubVisitAsync(Meter meter)
    {
        var unwaited = new List<Task>();
        await meter.Time("probe", () => web.ProbeAsync());
        await meter.Time("region", () => web.RegionBodyAsync());
        await meter.Time("readSwitch", () => cloud.Reference("TeamState").GetAsync());
        await meter.Time("readRecord", () => cloud.Reference("Users/" + uid).GetAsync());
        unwaited.Add(meter.Time("setLevel", () => cloud.Reference("Users/" + uid + "/level").SetValueAsync(level)));
        unwaited.Add(meter.Time("setLevel", () => cloud.Reference("Users" + region + "/" + uid + "/level").SetValueAsync(level)));
        await meter.Time("readTeam", () => cloud.Reference("Team/" + teamId).GetAsync());
        unwaited.Add(meter.Time("setMemberLevel", () => cloud.Reference("TeamUsers/" + teamId + "/" + uid + "/level").SetValueAsync(level)));
        chat?.Dispose();
        chat = cloud.Reference("Messages/" + teamId).Listen(30, _ => { });
        unwaited.Add(meter.Time("readTeam", () => cloud.Reference("Team/" + teamId).GetAsync()));
        var beat = new JsonObject { ["userId"] = uid, ["timestamp"] = JsonNode.Parse(ServerValue.TimestampJson) };
        unwaited.Add(meter.Time("heartbeat", () => cloud.Reference("TeamOnlineUsers/" + teamId + "/" + uid).SetRawJsonAsync(beat.ToJsonString())));
        unwaited.Add(meter.Time("readPresence", () => cloud.Reference("TeamOnlineUsers/" + teamId).OrderByChild("timestamp").LimitToLast(60).GetAsync()));
        // One visit in three opens the leaderboard, on the world's players; half of those look at the other tabs too.
        if (chance.Next(3) == 0)
        {
            await meter.Time("worldBoard", () => WorldBoardAsync(cloud));
            if (chance.Next(2) == 0)
            {
                await meter.Time("regionBoard", () => cloud.Reference("Users" + region).OrderByChild("level").LimitToLast(50).GetAsync());
                await meter.Time("teamBoard", () => cloud.Reference("Team").OrderByChild("score").LimitToLast(50).GetAsync());
            }
        }
        if (chance.Next(5) == 0)
            await meter.Time("chat", ChatAsync);
        await Task.WhenAll(unwaited);
    }

    Task ChatAsync()
    {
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
        return entry.SetRawJsonAsync(message.ToJsonString());
    }

    public static Task<CloudSnapshot> WorldBoardAsync(CloudClient cloud) => cloud.Reference("Users").OrderByChild("level").LimitToLast(50).GetAsync();

    public async ValueTask DisposeAsync()
    {
        chat?.Dispose();
        await cloud.DisposeAsync();
    }
}
