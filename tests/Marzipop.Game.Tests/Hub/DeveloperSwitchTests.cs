using System.Net;
using System.Net.Sockets;
using Marzipop.Game.Hub;

namespace Marzipop.Game.Tests;

public class DeveloperSwitchTests
{
    [Theory]
    [InlineData("open", true)]
    [InlineData("open ", false)]
    [InlineData("OPEN", false)]
    [InlineData("closed", false)]
    public void Only_a_developer_server_answering_exactly_open_shows_the_test_buttons(string answer, bool shown)
    {
        var port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var served = Task.Run(() => Serve(listener, answer), TestContext.Current.CancellationToken);
        var settings = new GameSettings { DeveloperSwitches = [$"http://127.0.0.1:{port}/"] };
        using var game = new HubGame(settings: settings);
        var activity = LevelSceneActivity.Instance!;
        // The answer comes back on the wall clock, not the game's: frames are played while it travels, and a little after.
        var giveUp = Environment.TickCount64 + 30_000;
        while (!served.IsCompleted && Environment.TickCount64 < giveUp)
            Frame(game);
        for (var i = 0; i < 60 && !activity.cdkObj.ActiveSelf; i++)
            Frame(game);
        Assert.True(served.IsCompleted);
        Assert.Equal(shown, activity.cdkObj.ActiveSelf);
        Assert.Equal(shown, activity.winObj.ActiveSelf);
    }

    static void Frame(HubGame game)
    {
        game.Frames(1);
        SpinWait.SpinUntil(static () => false, 10);
    }

    static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    /// <summary>Answers one request on the login path with the given body.</summary>
    static async Task Serve(HttpListener listener, string answer)
    {
        var context = await listener.GetContextAsync().ConfigureAwait(false);
        var bytes = System.Text.Encoding.UTF8.GetBytes(context.Request.Url!.AbsolutePath == "/login.jsp" ? answer : "");
        context.Response.StatusCode = 200;
        await context.Response.OutputStream.WriteAsync(bytes).ConfigureAwait(false);
        context.Response.Close();
    }
}
