namespace Marzipop.Player;

/// <summary>One stored life of the life box: an index unique in the box and the name of where it came from.</summary>
public sealed record BoxLife(int index, string name);
