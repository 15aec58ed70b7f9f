/*
 * Prepares players and teams for the tests by the same sequence of client writes that a game would
 * send. CreatePlayerAsync stores a player without a team, and EnterAsync then rewrites that player
 * as a member. CreateTeamAsync puts the team record between these two steps, so the team exists
 * before anyone enters it.
 */
using Marzipop.Cloud;

namespace Marzipop.Server.Tests;

/// <summary>The writes an honest game makes to become a player, found a team and join one.</summary>
static class Players
{
    /// <summary>
    /// An empty team gives a teamless record, with no team name and badge_0.
    /// </summary>
    public static string Record(string uid, string team = "", int level = 21) =>
        $$"""{"uid":"{{uid}}","name":"{{uid}} name","teamID":"{{team}}","teamName":"{{(team.Length > 0 ? team + " name" : "")}}","facebookID":"","region":"hk","badge":"{{(team.Length > 0 ? "badge_2" : "badge_0")}}","ip":"","level":{{level}},"stageLevel":1,"helps":0}""";

    public static async Task CreatePlayerAsync(CloudClient client, string uid)
    {
        await client.Reference($"Users/{uid}").SetRawJsonAsync(Record(uid));
        await client.Reference($"Usershk/{uid}").SetRawJsonAsync(Record(uid));
    }

    /// <summary>
    /// The team starts with userNum 1 for its founder. JoinAsync does not raise that number, so a
    /// test that needs it right must write it.
    /// </summary>
    public static async Task CreateTeamAsync(CloudClient client, string uid, string team, bool open = true)
    {
        await CreatePlayerAsync(client, uid);
        await client.Reference($"Team/{team}").SetRawJsonAsync(
            $$"""{"teamId":"{{team}}","name":"{{team}} name","createUserID":"{{uid}}","createUserName":"{{uid}} name","teamInfo":"","badge":"badge_2","region":"hk","score":0,"isOpen":{{(open ? "true" : "false")}},"userNum":1,"openLevel":0}""");
        await EnterAsync(client, uid, team);
    }

    public static async Task JoinAsync(CloudClient client, string uid, string team)
    {
        await CreatePlayerAsync(client, uid);
        await EnterAsync(client, uid, team);
    }

    /// <summary>
    /// The same record goes to three places, which must agree: the player, the copy by region and
    /// the team's member entry.
    /// </summary>
    static async Task EnterAsync(CloudClient client, string uid, string team)
    {
        var record = Record(uid, team);
        await client.Reference($"Users/{uid}").SetRawJsonAsync(record);
        await client.Reference($"Usershk/{uid}").SetRawJsonAsync(record);
        await client.Reference($"TeamUsers/{team}/{uid}").SetRawJsonAsync(record);
    }
}
