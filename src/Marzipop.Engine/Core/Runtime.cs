namespace Marzipop.Engine;

/// <summary>
/// One whole game: its scene tree, clocks, random numbers, tweens, routines, input, caches and services. Every
/// static accessor of the engine forwards to the runtime entered on the current thread, so two games can run side
/// by side on two threads and never meet.
/// </summary>
public sealed class Runtime
{
    [ThreadStatic] static Runtime? current;
    // Services sit in slots numbered per type, so that the lookups that the board makes thousands of times a
    // frame cost an array read rather than a hash.
    object?[] services = new object?[32];
    readonly List<Action> quitting = [];
    readonly List<Action> afterQuitting = [];

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        Rules = new Chance(Options.Seed);
        Cosmetic = new Chance(Options.Seed ^ 0xC0FFEE_5EED);
        Time = new GameClock();
        Log = new Log();
        Scenes = new Scenes(this);
        Lifecycle = new Lifecycle(this);
        Routines = new Routines(this);
        Tweens = new Tweens(this);
        Assets = new Assets(this, Options.AssetsFolder);
        Screen = new Screen(Options.ScreenSize);
        Input = new InputState(this);
        Device = new Device(Options);
        Drawing = new DrawList(this);
        Mixer = new Mixer();
        Preferences = new Preferences(Options.DataFolder);
    }

    /// <summary>The runtime entered on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game runtime is running on this thread.");

    public static bool HasCurrent => current is not null;

    public RuntimeOptions Options { get; }

    public GameClock Time { get; }

    /// <summary>Draws for the rules of play.</summary>
    public Chance Rules { get; }

    /// <summary>Draws for looks only.</summary>
    public Chance Cosmetic { get; }

    public TimeProvider Wall => Options.Wall;

    public Log Log { get; }

    public Scenes Scenes { get; }

    public Routines Routines { get; }

    public Tweens Tweens { get; }

    public Assets Assets { get; }

    public Screen Screen { get; }

    public InputState Input { get; }

    public Device Device { get; }

    /// <summary>The engine's key-value store of texts, kept across runs.</summary>
    public Preferences Preferences { get; }

    /// <summary>Where the game's sounds are mixed; the host connects it to a sound card, or leaves it unheard.</summary>
    public Mixer Mixer { get; }

    internal Lifecycle Lifecycle { get; }

    internal DrawList Drawing { get; }

    /// <summary>The camera that world nodes are seen through, once a scene has one.</summary>
    public Camera? MainCamera { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Makes this the current runtime of the calling thread until the scope is disposed.</summary>
    public Scope Enter()
    {
        var previous = current;
        current = this;
        return new Scope(previous);
    }

    public readonly struct Scope(Runtime? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }

    /// <summary>A service of the runtime, made on first use: the engine's stand-in for process-wide singletons.</summary>
    public T Service<T>() where T : class, new()
    {
        var slot = ServiceSlot<T>.Index;
        if (slot < services.Length && services[slot] is { } service)
            return (T)service;
        var made = new T();
        SetService(made);
        return made;
    }

    public T Service<T>(Func<T> make) where T : class
    {
        var slot = ServiceSlot<T>.Index;
        if (slot < services.Length && services[slot] is { } service)
            return (T)service;
        var made = make();
        SetService(made);
        return made;
    }

    public bool HasService<T>()
    {
        var slot = ServiceSlot<T>.Index;
        return slot < services.Length && services[slot] is not null;
    }

    public void SetService<T>(T service) where T : class
    {
        var slot = ServiceSlot<T>.Index;
        if (slot >= services.Length)
            Array.Resize(ref services, Math.Max(slot + 1, services.Length * 2));
        services[slot] = service;
    }

    public void RemoveService<T>()
    {
        var slot = ServiceSlot<T>.Index;
        if (slot < services.Length)
            services[slot] = null;
    }

    /// <summary>Advances the game by one frame of <paramref name="seconds"/> real seconds.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        Time.Advance(seconds);
        Scenes.LoadPending();
        Lifecycle.RunStarts();
        Input.Dispatch();
        Lifecycle.RunStarts();
        Raise(FixedStepped, "The fixed step");
        Lifecycle.RunUpdates();
        Routines.Step();
        Tweens.Step();
        Lifecycle.RunLateUpdates();
        Input.EndFrame();
    }

    /// <summary>Draws the current state onto a canvas of the given pixel size, letterboxed to the screen's proportions.</summary>
    public void Draw(SkiaSharp.SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        using var scope = Enter();
        Raise(DrawPass, "The draw pass");
        Drawing.Draw(canvas, pixelWidth, pixelHeight);
    }

    /// <summary>
    /// Raised in every step before the components' frame work. The host steps at a fixed rate, so this is the fixed
    /// step that code tied to steady time joins.
    /// </summary>
    public event Action? FixedStepped;

    /// <summary>Raised at every draw, before the picture is drawn: the pass of immediate-mode overlays. It must only read.</summary>
    public event Action? DrawPass;

    void Raise(Action? handlers, string operation)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(operation, exception);
        }
    }

    void Raise(Action<bool>? handlers, bool argument, string operation) =>
        Raise(handlers is null ? null : () => handlers(argument), operation);

    /// <summary>Whether the window has the user's attention.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised when the window gains or loses focus, on the game's thread between frames.</summary>
    public event Action<bool>? FocusChanged;

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        using var scope = Enter();
        Raise(FocusChanged, focused, "Changing focus");
    }

    public bool Paused { get; private set; }

    /// <summary>Raised when the game is sent to the background (the window minimised) or brought back.</summary>
    public event Action<bool>? PauseChanged;

    public void SetPaused(bool paused)
    {
        if (Paused == paused)
            return;
        Paused = paused;
        using var scope = Enter();
        Raise(PauseChanged, paused, "Pausing");
    }

    /// <summary>Registers a call for when the game quits, in order.</summary>
    public void OnQuit(Action action) => quitting.Add(action);

    /// <summary>Registers a call for after every quit call has run, such as one that keeps what they changed.</summary>
    public void AfterQuit(Action action) => afterQuitting.Add(action);

    /// <summary>Runs the quit calls once, then the after-quit calls; the host closes the window afterwards.</summary>
    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        using var scope = Enter();
        foreach (var action in (IEnumerable<Action>)[.. quitting, .. afterQuitting])
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception("Quitting", exception);
            }
    }
}
