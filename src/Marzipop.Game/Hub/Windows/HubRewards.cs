using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>How the hub's windows hand rewards over: boosters and lives at once, gold flown home when the hub is there.</summary>
public static class HubRewards
{
    /// <summary>The picture of a reward id: boosters 1 to 6 by their own icons, lives and gold by the counters'.</summary>
    public static string Icon(int id) => id switch
    {
        RewardObj.Life => "Theme/Icon/life",
        RewardObj.Gold => "Theme/Icon/coin",
        _ => "Prop/target_icon_" + id + "a",
    };

    /// <summary>Adds a booster or lives (with the life rules' source); gold goes to the purse at once.</summary>
    public static void Add(int id, int num, string lifeSource)
    {
        var user = UserData.Instance;
        switch (id)
        {
            case RewardObj.Gold: user.AddUserGold(num); break;
            case RewardObj.Life: user.AddUserLife(num, lifeSource); break;
            default: user.AddUserPropByID(id, num); break;
        }
    }

    /// <summary>
    /// Gold that flies to the counter and is credited as it lands. With no hub to fly over (a window shown on its own,
    /// or the scene ending), the gold is credited at once.
    /// </summary>
    public static void FlyGold(int gold, bool openRateUs, bool flying = true)
    {
        if (flying && LevelSceneFX.Instance is { } fx)
            fx.AddGold(gold, openRateUs);
        else
            UserData.Instance.AddUserGold(gold);
    }

    /// <summary>Shows granted rewards flying to the Play button, when the hub is there to show them.</summary>
    public static void ShowProps(List<RewardObj> rewards, int type, Node? endObj, Node? fxParent)
    {
        if (LevelSceneFX.Instance is { } fx)
            fx.GiveProps(rewards, type, endObj, fxParent);
    }

    /// <summary>Plays a sound of the audio table by its row.</summary>
    public static void Sound(AudioKey key, bool force = false) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name), force);
}
