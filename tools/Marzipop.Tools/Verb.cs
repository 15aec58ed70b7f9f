using System.CommandLine;
using System.Text.Json;

namespace Marzipop.Tools;

/// <summary>One thing that <c>./dev</c> can do. Every subclass is listed in the help by itself.</summary>
public abstract class Verb : Command
{
    protected Verb(string name, string description) : base(name, description) => SetAction(Run);

    /// <summary>Does the work and returns the exit code, usually through <see cref="Report"/>.</summary>
    protected abstract int Run(ParseResult arguments);

    protected static void Progress(string message) => Console.Error.WriteLine(message);

    /// <summary>Ends the output with one line of JSON and gives the exit code that goes with it.</summary>
    protected static int Report(object summary, bool ok = true)
    {
        Console.WriteLine(JsonSerializer.Serialize(summary, JsonSerializerOptions.Web));
        return ok ? 0 : 1;
    }
}
