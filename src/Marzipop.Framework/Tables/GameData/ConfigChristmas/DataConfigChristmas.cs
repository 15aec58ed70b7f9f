namespace Marzipop.Framework;

/// <summary>The ConfigChristmas table: the rewards of a holiday event that this game does not run.</summary>
public sealed class DataConfigChristmas : GameTable<DataConfigChristmas, ConfigChristmasKey, ConfigChristmasType>;
