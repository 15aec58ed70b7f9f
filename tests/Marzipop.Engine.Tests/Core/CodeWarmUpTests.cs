/*
 * Checks that CodeWarmUp compiles this very assembly without executing it, using a nested class
 * whose static constructor and method leave a trace in a shared list.
 */
namespace Marzipop.Engine.Tests;

public class CodeWarmUpTests
{
    static readonly List<string> Ran = [];

    static class Touchy
    {
        public static int Runs;

        static Touchy() => Ran.Add("static constructor");

        public static void Run()
        {
            Ran.Add("run");
            Runs++;
        }

        public static T Echo<T>(T value) => value;
    }

    [Fact]
    public void Warming_up_compiles_an_assembly_without_running_any_of_it()
    {
        var prepared = CodeWarmUp.Prepare([typeof(CodeWarmUpTests).Assembly]);
        Assert.True(prepared > 10, $"only {prepared} methods were compiled");
        // This must come before the call to Touchy.Run, which fills the list.
        Assert.Empty(Ran);
        Touchy.Run();
        Assert.Equal(["static constructor", "run"], Ran);
    }
}
