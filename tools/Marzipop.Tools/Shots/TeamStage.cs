/*
 * Supplies the screenshots of the hub's team page and its windows, each a Shot built from made-up
 * data. Pages lists them and Page wraps each one: when the shot runs, it resets the player, builds
 * the level scene, and a moment later turns to the team page and runs the shot's own step. Most
 * steps go through MyTeam, which loads the team managers, chat and member list; Window adds a
 * window on top. The field me carries the shot's chosen player from Page to MyTeam.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Social;
using Marzipop.Game.Social.Windows;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The hub's team page in each of its panels, and the team windows, over a believable team and chat.</summary>
static class TeamStage
{
    public const string Prefix = "Team";

    /// <summary>
    /// Other code here picks members by index, so the order matters: 0 is Leader, 3 is Me, and
    /// levels fall from 212 to 41.
    /// </summary>
    static readonly (string Uid, string Name, int Level, int Helps)[] Members =
    [
        ("-Nq1aa", "Rosa Crumb", 212, 14), ("-Nq1ab", "Tobias Marchpane-Smith", 187, 9), ("-Nq1ac", "Mina Sugarfoot", 164, 11), ("-Nq1ad", "You", 131, 6),
        ("-Nq1ae", "Olek the Great Baker", 96, 3), ("-Nq1af", "Priya", 74, 8), ("-Nq1ag", "Hazel", 58, 0), ("-Nq1ah", "Jun", 41, 2),
    ];

    const string Me = "-Nq1ad", Leader = "-Nq1aa";

    public static IEnumerable<Shot> Pages() =>
    [
        Page("Locked", levels: 12, then: () => Stopped()),
        Page("Loading", levels: 40, then: () => Stopped()),
        Page("Offline", levels: 40, then: () => { }),
        Page("Chat", levels: 130, then: () => MyTeam(chat: true)),
        Page("ChatEmpty", levels: 130, then: () => MyTeam(chat: true, messages: false), frames: 120),
        Page("ChatCountDown", levels: 130, then: () =>
        {
            CountDownTimerManager.Instance!.AddCountDownTimer(ChatView.AskCountDown, ChatView.AskSeconds - 1234);
            MyTeam(chat: true);
        }),
        Page("Members", levels: 130, then: () => MyTeam(chat: false)),
        Page("MembersLeader", levels: 130, me: Leader, then: () =>
        {
            MyTeam(chat: false);
            // The rows exist only once MyTeam has handed the member list to the view, so this
            // lookup has to follow it; index 2 needs at least three rows.
            var rows = MyTeamManager.Instance!.myTeamParent.Children;
            rows[2].Get<UserInfoItem>()!.OnClickItem();
        }),
        Page("Info", levels: 130, then: () => Window<MyTeamInfoWindow>()),
        Page("InfoLeader", levels: 212, me: Leader, then: () => Window<MyTeamInfoWindow>()),
        Page("Edit", levels: 212, me: Leader, then: () => Window<TeamEditWindow>()),
        Page("EditRefused", levels: 212, me: Leader, then: () =>
        {
            var edit = Window<TeamEditWindow>();
            edit.teamInfoInputField.Text = "VISIT SWEETDEALS.EXAMPLE!!!";
            edit.OnClickSave();
        }),
        Page("Change", levels: 130, then: () =>
        {
            // Assigned before Window runs, so that the target team is already in place when the
            // window opens.
            TeamManager.Instance!.changeToTeam = new Team("-Nr7xx_Honey Bunch", "Honey Bunch", "-Nr7xa", "Wren", "", "badge_5", true, 0);
            Window<ChangeTeamWindow>();
        }),
        Page("Leave", levels: 130, then: () => Window<ExitTeamWindow>()),
        Page("Kick", levels: 212, me: Leader, then: () =>
        {
            MyTeamManager.Instance!.selectKickUser = Member(Members[4]);
            Window<KickTeamWindow>();
        }),
    ];

    /// <summary>
    /// Initialises first and stops afterwards, so that routines begun by the initialisation are
    /// halted too and the page stays in its starting state. Locked and Loading share this step and
    /// differ only in level, 12 against 40.
    /// </summary>
    internal static void Stopped()
    {
        TeamManager.Instance!.InitTeamManager();
        TeamManager.Instance!.StopAllRoutines();
    }

    static T Window<T>() where T : UIWindowBase
    {
        MyTeam(chat: false);
        return UIManager.OpenUIWindow<T>()!;
    }

    static User Member((string Uid, string Name, int Level, int Helps) m) =>
        new() { uid = m.Uid, name = m.Name, level = m.Level, helps = m.Helps, teamID = TeamId, teamName = "Sugar Rush", badge = "badge_2", region = "gb" };

    const string TeamId = "-Nq0zz_Sugar Rush";

    /// <summary>
    /// Needed because the then callbacks take no arguments. Page writes it at the start of each
    /// shot, and MyTeam reads it later to choose the signed-in member.
    /// </summary>
    static string me = Me;

    /// <summary>The player in a team of eight, its chat or its members shown.</summary>
    static void MyTeam(bool chat, bool messages = true)
    {
        var teams = TeamManager.Instance!;
        // First throws if me matches no entry, so a new shot must pass a uid from Members.
        teams.firebaseUser = Member(Members.First(m => m.Uid == me));
        // The totals come from Members, here 8 users and a score of 963, and both manager fields
        // are filled before InitMyTeam runs.
        teams.firebaseTeam = new Team(TeamId, "Sugar Rush", Leader, "Rosa Crumb", "Friendly bakers who play every day. Ask for lives any time!", "badge_2", true, 50)
        {
            userNum = Members.Length,
            score = Members.Sum(m => m.Level),
        };
        MyTeamManager.Instance!.InitMyTeam();
        var view = ChatView.Instance!;
        Message Notice(int type, string who) => new("-Nm" + who.GetHashCode().ToString("x8"), type, "", who, who);
        // Helpers' uids are joined with '#': the first request below gets "-Nq1aa#-Nq1ac".
        Message Ask(string id, (string Uid, string Name, int Level, int Helps) m, params string[] helpers) =>
            new(id, MessageType.HelpRequest, "", m.Uid, m.Name) { helpUser = string.Join('#', helpers) };
        if (messages)
        {
            view.AddMessage(Notice(MessageType.MemberJoined, "Hazel"));
            view.AddMessage(Ask("-Nm01", Members[1], Members[0].Uid, Members[2].Uid));
            view.AddMessage(Notice(MessageType.MemberLeft, "Sprinkles"));
            view.AddMessage(Notice(MessageType.MemberJoined, "Jun"));
            // Me is among the four helpers here, while the next request is the default player's
            // own, so the chat shows both sides of asking.
            view.AddMessage(Ask("-Nm02", Members[5], Me, Members[0].Uid, Members[6].Uid, Members[7].Uid));
            view.AddMessage(Ask("-Nm03", Members[3], Members[4].Uid));
        }
        view.ShowUserOnline([.. Members.Take(5).Select((m, i) => new UserOnline(m.Uid) { timestamp = (1_767_000_000_000L - i * 40_000).ToString(System.Globalization.CultureInfo.InvariantCulture) })]);
        if (!chat)
        {
            MyTeamManager.Instance!.OnClickMyTeamBtn();
            // LINQ's Reverse yields a new sequence and leaves Members untouched, which the indexes
            // elsewhere rely on. The view receives Jun, level 41, first and Rosa, level 212, last.
            MyTeamView.Instance!.GetTeamUserEnd([.. Members.Reverse().Select(Member)]);
        }
    }

    static Shot Page(string name, int levels, Action then, string me = Me, int frames = 60) => new(Prefix + name, () =>
    {
        TeamStage.me = me;
        var user = UserData.Instance;
        // Runs before the setters, so that level, gold and lives are laid over the reset data and
        // not wiped by it.
        user.InitUserData();
        user.SetUserLevel(levels);
        user.SetUserGold(2480);
        user.SetUserLife(3);
        LevelSceneLayout.Build();
        // The scene is built first and used only after this short delay; the page is turned before
        // then runs, so each step starts on the team page.
        TweenShortcuts.DelayedCall(0.05f, () =>
        {
            LevelScene.Instance!.levelScrollView.ChangePage(LevelScene.TeamPage, false);
            then();
        });
    }, frames);
}
