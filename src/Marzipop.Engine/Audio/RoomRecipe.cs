namespace Marzipop.Engine;

/// <summary>A small room: <see cref="Mix"/> of reverb, <see cref="Size"/> and <see cref="Damp"/> from 0 to 1.</summary>
public sealed record RoomRecipe
{
    public float Mix { get; init; } = 0.15f;
    public float Size { get; init; } = 0.4f;
    public float Damp { get; init; } = 0.5f;
}
