namespace Marzipop.Framework;

/// <summary>The columns of the ConfigDifficulty table, in file order: member number n is cell n of a line.</summary>
public enum ConfigDifficultyType
{
    key,
    id1,
    num1,
    id2,
    num2,
}
