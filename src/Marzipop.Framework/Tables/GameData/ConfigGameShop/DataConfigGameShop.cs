namespace Marzipop.Framework;

/// <summary>The ConfigGameShop table: what the shop sells: packages, gold packs and the piggy bank.</summary>
public sealed class DataConfigGameShop : GameTable<DataConfigGameShop, ConfigGameShopKey, ConfigGameShopType>;
