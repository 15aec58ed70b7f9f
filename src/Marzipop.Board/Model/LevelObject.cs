namespace Marzipop.Board;

/// <summary>A piece key with a weight or a count, as a level file gives them.</summary>
public readonly record struct LevelObject(string key, int value);
