namespace Marzipop.Tools.Levels;

/// <summary>Where an obstacle goes: over the candy, as the piece itself, or under it.</summary>
public enum Layer { Cover, Piece, Under }

/// <summary>
/// A kind of obstacle: its keys from the weakest to the strongest, the layer it lies in, and the targets it does not
/// go with (a piece that never leaves cannot be creamed under, say).
/// </summary>
public sealed record Kind(string Name, string[] Stages, Layer Layer, int[] NotWith, int Fewest, int Most)
{
    public static readonly Kind[] All =
    [
        new("box", ["B1", "B2", "B3", "B4", "B5"], Layer.Cover, [], 4, 22),
        new("jelly", ["A1", "A2", "A3", "A4"], Layer.Cover, [], 4, 20),
        new("net", ["B"], Layer.Cover, [], 4, 14),
        new("ice", ["ICE1", "ICE2", "ICE3", "ICE4"], Layer.Under, [1], 6, 24),
        new("cookie", ["Y1", "Y2"], Layer.Piece, [], 4, 14),
        new("bear", ["S4", "S3", "S2", "S1"], Layer.Piece, [], 2, 8),
        new("cake", ["Z1", "Z2", "Z3", "Z4"], Layer.Piece, [], 2, 8),
        new("honey jar", ["MFG1", "MFG2"], Layer.Piece, [], 2, 6),
        new("pot", ["SJ5", "SJ4", "SJ3", "SJ2", "SJ1"], Layer.Piece, [], 3, 9),
        new("blue pot", ["SJ10", "SJ9", "SJ8", "SJ7", "SJ6"], Layer.Piece, [], 3, 9),
        new("magic ball", ["MQ"], Layer.Piece, [1, 4], 1, 2),
        new("empty crate", ["YU4", "YU5", "YU6"], Layer.Piece, [], 2, 8),
    ];

    /// <summary>The stages a level may use: those brought in before it.</summary>
    public string[] Known(int level) => Name == "jelly" && !Plan.Known(Plan.JellyOnCandies, level)
        ? []
        : [.. Stages.Where(s => Plan.Known(s, level))];
}
