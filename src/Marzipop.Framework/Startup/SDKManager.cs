namespace Marzipop.Framework;

/// <summary>
/// The start-up of the outside services: each joins with what makes its persistent objects, and <see cref="Init"/>
/// makes them once, in the order they joined.
/// </summary>
public static class SDKManager
{
    sealed class State
    {
        public readonly List<Action> Joined = [];
        public bool Made;
    }

    /// <summary>The master switch of every outside service; this game never turns it on.</summary>
    public static bool IsCloseAllSDK => false;

    /// <summary>A service on a persistent object of its own name.</summary>
    public static void Join(string name, Action<Node> make) => Join(() =>
    {
        var node = new Node(name);
        node.KeepAcrossScenes();
        make(node);
    });

    /// <summary>A service that makes its own objects.</summary>
    public static void Join(Action make) => Runtime.Current.Service<State>().Joined.Add(make);

    public static void Init()
    {
        var state = Runtime.Current.Service<State>();
        if (state.Made)
            return;
        state.Made = true;
        foreach (var make in state.Joined)
            make();
    }
}
