namespace Marzipop.Tools.Journey;

/// <summary>
/// The player's finger on the screen: taps and drags queued as pointer events, one a frame, so that each is read by
/// the game's own hit-testing exactly as a touch would be.
/// </summary>
sealed class Finger
{
    /// <summary>The frames a drag takes between press and release: a swipe is read once it passes half a cell.</summary>
    const int DragSteps = 2;

    /// <summary>Frames given to what a tap opens or moves before the next look at the screen.</summary>
    const int AfterTap = 20;

    readonly Queue<Action<Runtime>> steps = new();

    public bool Busy => steps.Count > 0;

    /// <summary>Sends the next queued event, if any, to the game.</summary>
    public void Step(Runtime runtime)
    {
        if (steps.TryDequeue(out var step))
            step(runtime);
    }

    public void Forget() => steps.Clear();

    public void Tap(Vector2 at, int settle = AfterTap)
    {
        steps.Enqueue(r => r.Input.PointerDown(at));
        steps.Enqueue(r => r.Input.PointerUp(at));
        Pause(settle);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = DragSteps, int settle = 6)
    {
        this.steps.Enqueue(r => r.Input.PointerDown(from));
        for (var step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, step / (float)steps);
            this.steps.Enqueue(r => r.Input.PointerMove(at));
        }
        this.steps.Enqueue(r => r.Input.PointerUp(to));
        Pause(settle);
    }

    /// <summary>Queues any other input in its turn among the touches, such as a key or typed text.</summary>
    public void Then(Action<Runtime> step) => steps.Enqueue(step);

    public void Pause(int frames)
    {
        for (var i = 0; i < frames; i++)
            steps.Enqueue(static _ => { });
    }
}
