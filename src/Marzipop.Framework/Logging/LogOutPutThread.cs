/*
 * Init opens a new log file, then hooks Write to the runtime's log and Close to the application's
 * quit event. Write and Close share the writer under one lock, so messages from several threads
 * cannot mix their lines or meet a writer being disposed. A failure in Init is caught and reported
 * to the runtime's log instead of stopping the start-up.
 */
using System.Globalization;

namespace Marzipop.Framework;

/// <summary>Writes every log message to a file, unbuffered; errors get a dashed frame and their stack trace.</summary>
public sealed class LogOutPutThread
{
    const int DashCount = 117;
    readonly Lock gate = new();
    StreamWriter? writer;

    public string? FilePath { get; private set; }

    public void Init(Runtime runtime)
    {
        try
        {
            var now = Clock.LocalNow;
            // The parts are not zero-padded: 9:05:07 ends the name in "#9_5_7".
            var name = string.Format(CultureInfo.InvariantCulture, "Marzipop_Android_{0}_{1}{2}{3}#{4}_{5}_{6}",
                runtime.Device.Model, now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
            var folder = Path.Combine(runtime.Options.DataFolder, "Log");
            Directory.CreateDirectory(folder);
            FilePath = Path.Combine(folder, name + ".txt");
            if (File.Exists(FilePath))
                File.Delete(FilePath);
            writer = new StreamWriter(FilePath, append: false) { AutoFlush = true };
            // Subscribing comes after the file is open, so a failed open leaves no handler behind.
            runtime.Log.Written += Write;
            ApplicationManager.s_OnApplicationQuit += Close;
        }
        catch (Exception exception)
        {
            runtime.Log.Info("LogOutPutThread Init Exception:" + exception);
        }
    }

    void Write(LogEntry entry)
    {
        var time = Clock.LocalNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            // Write stays subscribed after Close, so later messages end here and are dropped.
            if (writer is null)
                return;
            if (entry.Level == LogLevel.Error)
            {
                var dashes = new string('-', DashCount);
                writer.WriteLine(dashes);
                writer.WriteLine(time + "\t" + entry.Message);
                writer.WriteLine(entry.Exception?.StackTrace ?? "");
                writer.WriteLine(dashes);
            }
            else
                writer.WriteLine(time + "\t" + entry.Message);
        }
    }

    public void Close()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
