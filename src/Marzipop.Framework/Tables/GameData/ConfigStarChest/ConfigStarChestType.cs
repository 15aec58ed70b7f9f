namespace Marzipop.Framework;

/// <summary>The columns of the ConfigStarChest table, in file order: member number n is cell n of a line.</summary>
public enum ConfigStarChestType
{
    Key,
    Pos,
    Name,
    Reward,
    Number,
    Weight,
}
