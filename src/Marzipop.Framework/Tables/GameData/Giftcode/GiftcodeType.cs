namespace Marzipop.Framework;

/// <summary>The columns of the Giftcode table, in file order: member number n is cell n of a line.</summary>
public enum GiftcodeType
{
    A1,
    CodeID,
    Package,
}
