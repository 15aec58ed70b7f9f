using System.Text.Json.Nodes;
using Marzipop.Cloud;

namespace Marzipop.Server.Tree;

public static partial class TreeRights
{
    /// <summary>
    /// What the caller may see of a value read at a path: all of it, except that of another player's cloud save a
    /// friend sees only its id and level.
    /// </summary>
    public static string? Visible(Caller caller, string path, string? json)
    {
        if (json is null)
            return null;
        var keys = CloudPath.Split(path);
        if (keys.Length == 0 || keys[0] != "Facebook")
            return json;
        if (keys.Length == 1)
        {
            if (TreeJson.Parse(json) is not JsonObject saves)
                return json;
            var shown = new JsonObject();
            foreach (var (id, save) in saves)
                if (Visible(caller, CloudPath.Child(path, id), save?.ToJsonString(CloudJson.Options)) is { } part)
                    shown[id] = TreeJson.Parse(part);
            return shown.ToJsonString(CloudJson.Options);
        }
        if (keys[1] == caller.SocialId)
            return json;
        if (keys.Length == 3)
            return keys[2] is "id" or "level" ? json : null;
        if (keys.Length > 3 || TreeJson.Parse(json) is not JsonObject record)
            return null;
        var friend = new JsonObject();
        foreach (var key in new[] { "id", "level" })
            if (record[key] is { } field)
                friend[key] = field.DeepClone();
        return friend.Count == 0 ? null : friend.ToJsonString(CloudJson.Options);
    }
}
