namespace Marzipop.Tools.Levels;

/// <summary>
/// What the series asks of one level before it is built: its target, its outline, the share of plays the bot should
/// win, and how much the board is loaded (0 light to 1 heavy). <paramref name="Harder"/> above 0 asks for a board
/// that is harder than its load alone makes it: a colour more to spawn, so that fewer matches come by themselves.
/// </summary>
public sealed record LevelSpec(int Level, int Type, Outline Outline, double Wanted, double Load, bool Hard = false, int Harder = 0)
{
    /// <summary>The level whose knowledge the board may draw on: a ladder's level comes after the whole main line.</summary>
    public int Era => Hard ? Plan.LastLevel + 1 : Level;
}
