namespace Marzipop.Framework;

/// <summary>
/// An object template: C# that builds a node tree, registered under its resource path ("UI/NoticeWindow/NoticeWindow",
/// "FXPre/Sparkle/sparkle"). Its name is the path's last segment, and every object made from it is named so.
/// </summary>
public sealed class Template(string path, Action<Node> build)
{
    public string Path { get; } = path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Makes a new object from the template, at the top level or under a parent (local values as built).</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = new Node(Name, parent);
        build(node);
        return node;
    }

    public override string ToString() => Path;
}
