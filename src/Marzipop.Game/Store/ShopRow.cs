using System.Globalization;
using Marzipop.Framework;

namespace Marzipop.Game.Store;

/// <summary>One row of the shop table, read as the purchase flow and the shop rows read it.</summary>
public sealed record ShopRow(ConfigGameShopKey Key, IReadOnlyDictionary<ConfigGameShopType, string> Cells)
{
    public const string Package = "1", GoldPack = "2", PiggyBank = "3", SpecialOffer = "4", LimitedOffer = "5";

    /// <summary>The gift-bag rows have the types 6 to 11 for bags 1 to 6.</summary>
    public const int FirstGiftBagType = 6, LastGiftBagType = 11;

    public static ShopRow Of(ConfigGameShopKey key) => new(key, DataConfigGameShop.Instance.GetContentByKey(key));

    public static IEnumerable<ShopRow> All => Enum.GetValues<ConfigGameShopKey>().Select(Of);

    public string this[ConfigGameShopType column] => Cells[column];

    public string Type => this[ConfigGameShopType.Type];

    public int Gold => Int(ConfigGameShopType.Gold);

    public int LifeTime => Int(ConfigGameShopType.LifeTime);

    public bool NoAD => this[ConfigGameShopType.NoAD] == "1";

    /// <summary>The price text without its dollar sign, as the log lines take it.</summary>
    public string PriceText => this[ConfigGameShopType.Price].Replace("$", "", StringComparison.Ordinal);

    public float Price => float.Parse(PriceText, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The SKU of this row on a platform: Android and the desktop use the Android item, the iPhone its own.</summary>
    public string Sku(DevicePlatform platform) => platform == DevicePlatform.IPhone ? this[ConfigGameShopType.IosID] : this[ConfigGameShopType.GoogleID];

    public int Int(ConfigGameShopType column) => int.Parse(this[column], NumberStyles.Integer, CultureInfo.InvariantCulture);
}
