namespace Marzipop.Framework;

/// <summary>The columns of the GameFloor table, in file order: member number n is cell n of a line.</summary>
public enum GameFloorType
{
    key,
    name,
    resType,
    iseffect,
    isnull,
    ismovedown,
}
