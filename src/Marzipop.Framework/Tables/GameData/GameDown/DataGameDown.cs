namespace Marzipop.Framework;

/// <summary>The GameDown table: the pieces that lie under a cell's piece: ice and the spreading layer.</summary>
public sealed class DataGameDown : GameTable<DataGameDown, GameDownKey, GameDownType>;
