namespace Marzipop.Cloud;

/// <summary>Placeholders that the service replaces with its own values when it stores a write.</summary>
public static class ServerValue
{
    /// <summary>Stored as the service's time at the write, in milliseconds since 1970-01-01 UTC.</summary>
    public const string TimestampJson = "{\".sv\":\"timestamp\"}";
}
