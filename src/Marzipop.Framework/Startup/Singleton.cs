namespace Marzipop.Framework;

/// <summary>
/// One instance of a plain class per game, made on first use, with <see cref="Init"/> run once as it is made.
/// Making a second while one is stored throws.
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    sealed class Holder
    {
        public T? Value;
    }

    protected Singleton()
    {
        var holder = Runtime.Current.Service<Holder>();
        if (holder.Value is not null)
            throw new SingletonException("This " + typeof(T).FullName + " Singleton Instance is not null !!!");
    }

    public static T Instance
    {
        get
        {
            var holder = Runtime.Current.Service<Holder>();
            if (holder.Value is { } existing)
                return existing;
            var made = new T();
            made.Init();
            holder.Value = made;
            return made;
        }
    }

    /// <summary>Whether the instance has been made in this game.</summary>
    public static bool Exists => Runtime.Current.Service<Holder>().Value is not null;

    protected virtual void Init() { }
}
