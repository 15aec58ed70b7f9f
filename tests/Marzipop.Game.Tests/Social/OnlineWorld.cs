using Marzipop.Game.Social;
using Marzipop.Server;
using Microsoft.AspNetCore.Builder;

namespace Marzipop.Game.Tests.Social;

/// <summary>The online service on loopback over a world of its own, and games that play against it.</summary>
sealed class OnlineWorld : IAsyncDisposable
{
    readonly WebApplication app;
    readonly List<PlayedGame> games = [];

    OnlineWorld(WebApplication app)
    {
        this.app = app;
        Url = new Uri(app.Urls.First());
    }

    public Uri Url { get; }

    /// <summary>The tree as the operator writes it, past the players' rights.</summary>
    public Server.Tree.TreeStore Store => Microsoft.Extensions.DependencyInjection.ServiceProviderServiceExtensions.GetRequiredService<Server.Tree.TreeStore>(app.Services);

    public static async Task<OnlineWorld> StartAsync()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-world-").FullName;
        var app = ServerApp.Build(["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning"], s => s.SqlitePath = Path.Combine(folder, "world.db"));
        await ServerApp.StartAsync(app, TestContext.Current.CancellationToken);
        return new OnlineWorld(app);
    }

    /// <summary>A game on a fresh install, with a team page on its scene, at <paramref name="levelsPassed"/>.</summary>
    public PlayedGame Game(int levelsPassed)
    {
        var game = new PlayedGame(settings: new GameSettings { Server = Url.AbsoluteUri });
        games.Add(game);
        using (game.Runtime.Enter())
        {
            Player.UserData.Instance.SetUserLevel(levelsPassed);
            new Node("TeamPage").Add<TeamManager>();
        }
        game.Frames(2);
        return game;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var game in games)
        {
            game.Runtime.Quit();
            game.Dispose();
        }
        await app.StopAsync();
        await app.DisposeAsync();
    }
}

static class OnlineGames
{
    /// <summary>Plays frames until the condition holds, giving the service's answers real time to arrive.</summary>
    public static async Task Until(this PlayedGame game, Func<bool> condition, string what)
    {
        var deadline = TimeProvider.System.GetUtcNow() + TimeSpan.FromSeconds(60);
        while (true)
        {
            game.Frames(1);
            using (game.Runtime.Enter())
                if (condition())
                    return;
            if (TimeProvider.System.GetUtcNow() >= deadline)
                Assert.Fail("waited in vain for " + what + "; the log: " + string.Join(" | ", game.Runtime.Log.Entries().TakeLast(8).Select(e => e.Message)));
            // Awaited, not waited on, so that the service's and the client's work keep their threads on a busy run.
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }
    }

    public static T In<T>(this PlayedGame game, Func<T> read)
    {
        using (game.Runtime.Enter())
            return read();
    }

    public static void Do(this PlayedGame game, Action act)
    {
        using (game.Runtime.Enter())
            act();
    }
}
