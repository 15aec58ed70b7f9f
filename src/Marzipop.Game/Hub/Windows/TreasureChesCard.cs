/*
 * A card that can show its back or its face on the same nodes. Build creates the parts and leaves
 * the back up; the chest window calls ShowBack on a new card and InitCard in mid-turn, which looks
 * the reward up by chest type and key and fills in the face.
 */
using System.Globalization;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>A reward card of the chest window: its back while it flies out, its face once turned.</summary>
public sealed class TreasureChesCard : Component
{
    public const string Path = "UI/TreasureChestWindow/TreasureChesCard";
    const string Back = "UI/TreasureChestWindow/card_back", Face = "UI/TreasureChestWindow/card_face";

    public Image bgImg { get; private set; } = null!;
    public Image rewardImage { get; private set; } = null!;
    public Label titileText { get; private set; } = null!;
    public Label numText { get; private set; } = null!;
    public Node rewardx2 { get; private set; } = null!;
    public string boxImg1 { get; } = Back;
    public string boxImg2 { get; } = Face;

    public static void Build(Node node)
    {
        node.MakeRect(200, 260);
        var card = node.Add<TreasureChesCard>();
        card.bgImg = Ui.Picture(node, "bgImg", Back, new(200, 260));
        // Kept on one line: a long title shrinks from 24 down to 14 instead of wrapping.
        card.titileText = Ui.Text(node, "titileText", "", Styles.Plain(Styles.Body) with { Size = 24, MinSize = 14, Wrap = false, ShrinkToFit = true }, new(156, 44), new(0, 94));
        card.rewardImage = Ui.Picture(node, "rewardImage", "Theme/Icon/gift", new(110, 110), new(0, 6));
        card.numText = Ui.Text(node, "numText", "", Styles.Heading(40), new(180, 56), new(0, -88));
        card.rewardx2 = Ui.Picture(node, "rewardx2", "Theme/Badge/new", new(70, 44), new(70, 110)).Node;
        // The parts are created visible, so the card has to be put into its back state here.
        card.ShowBack();
    }

    /// <summary>The card's back: no icon, no texts.</summary>
    public void ShowBack()
    {
        bgImg.Path = boxImg1;
        rewardImage.Node.Hide();
        rewardx2.Hide();
        titileText.Node.Hide();
        numText.Node.Hide();
    }

    /// <summary>Turns the card to its face: the row's title, the reward's icon and "+" the number.</summary>
    public void InitCard(int chestType, string key)
    {
        // Looked up before anything is changed, as title, icon and amount come from this one row.
        var row = ChestDraw.Find(chestType, key);
        bgImg.Path = boxImg2;
        rewardImage.Node.Show();
        // The badge stays hidden on the face as well as on the back.
        rewardx2.Hide();
        titileText.Node.Show();
        numText.Node.Show();
        titileText.Text = row.Name;
        rewardImage.Path = HubRewards.Icon(row.Reward);
        numText.Text = "+" + row.Number.ToString(CultureInfo.InvariantCulture);
    }
}
