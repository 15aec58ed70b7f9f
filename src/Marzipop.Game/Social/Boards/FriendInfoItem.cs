using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Boards;

/// <summary>A row of the friends' board: rank, the profile picture in its frame, the name and the level played.</summary>
public sealed class FriendInfoItem : Component
{
    public const string OwnFrame = "Social/Rank/frame_me", FriendFrame = "Social/Rank/frame_friend", DefaultPicture = "Social/Rank/avatar";
    const float NameX = 22, NameWidth = 250;

    public RankMarks marks { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Image img_frame { get; private set; } = null!;
    public Label nameText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Label levelText1 { get; private set; } = null!;
    public string[] frames { get; } = [OwnFrame, FriendFrame];
    Image ground = null!;
    Node isMe = null!;

    /// <summary>The social id of the row's player.</summary>
    public string id { get; private set; } = "";

    public static FriendInfoItem Build(Node parent)
    {
        var row = Ui.Box(parent, "FriendInfoItem", new(BoardRow.Width, BoardRow.Height));
        var item = row.Add<FriendInfoItem>();
        (item.ground, item.isMe) = BoardRow.Build(row);
        item.marks = RankMarks.Build(row, BoardRow.RankAt);
        // A baker in outline until the social network's picture arrives, and where it never does.
        item.iconImage = Ui.Picture(row, "iconImage", DefaultPicture, new(70, 70), BoardRow.IconAt + new Vector2(0, 2));
        item.img_frame = Ui.Picture(row, "img_frame", FriendFrame, new(84, 88), BoardRow.IconAt);
        item.nameText = Ui.Text(row, "nameText", "Friend", BoardRow.Name, new(NameWidth, 48), new(NameX, 0));
        (item.levelText, item.levelText1) = BoardRow.Score(row, "Level");
        return item;
    }

    /// <summary>Fills the row; the picture and a friend's name follow from the social network's answers.</summary>
    public void InitFriend(int index, FaceBookUser friend, string ownId)
    {
        id = friend.id;
        marks.Show(index);
        BoardRow.Rank(ground, index);
        levelText.Text = BoardRow.Number(friend.level + 1);
        var own = friend.id == ownId;
        isMe.SetActive(own);
        BoardRow.Tint(levelText, levelText1, BoardRow.Colors[own ? 1 : 0]);
        img_frame.Path = frames[own ? 0 : 1];
        nameText.Text = own ? "You" : "Friend";
    }

    /// <summary>The picture downloaded for this row; a drawing that cannot be read leaves the row without one.</summary>
    public void ProfilePhotoCallback(Engine.Sprite? picture)
    {
        if (picture is not null)
            iconImage.Sprite = picture;
    }

    public void GetUserInfoCallback(string? name)
    {
        if (!string.IsNullOrEmpty(name) && nameText.Text != "You")
            nameText.Text = name;
    }
}
