using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

/// <summary>One pre-level booster toggle: the booster's icon on a square button, its count, a tick when chosen, a plus when none is left, and a lock before the tenth level.</summary>
public sealed class SelectProp : Component
{
    /// <summary>Levels to pass before the pre-level boosters can be chosen.</summary>
    public const int UnlockLevel = 10;

    public const string propNoneSprite = "Theme/Button/square_blue";
    public const string propSelectSprite = "Theme/Button/square_green";

    public int propID { get; private set; }

    public Label propNum { get; private set; } = null!;

    public Image propIcon { get; private set; } = null!;

    public Image btnImage { get; private set; } = null!;

    public Node propAddIcon { get; private set; } = null!;

    public Node propSelectIcon { get; private set; } = null!;

    public Node unlockObj { get; private set; } = null!;

    public Node lockObj { get; private set; } = null!;

    /// <summary>Called when a window above the toggle (the buy window) has closed, so that the owner redraws.</summary>
    public Action? Bought { get; set; }

    /// <summary>Builds a toggle at a place in its parent.</summary>
    public static SelectProp Create(Node parent, Vector2 at)
    {
        var holder = Ui.Box(parent, "SelectProp", new(132, 140), at);
        var toggle = holder.Add<SelectProp>();
        toggle.unlockObj = Ui.Fill(holder, "Unlocked");
        var button = ThemeButton.Icon(toggle.unlockObj, "PropButton", "Prop/target_icon_1a", toggle.Select_Prop, propNoneSprite);
        toggle.btnImage = button.Get<Image>()!;
        toggle.propIcon = button.Node.Find("Icon")!.Get<Image>()!;
        toggle.propNum = Badge.Count(button.Node, 0, new(46, -46));
        toggle.propSelectIcon = Badge.Check(button.Node, new(46, -46)).Node;
        toggle.propAddIcon = Badge.Plus(button.Node, new(46, -46)).Node;
        // The lock covers the whole toggle and takes its taps, so that a locked booster can be neither chosen nor bought.
        toggle.lockObj = Ui.Fill(holder, "Locked");
        var cover = Ui.Pressable(toggle.lockObj, "LockCover", "Level/PlayWindow/square_locked", AudioPlayManager.PlayButtonSound, new(132, 140));
        cover.Get<Image>()!.Color = new(0xff, 0xff, 0xff, 0xe6);
        Badge.Lock(cover.Node, new(0, 4));
        return toggle;
    }

    public void InitPropByID(int id)
    {
        propID = id;
        propIcon.Path = "Prop/target_icon_" + id + "a";
        Refresh();
    }

    public void Refresh()
    {
        var user = UserData.Instance;
        var locked = user.GetUserLevel() < UnlockLevel;
        unlockObj.SetActive(!locked);
        lockObj.SetActive(locked);
        var count = user.GetUserPropByID(propID);
        var chosen = user.GetSelectProp(propID);
        propNum.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        propAddIcon.SetActive(count == 0);
        propNum.Node.Parent!.SetActive(count != 0 && !chosen);
        propSelectIcon.SetActive(count != 0 && chosen);
        btnImage.Path = count != 0 && chosen ? propSelectSprite : propNoneSprite;
    }

    public void Select_Prop()
    {
        AudioPlayManager.PlayButtonSound();
        var user = UserData.Instance;
        if (user.GetUserPropByID(propID) > 0)
        {
            if (user.GetSelectProp(propID))
                user.UnSelectProp(propID);
            else
                user.SelectProp(propID);
            Refresh();
            return;
        }
        var id = propID;
        UIManager.OpenUIAsync<BuyPropWindow>((window, _) => ((BuyPropWindow)window).InitBuyProp(id));
    }
}
