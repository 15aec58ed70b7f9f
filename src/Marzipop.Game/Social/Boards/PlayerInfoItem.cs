/*
 * Builds and fills one row that holds two sets of name and team labels, one for other players and
 * one for the player's own record. Build makes the nodes with empty texts, and InitPlayerInfo then
 * fills them and shows just one set. The own set hangs under isMeObj, so hiding that node hides
 * both of its labels. The team line is dropped for a record without a team name.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Boards;

/// <summary>A row of the players' boards: rank, the team's badge, the name over the team's, and the level.</summary>
public sealed class PlayerInfoItem : Component
{
    /// <summary>
    /// Shared by both sets of labels, so a name stands in the same place whichever set is shown.
    /// </summary>
    const float NameX = 22, NameWidth = 250;

    public Node isMeObj { get; private set; } = null!;
    public Label nomalNameText { get; private set; } = null!;
    public Label nomalTeamText { get; private set; } = null!;
    public Label meNameText { get; private set; } = null!;
    public Label meTeamText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public RankMarks marks { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Label levelText1 { get; private set; } = null!;
    Image ground = null!;

    /// <summary>The record the row shows.</summary>
    public User? user { get; private set; }

    public static PlayerInfoItem Build(Node parent)
    {
        var row = Ui.Box(parent, "PlayerInfoItem", new(BoardRow.Width, BoardRow.Height));
        var item = row.Add<PlayerInfoItem>();
        (item.ground, item.isMeObj) = BoardRow.Build(row);
        item.marks = RankMarks.Build(row, BoardRow.RankAt);
        item.iconImage = Ui.Picture(row, "iconImage", TeamBadges.SpriteFolder + TeamBadges.Teamless, new(66, 72), BoardRow.IconAt);
        item.nomalNameText = Ui.Text(row, "nomalNameText", "", BoardRow.Name, new(NameWidth, 42), new(NameX, 14));
        item.nomalTeamText = Ui.Text(row, "nomalTeamText", "", BoardRow.Line, new(NameWidth, 30), new(NameX, -22));
        item.meNameText = Ui.Text(item.isMeObj, "meNameText", "", BoardRow.Name with { Color = Theme.Palette.PinkEdge }, new(NameWidth, 42), new(NameX, 14));
        item.meTeamText = Ui.Text(item.isMeObj, "meTeamText", "", BoardRow.Line, new(NameWidth, 30), new(NameX, -22));
        (item.levelText, item.levelText1) = BoardRow.Score(row, "Level");
        return item;
    }

    /// <summary>Fills the row for the record at a rank; the player's own record is marked.</summary>
    public void InitPlayerInfo(int index, User record, User? own)
    {
        // The index counts from 0: index 0 gets the first medal and index 3 the number 4.
        user = record;
        nomalNameText.Text = record.name;
        meNameText.Text = record.name;
        isMeObj.Hide();
        marks.Show(index);
        BoardRow.Rank(ground, index);
        iconImage.Path = TeamBadges.Sprite(record.badge);
        levelText.Text = BoardRow.Number(record.level);
        // Compared by uid, as the board's records are read separately and are not the same objects
        // as the session's. With no session user no row is marked.
        var mine = own is not null && record.uid == own.uid;
        BoardRow.Tint(levelText, levelText1, BoardRow.Colors[mine ? 1 : 0]);
        nomalNameText.Node.SetActive(!mine);
        if (mine)
            isMeObj.Show();
        // From here on only the shown set is adjusted; the other one is already hidden.
        var name = mine ? meNameText : nomalNameText;
        var team = mine ? meTeamText : nomalTeamText;
        nomalTeamText.Node.SetActive(!mine);
        if (record.teamName.Length > 0)
        {
            team.Text = record.teamName;
            team.Node.Show();
            // Both branches set the height, 14 above the middle or 0, so a row filled a second
            // time keeps nothing of the record before.
            name.Node.Rect!.AnchoredPosition = new(NameX, 14);
        }
        else
        {
            // Without a team the name takes the middle of the row.
            team.Node.Hide();
            name.Node.Rect!.AnchoredPosition = new(NameX, 0);
        }
    }
}
