namespace Marzipop.Framework;

/// <summary>The NCZhongZi table: the farm's seeds.</summary>
public sealed class DataNCZhongZi : GameTable<DataNCZhongZi, NCZhongZiKey, NCZhongZiType>;
