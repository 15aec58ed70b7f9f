namespace Marzipop.Game.Social;

/// <summary>The address of an online service started inside the game's own process, known once it listens.</summary>
public sealed class EmbeddedService
{
    public Task<Uri>? Address { get; init; }
}
