/*
 * Runs iterators as coroutines in step with the frame clock. Start carries a routine to its first
 * wait at once; after that, each Step resumes the routines whose wait is over and whose owner is
 * still active. Stopping a listed routine only clears its Running flag, and the end of the next
 * Step disposes its iterator and drops it from the list.
 */
namespace Marzipop.Engine;

/// <summary>
/// A sequence of steps that pauses at each <see cref="Wait"/>. It belongs to a component and stops when that
/// component is disabled or destroyed, or its node is deactivated.
/// </summary>
public sealed class Routine
{
    internal readonly Component Owner;
    internal readonly IEnumerator<Wait> Steps;
    internal Wait Current;
    /// <summary>
    /// Counted in frames, game seconds or real seconds, whichever the current wait uses; 0 and
    /// unread for the other kinds.
    /// </summary>
    internal double ResumeAt;
    internal long YieldedIn;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, Steps) = (owner, steps);

    public bool Running { get; internal set; } = true;

    /// <summary>Stops the routine; it takes no further step, even when stopped from inside one.</summary>
    public void Stop() => Running = false;
}

/// <summary>Runs the routines of one runtime, once a frame after the components' updates.</summary>
public sealed class Routines(Runtime runtime)
{
    readonly List<Routine> running = [];

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsActiveAndEnabled)
        {
            runtime.Log.Error($"{owner}: a routine cannot start while its owner is inactive.");
            routine.Running = false;
            return routine;
        }
        // The first stretch runs before Start returns, so a routine that ends without waiting is
        // never listed and is disposed here.
        if (Advance(routine))
            running.Add(routine);
        else
            routine.Steps.Dispose();
        return routine;
    }

    internal void StopAll(Component owner)
    {
        // Only flags change, so this can be called from inside a running step without disturbing
        // the list Step is walking.
        foreach (var routine in running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    internal void Step()
    {
        // A routine started during this pass lands beyond the count; it has already run to its
        // first wait and is first checked in the next Step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            // Checked before the wait, so that a condition is not called on behalf of an inactive
            // owner.
            if (routine.Running && !routine.Owner.IsActiveAndEnabled)
                routine.Stop();
            if (routine.Running && Ready(routine))
                Advance(routine);
        }
        running.RemoveAll(static routine =>
        {
            if (routine.Running)
                return false;
            routine.Steps.Dispose();
            return true;
        });
    }

    bool Ready(Routine routine)
    {
        // Until and While call the game's own delegates; one that throws ends its routine and
        // leaves the others running.
        try
        {
            return IsReady(routine);
        }
        catch (Exception exception)
        {
            runtime.Log.Exception($"Routine of {routine.Owner} waiting", exception);
            routine.Stop();
            return false;
        }
    }

    bool IsReady(Routine routine)
    {
        var clock = runtime.Time;
        var wait = routine.Current;
        return wait.What switch
        {
            Wait.Kind.Frame => clock.Frame > routine.YieldedIn,
            Wait.Kind.Frames => clock.Frame >= routine.ResumeAt,
            Wait.Kind.GameSeconds => clock.Time >= routine.ResumeAt,
            Wait.Kind.RealSeconds => clock.RealTime >= routine.ResumeAt,
            Wait.Kind.Until => ((Func<bool>)wait.Payload!)(),
            Wait.Kind.While => !((Func<bool>)wait.Payload!)(),
            Wait.Kind.Tween => !((Tween)wait.Payload!).IsActive,
            Wait.Kind.Routine => !((Routine)wait.Payload!).Running,
            _ => true,
        };
    }

    /// <summary>Runs the routine to its next wait; false once it has finished.</summary>
    bool Advance(Routine routine)
    {
        try
        {
            if (!routine.Steps.MoveNext())
            {
                routine.Running = false;
                return false;
            }
        }
        catch (Exception exception)
        {
            runtime.Log.Exception($"Routine of {routine.Owner}", exception);
            routine.Running = false;
            return false;
        }
        // The step may have stopped its own routine; the wait it yielded is then dropped.
        if (!routine.Running)
            return false;
        var wait = routine.Current = routine.Steps.Current;
        var clock = runtime.Time;
        routine.YieldedIn = clock.Frame;
        // Frames(3) yielded in frame 10 gives 13; a plain Frame wait relies on YieldedIn instead.
        routine.ResumeAt = wait.What switch
        {
            Wait.Kind.GameSeconds => clock.Time + wait.Amount,
            Wait.Kind.RealSeconds => clock.RealTime + wait.Amount,
            Wait.Kind.Frames => clock.Frame + wait.Amount,
            _ => 0,
        };
        return true;
    }
}
