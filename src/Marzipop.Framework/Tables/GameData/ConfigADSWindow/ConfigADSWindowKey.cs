namespace Marzipop.Framework;

/// <summary>The rows of the ConfigADSWindow table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigADSWindowKey
{
    A1,
    A2,
    A3,
    A4,
    A5,
    A6,
    A7,
    A8,
    A9,
    A10,
    A11,
    A12,
    A13,
    A14,
    A15,
    A16,
    A17,
    A18,
}
