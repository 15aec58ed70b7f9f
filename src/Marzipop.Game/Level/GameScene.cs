namespace Marzipop.Game.Level;

/// <summary>
/// The controller of the level screen: the display around the board, the level's running state, and what the
/// board reports to. Its topics (targets, the win, moves, presentation) each have a file of their own.
/// </summary>
public partial class GameScene : Component
{
    sealed class Holder
    {
        public GameScene? Value;
    }

    /// <summary>The live controller of the level scene; absent outside it.</summary>
    public static GameScene? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } scene ? scene : null;

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        OnAwake();
    }

    /// <summary>Where the topics add to the wake-up.</summary>
    partial void OnAwake();
}
