namespace Marzipop.Framework;

/// <summary>The rows of the ConfigPet_shipin table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigPet_shipinKey
{
    A1,
    A2,
    A101,
}
