namespace Marzipop.Framework;

/// <summary>The rows of the ConfigPet_maozi table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigPet_maoziKey
{
    A1,
    A2,
    A101,
    A102,
}
