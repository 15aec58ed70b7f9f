/*
 * Draws one team as a tappable row and opens its details. Build creates the row with blank texts,
 * InitTeam fills it from a Team, and a tap stores that team as the session's selectTeam, which
 * TeamInfoWindow reads when it opens. A player without a user record is sent to the naming window
 * instead, with a flag on the session to mark the join.
 */
using Marzipop.Game.Social.Boards;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

/// <summary>A team in the browser's lists: badge, name, members against the cap, and a mark on the player's own team.</summary>
public sealed class TeamItem : Component
{
    /// <summary>
    /// TeamInfoWindow also uses this cap: it considers uncovering the join button only up to 49
    /// members. The "/50" texts here and there are written out, so a new cap must be changed in
    /// them as well.
    /// </summary>
    public const int MaxMembers = 50;

    public Label teamNameText { get; private set; } = null!;
    public Image teamIcon { get; private set; } = null!;
    public Label userNumText { get; private set; } = null!;
    public Node isMyTeam { get; private set; } = null!;
    public Team? team { get; private set; }

    public static TeamItem Build(Node parent)
    {
        var row = Ui.Box(parent, "TeamItem", new(BoardRow.Width, BoardRow.Height));
        var item = row.Add<TeamItem>();
        Ui.Picture(row, "Ground", "Theme/Row/cream", new(BoardRow.Width, BoardRow.Height));
        row.Add<Button>().Clicked += item.OnClickJoinTeam;
        item.teamIcon = Ui.Picture(row, "teamIcon", TeamBadges.Sprite(TeamBadges.Default), new(66, 72), new(-BoardRow.Width / 2 + 60, 2));
        item.teamNameText = Ui.Text(row, "teamNameText", "", BoardRow.Name, new(280, 48), new(-60, 2));
        Ui.Picture(row, "Members", "Social/Browser/members", new(44, 44), new(150, 2));
        item.userNumText = Ui.Text(row, "userNumText", "", Styles.Body with { Size = 30, Align = HorizontalAlign.Left }, new(100, 44), new(226, 2));
        item.isMyTeam = Badge.Check(row, new(BoardRow.Width / 2 - 20, BoardRow.Height / 2 - 18)).Node;
        // InitTeam only ever turns the mark on, so it has to start hidden.
        item.isMyTeam.Hide();
        return item;
    }

    /// <summary>Fills the row; a team of 50 or more reads "50/50".</summary>
    public void InitTeam(Team shown)
    {
        team = shown;
        teamNameText.Text = shown.name;
        teamIcon.Path = TeamBadges.Sprite(shown.badge);
        // With no user record the pattern fails and the mark stays hidden.
        if (TeamManager.Instance?.firebaseUser is { } own && own.teamID == shown.teamId)
            isMyTeam.Show();
        userNumText.Text = Members(shown.userNum);
    }

    /// <summary>
    /// 49 gives "49/50", while 50 and 63 both give "50/50".
    /// </summary>
    public static string Members(int count) => count <= MaxMembers - 1 ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/50" : "50/50";

    /// <summary>The details, for a player with a record; else the naming window first, and the details after it.</summary>
    public void OnClickJoinTeam()
    {
        // The button is wired in Build, before InitTeam has set a team, so a tap on an unfilled
        // row is ignored.
        if (TeamManager.Instance is not { } session || team is null)
            return;
        // Must be set before the window opens, because TeamInfoWindow.OnOpen takes its team from
        // here and stops early without one.
        session.selectTeam = team;
        if (session.firebaseUser is not null)
            UIManager.OpenUIWindow<TeamInfoWindow>();
        else
        {
            session.isCreateUserByJoin = true;
            UIManager.OpenUIWindow<TeamCreateUserWindow>();
        }
    }
}
