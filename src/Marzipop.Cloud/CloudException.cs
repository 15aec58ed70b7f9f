namespace Marzipop.Cloud;

/// <summary>A read or write that failed: the service refused it, or the connection is down.</summary>
public sealed class CloudException(string message, Exception? inner = null) : Exception(message, inner);
