namespace Marzipop.Game.Tests.Social;

/// <summary>
/// The games that play against a real service run on their own, not beside the rest: each brings a web server and
/// its connections into the test process, which starved the other tests' loopback answers.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OnlineCollection
{
    public const string Name = "Online";
}
