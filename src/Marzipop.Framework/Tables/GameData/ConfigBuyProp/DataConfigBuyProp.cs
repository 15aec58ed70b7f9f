namespace Marzipop.Framework;

/// <summary>The ConfigBuyProp table: the gold prices of one, three and nine of each booster.</summary>
public sealed class DataConfigBuyProp : GameTable<DataConfigBuyProp, ConfigBuyPropKey, ConfigBuyPropType>;
