namespace Marzipop.Engine;

/// <summary>
/// The scenes of one runtime: builders registered by name, the root nodes of the running scene, and the loading of
/// another scene, which takes effect at the start of the next frame and destroys every root not kept across scenes.
/// </summary>
public sealed class Scenes(Runtime runtime)
{
    readonly Dictionary<string, Action> builders = [];
    string? pending;

    internal List<Node> Roots { get; } = [];

    /// <summary>The name of the running scene; empty before the first load.</summary>
    public string Active { get; private set; } = "";

    public bool IsLoading => pending is not null;

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Action build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Asks for a scene; it is built at the start of the next frame.</summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"No scene is called {name}.", nameof(name));
        pending = name;
    }

    public IReadOnlyList<Node> RootNodes => Roots;

    /// <summary>The first active node with this name anywhere in the running scenes, searched root by root, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var root in Roots)
            if (FindActive(root, name) is { } found)
                return found;
        return null;
    }

    static Node? FindActive(Node node, string name)
    {
        if (!node.ActiveInHierarchy)
            return null;
        if (node.Name == name)
            return node;
        foreach (var child in node.ChildList)
            if (FindActive(child, name) is { } found)
                return found;
        return null;
    }

    internal void AddRoot(Node node) => Roots.Add(node);

    internal void RemoveRoot(Node node) => Roots.Remove(node);

    internal int RootIndex(Node node) => Roots.IndexOf(node);

    internal void LoadPending()
    {
        if (pending is not { } name)
            return;
        pending = null;
        foreach (var root in Roots.ToArray())
            if (!root.KeptAcrossScenes)
                root.Destroy();
        Active = name;
        try
        {
            builders[name]();
        }
        catch (Exception exception)
        {
            runtime.Log.Exception($"Building the scene {name}", exception);
        }
        try
        {
            Loaded?.Invoke(name);
        }
        catch (Exception exception)
        {
            runtime.Log.Exception($"After loading the scene {name}", exception);
        }
    }
}
