namespace Marzipop.Framework;

/// <summary>The columns of the ConfigADSWindow table, in file order: member number n is cell n of a line.</summary>
public enum ConfigADSWindowType
{
    key,
    type,
    pos,
    id1,
    num1,
    id2,
    num2,
}
