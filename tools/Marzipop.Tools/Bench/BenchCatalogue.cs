using Marzipop.Game.Theme;
using Marzipop.Tools.Shots;

namespace Marzipop.Tools.Bench;

/// <summary>Everything that <c>./dev bench</c> times.</summary>
static class BenchCatalogue
{
    public static readonly Bench[] All =
    [
        new("showcase", "the theme's showcase scene, stepped and drawn", ThemeShowcase.Build),
        new("board-idle", "a nine by nine board in play, at rest, its hint coming round", BoardBench.Idle, WarmUp: 180),
        new("board-busy", "the same board with a move swapped each time it comes to rest", BoardBench.Busy, WarmUp: 180),
    ];

    /// <summary>Stages a bench's scene the way the shots do: a booted game on a fresh data folder.</summary>
    public static Runtime Stage(Bench bench, Vector2 screen) =>
        ShotCatalogue.Stage(new Shot(bench.Name, bench.Build, Frames: bench.WarmUp), screen);
}
