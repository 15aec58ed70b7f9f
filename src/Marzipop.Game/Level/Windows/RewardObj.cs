namespace Marzipop.Game.Level.Windows;

/// <summary>One reward: an id (1 to 6 boosters, 7 lives, 8 gold) and an amount.</summary>
public sealed record RewardObj(int rewardID, int rewardNum)
{
    public const int Life = 7, Gold = 8;
}
