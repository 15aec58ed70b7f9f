namespace Marzipop.Cloud.Protocol;

/// <summary>A change of a listened query. <see cref="Json"/> is null for <see cref="ChildEventKind.Left"/>.</summary>
public sealed record ChildEvent(ChildEventKind Kind, string Key, string? Json);
