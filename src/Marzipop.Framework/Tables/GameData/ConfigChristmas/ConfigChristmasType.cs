namespace Marzipop.Framework;

/// <summary>The columns of the ConfigChristmas table, in file order: member number n is cell n of a line.</summary>
public enum ConfigChristmasType
{
    ID,
    type,
    rewardid,
    reward,
}
