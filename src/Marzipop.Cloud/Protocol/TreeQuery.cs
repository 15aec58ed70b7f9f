namespace Marzipop.Cloud.Protocol;

/// <summary>
/// A query on the children of a node. <see cref="StartAt"/> is the JSON text of the first value (or key) to keep;
/// <see cref="LimitLast"/> keeps only that many children from the end.
/// </summary>
public sealed record TreeQuery(string Path, QueryOrder Order = QueryOrder.Key, string? Child = null, string? StartAt = null, int? LimitLast = null);
