namespace Marzipop.Framework;

/// <summary>Where a path helper looks: the shipped resources, the streamed ones, the data folder or the cache.</summary>
public enum ResLoadLocation
{
    Resource = 0,
    Streaming = 1,
    Persistent = 2,
    Catch = 3,
}
