namespace Marzipop.Framework;

/// <summary>The GameObj table: the board's pieces: candies, obstacles and collectibles.</summary>
public sealed class DataGameObj : GameTable<DataGameObj, GameObjKey, GameObjType>;
