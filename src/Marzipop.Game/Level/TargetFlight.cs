/*
 * Holds a fixed table of timings, scales and speeds, one row per target type, for animating a
 * collected piece on its way to the icon. It runs no animation itself: a caller gets its row
 * through the lookup by type and plays the values. Rows with the same motion share the arrays
 * declared ahead of the table.
 */
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level;

/// <summary>
/// How a collected piece of one target type flies to the icon: its sound, the pop and wobble where it leaves the
/// board, its speed (world units a second, with a slower start for low rows), the wait before it flies, and its landing.
/// </summary>
sealed record TargetFlight(
    int Type,
    AudioKey? Sound,
    Vector2 StartScale,
    (Vector2 Scale, float Time)[] Pops,
    (float Angle, float Time)[] Wobble,
    float Speed,
    bool RowTerm,
    float Delay,
    Ease FlightEase,
    Vector2 FlightScale,
    (Vector2 Scale, float Time)[] Landing,
    string Collect)
{
    /// <summary>
    /// Static fields initialise in textual order, so these three arrays must stay above the table,
    /// or its rows would capture null.
    /// </summary>
    static readonly (Vector2, float)[] BearPops = [(new(3, 3), 0.2f), (new(1, 1), 0.2f), (new(1.2f, 1.2f), 0.1f)];
    static readonly (float, float)[] BearWobble = [(15, 0.2f), (-15, 0.2f), (0, 0.1f)];
    static readonly (Vector2, float)[] BearLanding = [(new(1, 1), 0.2f)];

    /// <summary>
    /// In each row the pop times and the wobble times both add up to Delay, so retime all three
    /// together: type 2 has 0.1 + 0.2 + 0.15 + 0.15 = 0.6.
    /// </summary>
    public static readonly TargetFlight[] All =
    [
        new(2, AudioKey.obj_animal_out, new(1, 0.1f),
            [(new(2, 3), 0.1f), (new(0.8f, 0.8f), 0.2f), (new(1.5f, 1.5f), 0.15f), (new(0.7f, 0.7f), 0.15f)],
            [(15, 0.1f), (-15, 0.2f), (10, 0.15f), (-10, 0.15f)],
            10, true, 0.6f, Ease.InOutQuad, new(1, 1), [(new(1.5f, 1.5f), 0.2f), (Vector2.Zero, 0.15f)], "collect_glow"),
        new(3, AudioKey.obj_cherry_out, Vector2.Zero,
            [(new(2.5f, 3), 0.2f), (new(1, 1), 0.3f), (new(1.5f, 1.5f), 0.2f)],
            [(15, 0.2f), (-15, 0.3f), (0, 0.2f)],
            9, true, 0.7f, Ease.OutQuad, new(2, 2), [(new(1, 1), 0.1f)], "collect_jelly"),
        new(4, null, Vector2.Zero,
            [(new(3, 3), 0.3f), (new(1.1f, 1.1f), 0.3f), (new(1.3f, 1.3f), 0.2f)],
            [(30, 0.3f), (-15, 0.3f), (0, 0.2f)],
            12, false, 0.8f, Ease.OutQuad, new(1.8f, 1.8f), [(new(2.3f, 2.3f), 0.05f), (new(1, 1), 0.1f)], "collect_jam"),
        new(5, AudioKey.obj_animal_out, Vector2.Zero, BearPops, BearWobble, 10, true, 0.5f, Ease.OutQuad, new(2, 2), BearLanding, "collect_bear"),
        new(6, AudioKey.obj_cherry_out, Vector2.Zero, BearPops, BearWobble, 8, false, 0.5f, Ease.OutQuad, new(2, 2), BearLanding, "collect_bear"),
        new(7, AudioKey.obj_fish_out, Vector2.Zero, BearPops, BearWobble, 8, true, 0.5f, Ease.OutQuad, new(2, 2), BearLanding, "collect_bear"),
        new(8, AudioKey.obj_bread_out, Vector2.Zero,
            [(Vector2.Zero, 0.4f), (new(2, 2), 0.2f), (new(1, 1), 0.2f), (new(1.2f, 1.2f), 0.1f)],
            [(15, 0.4f), (15, 0.2f), (-15, 0.2f), (0, 0.1f)],
            8, true, 0.9f, Ease.OutQuad, new(1.5f, 1.5f), BearLanding, "collect_bear"),
    ];

    /// <summary>
    /// Throws InvalidOperationException for a type without a row; the table covers 2 to 8.
    /// </summary>
    public static TargetFlight Of(int type) => All.First(f => f.Type == type);
}
