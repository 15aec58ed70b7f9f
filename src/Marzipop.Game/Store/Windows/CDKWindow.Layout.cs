/*
 * Builds the panel from the Buttons array: a number field on top, a grid of pills under it and one
 * wide switch below the grid. Each name serves as node name, caption and argument to
 * OnClickButton, so a renamed entry must be renamed in the switches there too.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

public sealed partial class CDKWindow
{
    /// <summary>The panel's buttons by name; the number ones read the field.</summary>
    public static readonly string[] Buttons =
    [
        "Level", "Gold", "Life", "StarNum", "JinZhu", "YaoShi", "ChampionLevel", "pet", "huodonglibao",
        "AllProp", "DelAllProp", "ClearTodySignin", "Interstitia", "RewardVideo", "ADSWindow", "ClearAll",
    ];

    const int Columns = 3;
    // Three to a row inside the cream, clear of the biscuit frame on either side.
    const float CellWidth = 178, CellHeight = 96, Gap = 14;

    internal override void Build()
    {
        Use(Dialog.Large(Node, "Test Panel", Clicked(OnClickClose)));
        var content = Dialog.Content;
        var top = content.Rect!.Height / 2;
        var field = Ui.Picture(content, "inputField", "Theme/Field/box", new(460, 84), new(0, top - 50)).Node;
        inputField = field.Add<TextField>();
        inputField.Style = Styles.Plain(Styles.Body with { Align = HorizontalAlign.Left });
        inputField.Placeholder = "number";
        // Nine digits, at most 999999999, still fit in an int.
        inputField.MaxLength = 9;
        inputField.Filter = r => r.Value is >= '0' and <= '9' or '-';
        for (var i = 0; i < Buttons.Length; i++)
        {
            var name = Buttons[i];
            // Integer division gives the row: i = 5 lands in column 2, row 1, so x = 192 and y =
            // top - 266.
            var at = new Vector2((i % Columns - 1) * (CellWidth + Gap), top - 160 - i / Columns * (CellHeight + 10));
            // Colour goes by position, so an entry inserted among the first nine pushes another
            // out of the green group.
            var kind = i < 9 ? ButtonKind.Green : name == "ClearAll" ? ButtonKind.Pink : ButtonKind.Blue;
            var button = ThemeButton.Pill(content, name, kind, name, Clicked(() => OnClickButton(name)), CellWidth, CellHeight, at);
            button.Node.Find("Caption")!.Get<Label>()!.Style = Styles.Caption(ThemeButton.Edge(kind), 26) with { ShrinkToFit = true, MinSize = 12 };
        }
        // The row count is rounded up: 16 buttons give (16 + 2) / 3 = 6 rows, which puts the
        // switch at top - 796.
        var switchAt = new Vector2(0, top - 160 - (Buttons.Length + Columns - 1) / Columns * (CellHeight + 10));
        ThemeButton.Pill(content, "HideBtn_cdkOfLevel", ButtonKind.Gold, "Level buttons", Clicked(OnClickHideBtn_cdkOfLevel), 400, CellHeight, switchAt);
    }
}
