namespace Marzipop.Engine;

/// <summary>
/// A scene object: a name, a place in the tree, a transform, and the components that give it behaviour and looks.
/// World space has y pointing up, one unit being 100 screen units; interface nodes carry a <see cref="RectTransform"/>
/// and are measured in screen units.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];

    // Counts the changes to the children, so that a walk over them notices one made by a hook it called.
    int childrenChanged;
    readonly List<Component> components = [];
    Node? parent;
    bool activeSelf = true;

    public Node(string name, Node? parent = null) : this(Runtime.Current, name, parent) { }

    public Node(Runtime runtime, string name, Node? parent = null)
    {
        Runtime = runtime;
        Name = name;
        if (parent is null)
        {
            runtime.Scenes.AddRoot(this);
            ActiveInHierarchy = true;
        }
        else
        {
            if (parent.IsDestroyed)
                throw new InvalidOperationException($"{name} cannot be made under the destroyed node {parent.Name}.");
            this.parent = parent;
            parent.children.Add(this);
            parent.childrenChanged++;
            ActiveInHierarchy = parent.ActiveInHierarchy;
        }
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    /// <summary>True once destroyed: a destroyed node reads as gone and is never drawn, updated or hit.</summary>
    public bool IsDestroyed { get; private set; }

    public bool Alive => !IsDestroyed;

    /// <summary>Roots marked so survive scene loads.</summary>
    public bool KeptAcrossScenes { get; private set; }

    public Node? Parent => parent;

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    public IReadOnlyList<Component> Components => components;

    // The lists themselves, so that the engine's walks over the tree need no enumerator objects.
    internal List<Component> ComponentList => components;

    internal List<Node> ChildList => children;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Free for the owner's use, such as a pool key or a cell.</summary>
    public object? Tag { get; set; }

    public void KeepAcrossScenes()
    {
        if (parent is not null)
            SetParent(null);
        KeptAcrossScenes = true;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        activeSelf = active;
        RefreshActive();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to the destroyed node {Name}.");
        component.Node = this;
        components.Add(component);
        if (ActiveInHierarchy)
            Runtime.Lifecycle.Activate(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.destroyed)
                return match;
        return null;
    }

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? found) where T : class => (found = Get<T>()) is not null;

    /// <summary>The component on this node or the nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.parent)
            if (node.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of type T on this node and below it, in tree order, optionally with inactive ones.</summary>
    public void GetInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        foreach (var component in components)
            if (component is T match && !component.destroyed)
                results.Add(match);
        foreach (var child in children)
            child.GetInChildren(results, includeInactive);
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>The descendant at a "/"-separated path of child names, or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan()[range];
            if (name.IsEmpty)
                continue;
            Node? next = null;
            foreach (var child in node.children)
                if (name.SequenceEqual(child.Name))
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            node = next;
        }
        return node;
    }

    /// <summary>The first descendant with this name, searched breadth first.</summary>
    public Node? FindDeep(string name)
    {
        var queue = new Queue<Node>(children);
        while (queue.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.children)
                queue.Enqueue(child);
        }
        return null;
    }

    /// <summary>Moves the node under another parent (or to the top level), keeping where it is in the world unless told otherwise.</summary>
    public void SetParent(Node? newParent, bool keepWorldPosition = true)
    {
        if (newParent == parent || IsDestroyed)
            return;
        for (var up = newParent; up is not null; up = up.parent)
            if (up == this)
                throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {newParent!.Name}.");
        var world = keepWorldPosition ? WorldMatrix : default;
        var worldZ = keepWorldPosition ? Position.Z : 0;
        if (parent is null)
            Runtime.Scenes.RemoveRoot(this);
        else
        {
            parent.children.Remove(this);
            parent.childrenChanged++;
        }
        parent = newParent;
        if (newParent is null)
        {
            Runtime.Scenes.AddRoot(this);
            KeptAcrossScenes = false;
        }
        else
        {
            newParent.children.Add(this);
            newParent.childrenChanged++;
        }
        if (keepWorldPosition)
            PlaceAtWorld(world, worldZ);
        RefreshActive();
    }

    public int SiblingIndex => parent?.children.IndexOf(this) ?? Runtime.Scenes.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        var list = parent?.children ?? Runtime.Scenes.Roots;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        if (parent is not null)
            parent.childrenChanged++;
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Destroys the node, its components and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        if (parent is null)
            Runtime.Scenes.RemoveRoot(this);
        else
        {
            parent.children.Remove(this);
            parent.childrenChanged++;
        }
        parent = null;
        DestroyTree();
    }

    /// <summary>Destroys every child, keeping this node.</summary>
    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
    }

    /// <summary>Destroys one component of this node, at once.</summary>
    public void RemoveComponent(Component component)
    {
        if (component.destroyed)
            return;
        Runtime.Lifecycle.Destroy(component);
        components.Remove(component);
    }

    internal void RefreshComponent(Component component)
    {
        if (!ActiveInHierarchy || component.destroyed)
            return;
        if (component.Enabled)
            Runtime.Lifecycle.Activate(component);
        else
            Runtime.Lifecycle.Deactivate(component);
    }

    void DestroyTree()
    {
        var wasActive = ActiveInHierarchy;
        IsDestroyed = true;
        ActiveInHierarchy = false;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].DestroyTree();
        foreach (var component in components)
        {
            if (wasActive)
                Runtime.Lifecycle.Deactivate(component);
            Runtime.Lifecycle.Destroy(component);
        }
        components.Clear();
        children.Clear();
        childrenChanged++;
    }

    void RefreshActive()
    {
        var now = activeSelf && (parent?.ActiveInHierarchy ?? true) && !IsDestroyed;
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        // Awake and enable from the top down, disable from the top down as well: a parent's hooks see its children in their old state.
        // A hook may add components to this node; those are brought to the node's state as they are added, so the
        // walk covers the ones there when it began.
        var present = components.Count;
        for (var c = 0; c < present && c < components.Count; c++)
            if (now)
                Runtime.Lifecycle.Activate(components[c]);
            else
                Runtime.Lifecycle.Deactivate(components[c]);
        // The hooks may move children about. Then the walk starts again: a child already in its right state is
        // passed at once, and one that left was brought to its state by the move itself.
        var seen = childrenChanged;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActive();
            if (childrenChanged != seen)
                (seen, i) = (childrenChanged, -1);
        }
    }

    public override string ToString() => Name;
}
