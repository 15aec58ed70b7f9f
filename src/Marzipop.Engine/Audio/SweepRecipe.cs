namespace Marzipop.Engine;

/// <summary>A glide of the pitch by <see cref="By"/> semitones over <see cref="Time"/> seconds from the layer's start.</summary>
public sealed record SweepRecipe
{
    public float By { get; init; }
    public float Time { get; init; } = 0.1f;
}
