/*
 * Builds one shared rig of eight star bones on first use, with a 1.2-second animation for each
 * combo word, named by that word.
 */
namespace Marzipop.Game.Level.Presentation;

/// <summary>The stars that burst out round a combo word: more of them, and further, the bigger the word.</summary>
public static class ComboRig
{
    const string Star = "GameScene/Role/confetti_star";

    /// <summary>
    /// Build reads Words, which is initialised after this field; Lazy puts the call off until the
    /// value is first asked for, when the table is filled.
    /// </summary>
    public static readonly Lazy<RigDefinition> Sparkles = new(Build);

    static readonly (string Name, int Stars, float Reach)[] Words =
    [
        ("good", 4, 170), ("great", 6, 210), ("perfect", 8, 250), ("unbelievable", 8, 300),
    ];

    /// <summary>
    /// Must be at least the largest star count in Words, since bones exist only up to this number.
    /// </summary>
    const int Most = 8;

    static RigDefinition Build()
    {
        var rig = new RigBuilder("combo_stars");
        for (var i = 0; i < Most; i++)
            rig.Bone("star" + i).Slot("star" + i, "star" + i, Star);
        foreach (var (name, stars, reach) in Words)
            rig.Animation(name, 1.2f, m =>
            {
                for (var i = 0; i < Most; i++)
                {
                    if (i >= stars)
                    {
                        // Stars beyond the word's count are held at zero opacity, so they stay
                        // hidden.
                        m.Fade("star" + i, (0, 0));
                        continue;
                    }
                    // Spaces the stars evenly on a flattened ellipse: for "good", 90 degrees
                    // apart, the first going to about (157, 36), then sinking 40.
                    var angle = MathF.PI * 2 * i / stars + 0.4f;
                    var (x, y) = (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach * 0.55f);
                    m.Keys("star" + i, RigChannel.X, new(0, 0), new(0.5f, x, Ease.OutCubic))
                        .Keys("star" + i, RigChannel.Y, new(0, 0), new(0.5f, y, Ease.OutCubic), new(1.2f, y - 40, Ease.InQuad))
                        .Scale("star" + i, (0, 0.2f, 0.2f), (0.3f, 1.3f, 1.3f), (1.2f, 0.6f, 0.6f))
                        .Rotate("star" + i, (0, 0), (1.2f, name == "unbelievable" ? 540 : 270))
                        .Fade("star" + i, (0, 1), (0.8f, 1), (1.2f, 0));
                }
            });
        return rig.Build();
    }
}
