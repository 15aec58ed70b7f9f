using System.Text.Json.Nodes;

namespace Marzipop.Server.Tree;

/// <summary>What the rights look at, read inside the write's own transaction so that nothing changes between.</summary>
public interface ITreeView
{
    Task<JsonNode?> Get(string path);

    Task<int> CountChildren(string path);

    /// <summary>The install that made the player record with this uid, or null.</summary>
    Task<string?> OwnerOf(string uid);

    /// <summary>Makes the caller the owner of a player record that has none.</summary>
    Task Claim(string uid);

    /// <summary>Whether a player record the caller made is listed among the team's members.</summary>
    Task<bool> HasMemberOf(string team);
}
