namespace Marzipop.Framework;

/// <summary>
/// A scene component of which one is in use: <see cref="Instance"/> finds it in the loaded scenes, and a second
/// one that wakes removes itself. With <see cref="isDontDestroy"/> its object is kept across scenes.
/// </summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    sealed class Holder
    {
        public T? Value;
    }

    protected bool isDontDestroy;

    public static T? Instance
    {
        get
        {
            var runtime = Runtime.Current;
            var holder = runtime.Service<Holder>();
            if (holder.Value is { Alive: true } cached)
                return cached;
            holder.Value = null;
            foreach (var root in runtime.Scenes.RootNodes)
                if (root.GetInChildren<T>() is { } found)
                {
                    holder.Value = found;
                    return found;
                }
            runtime.Log.Error(typeof(T).Name + "is nothing");
            return null;
        }
    }

    protected override void Awake()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value is { Alive: true } other && other != this)
        {
            Node.RemoveComponent(this);
            return;
        }
        holder.Value = (T)this;
        OnWake();
        if (isDontDestroy)
            Node.KeepAcrossScenes();
    }

    /// <summary>The wake step of the derived component, run before it is kept across scenes.</summary>
    protected virtual void OnWake() { }
}
