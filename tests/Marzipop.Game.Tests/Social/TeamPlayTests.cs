using Marzipop.Game.Hub;
using Marzipop.Game.Social;
using Marzipop.Game.Social.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Social;

/// <summary>Whole games on the real hub share a team on one service: they join, ask for lives and help, kick, and hand the lead on.</summary>
[Collection(OnlineCollection.Name)]
public sealed class TeamPlayTests
{
    static TeamManager Teams => TeamManager.Instance!;

    /// <summary>A hub game whose team page has settled teamless, with a player record of that name.</summary>
    static async Task<PlayedGame> Teamless(OnlineWorld world, string name, int levels, int lives = 5)
    {
        var game = world.Hub(levels, lives);
        await game.Until(() => Teams.isInitTeam && Teams.Panel == TeamPanel.NoTeam, name + "'s no-team panel");
        await OnTeamPage(game);
        game.Do(() => DBManager.Instance!.CreateUser(name));
        await game.Until(() => Teams.firebaseUser is not null, name + "'s record");
        return game;
    }

    /// <summary>Shows the team page once the hub's way in has played out and its first window, the daily sign-in, is put away.</summary>
    internal static async Task OnTeamPage(PlayedGame game)
    {
        await game.Until(() => LevelScene.Instance!.initEnd, "the hub's way in");
        game.Seconds(1);
        game.Do(() => UIManager.CloseAllUI(false));
        game.Frames(5);
        game.TapNamed("Tab" + LevelScene.TeamPage);
        game.Seconds(1);
        Assert.Equal(LevelScene.TeamPage, game.In(() => LevelScene.Instance!.selectBtnIndex));
    }

    /// <summary>What the creation form does once the team is made: the team is the player's and its panel starts.</summary>
    static async Task<Team> Found(PlayedGame game, string name)
    {
        Team? made = null;
        game.Do(() => DBManager.Instance!.CreateTeam(name, "We bake daily", "badge_4", true, 0, team =>
        {
            made = team;
            Teams.SetMyTeam(team);
            MyTeamManager.Instance!.InitMyTeam();
        }));
        await game.Until(() => made is not null && Teams.Panel == TeamPanel.MyTeam, "the new team's panel");
        return made!;
    }

    static async Task Join(PlayedGame game, Team team)
    {
        game.Do(() => DBManager.Instance!.JoinTeam(team));
        await game.Until(() => Teams.Panel == TeamPanel.MyTeam && Teams.firebaseTeam?.teamId == team.teamId, "the join");
    }

    static List<string> ChatLines(PlayedGame game) => game.In(() => MyTeamManager.Instance!.chatParent.Children
        .Select(item => item.Get<MessageItem2>()?.messageText.Text ?? item.Get<MessageItem3>()?.messageText.Text ?? "request:" + item.Get<MessageItem>()?.message.username)
        .ToList());

    [Fact]
    public async Task Bakers_join_ask_and_help_then_the_leader_kicks_and_hands_over_the_lead()
    {
        await using var world = await OnlineWorld.StartAsync();
        var rosa = await Teamless(world, "Rosa <b>Crumb</b>", 60);
        var team = await Found(rosa, "Sugar Rush");
        var tobias = await Teamless(world, "Tobias", 45, lives: 2);
        await Join(tobias, team);
        PlayedGame[] all = [rosa, tobias];
        await rosa.Until(all, () => ChatLines(rosa).Contains("Tobias joined the team."), "the joined notice in the leader's chat");

        // Tobias asks; the button is covered by the four hours' count-down; Rosa helps from her chat.
        await tobias.TapWhenIdle(all, "AskButton");
        await tobias.Until(all, () => ChatView.Instance!.askCountDownObj!.ActiveSelf, "the ask's count-down over the button");
        await rosa.Until(all, () => ChatLines(rosa).Contains("request:Tobias"), "the request in the leader's chat");
        var gold = rosa.In(() => UserData.Instance.GetUserGold());
        await rosa.TapWhenIdle(all, "helpButton1");
        await tobias.Until(all, () => UserData.Instance.GetUserLife() == 3, "Tobias's life");
        await rosa.Until(all, () => UserData.Instance.GetUserGold() == gold + 1, "Rosa's coin");
        var root = rosa.In(() => DBManager.Instance!.GetDBReference()!);
        var month = rosa.In(() => MonthKey.Now);
        var rosaId = rosa.In(() => Teams.firebaseUser!.uid);
        await rosa.Until(all, () => MyTeamManager.CountOf(root.Child($"UserHelpCount/{month}/{rosaId}").GetAsync().Result) == 1, "Rosa's help counted");
        Assert.Equal(1, MyTeamManager.CountOf(await root.Child($"TeamHelpCount/{month}/{team.teamId}").GetAsync()));
        Assert.Equal(3, tobias.In(() => UserData.Instance.GetUserLife()));
        Assert.True(rosa.In(() => MyTeamManager.Instance!.chatParent.FindDeep("helpButton2")!.ActiveSelf), "Rosa's request item shows that she helped");

        // A third baker joins, and the members list ranks all three by level, the leader crowned.
        var mina = await Teamless(world, "Mina", 52);
        await Join(mina, team);
        all = [rosa, tobias, mina];
        await rosa.TapWhenIdle(all, "myTeamObj");
        await rosa.Until(all, () => MyTeamManager.Instance!.myTeamParent.ChildCount == 3, "three member rows");
        var rows = rosa.In(() => MyTeamManager.Instance!.myTeamParent.Children.Select(r => r.Get<UserInfoItem>()!).ToList());
        Assert.Equal(["Rosa <b>Crumb</b>", "Mina", "Tobias"], rows.Select(r => r.user.name));
        Assert.Equal("meIsLeader", rosa.In(() => rows[0].Shown.Name));
        Assert.Equal(3, RecordJson.Read<Team>((await root.Child("Team/" + team.teamId).GetAsync()).Json)!.userNum);

        // A member is refused what only the leader may do: a kick and an edit change nothing.
        var tobiasRecord = tobias.In(() => RecordJson.Read<User>(RecordJson.Write(Teams.firebaseUser!))!);
        var minaCopy = mina.In(() => RecordJson.Read<User>(RecordJson.Write(Teams.firebaseUser!))!);
        tobias.Do(() => DBManager.Instance!.KickUser(minaCopy, Teams.firebaseTeam!));
        tobias.Do(() => UIManager.OpenUIWindow<TeamEditWindow>());
        tobias.Frames(5);
        tobias.Do(() =>
        {
            var edit = (TeamEditWindow)UIManager.GetUI(nameof(TeamEditWindow))!;
            edit.teamInfoInputField.Text = "taken over";
            edit.OnClickSave();
        });
        tobias.Seconds(2);
        Assert.True((await root.Child($"TeamUsers/{team.teamId}/{minaCopy.uid}").GetAsync()).Exists);
        Assert.False((await root.Child($"TeamBlacklist/{team.teamId}").GetAsync()).Exists);
        Assert.Equal("We bake daily", (await root.Child($"Team/{team.teamId}/teamInfo").GetAsync()).Text);

        // Rosa kicks Tobias from his row; his own chat reads the notice and takes him out.
        var tobiasRow = rows.Single(r => r.user.uid == tobiasRecord.uid);
        await rosa.Until(all, () => UIManager.UIStackManager.GetLastUI(UIType.TopBar) is null, "Rosa's busy window to go");
        rosa.Do(() => rosa.Tap(tobiasRow.Node));
        rosa.Do(() => rosa.Tap(tobiasRow.kickObj));
        var kick = rosa.In(() => (KickTeamWindow)UIManager.GetUI(nameof(KickTeamWindow))!);
        Assert.Equal("Tobias", rosa.In(() => kick.nameText.Text));
        var kicked = false;
        rosa.Do(() => DBManager.Instance!.KickDone += () => kicked = true);
        rosa.Do(() => rosa.Tap(kick, "MainButton"));
        await tobias.Until(all, () => Teams.Panel == TeamPanel.NoTeam && Teams.firebaseTeam is null, "Tobias's no-team panel");
        Assert.Equal("1", (await root.Child($"TeamBlacklist/{team.teamId}/{tobiasRecord.uid}").GetAsync()).Text);
        Assert.Equal("", RecordJson.Read<User>((await root.Child("Users/" + tobiasRecord.uid).GetAsync()).Json)!.teamID);
        await rosa.Until(all, () => ChatLines(rosa).Contains("Tobias left the team."), "the kick's notice");
        // The kick ends, as every action through the reachability check does, by closing all windows: once its last
        // write is answered, and a tenth of a second after the check let it run. The notice can be read before
        // either on a loaded machine, so the edit waits for both.
        await rosa.Until(all, () => kicked, "the kick's end");
        rosa.Seconds(0.5f);

        // Rosa edits, then leaves through her team window; the lead goes to Mina, who stays.
        rosa.Do(() => UIManager.OpenUIWindow<TeamEditWindow>());
        rosa.Frames(5);
        rosa.Do(() =>
        {
            var edit = (TeamEditWindow?)UIManager.GetUI(nameof(TeamEditWindow));
            Assert.True(edit is not null, "open: " + string.Join(", ", UIManager.UIStackManager.m_normalStack.Select(w => w.UIName)));
            edit.teamInfoInputField.Text = "  Cakes on Sundays  ";
            edit.OnClickRightType();
        });
        await root.Child($"Team/{team.teamId}/userNum").SetValueAsync(7); // a count another member wrote meanwhile
        rosa.Do(() => ((TeamEditWindow)UIManager.GetUI(nameof(TeamEditWindow))!).OnClickSave());
        await rosa.Until(all, () => root.Child($"Team/{team.teamId}/teamInfo").GetAsync().Result.Text == "Cakes on Sundays", "the saved edit");
        var edited = RecordJson.Read<Team>((await root.Child("Team/" + team.teamId).GetAsync()).Json)!;
        Assert.Equal((false, 7), (edited.isOpen, edited.userNum));

        await rosa.TapWhenIdle(all, "InfoButton");
        var info = rosa.In(() => (MyTeamInfoWindow)UIManager.GetUI(nameof(MyTeamInfoWindow))!);
        rosa.Do(() => rosa.Tap(info, "LeaveButton"));
        var leave = rosa.In(() => (ExitTeamWindow)UIManager.GetUI(nameof(ExitTeamWindow))!);
        rosa.Do(() => rosa.Tap(leave, "MainButton"));
        await rosa.Until(all, () => Teams.Panel == TeamPanel.NoTeam, "Rosa's no-team panel");
        var minaId = mina.In(() => Teams.firebaseUser!.uid);
        await rosa.Until(all, () => root.Child($"Team/{team.teamId}/createUserID").GetAsync().Result.Text == minaId, "the lead handed to Mina");
        Assert.Equal("Mina", (await root.Child($"Team/{team.teamId}/createUserName").GetAsync()).Text);
        await mina.Until(all, () => ChatLines(mina).Contains("Rosa <b>Crumb</b> left the team."), "the left notice in Mina's chat");
        Assert.Equal(TeamPanel.MyTeam, mina.In(() => Teams.Panel));
        Assert.True(mina.In(() => MyTeamManager.Instance!.chatParent.Children.All(item => item.GetInChildren<Label>()?.Style.Plain != false)),
            "names in the chat are plain text");

        // Each start of the panel replaces the presence routines rather than adding a pair.
        var routines = mina.In(() => Runtime.Current.Routines.Count);
        for (var i = 0; i < 3; i++)
            mina.Do(() => MyTeamManager.Instance!.InitMyTeam());
        mina.Frames(2);
        Assert.Equal(routines, mina.In(() => Runtime.Current.Routines.Count));

        // Mina, who now leads alone, moves to Rosa's new team: the old team, left with nobody, goes.
        await mina.Until(all, () => Teams.firebaseTeam!.createUserID == minaId, "Mina's copy of the team naming her leader");
        var owls = await Found(rosa, "Night Owls");
        mina.Do(() =>
        {
            Teams.changeToTeam = owls;
            UIManager.OpenUIWindow<ChangeTeamWindow>();
        });
        mina.Frames(20);
        await mina.Until(all, () => UIManager.UIStackManager.GetLastUI(UIType.TopBar) is null, "Mina's busy window to go");
        mina.Do(() => mina.Tap((ChangeTeamWindow)UIManager.GetUI(nameof(ChangeTeamWindow))!, "MainButton"));
        await mina.Until(all, () => Teams.Panel == TeamPanel.MyTeam && Teams.firebaseTeam?.teamId == owls.teamId, "Mina in the new team");
        await mina.Until(all, () => !root.Child("Team/" + team.teamId).GetAsync().Result.Exists, "the empty team removed");
        await rosa.Until(all, () => ChatLines(rosa).Contains("Mina joined the team."), "Mina's joined notice in the new team");
    }
}
