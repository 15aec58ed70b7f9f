namespace Marzipop.Engine;

/// <summary>A filter whose cutoff moves from <see cref="Cutoff"/> to <see cref="To"/> (if given) over <see cref="Time"/> seconds.</summary>
public sealed record FilterRecipe
{
    public FilterType Type { get; init; }
    public float Cutoff { get; init; } = 2000;
    public float? To { get; init; }
    public float? Time { get; init; }
    public float Q { get; init; } = 0.707f;
}
