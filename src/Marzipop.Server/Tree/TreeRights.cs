using System.Text.Json;
using System.Text.Json.Nodes;
using Marzipop.Cloud;
using Marzipop.Server.Http;

namespace Marzipop.Server.Tree;

/// <summary>
/// Who may write what, from the install that made each player record. Only its owner writes a player record, its
/// heartbeat or its cloud save; only the leader edits a team, kicks or blacklists; only members write to a team's
/// chat and counters, and one who has just left writes the notice of it; a closed, full or blacklisting team
/// refuses a join; no client writes the feature switch or a whole branch. The repairs that honest clients make of
/// others' records pass: member count and score by members, the hand-over, and the leader's rewrite of a kicked
/// member's record as teamless.
/// </summary>
public static partial class TreeRights
{
    public const string FeatureSwitch = "TeamState";
    public const int MaxMembers = 50;

    /// <summary>Why a client may not read this path, or null when it may.</summary>
    public static string? ReadProblem(string path) =>
        CloudPath.Split(path).Length == 0 ? "the whole tree cannot be read at once" : null;

    /// <summary>Why the caller may not write <paramref name="value"/> at the path, or null when it may.</summary>
    public static async Task<string?> WriteProblem(Caller caller, string path, JsonNode? value, ITreeView view)
    {
        var keys = CloudPath.Split(path);
        if (keys.Length > 0 && keys[0] == FeatureSwitch)
            return FeatureSwitch + " is set by the operator only";
        if (keys.Length < 2)
            return "a whole branch cannot be written or removed";
        var rights = new Checks(caller, view);
        return keys[0] switch
        {
            "Team" => await rights.Team(keys, value),
            "TeamUsers" when keys.Length >= 3 => await rights.Member(keys, value),
            "TeamBlacklist" when keys.Length == 3 => await rights.Leads(keys[1]) ? null : "only the team's leader blacklists",
            "TeamHelpCount" when keys.Length == 3 => await rights.IsMember(keys[2]) ? null : "only members count their team's helps",
            "UserHelpCount" when keys.Length == 3 => await rights.OwnsOrLeads(keys[2]) ? null : "only the player, or the leader of the player's team, writes the player's helps",
            "Messages" when keys.Length >= 3 => await rights.Message(keys, value),
            "TeamOnlineUsers" when keys.Length == 3 => await rights.Owns(keys[2]) && await rights.IsMember(keys[1]) ? null : "only a member writes the member's own heartbeat",
            "Facebook" => caller.SocialId == keys[1] ? null : "only the signed-in owner writes a cloud save",
            var users when IsPlayerBranch(users) => await rights.Player(keys, value),
            "TeamUsers" or "TeamBlacklist" or "TeamHelpCount" or "UserHelpCount" or "Messages" or "TeamOnlineUsers" => "that path is not a record of its branch",
            _ => "there is no branch " + keys[0],
        };
    }

    /// <summary>"Users", or "Users" and a region code.</summary>
    public static bool IsPlayerBranch(string key) =>
        key.StartsWith("Users", StringComparison.Ordinal) && (key.Length == 5 || RegionLookup.Clean(key[5..]) == key[5..]);

    static string? Text(JsonNode? node, string key) =>
        node is JsonObject record && record[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;

    static int? Integer(JsonNode? node, string key) =>
        node is JsonObject record && record[key] is JsonValue value && value.GetValueKind() == JsonValueKind.Number ? (int)value.GetValue<double>() : null;
}
