using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Hub;

// Declared so that the rewards build; the hub's reward flights replace this. Absent outside the hub.
public sealed class LevelSceneFX : Component
{
    public static LevelSceneFX? Instance => null;

    public void AddGold(int gold, bool openRateUs) { }

    public void GiveProps(List<RewardObj> list, int type, Node? end = null, Node? parent = null) { }
}
