namespace Marzipop.Cloud.Protocol;

/// <summary>One child in a query's answer: its key and its value as JSON text.</summary>
public sealed record ChildEntry(string Key, string Json);
