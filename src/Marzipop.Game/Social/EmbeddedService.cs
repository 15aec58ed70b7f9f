namespace Marzipop.Game.Social;

/// <summary>The address of the service that the launcher starts inside the game, known once it listens.</summary>
public sealed class EmbeddedService
{
    public Task<Uri>? Address { get; init; }
}
