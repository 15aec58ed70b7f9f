namespace Marzipop.Framework;

/// <summary>How many map pages the player's progress has, which the player's data answers.</summary>
public interface IMapPages
{
    int GetMapCount();
}
