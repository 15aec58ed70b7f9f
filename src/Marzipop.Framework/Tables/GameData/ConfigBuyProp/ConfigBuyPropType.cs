namespace Marzipop.Framework;

/// <summary>The columns of the ConfigBuyProp table, in file order: member number n is cell n of a line.</summary>
public enum ConfigBuyPropType
{
    PropID,
    Price1,
    Price3,
    Price9,
}
