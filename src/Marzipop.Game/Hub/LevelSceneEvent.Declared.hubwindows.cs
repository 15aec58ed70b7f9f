namespace Marzipop.Game.Hub;

/// <summary>
/// Declared so that the hub's windows build: the hub's return sequence, whose chest icons a consumed chest redraws.
/// The hub's own component replaces this one; until then no hub is running and <see cref="Instance"/> is null.
/// </summary>
public sealed class LevelSceneEvent : Component
{
    sealed class Holder
    {
        public LevelSceneEvent? Value { get; set; }
    }

    public static LevelSceneEvent? Instance => Runtime.Current.Service<Holder>().Value;

    public void InitStarBox() { }

    public void InitMagicBox() { }
}
