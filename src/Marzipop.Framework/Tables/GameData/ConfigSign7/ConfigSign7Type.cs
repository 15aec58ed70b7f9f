namespace Marzipop.Framework;

/// <summary>The columns of the ConfigSign7 table, in file order: member number n is cell n of a line.</summary>
public enum ConfigSign7Type
{
    Key,
    Reward1,
    Number1,
    Reward2,
    Number2,
    Reward3,
    Number3,
    Reward4,
    Number4,
}
