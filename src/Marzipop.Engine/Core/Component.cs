namespace Marzipop.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. The runtime calls the hooks in the usual order: <see cref="Awake"/>
/// when the node is first active, <see cref="OnEnable"/>, <see cref="Start"/> before the first
/// <see cref="Update"/>, <see cref="LateUpdate"/> after every update and routine, <see cref="OnDisable"/>, and
/// <see cref="OnDestroy"/>. An exception in any hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    internal bool awoken, started, enabledCalled, destroyed;
    internal int updateSlot = -1;

    /// <summary>The node this component lives on.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The node's runtime; before the component is added, the one running on this thread.</summary>
    public Runtime Runtime => Node?.Runtime ?? Runtime.Current;

    /// <summary>False once the component or its node is destroyed: such a component reads as gone.</summary>
    public bool Alive => !destroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Node.RefreshComponent(this);
        }
    }

    /// <summary>Enabled, alive, and on a node that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !destroyed && Node.ActiveInHierarchy;

    public T? Get<T>() where T : class => Node.Get<T>();

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void Run(Hook hook)
    {
        switch (hook)
        {
            case Hook.Awake: Awake(); break;
            case Hook.OnEnable: OnEnable(); break;
            case Hook.Start: Start(); break;
            case Hook.Update: Update(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.OnDisable: OnDisable(); break;
            case Hook.OnDestroy: OnDestroy(); break;
        }
    }

    /// <summary>Whether this type wants <see cref="Update"/> or <see cref="LateUpdate"/> calls at all.</summary>
    internal bool WantsFrames => FrameHooks.Of(GetType());

    /// <summary>Starts a routine owned by this component. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    public override string ToString() => $"{Node.Name} ({GetType().Name})";
}

enum Hook { Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy }

/// <summary>Remembers per type whether a component overrides a frame hook, so idle components cost nothing.</summary>
static class FrameHooks
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> known = new();

    public static bool Of(Type type) => known.GetOrAdd(type, static t =>
        Overrides(t, "Update") || Overrides(t, "LateUpdate"));

    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
