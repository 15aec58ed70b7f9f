namespace Marzipop.Framework;

/// <summary>The Giftcode table: the packages that gift codes redeem.</summary>
public sealed class DataGiftcode : GameTable<DataGiftcode, GiftcodeKey, GiftcodeType>;
