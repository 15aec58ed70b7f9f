/*
 * Decides whether one caller may write at a path of the player, team, member or message records.
 * Each check takes the path split into keys and the value to be written, where null means removal,
 * and answers null to allow the write or the reason to refuse it. The checks rest on two
 * questions: whether the caller's install owns a player record, and whether that player leads or
 * belongs to the team. They read stored state through the view, so they judge what stands before
 * the write; only the player check also changes something, by claiming a record without an owner.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marzipop.Server.Tree;

public static partial class TreeRights
{
    sealed class Checks(Caller caller, ITreeView view)
    {
        /// <summary>
        /// A uid without an owner gives null, which equals no install, so nobody owns it.
        /// </summary>
        public async Task<bool> Owns(string uid) => await view.OwnerOf(uid) == caller.Install;

        public Task<bool> IsMember(string team) => view.HasMemberOf(team);

        /// <summary>
        /// Leading is owning the player that the stored team names in createUserID; a team that
        /// names none is led by nobody.
        /// </summary>
        public async Task<bool> Leads(string team) =>
            Text(await view.Get($"Team/{team}"), "createUserID") is { Length: > 0 } leader && await Owns(leader);

        /// <summary>The player, or the leader of the team that the player's stored record names.</summary>
        public async Task<bool> OwnsOrLeads(string uid, string? recordPath = null) =>
            await Owns(uid) || (Text(await view.Get(recordPath ?? $"Users/{uid}"), "teamID") is { Length: > 0 } team && await Leads(team));

        public async Task<string?> Player(string[] keys, JsonNode? value)
        {
            var uid = keys[1];
            var owner = await view.OwnerOf(uid);
            if (owner is null)
            {
                // Only a write of the whole record can claim it. A removal, or a write to one
                // field such as Users/u1/name, needs a record that already has an owner.
                if (keys.Length != 2 || value is null)
                    return "there is no such player record";
                await view.Claim(uid);
                return null;
            }
            // The owner may write any part of the record or remove it. For anyone else the stored
            // copy is read at the written path itself: if it names team t1 and the new value has
            // an empty teamID, the leader of t1 passes.
            if (owner == caller.Install)
                return null;
            // The leader's rewrite of a kicked member: the whole record, teamless, while the stored copy names the team.
            if (keys.Length == 2 && value is JsonObject && Text(value, "teamID") == ""
                && await OwnsOrLeads(uid, string.Join('/', keys)))
                return null;
            return "only the player writes the player's record";
        }

        public async Task<string?> Team(string[] keys, JsonNode? value)
        {
            var team = keys[1];
            var stored = await view.Get($"Team/{team}");
            if (keys.Length == 2)
            {
                // Removing a team that does not exist is allowed and changes nothing; creating one
                // needs a createUserID that the caller owns.
                if (stored is null)
                    return value is null || (Text(value, "createUserID") is { Length: > 0 } leader && await Owns(leader))
                        ? null
                        : "a new team is led by the player who makes it";
                if (!await Leads(team))
                    return "only the team's leader edits the team";
                if (value is null && await view.CountChildren($"TeamUsers/{team}") > 0)
                    return "a team with members is not removed";
                return null;
            }
            if (stored is null)
                return "there is no such team";
            switch (keys[2])
            {
                // The length condition covers both names, so a deeper path falls to the default
                // and is left to the leader.
                case "userNum" or "score" when keys.Length == 3:
                    return await Leads(team) || await IsMember(team) ? null : "only members recount their team";
                // Stands before the general case so that the name can follow the lead: once
                // createUserID is u2, a name equal to the one in u2's member entry passes without
                // asking who writes it. Any other name goes on to the next case.
                case "createUserName" when keys.Length == 3 && value is JsonValue name && Text(stored, "createUserID") is { } leader
                    && name.GetValueKind() == JsonValueKind.String && Text(await view.Get($"TeamUsers/{team}/{leader}"), "name") == name.GetValue<string>():
                    return null; // the name of the leader already chosen, which the one who handed over writes second
                case "createUserID" or "createUserName" when keys.Length == 3:
                    if (!await Leads(team) && !await IsMember(team))
                        return "only the leader or a member hands the lead over";
                    // The new leader must be a string uid with an entry in the team, so a null,
                    // which would leave the team without a leader, is refused too.
                    if (keys[2] == "createUserID" && (value is not JsonValue uid || uid.GetValueKind() != JsonValueKind.String
                        || await view.Get($"TeamUsers/{team}/{uid.GetValue<string>()}") is null))
                        return "the lead goes to a member";
                    return null;
                default:
                    return await Leads(team) ? null : "only the team's leader edits the team";
            }
        }

        public async Task<string?> Member(string[] keys, JsonNode? value)
        {
            var (team, uid) = (keys[1], keys[2]);
            var path = $"TeamUsers/{team}/{uid}";
            // A field inside an entry can be written only once the entry exists, so nobody joins
            // by writing a single field past the checks below.
            if (keys.Length > 3)
                return await Owns(uid) && await view.Get(path) is not null ? null : "only a member writes the member's own entry";
            if (value is null)
                return await Owns(uid) || await Leads(team) ? null : "only the member leaves, or the leader kicks";
            if (!await Owns(uid))
                return "only the player joins a team";
            // A member who rewrites an existing entry, and the leader, skip the tests for joining;
            // a closed or full team still takes their writes.
            if (await view.Get(path) is not null || await Leads(team))
                return null;
            var stored = await view.Get($"Team/{team}");
            if (stored is null)
                return "there is no such team";
            // Only a stored false closes the team; a missing isOpen leaves it open.
            if (stored["isOpen"] is JsonValue open && open.GetValueKind() == JsonValueKind.False)
                return "the team is closed";
            if (await view.Get($"TeamBlacklist/{team}/{uid}") is not null)
                return "the team does not take this player";
            // The joiner has no entry yet and is not counted, so the last place is taken when the
            // count is MaxMembers - 1.
            if (await view.CountChildren($"TeamUsers/{team}") >= MaxMembers)
                return "the team is full";
            return null;
        }

        public async Task<string?> Message(string[] keys, JsonNode? value)
        {
            var team = keys[1];
            var stored = await view.Get(string.Join('/', keys[..3]));
            var author = Text(stored, "authorId");
            if (keys.Length > 3)
            {
                // Just one level below a message can be written, and only while the message is
                // stored.
                if (stored is null || keys.Length > 4)
                    return "there is no such message";
                return keys[3] switch
                {
                    "receiveCount" => author is not null && await Owns(author) ? null : "only the requester counts what it received",
                    "helpUser" => await IsMember(team) ? null : "only members help",
                    _ => "that part of a message is not changed",
                };
            }
            if (value is null)
                return stored is null || (author is not null && await Owns(author)) ? null : "only its author removes a message";
            if (stored is not null)
                return author is not null && await Owns(author) ? null : "only its author rewrites a message";
            var newAuthor = Text(value, "authorId") ?? "";
            // The one who left is no longer a member, so kind 3 asks only for ownership of the
            // named author, while kinds 1 and 2 ask for membership as well.
            return Integer(value, "messageType") switch
            {
                4 => await Leads(team) ? null : "only the leader tells of a kick",
                3 => await Owns(newAuthor) ? null : "only the one who left tells of it",
                1 or 2 => await Owns(newAuthor) && await IsMember(team) ? null : "only members write to the team's chat",
                _ => "there is no such kind of message",
            };
        }
    }
}
