/*
 * Runs the service as a separate process that can be killed, and plays one hub game against it.
 * The test creates a player and a team, sends notices until 40 are acknowledged, kills the
 * service, and checks that the game shows the no-internet panel and can still open the Play
 * window. It then launches the service again, loads the hub, and counts the stored notices. Game
 * state is read and changed inside the game's runtime, through Do, In and the condition of Until,
 * while frames are played between the steps so that answers can take effect.
 */
using Marzipop.Game.Hub;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Social;
using Marzipop.Server.Tests;

namespace Marzipop.Game.Tests.Social;

/// <summary>The service killed while a team writes: nothing it acknowledged is lost, the game carries on, and the next hub visit finds the team.</summary>
[Collection(OnlineCollection.Name)]
public sealed class OutageTests
{
    static TeamManager Teams => TeamManager.Instance!;

    [Fact]
    public async Task A_killed_service_loses_no_acknowledged_write_and_the_game_plays_on_and_recovers()
    {
        // Both launches use this file and this port: the file carries the data over to the second
        // process, and the port keeps the game's address valid.
        var file = Path.Combine(Directory.CreateTempSubdirectory("marzipop-outage-").FullName, "world.db");
        var port = ServiceProcess.FreePort();
        var url = new Uri($"http://127.0.0.1:{port}");
        var service = ServiceProcess.Launch(port, file);
        await Up(url);
        using var game = OnlineWorld.NewHub(url, levelsPassed: 40);
        try
        {
            await game.Until(() => Teams.isInitTeam && Teams.Panel == TeamPanel.NoTeam, "the no-team panel");
            game.Do(() => DBManager.Instance!.CreateUser("Hazel"));
            await game.Until(() => Teams.firebaseUser is not null, "the record");
            Team? team = null;
            // The callback does what the creation form does: without SetMyTeam and InitMyTeam the
            // game would have a team on the service but no team panel running.
            game.Do(() => DBManager.Instance!.CreateTeam("Night Owls", "", "badge_8", true, 0, made =>
            {
                team = made;
                Teams.SetMyTeam(made);
                MyTeamManager.Instance!.InitMyTeam();
            }));
            await game.Until(() => team is not null, "the team");
            await TeamPlayTests.OnTeamPage(game);

            // Notices go out one after another; the service dies while they do.
            var (sent, acknowledged) = (0, 0);
            void Send() => game.Do(() =>
            {
                // Counted before the call, so sent is never below the number of writes that were
                // tried, whether or not an answer comes.
                sent++;
                DBManager.Instance!.OnSendMessage(MessageType.MemberJoined, team!.teamId, Teams.firebaseUser!.uid, "Hazel", "", sent: () => acknowledged++);
            });
            // Each pass sends one notice without waiting for its answer, so sent can run ahead of
            // acknowledged and writes may still be under way at the kill. Only the test's
            // cancellation ends the loop if no answer comes.
            while (acknowledged < 40)
            {
                Send();
                game.Frames(1);
                await Task.Delay(2, TestContext.Current.CancellationToken);
            }
            service.Kill(entireProcessTree: true);
            await service.WaitForExitAsync(TestContext.Current.CancellationToken);
            // These ten go out with no service running; they raise sent, and so the upper bound of
            // the final check.
            for (var i = 0; i < 10; i++)
                Send();
            game.Seconds(1);
            // Taken after a second of frames, so that answers already received are counted, and
            // before the relaunch, so that the lower bound holds only what the first process
            // acknowledged.
            var heard = acknowledged;

            // The next team action finds no service: the no-internet panel, and the hub still plays.
            await game.TapWhenIdle([], "AskButton");
            await game.Until(() => Teams.Panel == TeamPanel.NoInternet, "the no-internet panel");
            game.TapNamed("Tab" + LevelScene.HomePage);
            game.Seconds(1);
            game.Do(() => game.Tap(LevelScene.Instance!.playButton.Node));
            await game.Until(() => UIManager.GetUI(nameof(PlayWindow)) is { } play && play.Node.ActiveInHierarchy, "the Play window");

            // The service comes back; the next hub visit shows the team again, with every acknowledged notice kept.
            service = ServiceProcess.Launch(port, file);
            await Up(url);
            OnlineWorld.Enter(game);
            await game.Until(() => Teams.Panel == TeamPanel.MyTeam, "the my-team panel again");
            var root = game.In(() => DBManager.Instance!.GetDBReference()!);
            var stored = (await root.Child("Messages/" + team!.teamId).GetAsync()).Children
                .Count(c => RecordJson.Read<Message>(c.Json)!.messageType == MessageType.MemberJoined);
            // A write may be stored though its answer was lost in the kill, so the count is a
            // range. With 43 acknowledged and 60 sent, anything from 43 to 60 passes, and 42 would
            // mean a lost write.
            Assert.InRange(stored, heard, sent);
        }
        finally
        {
            // Runs before the using disposes the game. The variable service names the latest
            // launch, so a failure after the relaunch still ends the second process.
            game.Runtime.Quit();
            service.Kill(entireProcessTree: true);
            await service.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
    }

    /// <summary>Waits until the service answers its probe.</summary>
    static async Task Up(Uri url)
    {
        using var http = new HttpClient { BaseAddress = url, Timeout = TimeSpan.FromSeconds(2) };
        var deadline = TimeProvider.System.GetUtcNow() + TimeSpan.FromSeconds(30);
        while (TimeProvider.System.GetUtcNow() < deadline)
        {
            // A refused connection throws and an unready service may answer with an error status;
            // both lead to another try after a tenth of a second, until the 30 seconds are over.
            try
            {
                if ((await http.GetAsync("/", TestContext.Current.CancellationToken)).IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
                // not listening yet
            }
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        Assert.Fail("the service did not come back");
    }
}
