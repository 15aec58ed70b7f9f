namespace Marzipop.Cloud;

/// <summary>
/// Node paths of the tree: keys joined by "/". A key is never empty and holds none of the characters that a path
/// or a query gives a meaning to, nor a control character, so a name typed by a player cannot reach another node.
/// </summary>
public static class CloudPath
{
    public const int MaxKeyBytes = 768;
    public const int MaxDepth = 32;

    /// <summary>Why the key cannot name a node, or null when it can.</summary>
    public static string? KeyProblem(string key)
    {
        if (key.Length == 0)
            return "a key is empty";
        if (System.Text.Encoding.UTF8.GetByteCount(key) > MaxKeyBytes)
            return "a key is longer than " + MaxKeyBytes + " bytes";
        foreach (var c in key)
        {
            if (c is '.' or '#' or '$' or '[' or ']' or '/')
                return $"a key holds \"{c}\"";
            if (char.IsControl(c))
                return "a key holds a control character";
        }
        return null;
    }

    public static bool IsValidKey(string key) => KeyProblem(key) is null;

    /// <summary>The keys of a path; "" is the root. Throws <see cref="ArgumentException"/> for a path that names no node.</summary>
    public static string[] Split(string path)
    {
        if (path.Length == 0)
            return [];
        var keys = path.Split('/');
        if (keys.Length > MaxDepth)
            throw new ArgumentException("a path is deeper than " + MaxDepth + " keys");
        foreach (var key in keys)
            if (KeyProblem(key) is { } problem)
                throw new ArgumentException(problem + ": " + Shown(path));
        return keys;
    }

    public static string Child(string path, string key)
    {
        if (KeyProblem(key) is { } problem)
            throw new ArgumentException(problem + ": " + Shown(key));
        return path.Length == 0 ? key : path + "/" + key;
    }

    public static string Parent(string path)
    {
        var cut = path.LastIndexOf('/');
        return cut < 0 ? "" : path[..cut];
    }

    public static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Whether one path is the other or lies under it, either way round.</summary>
    public static bool Related(string a, string b) => IsWithin(a, b) || IsWithin(b, a);

    /// <summary>Whether <paramref name="path"/> is <paramref name="node"/> or lies under it.</summary>
    public static bool IsWithin(string path, string node) =>
        node.Length == 0 || path == node || (path.Length > node.Length && path.StartsWith(node, StringComparison.Ordinal) && path[node.Length] == '/');

    // Refusals quote what was sent, cut short and with control characters made visible.
    static string Shown(string text)
    {
        var cut = text.Length > 80 ? text[..80] + "…" : text;
        return "\"" + string.Concat(cut.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString())) + "\"";
    }
}
