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

    /// <summary>A game on a fresh install, with a team page on a plain scene, at <paramref name="levelsPassed"/>.</summary>
    public PlayedGame Game(int levelsPassed)
    {
        // A scene of its own, not the boot scene, whose consent window would open over the page after a while.
        const string Start = "OnlinePage";
        var game = new PlayedGame(Start, () => Runtime.Current.Scenes.Register(Start, () => new Node(Start)), new GameSettings { Server = Url.AbsoluteUri });
        games.Add(game);
        using (game.Runtime.Enter())
        {
            // The log is kept, so that a test that waits in vain can tell what the game heard.
            Runtime.Current.Log.Enabled = true;
            Player.UserData.Instance.SetUserLevel(levelsPassed);
            new Node("TeamPage").Add<TeamManager>();
        }
        game.Frames(2);
        return game;
    }

    /// <summary>A game on a fresh install that enters the real hub, whose start opens the team page, at <paramref name="levelsPassed"/>.</summary>
    public PlayedGame Hub(int levelsPassed, int lives = 5) => HubOn(Url, levelsPassed, lives);

    public PlayedGame HubOn(Uri server, int levelsPassed, int lives = 5)
    {
        var game = NewHub(server, levelsPassed, lives);
        games.Add(game);
        return game;
    }

    /// <summary>A hub game against any service; the caller disposes it.</summary>
    public static PlayedGame NewHub(Uri server, int levelsPassed, int lives = 5)
    {
        const string Start = "OnlineStart";
        var game = new PlayedGame(Start, () => Runtime.Current.Scenes.Register(Start, () => new Node(Start)), new GameSettings { Server = server.AbsoluteUri });
        game.Do(() =>
        {
            Runtime.Current.Scenes.Register(ApplicationManager.GameScene, () => new Node("LevelStand"));
            // The log is kept, so that a test that waits in vain can tell what the game heard.
            Runtime.Current.Log.Enabled = true;
            var user = Player.UserData.Instance;
            user.InitUserData();
            user.SetUserLevel(levelsPassed);
            user.SetUserLife(lives);
        });
        Enter(game);
        return game;
    }

    /// <summary>Loads the hub again, as a return from a level does.</summary>
    public static void Enter(PlayedGame game)
    {
        game.Do(() => Runtime.Current.Scenes.Load(ApplicationManager.LevelScene));
        game.Frames(30);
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
                Assert.Fail("waited in vain for " + what + "; the log: " + string.Join(" | ", game.Runtime.Log.Entries().TakeLast(8).Select(e => e.Level + ": " + e.Message)));
            // Awaited, not waited on, so that the service's and the client's work keep their threads on a busy run.
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>Plays frames of every game until the condition holds in the one given.</summary>
    public static async Task Until(this PlayedGame game, IEnumerable<PlayedGame> others, Func<bool> condition, string what)
    {
        var deadline = TimeProvider.System.GetUtcNow() + TimeSpan.FromSeconds(60);
        while (true)
        {
            foreach (var other in others)
                other.Frames(1);
            game.Frames(1);
            using (game.Runtime.Enter())
                if (condition())
                    return;
            if (TimeProvider.System.GetUtcNow() >= deadline)
                Assert.Fail("waited in vain for " + what + "; the games: " + string.Join(" || ", others.Append(game).Select(Told)));
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>Taps a node of that name once the busy window of the game's last team action has gone, as a player would wait for it.</summary>
    public static async Task TapWhenIdle(this PlayedGame game, IEnumerable<PlayedGame> others, string name)
    {
        await game.Until(others, () => UIManager.UIStackManager.GetLastUI(UIType.TopBar) is null, "the busy window to go before tapping " + name);
        game.TapNamed(name);
    }

    /// <summary>What a game shows and last logged, for a test that waited in vain.</summary>
    static string Told(PlayedGame game) => game.In(() =>
        "windows " + UIManager.UIStackManager.GetLastUI(UIType.Normal)?.UIName + "/" + UIManager.UIStackManager.GetLastUI(UIType.TopBar)?.UIName
        + ", panel " + TeamManager.Instance?.Panel + ", log " + string.Join(" | ", game.Runtime.Log.Entries().TakeLast(6).Select(e => e.Level + ": " + e.Message)));

    /// <summary>Taps the first active node of that name in the game's scenes.</summary>
    public static void TapNamed(this PlayedGame game, string name)
    {
        var node = game.In(() => Runtime.Current.Scenes.Find(name)) ?? throw new InvalidOperationException("no " + name);
        game.Do(() => game.Tap(node));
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
