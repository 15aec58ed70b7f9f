/*
 * Builds the server's services without running the server, creates the schema so the switch has a
 * place to be stored, and writes it through the tree store as JSON true or false.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Marzipop.Server.Tree;

/// <summary>The operator's switch of the team feature: <c>teams on</c> or <c>teams off</c> sets <c>TeamState</c>.</summary>
public static class TeamsCommand
{
    public const string Verb = "teams";

    public static async Task<int> RunAsync(string[] args)
    {
        // Bad arguments end with code 2 before anything is built or written.
        if (args.Length < 2 || args[1] is not ("on" or "off"))
        {
            await Console.Error.WriteLineAsync("usage: teams on|off [settings]");
            return 2;
        }
        await using var app = ServerApp.Build(args[2..]);
        await app.Services.GetRequiredService<Storage.Database>().CreateSchemaAsync();
        await app.Services.GetRequiredService<TreeStore>().SetAsync(TreeRights.FeatureSwitch, args[1] == "on" ? "true" : "false");
        Console.WriteLine("teams are " + args[1]);
        return 0;
    }
}
