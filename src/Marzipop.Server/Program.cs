/*
 * Runs the gift-code or the teams command when the first argument is its verb, and otherwise
 * starts the web service and waits until it is shut down.
 */
using Marzipop.Server;
using Marzipop.Server.Gifts;
using Marzipop.Server.Tree;

if (args.Length > 0 && args[0] == GiftCodeCommand.Verb)
    return await GiftCodeCommand.RunAsync(args);
if (args.Length > 0 && args[0] == TeamsCommand.Verb)
    return await TeamsCommand.RunAsync(args);

await using var app = ServerApp.Build(args);
await ServerApp.StartAsync(app);
// Read after the start, because a port given as 0 is replaced by the real one only once the server
// listens.
foreach (var url in app.Urls)
    Console.WriteLine("Marzipop service listening on " + url);
await app.WaitForShutdownAsync();
return 0;
