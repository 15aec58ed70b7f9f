/*
 * Picks the X display for a bench: a non-empty DISPLAY is used as it stands, else Ensure tries
 * numbers 90 to 119 until an Xvfb it starts opens its socket. Callers check Problem before using
 * Name, which is empty on failure. Dispose stops only a server started here.
 */
using System.Diagnostics;

namespace Marzipop.Tools.Bench;

/// <summary>The display to bench on: the one this process has, or an Xvfb of its own that goes away with it.</summary>
sealed class VirtualDisplay : IDisposable
{
    /// <summary>
    /// Null when the display already existed or none could be had.
    /// </summary>
    readonly Process? server;

    VirtualDisplay(string name, Process? server, string? problem)
    {
        Name = name;
        this.server = server;
        Problem = problem;
    }

    public string Name { get; }

    public string? Problem { get; }

    public static VirtualDisplay Ensure()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
            return new(existing, null, null);
        for (var number = 90; number < 120; number++)
        {
            // A socket or a lock file marks the number as taken.
            if (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
                continue;
            Process? xvfb;
            try
            {
                xvfb = Process.Start(new ProcessStartInfo("Xvfb")
                {
                    ArgumentList = { ":" + number, "-screen", "0", "1024x1024x24", "-nolisten", "tcp" },
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                });
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return new("", null, "there is no display, and Xvfb is not installed to make one");
            }
            if (xvfb is null)
                break;
            // Xvfb needs time to open its socket; 50 waits of 100 ms allow about 5 seconds.
            for (var wait = 0; wait < 50 && !File.Exists($"/tmp/.X11-unix/X{number}"); wait++)
                Thread.Sleep(100);
            if (File.Exists($"/tmp/.X11-unix/X{number}"))
                return new(":" + number, xvfb, null);
            // No VirtualDisplay will own this server, so it is ended before the next number.
            xvfb.Kill();
            xvfb.Dispose();
        }
        return new("", null, "no virtual display could be started");
    }

    public void Dispose()
    {
        if (server is null)
            return;
        if (!server.HasExited)
            server.Kill();
        // Kill does not wait for the process to end.
        server.WaitForExit();
        server.Dispose();
    }
}
