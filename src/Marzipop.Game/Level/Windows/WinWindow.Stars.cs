using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Windows;

public sealed partial class WinWindow
{
    /// <summary>When the light bursts behind a landing star.</summary>
    const float LightDelay = 0.2f;

    static readonly AudioKey[] StarSounds = [AudioKey.ui_winStar_1, AudioKey.ui_winStar_2, AudioKey.ui_winStar_3];

    IEnumerator<Wait> PlayStar()
    {
        yield return Wait.Seconds(0.5f);
        if (UserData.Instance.nowStar == 0)
        {
            initEnd = true;
            yield break;
        }
        yield return Wait.For(StartRoutine(Stars(1)));
    }

    /// <summary>Lands the stars from <paramref name="first"/> up to the stars reached, one after another, each when the last has landed.</summary>
    IEnumerator<Wait> Stars(int first)
    {
        for (var k = first; k <= 3; k++)
        {
            var landing = Star(k).Play(WinStarRig.Landed(k))!;
            Sound(StarSounds[k - 1]);
            StartRoutine(CreatLight(k));
            yield return Wait.Until(() => landing.IsComplete);
            if (UserData.Instance.nowStar <= k)
                break;
        }
        for (var k = 1; k <= Math.Min(UserData.Instance.nowStar, 3); k++)
            Star(k).Play(WinStarRig.Glowing(k), loop: true);
        initEnd = true;
    }

    /// <summary>Star k's animation, made under the window the first time it is wanted.</summary>
    Rig Star(int k)
    {
        if (bigStars[k - 1] is not { Alive: true } star)
        {
            var node = new Node("fx_ui_daxing" + k, starRow);
            node.MakeRect();
            star = bigStars[k - 1] = node.Add(new Rig { Definition = WinStarRig.Definition.Value, SortingOrder = UIRoot.SortingOrder });
        }
        star.Node.Show();
        return star;
    }

    IEnumerator<Wait> CreatLight(int k)
    {
        yield return Wait.Seconds(LightDelay);
        Effect(WinWindowRigs.LightPath + "0" + k.ToString(CultureInfo.InvariantCulture), StarAnchor(k), new Vector3(0, 6, 0), StarLightLife);
    }

    /// <summary>How long a star's light and the reward's light last.</summary>
    const float StarLightLife = 1, RewardLightLife = 1.2f, ButtonSparksLife = 1.2f;

    /// <summary>An effect made from its template under a parent, gone again after its life.</summary>
    static Node Effect(string path, Node parent, Vector3 at, float life)
    {
        var effect = (ResourceManager.Load<Template>(path) ?? throw new InvalidOperationException("No effect at " + path)).Instantiate(parent);
        effect.LocalPosition = at;
        if (life > 0)
            Timer.DelayCallBack(life, _ =>
            {
                if (effect.Alive)
                    effect.Destroy();
            });
        return effect;
    }

    Node StarAnchor(int k) => k switch { 1 => starGameObj1, 2 => starGameObj2, _ => starGameObj3 };

    void HideStars()
    {
        foreach (var star in bigStars)
            if (star is { Alive: true })
            {
                star.ClearAll();
                star.Node.Hide();
            }
    }

    /// <summary>The video of the offer was watched: the missing stars land, or the reward flies to the Play button.</summary>
    public void ADCallBack()
    {
        Sound(AudioKey.ui_item_reward);
        isPlayAD = true;
        offerPanel.Hide();
        adFreeEnd.Show();
        var user = UserData.Instance;
        if (ADType == 1)
        {
            initEnd = false;
            var from = Math.Clamp(user.nowStar + 1, 1, 3);
            user.nowStar = 3;
            starsLanding = StartRoutine(Stars(from));
            return;
        }
        isShowProp = true;
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.winfreeads, EMUsePropLocaltion.none, reward.rewardID, reward.rewardNum, true);
        rewardFlight = StartRoutine(ShowProp());
    }

    /// <summary>What the window does before its buttons lead on: the stars landing, and the reward flying.</summary>
    Routine? starsLanding, rewardFlight;

    /// <summary>The reward's icon while it flies.</summary>
    Node? rewardIcon;

    /// <summary>The reward's icon swells in the middle, rises a little, and flies down into the Play button.</summary>
    IEnumerator<Wait> ShowProp()
    {
        var icon = rewardIcon = Ui.Picture(Node, "GivePropsUI", RewardIcon(reward.rewardID), new(150, 150), new(0, 60)).Node;
        icon.LocalScale = new(0.3f, 0.3f, 1);
        new Sequence()
            .Append(icon.ScaleTo(1.44f, 0.15f))
            .Append(icon.ScaleTo(1.08f, 0.12f))
            .Append(icon.ScaleTo(1.32f, 0.1f))
            .Append(icon.ScaleTo(1.2f, 0.1f));
        Effect(WinWindowRigs.RewardLightPath, icon, Vector3.Zero, RewardLightLife);
        yield return Wait.Seconds(0.67f);
        icon.LocalMoveBy(new Vector3(0, 50, 0), 0.2f).SetEase(Ease.OutQuad);
        var flight = Vector3.Distance(icon.Position, adEndGameObj.Position) / 600;
        icon.ScaleTo(1.44f, 0.2f + flight / 2);
        yield return Wait.Seconds(0.2f);
        icon.MoveTo(adEndGameObj.Position, flight).SetEase(Ease.InCubic);
        icon.ScaleTo(0.48f, flight / 2).SetDelay(flight / 2).SetEase(Ease.InCubic);
        yield return Wait.Seconds(flight);
        isShowProp = false;
        PropEnd();
        icon.Destroy();
        rewardIcon = null;
    }

    static string RewardIcon(int id) => "Prop/target_icon_" + id.ToString(CultureInfo.InvariantCulture) + "a";

    /// <summary>The reward lands: it is granted, and the Play button jumps.</summary>
    void PropEnd()
    {
        Sound(AudioKey.ui_item_bag);
        var user = UserData.Instance;
        switch (reward.rewardID)
        {
            case RewardObj.Gold: user.AddUserGold(reward.rewardNum); break;
            case RewardObj.Life: user.AddUserLife(reward.rewardNum, "Victory"); break;
            default: user.AddUserPropByID(reward.rewardID, reward.rewardNum); break;
        }
        var jump = CrownRig.Jump(user.GetNowWinningStreak());
        playBtnAnimation.Play(StageMode(user, UserDataDifficult.Instance.isDifficultLevel) ? "yellow_" + jump : jump);
        Effect(WinWindowRigs.ButtonSparksPath, adEndGameObj, Vector3.Zero, ButtonSparksLife);
        new Sequence()
            .Append(adEndGameObj.ScaleTo(1.12f, 0.1f))
            .Append(adEndGameObj.ScaleTo(1, 0.2f).SetEase(Ease.OutBack));
    }
}
