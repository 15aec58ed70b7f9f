namespace Marzipop.Framework;

/// <summary>The ConfigWinAD table: the rewards that the win window offers for a video.</summary>
public sealed class DataConfigWinAD : GameTable<DataConfigWinAD, ConfigWinADKey, ConfigWinADType>;
