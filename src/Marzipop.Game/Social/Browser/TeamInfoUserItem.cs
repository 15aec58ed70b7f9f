using Marzipop.Game.Social.Boards;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

/// <summary>A member of the team in the details window: rank, name, level and the leader's crown.</summary>
public sealed class TeamInfoUserItem : Component
{
    const float Width = 540, Height = 92;

    public RankMarks marks { get; private set; } = null!;
    public Label nameText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Node leaderObj { get; private set; } = null!;

    public static TeamInfoUserItem Build(Node parent)
    {
        var row = Ui.Box(parent, "TeamInfoUserItem", new(Width, Height));
        var item = row.Add<TeamInfoUserItem>();
        Ui.Picture(row, "Ground", "Theme/Row/cream", new(Width, Height));
        item.marks = RankMarks.Build(row, new(-Width / 2 + 52, 2));
        item.leaderObj = Ui.Picture(row, "leaderObj", "Social/Browser/leader", new(48, 36), new(-Width / 2 + 112, 22)).Node;
        item.nameText = Ui.Text(row, "nameText", "", BoardRow.Name, new(280, 44), new(0, -12));
        item.levelText = Ui.Text(row, "levelText", "", Styles.Heading(36), new(120, 50), new(Width / 2 - 74, 0));
        return item;
    }

    public void InitUserInfo(int index, User member, Team team)
    {
        marks.Show(index);
        levelText.Text = BoardRow.Number(member.level);
        nameText.Text = member.name;
        var leads = member.uid == team.createUserID;
        leaderObj.SetActive(leads);
        // A member who does not lead has the name in the middle of the row.
        nameText.Node.Rect!.AnchoredPosition = new(nameText.Node.Rect.AnchoredPosition.X, leads ? -12 : 0);
    }
}
