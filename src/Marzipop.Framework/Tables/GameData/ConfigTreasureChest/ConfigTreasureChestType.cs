namespace Marzipop.Framework;

/// <summary>The columns of the ConfigTreasureChest table, in file order: member number n is cell n of a line.</summary>
public enum ConfigTreasureChestType
{
    Key,
    Pos,
    Name,
    Reward,
    Number,
    Weight,
}
