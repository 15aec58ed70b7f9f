using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Marzipop.Server.Tests;

/// <summary>The service as a process of its own, so that a test can kill it outright and start it again.</summary>
static class ServiceProcess
{
    /// <summary>Starts the service on a loopback port, storing its world in the SQLite file given.</summary>
    public static Process Launch(int port, string file)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Marzipop.Server.dll"), "--urls", $"http://127.0.0.1:{port}",
                "--Marzipop:SqlitePath=" + file, "--Logging:LogLevel:Default=Warning",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>A loopback port that nothing listens on at the moment.</summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
