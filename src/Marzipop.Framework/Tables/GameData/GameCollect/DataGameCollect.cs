namespace Marzipop.Framework;

/// <summary>The GameCollect table: the collectible pictures that lie under ice.</summary>
public sealed class DataGameCollect : GameTable<DataGameCollect, GameCollectKey, GameCollectType>;
