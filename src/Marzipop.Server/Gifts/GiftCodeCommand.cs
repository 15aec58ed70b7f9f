/*
 * Makes gift codes from the command line and prints them, then exits without listening for
 * requests. It builds the same service the server runs, so the codes go into the store that the
 * settings name, and leaves the making and storing to GiftCodes. The exit code is 0 on success and
 * 2 for bad arguments.
 */
using System.Globalization;
using Microsoft.Extensions.DependencyInjection;

namespace Marzipop.Server.Gifts;

/// <summary>The operator's command that makes gift codes: <c>codes PACKAGE [COUNT]</c>, one code a line.</summary>
public static class GiftCodeCommand
{
    public const string Verb = "codes";

    public static async Task<int> RunAsync(string[] args)
    {
        var count = 1;
        // Index of the first argument passed on as a setting. COUNT is optional, so a third
        // argument that is no number stays a setting: "codes 3 50 --urls x" gives count 50 and
        // rest 3, while "codes 3 --urls x" gives count 1 and rest 2.
        var rest = 2;
        if (args.Length > 2 && int.TryParse(args[2], CultureInfo.InvariantCulture, out var asked))
        {
            count = asked;
            rest = 3;
        }
        // The length test comes first so that args[1] is read only when it exists; past this check
        // there are at least two arguments, which keeps the slice below in range.
        if (args.Length < 2 || !int.TryParse(args[1], CultureInfo.InvariantCulture, out var package) || package < 2 || count is < 1 or > 10000)
        {
            await Console.Error.WriteLineAsync("usage: codes PACKAGE [COUNT] [settings]  (PACKAGE: a gift-code table CodeID of 2 or more; COUNT: 1 to 10000)");
            return 2;
        }
        await using var app = ServerApp.Build(args[rest..]);
        // The app is built but not started, so the tables that StartAsync would make have to be
        // made here.
        await app.Services.GetRequiredService<Storage.Database>().CreateSchemaAsync();
        // Codes are printed only after the whole batch is stored. The store keeps just their
        // hashes, so this output is the one chance to read them.
        foreach (var code in await app.Services.GetRequiredService<GiftCodes>().MakeAsync(package, count))
            Console.WriteLine(code);
        return 0;
    }
}
