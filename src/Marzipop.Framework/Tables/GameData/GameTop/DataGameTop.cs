namespace Marzipop.Framework;

/// <summary>The GameTop table: the covers that lie over a cell's piece: jelly, wooden boxes and the net.</summary>
public sealed class DataGameTop : GameTable<DataGameTop, GameTopKey, GameTopType>;
