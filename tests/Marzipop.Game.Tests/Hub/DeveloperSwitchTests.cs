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
        var served = Serve(listener, answer);
        var settings = new GameSettings { DeveloperSwitches = [$"http://127.0.0.1:{port}/"] };
        using var game = new HubGame(settings: settings);
        var activity = LevelSceneActivity.Instance!;
        // Released games start with the buttons hidden.
        for (var i = 0; i < 300 && !served.IsCompleted; i++)
            game.Frames(1);
        game.Frames(10);
        Assert.True(served.IsCompleted);
        Assert.Equal(shown, activity.cdkObj.ActiveSelf);
        Assert.Equal(shown, activity.winObj.ActiveSelf);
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
        var context = await listener.GetContextAsync();
        var bytes = System.Text.Encoding.UTF8.GetBytes(context.Request.Url!.AbsolutePath == "/login.jsp" ? answer : "");
        context.Response.StatusCode = 200;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }
}
