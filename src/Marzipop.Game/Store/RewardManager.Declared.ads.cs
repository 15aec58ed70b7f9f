namespace Marzipop.Game.Store;

/// <summary>Declared so that the advertisement payouts build; the rewards' own manager replaces this.</summary>
public sealed class RewardManager : Component
{
    public static RewardManager? Instance => null;

    public void SigninReward(bool isAD) { }

    public void ADSReward() { }
}
