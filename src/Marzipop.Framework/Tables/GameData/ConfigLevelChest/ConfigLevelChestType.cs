namespace Marzipop.Framework;

/// <summary>The columns of the ConfigLevelChest table, in file order: member number n is cell n of a line.</summary>
public enum ConfigLevelChestType
{
    Key,
    Pos,
    Name,
    Reward,
    Number,
    Weight,
}
