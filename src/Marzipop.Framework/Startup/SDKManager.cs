namespace Marzipop.Framework;

/// <summary>
/// The start-up of the outside services: each joins with the name of its persistent object and what to put on it,
/// and <see cref="Init"/> makes those objects once, in the order they joined.
/// </summary>
public static class SDKManager
{
    sealed class State
    {
        public readonly List<(string Name, Action<Node> Make)> Joined = [];
        public bool Made;
    }

    /// <summary>The master switch of every outside service; this game never turns it on.</summary>
    public static bool IsCloseAllSDK => false;

    public static void Join(string name, Action<Node> make) => Runtime.Current.Service<State>().Joined.Add((name, make));

    public static void Init()
    {
        var state = Runtime.Current.Service<State>();
        if (state.Made)
            return;
        state.Made = true;
        foreach (var (name, make) in state.Joined)
        {
            var node = new Node(name);
            node.KeepAcrossScenes();
            make(node);
        }
    }
}
