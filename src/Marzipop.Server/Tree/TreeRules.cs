using Marzipop.Cloud;

namespace Marzipop.Server.Tree;

/// <summary>
/// What a client may do to the tree, whatever it sends: no read of the whole tree, no write of the feature switch,
/// and no write that replaces or removes a whole branch (a path of one key).
/// </summary>
public static class TreeRules
{
    public const string FeatureSwitch = "TeamState";

    /// <summary>Why a client may not read this path, or null when it may.</summary>
    public static string? ReadProblem(string path)
    {
        var keys = CloudPath.Split(path);
        return keys.Length == 0 ? "the whole tree cannot be read at once" : null;
    }

    /// <summary>Why a client may not write this path, or null when it may.</summary>
    public static string? WriteProblem(string path)
    {
        var keys = CloudPath.Split(path);
        if (keys.Length > 0 && keys[0] == FeatureSwitch)
            return FeatureSwitch + " is set by the operator only";
        if (keys.Length < 2)
            return "a whole branch cannot be written or removed";
        return null;
    }
}
