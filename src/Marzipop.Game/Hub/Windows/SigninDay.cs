/*
 * Shows one day of the sign-in row as three stacked looks, of which InitSigninDay picks one by
 * comparing the day with the player's sign-in number. Create builds the looks hidden, in a square
 * or a wide layout depending on the size given. Today's unclaimed cell starts in the first look,
 * and the PlayUnLock routine changes it to the second after a short wait. ShowNum fills the amount
 * from the reward table and relies on nowDay being set first.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>One day of the sign-in cycle: not yet (state 1), today (state 2) or claimed (state 3).</summary>
public sealed class SigninDay : Component
{
    public int nowDay { get; private set; }
    public Node state1 { get; private set; } = null!;
    public Label state1Text { get; private set; } = null!;
    public Label state1NumText { get; private set; } = null!;
    public Image state1Image { get; private set; } = null!;
    public Node state2 { get; private set; } = null!;
    public Label state2Text { get; private set; } = null!;
    public Label state2NumText { get; private set; } = null!;
    public Image state2Image { get; private set; } = null!;
    public Node state3 { get; private set; } = null!;
    public Label state3Text { get; private set; } = null!;
    public Image state3Image { get; private set; } = null!;

    /// <summary>Builds a day cell of a size: the seventh day's is wider.</summary>
    public static SigninDay Create(Node parent, string name, Vector2 size)
    {
        var node = Ui.Box(parent, name, size);
        var day = node.Add<SigninDay>();
        // A cell of 176 by 176 is not wide, since 176 is below 264; one of 566 by 170 is, since
        // 566 is above 255.
        var big = size.X > size.Y * 1.5f;
        var icon = big ? new Vector2(140, 140) : new Vector2(96, 96);
        (day.state1, day.state1Text, day.state1Image, day.state1NumText) = State(node, "state1", "Theme/Row/cream", size, icon);
        (day.state2, day.state2Text, day.state2Image, day.state2NumText) = State(node, "state2", "Theme/Row/highlight", size, icon);
        (day.state3, day.state3Text, day.state3Image, _) = State(node, "state3", "Theme/Dialog/well", size, icon);
        // The claimed look reuses the gift's image for a check mark, moved last among its siblings
        // so that it draws over the texts. Its amount label is discarded and stays empty.
        day.state3Image.Path = "Theme/Badge/check";
        day.state3Image.Node.Rect!.SizeDelta = new(86, 88);
        day.state3Image.Node.SetAsLastSibling();
        return day;
    }

    static (Node, Label, Image, Label) State(Node parent, string name, string face, Vector2 size, Vector2 icon)
    {
        var state = Ui.Picture(parent, name, face, size).Node;
        // The wide seventh day reads left to right: its name and amount beside the big gift.
        var wide = size.X > size.Y * 1.5f;
        var titleAt = wide ? new Vector2(-150, 26) : new Vector2(0, size.Y / 2 - 28);
        var numAt = wide ? new Vector2(-150, -30) : new Vector2(0, -size.Y / 2 + 28);
        var title = Ui.Text(state, "Text", "", Styles.Plain(Styles.Body) with { Size = wide ? 36 : 28 }, new(wide ? 220 : size.X - 16, 44), titleAt);
        var image = Ui.Picture(state, "Image", "Theme/Icon/gift", icon, wide ? new(90, 0) : new(0, -4));
        var num = Ui.Text(state, "Num", "", Styles.Heading(wide ? 40 : 32), new(wide ? 220 : size.X - 16, 50), numAt);
        // Looks start hidden, so a new cell shows nothing until InitSigninDay has run.
        state.Hide();
        return (state, title, image, num);
    }

    public void InitSigninDay(int day)
    {
        nowDay = day;
        // With sign-in number 3 and today unclaimed, days 1 and 2 show as claimed, day 3 wakes and
        // days 4 to 7 wait. Once today is claimed, a day equal to the number waits like the later
        // ones.
        var now = UserData.Instance.GetSigninNum();
        var label = "Day " + day.ToString(CultureInfo.InvariantCulture);
        state1Text.Text = state2Text.Text = state3Text.Text = label;
        // The third look is left out because its image holds the check mark.
        foreach (var image in (Image[])[state1Image, state2Image])
            image.Path = "UI/SigninWindow/sign_icon_" + day.ToString(CultureInfo.InvariantCulture);
        state1.Hide();
        state2.Hide();
        state3.Hide();
        if (day < now)
            state3.Show();
        else if (day == now && !UserData.Instance.GetTodaySinin())
        {
            // The waiting look stands in until PlayUnLock swaps it, so the cell is not blank
            // during the delay.
            state1.Show();
            ShowNum(state1NumText);
            StartRoutine(PlayUnLock());
        }
        else
        {
            state1.Show();
            ShowNum(state1NumText);
        }
    }

    /// <summary>
    /// The amount of the day's first reward: gold as a plain number, lives with their word. Any other first reward
    /// hides the text.
    /// </summary>
    public void ShowNum(Label text)
    {
        // Day 3 reads row A3 of the reward table.
        var row = "A" + nowDay.ToString(CultureInfo.InvariantCulture);
        var table = DataConfigSign7.Instance;
        var id = table.GetContentByKeyAndType(row, ConfigSign7Type.Reward1);
        var amount = table.GetContentByKeyAndType(row, ConfigSign7Type.Number1);
        // An id that is not a number gives null, just like a reward of another kind. A life amount
        // of 1 reads "1 life" and 3 reads "3 lives".
        var shown = int.TryParse(id, CultureInfo.InvariantCulture, out var reward) ? reward switch
        {
            RewardObj.Gold => amount,
            RewardObj.Life => amount + (amount == "1" ? " life" : " lives"),
            _ => null,
        } : null;
        text.Node.SetActive(shown is not null);
        if (shown is not null)
            text.Text = shown;
    }

    /// <summary>Today's cell wakes: it pops, a light flares on it and it turns gold.</summary>
    public IEnumerator<Wait> PlayUnLock()
    {
        yield return Wait.Seconds(0.2f);
        HubRewards.Sound(AudioKey.ui_sign7);
        var image = state2Image.Node;
        // The delays below equal the summed lengths of the steps before them, so the scalings
        // follow one another and end at 1 after 0.55 seconds.
        image.LocalScale = Vector3.One;
        image.ScaleTo(1.3f, 0.2f);
        image.ScaleTo(0.8f, 0.1f).SetDelay(0.2f);
        image.ScaleTo(1.1f, 0.1f).SetDelay(0.3f);
        image.ScaleTo(0.92f, 0.1f).SetDelay(0.4f);
        image.ScaleTo(1, 0.05f).SetDelay(0.5f);
        // Placed first among the siblings, so the flare draws behind the cell's looks.
        HubWindowEffects.Create(HubWindowEffects.RewardLight, Node, 1.2f).SetAsFirstSibling();
        // No wait separates this swap from the start of the pop, so the second look appears as its
        // gift begins to grow.
        state1.Hide();
        state2.Show();
        ShowNum(state2NumText);
    }
}
