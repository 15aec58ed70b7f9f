using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>A little burst of light where something lands: a glow that swells and fades, and sparks flying out.</summary>
static class Sparkle
{
    const int Sparks = 10;
    const float Life = 0.5f;

    /// <summary>Bursts at a point of a parent; <paramref name="behind"/> puts it under the parent's other children.</summary>
    public static void Burst(Node parent, Vector2 at, float reach = 110, bool behind = false)
    {
        var burst = Ui.Box(parent, "Sparkle", Vector2.Zero, at);
        if (behind)
            burst.SetAsFirstSibling();
        var glow = Ui.Picture(burst, "Glow", "FXPre/Textures/Light/star_burst", new(reach * 1.6f, reach * 1.6f));
        glow.Node.LocalScale = new(0.3f, 0.3f, 1);
        glow.Node.ScaleTo(1.2f, Life).SetEase(Ease.OutCubic);
        glow.FadeTo(0, Life).SetEase(Ease.InQuad);
        var chance = Chance.Cosmetic;
        for (var i = 0; i < Sparks; i++)
        {
            var angle = (i + chance.Range(0f, 0.6f)) * MathF.Tau / Sparks;
            var distance = reach * chance.Range(0.6f, 1f);
            var spark = Ui.Picture(burst, "Spark", "FXPre/Textures/Light/spark", new(34, 34));
            spark.Node.AnchorMoveTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance, Life).SetEase(Ease.OutCubic);
            spark.Node.ScaleTo(0.3f, Life).SetEase(Ease.InQuad);
            spark.FadeTo(0, Life).SetEase(Ease.InQuad);
        }
        TweenShortcuts.DelayedCall(Life + 0.05f, burst.Destroy, burst);
    }
}
