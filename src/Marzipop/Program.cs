/*
 * Declares the command line, turns it into LaunchOptions and starts the game through Launcher.Run,
 * whose return value becomes the exit code.
 */
using System.CommandLine;
using Marzipop;

var dataDir = new Option<string>("--data-dir") { Description = "Where saves and logs are kept (default: the user's application-data folder)." };
var server = new Option<string>("--server") { Description = "The online service's address (default: one started inside the game, on this machine)." };
var levels = new Option<string>("--levels") { Description = "A folder of level files to play instead of the shipped ones." };
var seed = new Option<ulong?>("--seed") { Description = "Seeds the game's random numbers, to repeat a game exactly." };
var developer = new Option<bool>("--dev") { Description = "Developer mode: developer keys and the log on standard error." };

var root = new RootCommand("Marzipop, a match-3 puzzle game.") { dataDir, server, levels, seed, developer };
root.SetAction(parsed =>
{
    // The Create option makes a missing application-data folder; without it the lookup would give
    // an empty string, and saves would go to a path relative to the working directory.
    var options = new LaunchOptions(
        parsed.GetValue(dataDir) ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Marzipop"),
        parsed.GetValue(server),
        parsed.GetValue(levels),
        parsed.GetValue(seed),
        parsed.GetValue(developer));
    return Launcher.Run(options, args);
});

var result = root.Parse(args);
// Only the first error is printed, and exit code 2 keeps a bad command line apart from the 1 that
// Launcher returns when it cannot start.
if (result.Errors.Count > 0)
{
    Console.Error.WriteLine($"marzipop: {result.Errors[0].Message} (see --help)");
    return 2;
}
return result.Invoke();
