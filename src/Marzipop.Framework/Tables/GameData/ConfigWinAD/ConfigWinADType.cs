namespace Marzipop.Framework;

/// <summary>The columns of the ConfigWinAD table, in file order: member number n is cell n of a line.</summary>
public enum ConfigWinADType
{
    ID,
    Pos,
    Weight,
    Reward,
    Number,
}
