/*
 * Turns a tap on one of three booster buttons into arming, disarming or an offer to buy. The three
 * public handlers pass their booster's id to one shared method, whose checks run in order: blocked
 * taps, empty stock, a second tap, then arming. Arming sets both the button's Selected and the
 * shared selectProp, and Disarm clears the two together.
 */
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Guide;
using Marzipop.Player;

namespace Marzipop.Game.Level.Props;

// A tap on a booster's button: it arms the booster, disarms it, or offers to buy it.
public sealed partial class GameSceneProp
{
    public void OnClickProp4() => OnClickProp(PropBooster.Hammer);

    public void OnClickProp5() => OnClickProp(PropBooster.Brush);

    public void OnClickProp6() => OnClickProp(PropBooster.Glove);

    void OnClickProp(int id)
    {
        var button = Button(id)!;
        var booster = button.Booster;
        // The glove is checked before anything else, so a refusal also stops its purchase and its
        // disarming; the brush is checked only when about to arm.
        if (id == PropBooster.Glove && !CanClickProp())
            return;
        if (!GameGuideManage.Instance.UseProp(id) || !CandyChange.Instance.isCanTouch() || OtherArmed(button) || Running(id))
            return;
        var user = UserData.Instance;
        // On the booster's free level an empty stock still arms: with 0 owned, the purchase branch
        // is skipped.
        var free = user.GetUserSelectLevel() == booster.FreeLevel;
        if (user.GetUserPropByID(id) <= 0 && !Guiding && !free)
        {
            AudioPlayManager.PlayButtonSound();
            UIManager.OpenUIAsync("BuyPropWindow", (window, _) => BuyProp(window, id));
            return;
        }
        if (button.Selected)
        {
            Disarm(button);
            return;
        }
        // Placed after the disarm branch, so a win blocks arming but not putting a booster back.
        if (GameScene.Instance is { isWin: true } || !CandyChange.Instance.isCanTouch())
            return;
        if (id == PropBooster.Brush && !CanClickProp())
            return;
        button.Selected = true;
        selectProp = true;
        // A guided tap arms the booster but leaves the mask, the drawing orders and the tip
        // untouched.
        if (Guiding)
        {
            button.NumObj.Hide();
            button.Add.Hide();
            return;
        }
        foreach (var other in Buttons)
            other.Raise(other == button ? ArmedOrder : RestOrder);
        propMask.Show();
        button.NumObj.Hide();
        button.SelectObj.Show();
        ShowPorpTip(id);
    }

    /// <summary>
    /// The purchase window, once open, is set to the booster through its set-up operation, reached by name because
    /// the window lives beside the other level windows, which this bar does not know.
    /// </summary>
    static void BuyProp(UIWindowBase? window, int id)
    {
        // The lookup needs a public method with this exact name and one int; renaming it still
        // compiles but ends in the logged error, as does a null window.
        if (window?.GetType().GetMethod(InitBuyProp, [typeof(int)]) is { } init)
            init.Invoke(window, [id]);
        else
            Runtime.Current.Log.Error($"GameSceneProp: the window {window?.UIName} has no {InitBuyProp}(int)");
    }

    const string InitBuyProp = "InitBuyProp";

    bool OtherArmed(PropButton button) => Buttons.Any(b => b != button && b.Selected);

    bool Running(int id) => id == PropBooster.Hammer ? inUseProp4 : inUseProp5;

    void Disarm(PropButton button)
    {
        button.Selected = false;
        selectProp = false;
        button.Raise(RestOrder);
        propMask.Hide();
        button.SelectObj.Hide();
        HidePropTip();
    }
}
