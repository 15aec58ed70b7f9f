namespace Marzipop.Cloud.Protocol;

public enum ChildEventKind
{
    Added,
    Changed,

    /// <summary>The child left the query's window (removed, or pushed out by newer ones); the client only forgets it.</summary>
    Left,
}
