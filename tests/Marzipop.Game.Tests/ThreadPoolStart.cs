using System.Runtime.CompilerServices;

namespace Marzipop.Game.Tests;

/// <summary>
/// Many of these tests play a game frame by frame on a pool thread while a loopback service answers them on another;
/// with every core busy, the pool would add its threads too slowly for the answers to come in time.
/// </summary>
static class ThreadPoolStart
{
    const int Threads = 64;

    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(ports, Threads));
    }
}
