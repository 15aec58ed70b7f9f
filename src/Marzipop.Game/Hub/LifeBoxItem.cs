using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>One life of the life box: where it came from, and a button that takes it into hand.</summary>
public sealed class LifeBoxItem : Component
{
    public Label starInfo { get; set; } = null!;
    public Node iconImage { get; set; } = null!;
    public BoxLife? boxLife { get; private set; }

    /// <summary>Builds a row of the lives page's list.</summary>
    public static LifeBoxItem Create(Node list, float width)
    {
        var node = Ui.Box(list, "LifeBoxItem", new(width, 112));
        Ui.Picture(node, "Back", "Theme/Row/cream", new(width, 112));
        var row = node.Add<LifeBoxItem>();
        row.iconImage = Ui.Picture(node, "Icon", "Theme/Icon/life", new(76, 72), new(-width / 2 + 70, 2)).Node;
        row.starInfo = Ui.Text(node, "Name", "", Styles.Body with { Align = HorizontalAlign.Left }, new(width - 330, 60), new(-40, 2));
        ThemeButton.Pill(node, "GetButton", ButtonKind.Green, "Get", row.OnClickGetLife, 170, 96, new(width / 2 - 100, 4));
        return row;
    }

    /// <summary>A copy of the template row, beside it in its list.</summary>
    public static LifeBoxItem Copy(LifeBoxItem template)
    {
        var list = template.Node.Parent!;
        return Create(list, template.Node.Rect!.Width);
    }

    public void Init(BoxLife life)
    {
        boxLife = life;
        starInfo.Text = life.name;
    }

    /// <summary>Takes this life into hand: refused, with the tip, while the hand is full counting hearts on their way.</summary>
    public void OnClickGetLife()
    {
        Framework.AudioPlayManager.PlayButtonSound();
        var user = UserData.Instance;
        var box = LevelSceneLiveBox.Instance;
        if (boxLife is not { } life || user.GetInfiniteLife() || user.GetUserLife() > 4 || box?.GetCanAdd() == false)
        {
            box?.ShowTip();
            return;
        }
        LevelSceneFX.Instance?.GetLife(this);
        user.DelUserBoxLife(life.index);
    }
}
