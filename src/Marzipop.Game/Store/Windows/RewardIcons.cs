/*
 * Lays rewards out as equal cells centred in a well; Well asks Sprite for each picture by the
 * reward's id.
 */
using System.Globalization;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>A row of rewards in a tan well: each one's picture with its amount below.</summary>
static class RewardIcons
{
    public static string Sprite(int id) => id switch
    {
        RewardObj.Life => "Theme/Icon/life",
        RewardObj.Gold => "Theme/Icon/coin",
        _ => "Prop/target_icon_" + id + "a",
    };

    public static Node Well(Node parent, string name, IReadOnlyList<RewardObj> rewards, Vector2 at, float width = 500)
    {
        var well = Ui.Picture(parent, name, "Theme/Dialog/well", new(width, 190), at).Node;
        // Cells are 120 wide until the row would pass the well's width less 40: at width 500,
        // three rewards get 120 and five get 460 / 5 = 92. Max keeps the divisor at 1 for an empty
        // list.
        var step = MathF.Min(120, (width - 40) / Math.Max(1, rewards.Count));
        for (var i = 0; i < rewards.Count; i++)
        {
            // Centres the row on 0: three cells of 120 stand at -120, 0 and 120.
            var x = (i - (rewards.Count - 1) / 2f) * step;
            var item = Ui.Box(well, "Reward" + (i + 1), new(step, 170), new(x, 0));
            Ui.Picture(item, "Icon", Sprite(rewards[i].rewardID), new(96, 96), new(0, 22));
            var amount = rewards[i].rewardNum.ToString(CultureInfo.InvariantCulture);
            Ui.Text(item, "Amount", (rewards[i].rewardID == RewardObj.Gold ? "" : "x") + amount, Styles.Heading(34), new(step, 50), new(0, -52));
        }
        return well;
    }
}
