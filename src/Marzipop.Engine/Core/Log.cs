namespace Marzipop.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>
/// The runtime's logger. Anything the game catches is written here as an error, so tests and the bot can fail on
/// it; the release switch turns the whole logger off, exactly as the game's own log switch expects.
/// </summary>
public sealed class Log
{
    readonly List<LogEntry> entries = [];
    readonly Lock gate = new();

    /// <summary>When off, nothing is recorded or forwarded.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Called for every entry, on the thread that logged it.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>How many errors have been logged since the runtime started, whatever <see cref="Enabled"/> says.</summary>
    public int ErrorCount { get; private set; }

    public void Info(string message) => Write(new(LogLevel.Info, message, null));

    public void Warning(string message) => Write(new(LogLevel.Warning, message, null));

    public void Error(string message) => Write(new(LogLevel.Error, message, null));

    /// <summary>Logs an exception that was caught so that the frame could go on.</summary>
    public void Exception(string operation, Exception exception) =>
        Write(new(LogLevel.Error, $"{operation}: {exception.Message}", exception));

    /// <summary>A copy of what has been logged, oldest first.</summary>
    public LogEntry[] Entries()
    {
        lock (gate)
            return [.. entries];
    }

    public void Clear()
    {
        lock (gate)
            entries.Clear();
    }

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Level == LogLevel.Error)
                ErrorCount++;
            if (!Enabled)
                return;
            entries.Add(entry);
        }
        Written?.Invoke(entry);
    }
}
