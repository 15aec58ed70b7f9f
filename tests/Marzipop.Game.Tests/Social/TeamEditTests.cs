/*
 * Checks how the team edit window treats a description: refused text leaves the team as it was,
 * clean text is saved and closes the window. Editing builds a game without a service, with a
 * signed-in leader and a team, and returns the same Team object the session holds, so the tests
 * read the outcome straight from it.
 */
using Marzipop.Game.Social;
using Marzipop.Game.Social.Windows;

namespace Marzipop.Game.Tests.Social;

public sealed class TeamEditTests
{
    /// <summary>A leader's edit window over a team, offline: what it saves stays in the team in memory.</summary>
    static (PlayedGame Game, TeamEditWindow Edit, Team Team) Editing()
    {
        var game = new PlayedGame();
        var team = new Team
        {
            teamId = "-Nq0zz_Sugar Rush",
            name = "Sugar Rush",
            createUserID = "-Nq1aa",
            createUserName = "Rosa",
            teamInfo = "Friendly bakers",
            badge = "badge_2",
            openLevel = 50,
        };
        var edit = game.In(() =>
        {
            // The session must exist and hold user and team before the window opens. The user's
            // uid equals the team's createUserID, which makes this player the leader.
            var session = new Node("TeamPage").Add<TeamManager>();
            session.firebaseUser = new User { uid = "-Nq1aa", name = "Rosa", teamID = team.teamId };
            session.firebaseTeam = team;
            return UIManager.OpenUIWindow<TeamEditWindow>()!;
        });
        game.Frames(5);
        return (game, edit, team);
    }

    [Theory]
    [InlineData("what the fuck")] // a bad word, though the no-team panel never named its lists
    [InlineData("VISIT SWEETDEALS.EXAMPLE")]
    [InlineData("free gold!!!")]
    public void A_description_the_filter_finds_anything_in_is_refused_and_nothing_changes(string description)
    {
        var (game, edit, team) = Editing();
        // Editing hands over a live game, so the test has to dispose it.
        using var _ = game;
        game.Do(() =>
        {
            edit.teamInfoInputField.Text = description;
            // Switches the choice from open to closed in the window only; the team's isOpen stays
            // true until a save is accepted.
            edit.OnClickRightType();
            edit.OnClickSave();
        });
        game.Frames(2);
        Assert.Equal(TeamEditWindow.Refused, game.In(() => edit.tipText.text.Text));
        Assert.True(game.In(() => edit.tipText.Node.ActiveSelf && !edit.IsClosing), "the tip shows over the open window");
        Assert.Equal(("Friendly bakers", true), (team.teamInfo, team.isOpen));

        // The tip rises and fades; a clean description then saves and closes the window.
        game.Seconds(2.5f);
        // The refusal leaves the window usable, so the second save below goes through the same
        // one.
        Assert.True(game.In(() => edit.tipText.Node.Get<CanvasGroup>()!.Alpha) < 0.05f, "the tip has faded");
        game.Do(() =>
        {
            edit.teamInfoInputField.Text = "  Cakes on Sundays  ";
            edit.OnClickSave();
        });
        // The text is stored without its outer spaces. The type wasn't clicked again, so false
        // shows that the window kept the earlier choice through the refused save.
        Assert.Equal(("Cakes on Sundays", false), (team.teamInfo, team.isOpen));
        Assert.True(game.In(() => edit.IsClosing), "saved, the window closes");
    }
}
