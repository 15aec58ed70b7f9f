namespace Marzipop.Framework;

/// <summary>The columns of the ConfigGameShop table, in file order: member number n is cell n of a line.</summary>
public enum ConfigGameShopType
{
    ID,
    Type,
    Gold,
    LifeTime,
    Prop1,
    Prop2,
    Prop3,
    Prop4,
    Prop5,
    Prop6,
    NoAD,
    Price,
    Label,
    Title,
    icon,
    GoogleID,
    IosID,
}
