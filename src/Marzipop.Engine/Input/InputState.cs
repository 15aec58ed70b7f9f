namespace Marzipop.Engine;

/// <summary>
/// Input of one runtime. The host (window, test driver, bot) queues what happened; at the start of each frame the
/// queue is replayed in order, so a press and a release that fall in one frame both count. Polling reads the
/// state the frame ended with; interface handlers are reached through the event system.
/// </summary>
public sealed class InputState
{
    enum Kind : byte { Down, Move, Up, Wheel, KeyDown, KeyUp, Text }

    readonly record struct Queued(Kind What, Vector2 Position, float Amount, Key Key, string? Text);

    readonly Queue<Queued> queue = new();
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    readonly Lock gate = new();

    internal InputState(Runtime runtime) => Events = new EventSystem(runtime);

    public EventSystem Events { get; }

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down during this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer went up during this frame.</summary>
    public bool PointerReleased { get; private set; }

    public KeyModifiers Modifiers { get; private set; }

    /// <summary>Text typed this frame, for the focused field.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>What has the keyboard: a text field that is being typed into, or nothing.</summary>
    public object? Focus { get; set; }

    public bool KeyHeld(Key key) => held.Contains(key);

    public bool KeyPressed(Key key) => pressed.Contains(key);

    /// <summary>The back key (Escape) went down this frame, and no text field has the keyboard.</summary>
    public bool BackPressed => pressed.Contains(Key.Escape) && Focus is null;

    /// <summary>Takes a key press out of this frame, once something has answered it.</summary>
    public void Consume(Key key) => pressed.Remove(key);

    // The host's side. These may be called from the window thread between frames.
    public void PointerDown(Vector2 screen) => Enqueue(new(Kind.Down, screen, 0, Key.None, null));

    public void PointerMove(Vector2 screen) => Enqueue(new(Kind.Move, screen, 0, Key.None, null));

    public void PointerUp(Vector2 screen) => Enqueue(new(Kind.Up, screen, 0, Key.None, null));

    public void Wheel(Vector2 screen, float lines) => Enqueue(new(Kind.Wheel, screen, lines, Key.None, null));

    /// <summary>A key went down; a repeat, from holding it, counts as another press.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None, bool repeat = false) =>
        Enqueue(new(Kind.KeyDown, default, (float)modifiers, key, repeat ? RepeatMark : null));

    public void KeyUp(Key key, KeyModifiers modifiers = KeyModifiers.None) => Enqueue(new(Kind.KeyUp, default, (float)modifiers, key, null));

    const string RepeatMark = "repeat";

    public void Type(string text) => Enqueue(new(Kind.Text, default, 0, Key.None, text));

    void Enqueue(Queued item)
    {
        lock (gate)
            queue.Enqueue(item);
    }

    internal void Dispatch()
    {
        while (true)
        {
            Queued item;
            lock (gate)
                if (!queue.TryDequeue(out item))
                    break;
            switch (item.What)
            {
                case Kind.Down:
                    PointerPosition = item.Position;
                    PointerHeld = PointerPressed = true;
                    Events.Down(item.Position);
                    break;
                case Kind.Move:
                    PointerPosition = item.Position;
                    Events.Move(item.Position);
                    break;
                case Kind.Up:
                    PointerPosition = item.Position;
                    PointerHeld = false;
                    PointerReleased = true;
                    Events.Up(item.Position);
                    break;
                case Kind.Wheel:
                    Events.Wheel(item.Position, item.Amount);
                    break;
                case Kind.KeyDown:
                    Modifiers = (KeyModifiers)(int)item.Amount;
                    if (held.Add(item.Key) || item.Text is not null)
                        pressed.Add(item.Key);
                    break;
                case Kind.KeyUp:
                    Modifiers = (KeyModifiers)(int)item.Amount;
                    held.Remove(item.Key);
                    break;
                case Kind.Text:
                    TypedText += item.Text;
                    break;
            }
        }
    }

    internal void EndFrame()
    {
        PointerPressed = PointerReleased = false;
        pressed.Clear();
        if (TypedText.Length > 0)
            TypedText = "";
    }
}
