namespace Marzipop.Server.Tests;

static class Eventually
{
    /// <summary>Waits until the condition holds, failing after the time given.</summary>
    public static async Task Holds(Func<bool> condition, string what, double seconds = 10)
    {
        var until = Environment.TickCount64 + (long)(seconds * 1000);
        while (!condition())
        {
            if (Environment.TickCount64 > until)
                Assert.Fail("never happened: " + what);
            await Task.Delay(20, TestContext.Current.CancellationToken);
        }
    }
}
