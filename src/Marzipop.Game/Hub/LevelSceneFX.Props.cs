using Marzipop.Framework;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Hub;

// The booster flight: shows rewards the caller has already granted, flying to the Play button or a window's target.
public sealed partial class LevelSceneFX
{
    public const string GivePropsPath = "LevelScene/GiveProps", GivePropsUI2Path = "LevelScene/GivePropsUI2";
    public const string PropLightPath = "FXPre/UI/fx_icon_reward_daoju_light/fx_icon_reward_daoju_light";
    public const string WindowBurstPath = "FXPre/UI/fx_icon_chuangguan_anniu_lizi/fx_icon_chuangguan_anniu_lizi_ui";

    /// <summary>At most this many entries of a reward list are shown.</summary>
    const int ShownProps = 4;

    static readonly float[] PropDelays = [0.01f, 0.15f, 0.3f, 0.45f];
    static readonly (Vector2 At, int Order)[] PropPlaces = [(new(0, 0), 100), (new(-0.5f, 0.5f), 99), (new(0.5f, 0.8f), 98), (new(-0.5f, 1.2f), 97)];

    /// <summary>The picture of a reward: "Prop/target_icon_" with its id and "a".</summary>
    public static string PropSprite(int rewardID) => "Prop/target_icon_" + rewardID + "a";

    /// <summary>Shows granted rewards flying: type 1 on the hub to the Play button, any other type inside a window to <paramref name="endObj"/>.</summary>
    public void GiveProps(IReadOnlyList<RewardObj> reward, int type, Node? endObj = null, Node? _fxParent = null)
    {
        var target = endObj ?? playBtn;
        UIManager.OpenUIWindow<UIMaskWindow>();
        for (var k = 0; k < Math.Min(reward.Count, ShownProps); k++)
            StartRoutine(ShowProp(reward[k], k, type, target, _fxParent ?? fxParent));
        StartRoutine(CloseMaskWindow(false));
    }

    IEnumerator<Wait> ShowProp(RewardObj reward, int k, int type, Node target, Node windowParent)
    {
        yield return Wait.Seconds(PropDelays[k]);
        Sound(AudioKey.ui_item_reward, true);
        var icon = GameObjectManager.CreateGameObject(type == 1 ? GivePropsPath : GivePropsUI2Path, type == 1 ? fxParent : windowParent);
        var (at, order) = PropPlaces[k];
        icon.Position = World(at.X, at.Y);
        if (icon.Get<Canvas>() is { } canvas)
            canvas.SortingOrder = order;
        if (icon.Get<Image>() is { } image)
        {
            image.Path = PropSprite(reward.rewardID);
            image.SetNativeSize();
        }
        icon.SetScale(0.3f);
        icon.ScaleTo(1.44f, 0.15f);
        icon.ScaleTo(1.08f, 0.12f).SetDelay(0.15f);
        icon.ScaleTo(1.32f, 0.1f).SetDelay(0.27f);
        icon.ScaleTo(1.2f, 0.1f).SetDelay(0.37f);
        var light = Effect(PropLightPath, fxParent, 1.2f);
        light.Position = icon.Position;
        yield return Wait.Seconds(0.67f);

        icon.MoveTo(icon.Position + World(0, 0.5f), 0.2f).SetEase(Ease.OutQuad);
        var flight = Distance(icon, target) / 10;
        icon.ScaleTo(1.44f, 0.2f + flight / 2);
        yield return Wait.Seconds(0.2f);

        icon.MoveTo(target.Position, flight).SetEase(Ease.InCubic).OnComplete(() =>
        {
            Sound(AudioKey.ui_item_bag, true);
            if (type == 1)
                LevelSceneEvent.Instance?.PropReward();
            else
                Effect(WindowBurstPath, target, 1.2f);
            icon.Destroy();
        });
        icon.ScaleTo(0.48f, flight / 2).SetDelay(flight / 2).SetEase(Ease.InCubic);
    }
}
