namespace Marzipop.Framework;

/// <summary>The rows of the ConfigBuyProp table, in file order: member number n is line n + 2, below the two header lines.</summary>
public enum ConfigBuyPropKey
{
    A1,
    A2,
    A3,
    A4,
    A5,
    A6,
}
