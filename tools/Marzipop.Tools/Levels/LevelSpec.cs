namespace Marzipop.Tools.Levels;

/// <summary>
/// What the series asks of one level before it is built: its target, its outline, the share of plays the bot should
/// win, and how much the board is loaded (0 light to 1 heavy).
/// </summary>
public sealed record LevelSpec(int Level, int Type, Outline Outline, double Wanted, double Load, bool Hard = false)
{
    /// <summary>The level whose knowledge the board may draw on: a ladder's level comes after the whole main line.</summary>
    public int Era => Hard ? Plan.LastLevel + 1 : Level;
}
