namespace Marzipop.Framework;

/// <summary>The GameFloor table: the kinds of board cell: plain, holes and blocking cells.</summary>
public sealed class DataGameFloor : GameTable<DataGameFloor, GameFloorKey, GameFloorType>;
