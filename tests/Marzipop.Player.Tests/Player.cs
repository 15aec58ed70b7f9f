/*
 * Boots a Game and wakes its entry object before subscribing, so events raised while waking are
 * not counted. Disposing the player disposes the game.
 */
namespace Marzipop.Player.Tests;

/// <summary>A game whose entry object has woken, with the player's events counted.</summary>
sealed class Player : IDisposable
{
    public Player(DateTimeOffset? now = null, string? folder = null)
    {
        Game = new Game(now, folder);
        Game.Entry();
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, _ => GoldChanges++);
        GlobalEvent.AddEvent(GameEventEnum.LifeChange, _ => LifeChanges++);
        Data.CloudValueChanged += value => Uploads.Add(value);
    }

    public Game Game { get; }

    public UserData Data => UserData.Instance;

    public int GoldChanges { get; private set; }

    public int LifeChanges { get; private set; }

    /// <summary>
    /// Kept in the order raised, so tests can compare the whole sequence of uploads.
    /// </summary>
    public List<CloudValue> Uploads { get; } = [];

    public void Dispose() => Game.Dispose();
}
