using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Hub;

/// <summary>
/// Declared so that the hub's windows build: the hub's reward flights. The hub's own component replaces this one;
/// until then no hub is running, <see cref="Instance"/> is always null and the windows credit gold at once.
/// </summary>
public sealed class LevelSceneFX : Component
{
    sealed class Holder
    {
        public LevelSceneFX? Value { get; set; }
    }

    public static LevelSceneFX? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>A coin flight that credits <paramref name="gold"/> as the coins land.</summary>
    public void AddGold(int gold, bool openRateUs) => throw new NotSupportedException("declared: the hub's flights are not here yet");

    /// <summary>Granted rewards flying to a target; display only.</summary>
    public void GiveProps(List<RewardObj> reward, int type, Node? endObj, Node? _fxParent) =>
        throw new NotSupportedException("declared: the hub's flights are not here yet");
}
