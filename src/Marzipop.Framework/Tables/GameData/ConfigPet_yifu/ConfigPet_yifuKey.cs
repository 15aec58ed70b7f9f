namespace Marzipop.Framework;

/// <summary>The rows of the ConfigPet_yifu table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigPet_yifuKey
{
    A1,
    A2,
}
