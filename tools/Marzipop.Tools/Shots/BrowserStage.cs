/*
 * Builds one shot for each state of the team browser: its lists, its creation form and its
 * windows. Page makes a player who has no team, lays the browser over the team page's backdrop
 * and, after a short delay, runs the state's own action on the panel. The actions fill lists
 * directly through CreateTeamManager.Rows or press the panel's buttons, so no service has to
 * answer. Teams builds a new list on each call, so a state may alter its teams without touching
 * another.
 */
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Social;
using Marzipop.Game.Social.Browser;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The team browser on the team page's backdrop, its creation form, and its windows, with believable teams.</summary>
static class BrowserStage
{
    public const string Prefix = "Browser";

    static readonly (string Name, string Badge, int Members)[] Recent =
    [
        ("Sweet Tooth", "badge_1", 12), ("Rolling Pins", "badge_4", 49), ("Sprinkle Squad", "badge_7", 50), ("Cake Walkers", "badge_2", 3),
        ("Dough Nuts", "badge_5", 27), ("Jam Session", "badge_3", 8), ("Whisk Takers", "badge_8", 1), ("Crumb Club", "badge_6", 33),
    ];

    public static IEnumerable<Shot> Pages() =>
    [
        Page("Recent", panel => CreateTeamManager.Rows(panel.randomTeamParent, Teams())),
        Page("RecentEmpty", panel => CreateTeamManager.Rows(panel.randomTeamParent, [])),
        Page("RecentWaiting", panel => ListState.Of(panel.randomTeamParent)!.Waiting()),
        Page("Search", panel =>
        {
            panel.OnClickSearchTeam();
            SearchTeamView.Instance!.searchTeamNameInputField.Text = "Cr";
            // Keeps the names that sort at or after "Cr" by character code, which is a starting
            // point in the order and not a prefix match: "Crumb Club" stays, but so do "Dough
            // Nuts" and "Sweet Tooth", and only "Cake Walkers" drops out.
            CreateTeamManager.Rows(panel.searchTeamParent, [.. Teams().Where(t => string.CompareOrdinal(t.name, "Cr") >= 0)]);
        }),
        Page("SearchEmpty", panel =>
        {
            panel.OnClickSearchTeam();
            SearchTeamView.Instance!.searchTeamNameInputField.Text = "Zucchini";
            CreateTeamManager.Rows(panel.searchTeamParent, []);
        }),
        Page("Create", panel =>
        {
            panel.OnClickCreateTeam();
            var form = CreateTeamView.Instance!;
            form.teamNameInputField.Text = "Cocoa Crew";
            form.teamInfoInputField.Text = "Friendly bakers, we help every day!";
            form.UpBadgeIcon("badge_6");
            form.OnClickRightOpenLvel();
        }),
        Page("CreateTip", panel =>
        {
            panel.OnClickCreateTeam();
            CreateTeamView.Instance!.teamNameInputField.Text = "Hi";
            // Presses the button with the two-letter name still in the field. The shot is cut to
            // 20 frames, so it is taken about 17 frames after this click instead of about 37.
            CreateTeamView.Instance!.OnClickCreateTeam();
        }, Frames: 20),
        Page("Badges", panel =>
        {
            panel.OnClickCreateTeam();
            UIManager.OpenUIWindow<SelectBadgeWindow>();
        }),
        Page("Naming", panel => UIManager.OpenUIWindow<TeamCreateUserWindow>()),
        Page("Details", panel =>
        {
            var team = Teams()[4];
            team.teamInfo = "We bake, we help, we climb. Ask for lives any time!";
            team.openLevel = 50;
            team.score = 3860;
            // The team is selected before the window is opened, so the window finds it from the
            // start.
            TeamManager.Instance!.selectTeam = team;
            var window = UIManager.OpenUIWindow<TeamInfoWindow>()!;
            // The field and the method below are private and reached by name, so renaming either
            // still compiles and fails only when this shot runs. The 1 set here is the same 1 that
            // ShowMembers gets as its last argument; keep the two equal.
            typeof(TeamInfoWindow).GetField("opening", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(window, 1);
            window.weeklyHelpsText.Text = "214";
            string[] names = ["Nougat Nell", "Praline", "Toffee Tom", "Honeycomb", "Maple Moe", "Gingersnap", "Cocoa Bean"];
            // Levels run from 420 down to 420 - 6 * 47 = 138, and Reverse puts the lowest first.
            // The ids are given before that, so "m1", made the team's creator below, is Praline.
            var members = names.Select((name, i) => new User("m" + i, name, team.teamId, team.name) { level = 420 - i * 47 }).Reverse().ToList();
            team.createUserID = "m1";
            typeof(TeamInfoWindow).GetMethod("ShowMembers", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(window, [team, members, 1]);
            // Comes after ShowMembers, so that call cannot bring the button back.
            window.joinBtn2.Hide();
        }),
    ];

    static List<Team> Teams() =>
        [.. Recent.Select((t, i) => new Team("team" + i + "_" + t.Name, t.Name, "leader" + i, "Leader", "", t.Badge, true, 0) { userNum = t.Members })];

    static Shot Page(string name, Action<CreateTeamManager> then, int Frames = 40) => new(Prefix + name, () =>
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(86);
        user.SetUserGold(3250);
        var session = new Node("TeamSession").Add<TeamManager>();
        session.firebaseUser = new User("own", "Marzi Mae", "", "") { level = 87 };
        var size = Runtime.Current.Screen.Size;
        var canvas = Ui.Canvas();
        var page = Ui.Fill(canvas, "TeamPage");
        Ui.Picture(page, "Backdrop", HubArt.Page("team"));
        var ribbon = Ui.Picture(page, "Title", "Theme/Ribbon/pink", new(520, 130), new(0, size.Y / 2 - 260)).Node;
        Ui.Text(ribbon, "Text", LanguageManager.GetContent("hub_tab_team"), Styles.Title, new(380, 84), new(0, 14));
        // The two heights are counted from the middle of the screen and follow its size: on a
        // screen 1280 high they would be 268 and -466.
        var panel = CreateTeamManager.Build(Ui.Fill(page, "createTeamParent"), size.Y / 2 - 372, -size.Y / 2 + 174);
        TweenShortcuts.DelayedCall(0.05f, () => then(panel));
    }, Frames);
}
