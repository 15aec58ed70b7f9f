/*
 * Builds and fills one row of the teams' board. Build lays out the nodes with empty texts and a
 * default badge; InitTeamsInfo then writes the record into them. The name exists twice at the same
 * place, once on the row and once under isMeObj in another colour, and one of the two is shown
 * depending on whether the team is the player's own.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Boards;

/// <summary>A row of the teams' board: rank, badge, name and score; the player's own team is marked.</summary>
public sealed class TeamsInfoItem : Component
{
    const float NameX = 22, NameWidth = 250;

    public Node isMeObj { get; private set; } = null!;
    public Label nomaTeamText { get; private set; } = null!;
    public Label meTeamText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public RankMarks marks { get; private set; } = null!;
    public Label scoreText { get; private set; } = null!;
    public Label scoreText1 { get; private set; } = null!;
    Image ground = null!;

    public Team? team { get; private set; }

    public static TeamsInfoItem Build(Node parent)
    {
        var row = Ui.Box(parent, "TeamsInfoItem", new(BoardRow.Width, BoardRow.Height));
        var item = row.Add<TeamsInfoItem>();
        (item.ground, item.isMeObj) = BoardRow.Build(row);
        item.marks = RankMarks.Build(row, BoardRow.RankAt);
        item.iconImage = Ui.Picture(row, "iconImage", TeamBadges.Sprite(TeamBadges.Default), new(66, 72), BoardRow.IconAt);
        item.nomaTeamText = Ui.Text(row, "nomaTeamText", "", BoardRow.Name, new(NameWidth, 48), new(NameX, 0));
        item.meTeamText = Ui.Text(item.isMeObj, "meTeamText", "", BoardRow.Name with { Color = Palette.PinkEdge }, new(NameWidth, 48), new(NameX, 0));
        (item.scoreText, item.scoreText1) = BoardRow.Score(row, "Score");
        return item;
    }

    public void InitTeamsInfo(int index, Team record, Team? own)
    {
        team = record;
        nomaTeamText.Text = record.name;
        meTeamText.Text = record.name;
        // Starts from the unmarked look, so a row that was marked before is right again when
        // filled with another team.
        isMeObj.Hide();
        nomaTeamText.Node.Show();
        BoardRow.Rank(ground, index);
        iconImage.Path = TeamBadges.Sprite(record.badge);
        scoreText.Text = BoardRow.Number(record.score);
        marks.Show(index);
        // A player without a team gives a null own, and then no row is marked. Otherwise the ids
        // are compared, since the two records are separate objects.
        var mine = own is not null && own.teamId == record.teamId;
        BoardRow.Tint(scoreText, scoreText1, BoardRow.Colors[mine ? 1 : 0]);
        if (mine)
        {
            isMeObj.Show();
            nomaTeamText.Node.Hide();
        }
    }
}
