namespace Marzipop.Framework;

/// <summary>The columns of the ChampionLevel table, in file order: member number n is cell n of a line.</summary>
public enum ChampionLevelType
{
    Key,
    Level,
}
