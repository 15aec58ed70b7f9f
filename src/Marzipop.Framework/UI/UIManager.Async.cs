namespace Marzipop.Framework;

public static partial class UIManager
{
    /// <summary>
    /// The set-up in the background, which the game does not use: the root found by name, else made from its
    /// template once the background load is done. The stack manager is left for <see cref="Init"/>, which the first
    /// use of it runs.
    /// </summary>
    public static void InitAsync()
    {
        if (Runtime.Current.Scenes.Find("UIManager") is { } root)
        {
            SetUIManager(root);
            return;
        }
        ResourceManager.LoadAsync(AsyncRootTemplate, (load, loaded) =>
        {
            if (load.isDone)
                SetUIManager(GameObjectManager.CreateGameObject(loaded as Template));
        });
    }

    /// <summary>Stores the root with its layer and animation managers and keeps it across scenes; the set-up is not marked done.</summary>
    public static void SetUIManager(Node root)
    {
        var state = Current;
        state.Root = root;
        state.Layers = root.Get<UILayerManager>();
        state.Anims = root.Get<UIAnimManager>();
        root.KeepAcrossScenes();
    }
}
