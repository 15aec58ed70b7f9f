namespace Marzipop.Player;

/// <summary>The pet's daily task types, as their numbers are stored.</summary>
public static class PetTask
{
    public const int RedRemoved = 1;
    public const int YellowRemoved = 2;
    public const int BlueRemoved = 3;
    public const int GreenRemoved = 4;
    public const int SpecialsMade = 5;
    public const int StarsWon = 6;
    public const int BoostersUsed = 7;
    public const int PetTouches = 8;
    public const int LevelsPassed = 9;
}
