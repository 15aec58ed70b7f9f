namespace Marzipop.Game.Social;

/// <summary>
/// Carries answers of the online service, which arrive on the connection's threads, to the main thread: any thread
/// queues, the owner's frame step runs them in order. One that throws is logged and ends that frame's run, so the
/// ones behind it run in the next frame.
/// </summary>
public sealed class ActionQueue
{
    readonly Queue<Action> actions = new();
    readonly Lock gate = new();

    public void EnqueueAction(Action action)
    {
        lock (gate)
            actions.Enqueue(action);
    }

    /// <summary>Drops what is queued: answers meant for a screen that has started again.</summary>
    public void Clear()
    {
        lock (gate)
            actions.Clear();
    }

    public int Count
    {
        get
        {
            lock (gate)
                return actions.Count;
        }
    }

    /// <summary>Runs what is queued, outside the lock; called once a frame on the main thread.</summary>
    public void RunQueued(Marzipop.Engine.Log log)
    {
        while (true)
        {
            Action next;
            lock (gate)
            {
                if (!actions.TryDequeue(out next!))
                    return;
            }
            try
            {
                next();
            }
            catch (Exception exception)
            {
                log.Exception("====== actionQueue error", exception);
                return;
            }
        }
    }
}
