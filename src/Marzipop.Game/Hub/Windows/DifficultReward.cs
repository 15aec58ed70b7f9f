/*
 * Create builds the node with a gift icon and an empty count, and Init then puts in the reward's
 * own icon and number, so a new item needs both calls in that order.
 */
using System.Globalization;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>One reward of a ladder chest: its icon and "+" its count.</summary>
public sealed class DifficultReward : Component
{
    public Label rewardNum { get; private set; } = null!;
    public Image rewardImg { get; private set; } = null!;

    public static DifficultReward Create(Node parent, string name, Vector2 at, float size = 110)
    {
        var node = Ui.Box(parent, name, new(size + 20, size + 50), at);
        var item = node.Add<DifficultReward>();
        item.rewardImg = Ui.Picture(node, "rewardImg", "Theme/Icon/gift", new(size, size), new(0, 14));
        // With size 110 the icon spans y -41 to 69 and this label, centred at -61, spans -87 to
        // -35, overlapping the icon's foot by 6.
        item.rewardNum = Ui.Text(node, "rewardNum", "", Styles.Heading(38), new(size + 40, 52), new(0, -size / 2 - 6));
        return item;
    }

    public void Init(RewardObj reward)
    {
        rewardNum.Text = "+" + reward.rewardNum.ToString(CultureInfo.InvariantCulture);
        rewardImg.Path = HubRewards.Icon(reward.rewardID);
    }
}
