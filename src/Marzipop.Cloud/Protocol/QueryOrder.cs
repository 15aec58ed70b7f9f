namespace Marzipop.Cloud.Protocol;

public enum QueryOrder
{
    /// <summary>Children by key; a plain read of a node.</summary>
    Key,

    /// <summary>Children by the value of one of their children, ties by key.</summary>
    Child,
}
