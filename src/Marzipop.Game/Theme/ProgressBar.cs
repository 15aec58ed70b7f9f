/*
 * Keeps a horizontal fill and its stars in step. Create builds the pictures and records each star
 * with its threshold; setting Value then moves the fill and picks every star's sprite again.
 */
namespace Marzipop.Game.Theme;

/// <summary>A recessed track with a fill that shows a fraction, optionally with stars along it that light up.</summary>
public sealed class ProgressBar
{
    readonly Image fill;
    readonly List<(float At, Image Star)> stars = [];

    ProgressBar(Node root, Image fill) => (Root, this.fill) = (root, fill);

    public Node Root { get; }

    /// <summary>How full, 0 to 1.</summary>
    public float Value
    {
        get => fill.FillAmount;
        set
        {
            // Stars are compared with the clamped fraction, so 1.4 counts as 1 and lights a star
            // at 1.
            fill.FillAmount = Math.Clamp(value, 0, 1);
            foreach (var (at, star) in stars)
                star.Path = fill.FillAmount >= at ? "Theme/Bar/star_on" : "Theme/Bar/star_off";
        }
    }

    public static ProgressBar Create(Node parent, string name, float width, string fillColour = "pink", Vector2? at = null, params float[] starsAt)
    {
        var track = Ui.Picture(parent, name, "Theme/Bar/track", new(width, 40), at).Node;
        var fill = Ui.Picture(track, "Fill", "Theme/Bar/fill_" + fillColour, new(width - 8, 32));
        fill.Kind = ImageKind.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var bar = new ProgressBar(track, fill);
        // Stars are placed along the fill's width, measured from its centre: with width 408, a
        // star at 0.75 stands at 0.25 * 400 = 100.
        foreach (var star in starsAt)
            bar.stars.Add((star, Ui.Picture(track, "Star", "Theme/Bar/star_off", new(56, 56), new((star - 0.5f) * (width - 8), 4))));
        return bar;
    }
}
