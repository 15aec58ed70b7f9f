namespace Marzipop.Framework;

/// <summary>
/// A component of which one is in use, on a persistent object of a fixed name that the first use makes. Nothing in
/// the game derives from it; the other two singleton bases serve every manager.
/// </summary>
public abstract class DDOLSingleton<T> : Component where T : DDOLSingleton<T>, new()
{
    public const string ObjectName = "[DDOLSingleton]";

    sealed class Holder
    {
        public T? Value;
        public bool ClearsAtQuit;
    }

    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current;
            var holder = runtime.Service<Holder>();
            if (holder.Value is { Alive: true } stored)
                return stored;
            var node = runtime.Scenes.Find(ObjectName);
            if (node is null)
            {
                node = new Node(ObjectName);
                node.KeepAcrossScenes();
            }
            holder.Value = node.Add<T>();
            if (!holder.ClearsAtQuit)
            {
                // Forgotten when the game quits, so that nothing reaches a component of a game that has ended.
                holder.ClearsAtQuit = true;
                runtime.OnQuit(() => holder.Value = null);
            }
            return holder.Value;
        }
    }
}
