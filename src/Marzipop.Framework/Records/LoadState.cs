namespace Marzipop.Framework;

/// <summary>How far an asynchronous load has come; one is shared by every load of the loader.</summary>
public sealed class LoadState
{
    public bool isDone;
    public float progress;
}

/// <summary>Told about a load on each of its frames, with the object once it is there.</summary>
public delegate void LoadCallBack(LoadState state, object? resource);
