/*
 * Wraps a Runtime for tests: the constructor enters it, Frames and Seconds step it, and Dispose
 * checks the log before leaving the scope.
 */
namespace Marzipop.Engine.Tests;

/// <summary>A runtime entered on the test's thread, stepped at 60 frames a second.</summary>
sealed class Game : IDisposable
{
    readonly Runtime.Scope scope;

    public Game(ulong seed = 1)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = seed });
        scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step(1 / 60f);
    }

    /// <summary>
    /// Rounds up to whole frames, so 0.51 s is 30.6 and runs 31.
    /// </summary>
    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * 60));

    public void Dispose()
    {
        Assert.Equal(0, Runtime.Log.ErrorCount);
        scope.Dispose();
    }
}
