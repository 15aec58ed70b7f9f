/*
 * Registers the landing bursts for collected targets, and a looping trail, under the UiCollect
 * path prefix. Landing builds the four bursts, which differ in name and colour.
 */
using SkiaSharp;

namespace Marzipop.Board;

// The bursts where a flown target lands on its icon, made under the level screen's interface, which counts in
// screen units rather than the board's world units.
public static partial class EffectTemplates
{
    /// <summary>
    /// Multiplies widths, speeds, particle sizes and radii; times and rates stay as they are.
    /// </summary>
    const float Units = SpriteRenderer.WorldScale;

    static void Screen(Templates templates)
    {
        Landing(templates, "collect_glow", Fx.Rgb(0xfff1a8));
        Landing(templates, "collect_jelly", Fx.Rgb(0xff7aa8));
        Landing(templates, "collect_jam", Fx.Rgb(0xff4f6e));
        Landing(templates, "collect_bear", Fx.Rgb(0xffd27a));
        // A burst of 0 with a Rate and Looping gives a steady stream that does not end by itself.
        templates.Register(EffectPaths.UiCollect + "collect_jam_tuowei", node =>
            Fx.Burst(node, "trail", Sparks(0, 0.3f * Units, Fx.Rgb(0xff8aa0), 0.18f * Units, 0.4f) with { Rate = 40, Looping = true, Radius = 0.12f * Units, Drag = 0 }));
    }

    static void Landing(Templates templates, string name, SKColor colour) =>
        templates.Register(EffectPaths.UiCollect + name, node =>
        {
            // Keyed by hand because Flash ends its swell and fade together; here the fade runs 0.1
            // s longer.
            var flash = Fx.Picture(node, "flash", Fx.Textures + "Light/flare", 1.4f * Units);
            flash.Node.Get<SpriteRenderer>()!.Color = colour;
            flash.Scale = Fx.Keys(Ease.OutCubic, (0, 0.3f), (0.25f, 1.1f));
            flash.Alpha = Fx.Keys(Ease.InQuad, (0, 1), (0.35f, 0));
            Ring(node, "ring", Fx.Textures + "Ring/ring_white", 1.5f * Units, 0.4f, colour);
            Fx.Burst(node, "sparks", Sparks(12, 2.6f * Units, colour, 0.2f * Units, 0.55f));
        });
}
