/*
 * Answers what the rights checks ask about the tree and about who owns a player record. Check
 * makes one view for each write that has a caller and passes it to WriteProblem before Replace
 * runs, so the answers show the tree without the new value. The methods share the write's
 * connection and transaction, and the row Claim adds belongs to that transaction too.
 */
using System.Data.Common;
using System.Text.Json.Nodes;
using Marzipop.Server.Storage;

namespace Marzipop.Server.Tree;

public sealed partial class TreeStore
{
    /// <summary>The tree and the record owners as the write's transaction sees them.</summary>
    sealed class TransactionView(TreeStore store, DbConnection connection, DbTransaction transaction, Caller caller) : ITreeView
    {
        public async Task<JsonNode?> Get(string path) =>
            await store.Read(connection, transaction, path, CancellationToken.None) is { } json ? TreeJson.Parse(json) : null;

        public async Task<int> CountChildren(string path)
        {
            await using var command = Database.Command(connection, transaction, "SELECT COUNT(*) FROM tree_nodes WHERE parent = @path", ("path", path));
            return Convert.ToInt32(await command.ExecuteScalarAsync(), System.Globalization.CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// Null when the uid has no owner row.
        /// </summary>
        public async Task<string?> OwnerOf(string uid)
        {
            await using var command = Database.Command(connection, transaction, "SELECT install FROM tree_owners WHERE uid = @uid", ("uid", uid));
            return await command.ExecuteScalarAsync() as string;
        }

        /// <summary>
        /// The first claim stands: on a conflict the earlier install stays and nothing is thrown,
        /// so the return does not tell who owns the uid.
        /// </summary>
        public async Task Claim(string uid)
        {
            await Database.Execute(connection, transaction, "INSERT INTO tree_owners (uid, install) VALUES (@uid, @install) ON CONFLICT (uid) DO NOTHING",
                CancellationToken.None, ("uid", uid), ("install", caller.Install));
        }

        // One lookup rather than one for each of the caller's records: is any of them among the team's entries.
        public async Task<bool> HasMemberOf(string team)
        {
            // For team 7 and an owned uid 42 the join looks up the path TeamUsers/7/42.
            await using var command = Database.Command(connection, transaction,
                "SELECT 1 FROM tree_owners o JOIN tree_nodes n ON n.path = @prefix || o.uid WHERE o.install = @install LIMIT 1",
                ("prefix", $"TeamUsers/{team}/"), ("install", caller.Install));
            return await command.ExecuteScalarAsync() is not null;
        }
    }
}
