namespace Marzipop.Framework;

/// <summary>
/// Keeps the last good copy of each record beside its file. A copy is flushed to the disk, which is slow, so it is
/// written on a worker thread; only the newest bytes of each record wait to be written.
/// </summary>
sealed class RecordCopies(IRecordFiles files, Engine.Log log, bool offFrame)
{
    readonly Lock gate = new();
    readonly OrderedDictionary<string, byte[]> waiting = new(StringComparer.Ordinal);
    Task worker = Task.CompletedTask;
    bool running;

    public void Keep(string copyPath, byte[] bytes)
    {
        if (!offFrame)
        {
            Write(copyPath, bytes);
            return;
        }
        lock (gate)
        {
            waiting[copyPath] = bytes;
            if (running)
                return;
            running = true;
            worker = Task.Run(Drain);
        }
    }

    /// <summary>Returns once every copy asked for so far is on the disk, or has failed.</summary>
    public void WaitIdle()
    {
        Task current;
        lock (gate)
            current = worker;
        current.Wait();
    }

    /// <summary>Drops the copies not yet written and waits for the one being written, before the folder is emptied.</summary>
    public void Forget()
    {
        lock (gate)
            waiting.Clear();
        WaitIdle();
    }

    void Drain()
    {
        while (true)
        {
            KeyValuePair<string, byte[]> next;
            lock (gate)
            {
                if (waiting.Count == 0)
                {
                    running = false;
                    return;
                }
                next = waiting.GetAt(0);
                waiting.RemoveAt(0);
            }
            Write(next.Key, next.Value);
        }
    }

    void Write(string copyPath, byte[] bytes)
    {
        var temporary = copyPath + RecordStore.TemporarySuffix;
        try
        {
            files.Write(temporary, bytes, durable: true);
            files.Move(temporary, copyPath);
        }
        catch (Exception exception)
        {
            log.Exception("RecordManager::KeepCopy(): " + copyPath, exception);
        }
    }
}
