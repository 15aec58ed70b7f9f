using System.Globalization;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>One line of a package's contents: the picture of a booster or of unlimited lives, and how much.</summary>
public sealed class ShopProp : Component
{
    /// <summary>Half an hour of unlimited lives is written as a fraction; longer times in whole hours.</summary>
    const int HalfHour = 30, MinutesPerHour = 60;

    public Image propIcon { get; private set; } = null!;
    public Label propNumText { get; private set; } = null!;

    public static ShopProp Build(Node parent)
    {
        var line = Ui.Box(parent, "ShopProp", new(100, 56));
        var prop = line.Add<ShopProp>();
        prop.propIcon = Ui.Picture(line, "propIcon", "Prop/target_icon_1a", new(46, 46), new(-26, 0));
        prop.propNumText = Ui.Text(line, "propNumText", "", Styles.Body with { Size = 26, MinSize = 20, Align = HorizontalAlign.Left, Wrap = false }, new(54, 50), new(24, 0));
        return prop;
    }

    /// <summary>Fills the line: index 0 is unlimited lives (its cell in minutes), 1 to 6 the boosters (a count).</summary>
    public void InitProp(int index, string num)
    {
        propIcon.Path = "Prop/target_icon_" + index + "a";
        propNumText.Text = index == 0 ? Hours(int.Parse(num, NumberStyles.Integer, CultureInfo.InvariantCulture)) : num;
    }

    public static string Hours(int minutes) =>
        minutes == HalfHour ? "0.5h" : (minutes / MinutesPerHour).ToString(CultureInfo.InvariantCulture) + "h";
}
