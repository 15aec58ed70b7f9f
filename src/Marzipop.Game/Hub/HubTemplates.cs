/*
 * Registers the builders of the hub's flying pieces and bursts, each under the path it is loaded
 * by. A builder fills the node it is handed: Piece gives it a still picture and leaves the
 * movement to the code that loads it, while Burst also starts its own tweens. HubScenes.Register
 * calls Register while setting up the scenes. The builders do not destroy the node, even when a
 * burst has faded.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Hub;

/// <summary>The hub's flying pieces and bursts, registered under the paths the flights load them by. All are in screen units.</summary>
public static class HubTemplates
{
    const string Light = "FXPre/Textures/Light/";
    static readonly SKColor Gold = new(0xff, 0xd2, 0x4a), Pink = new(0xff, 0x6f, 0x9c), Mint = new(0x8c, 0xe8, 0x9a), Sky = new(0x8f, 0xd0, 0xff);

    public static void Register(Templates templates)
    {
        Piece(templates, LevelSceneFX.CoinPath, "Theme/Icon/coin", 70);
        Piece(templates, LevelSceneFX.StarPath, LevelSceneFX.StarSharp, 96);
        Piece(templates, LevelSceneFX.HeartPath, "Theme/Icon/life", 84);
        Piece(templates, LevelSceneFX.KeyPath, "Theme/Icon/key", 84);
        Piece(templates, LevelSceneFX.BanknotePath, HubArt.Banknote, 90);
        // These two get no sprite here, unlike the pieces above, so the picture has to be set
        // after loading.
        foreach (var path in (string[])[LevelSceneFX.GivePropsPath, LevelSceneFX.GivePropsUI2Path])
            templates.Register(path, node =>
            {
                node.MakeRect(96, 96);
                // Its own sorting order lifts the prop above canvases of a lower order, wherever
                // its parent sits.
                node.Add(new Engine.Canvas { OverrideSorting = true, SortingOrder = 100 });
                node.Add<Image>().RaycastTarget = false;
            });
        // The last number is the burst's reach, the farthest a spark flies from the centre.
        Burst(templates, LevelSceneFX.CoinBurstPath, Gold, 120);
        Burst(templates, LevelSceneFX.HeartBurstPath, Pink, 120);
        Burst(templates, LevelSceneFX.ChestBurstPath, Gold, 180);
        Burst(templates, LevelSceneFX.WindowBurstPath, Sky, 150);
        Burst(templates, LevelSceneFX.PropLightPath, SKColors.White, 170);
        Burst(templates, LevelSceneEvent.JarBloomPath, Mint, 160);
        Burst(templates, LevelSceneEvent.PlayBurstPath, Gold, 240);
        Burst(templates, LevelSceneEvent.CrownBurstPath, Gold, 150);
        Burst(templates, LevelSceneEvent.PropBurstPath, Sky, 220);
    }

    /// <summary>
    /// Makes a square picture of the given size that lets taps through to what lies beneath it.
    /// </summary>
    static void Piece(Templates templates, string path, string sprite, float size) =>
        templates.Register(path, node =>
        {
            node.MakeRect(size, size);
            var image = node.Add<Image>();
            image.Path = sprite;
            image.RaycastTarget = false;
        });

    /// <summary>A glow that swells and fades in the burst's colour, with sparks flying out.</summary>
    static void Burst(Templates templates, string path, SKColor colour, float reach) =>
        templates.Register(path, node =>
        {
            node.MakeRect(10, 10);
            // The glow is sized from the reach: 120 gives 180 units, shown growing from 54 (0.3)
            // to 198 (1.1).
            var glow = Ui.Picture(node, "Glow", Light + "star_burst", new(reach * 1.5f, reach * 1.5f));
            glow.Color = colour;
            glow.RaycastTarget = false;
            glow.Node.SetScale(0.3f);
            glow.Node.ScaleTo(1.1f, 0.45f).SetEase(Ease.OutCubic);
            // Fading ends at 0.5 seconds, just after the swelling at 0.45, so the glow never rests
            // at full size.
            glow.FadeTo(0, 0.5f).SetEase(Ease.InQuad);
            var chance = Chance.Cosmetic;
            for (var i = 0; i < 10; i++)
            {
                // Each spark keeps to its own tenth of the circle, 36 degrees, and strays up to
                // 0.6 of it: the first lies within 0 to 21.6 degrees, the second within 36 to
                // 57.6. The ring looks uneven but no two sparks share a direction.
                var angle = (i + chance.Range(0f, 0.6f)) * MathF.Tau / 10;
                var spark = Ui.Picture(node, "Spark", Light + "spark", new(30, 30));
                spark.Color = colour;
                spark.RaycastTarget = false;
                // Distances vary between 60 and 100 percent of the reach, so 72 to 120 units for a
                // reach of 120.
                spark.Node.AnchorMoveTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * chance.Range(0.6f, 1f), 0.5f).SetEase(Ease.OutCubic);
                spark.FadeTo(0, 0.5f).SetEase(Ease.InQuad);
            }
        });
}
