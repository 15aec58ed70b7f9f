/*
 * Compares a cached layer with the same pictures drawn directly, and counts how often the layer
 * has to redraw. Floor builds the scene, AssertSameAsUncached draws it both ways, and Draw reads a
 * frame back as bytes. Redraws then tells whether the kept picture was reused. The last test uses
 * Counted renderers to check that a masked page off the screen is skipped for both drawing and
 * touch.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests;

public class CachedLayerTests
{
    const int Width = 72, Height = 128;

    /// <summary>A checkered floor of half-transparent tiles, some tinted and mirrored, under a cached layer.</summary>
    static (CachedLayer Layer, List<SpriteRenderer> Tiles) Floor()
    {
        var root = new Node("floor");
        var layer = root.Add<CachedLayer>();
        // Only the light tiles are see-through by themselves. Rows lie 0.73 apart and tiles are
        // 0.76 high, so neighbours overlap by 0.03 and the order of blending shows in the pixels.
        var light = Sprite.Solid("light", new(76, 76), new SKColor(0xF0, 0xD8, 0xE8, 0xC0));
        var dark = Sprite.Solid("dark", new(76, 76), new SKColor(0x90, 0x60, 0x80, 0xFF));
        var tiles = new List<SpriteRenderer>();
        for (var row = 0; row < 5; row++)
            for (var col = 0; col < 5; col++)
            {
                var node = new Node($"tile{row}{col}", root) { LocalPosition = new(-1.5f + col * 0.77f, -1.5f + row * 0.73f, 0) };
                var tile = node.Add<SpriteRenderer>();
                tile.Sprite = (row + col) % 2 == 0 ? light : dark;
                tile.Size = new(0.76f, 0.76f);
                tile.FlipX = col == 2;
                if (row == 3)
                    tile.Color = new SKColor(0xFF, 0xC0, 0x80, 0xA0);
                // Tiles are stored row by row, so an index is row * 5 + col: tiles[7] is row 1,
                // column 2, a mirrored one.
                tiles.Add(tile);
            }
        return (layer, tiles);
    }

    static byte[] Draw(Runtime runtime)
    {
        // The colour type is fixed because Pixel and the byte comparison rely on four bytes a
        // pixel in the order red, green, blue, alpha.
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        runtime.Draw(surface.Canvas, Width, Height);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>The same frame drawn with the layer and with the renderers one by one.</summary>
    static void AssertSameAsUncached(Game game, CachedLayer layer)
    {
        // The layer is switched off for the direct drawing and must be on again afterwards, as
        // callers go on to read Redraws and draw once more.
        layer.Enabled = false;
        var direct = Draw(game.Runtime);
        layer.Enabled = true;
        var cached = Draw(game.Runtime);
        Assert.Equal(direct.Length, cached.Length);
        // Composing overlapping see-through pictures in an image of their own rounds a channel by a few steps in 255, never more.
        var worst = 0;
        for (var i = 0; i < direct.Length; i++)
            worst = Math.Max(worst, Math.Abs(direct[i] - cached[i]));
        Assert.True(worst <= 3, $"a channel differs by {worst}");
    }

    [Fact]
    public void A_layer_draws_what_its_pictures_draw_and_again_only_when_one_changes()
    {
        using var game = new Game();
        var (layer, tiles) = Floor();
        AssertSameAsUncached(game, layer);
        Assert.Equal(1, layer.Redraws);

        game.Frames(10);
        Draw(game.Runtime);
        // Ten frames and another draw with nothing changed must not renew the picture.
        Assert.Equal(1, layer.Redraws);

        tiles[7].Node.LocalPosition += new Vector3(0.05f, 0, 0);
        AssertSameAsUncached(game, layer);
        tiles[12].Color = SKColors.Red.WithAlpha(0x80);
        AssertSameAsUncached(game, layer);
        tiles[3].Node.SetActive(false);
        AssertSameAsUncached(game, layer);
        // One drawing at the start and one for each of the three changes, a move, a colour and a
        // hidden tile, make 4.
        Assert.Equal(4, layer.Redraws);

        // A shake of the whole layer by whole pixels reuses the picture, a part of a pixel draws it afresh.
        layer.Node.LocalPosition += new Vector3(0.2f, -0.3f, 0);
        AssertSameAsUncached(game, layer);
        Assert.Equal(4, layer.Redraws);
        layer.Node.LocalPosition += new Vector3(0.04f, 0, 0);
        AssertSameAsUncached(game, layer);
        Assert.Equal(5, layer.Redraws);
    }

    [Fact]
    public void A_layer_with_something_it_cannot_keep_is_drawn_as_it_stands()
    {
        using var game = new Game();
        var (layer, tiles) = Floor();
        // Plus adds to whatever lies below, including what is beneath the layer, so the tile
        // cannot be blended beforehand in a picture of its own.
        tiles[4].Blend = SKBlendMode.Plus;
        AssertSameAsUncached(game, layer);
        // Put back to normal so that the particles are the one thing left that keeps the layer
        // from caching.
        tiles[4].Blend = SKBlendMode.SrcOver;
        new Node("sparks", tiles[6].Node).Add(new ParticleEmitter { Settings = new ParticleSettings { Burst = 5, Looping = true } });
        game.Frames(3);
        AssertSameAsUncached(game, layer);
        // Neither case may store a picture, not even one that is thrown away.
        Assert.Equal(0, layer.Redraws);
    }

    /// <summary>Counts its draws and fills its rectangle.</summary>
    sealed class Counted : Renderer
    {
        public int Draws;

        public override bool OrderedByCanvas => true;

        public override void Render(SKCanvas canvas, in RenderContext context)
        {
            Draws++;
            // Node coordinates grow upwards and the canvas's downwards, so the rectangle's top is
            // -max.Y. Contains works in node coordinates and needs no flip.
            var (min, max) = Node.Rect!.Local;
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRect(new SKRect(min.X, -max.Y, max.X, -min.Y), paint);
        }

        public override bool Contains(Vector2 local)
        {
            var (min, max) = Node.Rect!.Local;
            return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
        }
    }

    [Fact]
    public void A_page_masked_off_the_screen_is_neither_drawn_nor_touched_but_what_is_drawn_past_clips_still_is()
    {
        using var game = new Game();
        var canvas = new Node("canvas");
        canvas.Add<Canvas>();
        var page = new Node("page", canvas);
        page.MakeRect(720, 1280);
        page.Add<RectMask>();
        var picture = new Node("picture", page);
        picture.MakeRect(400, 400);
        var inside = picture.Add(new Counted { Color = SKColors.Blue, RaycastTarget = true });
        // Drawn past the page's clip, a page's width back, so on the screen while the page is off it.
        var lifted = new Node("lifted", page);
        lifted.MakeRect(100, 100);
        var above = lifted.Add(new Counted { Color = SKColors.Red, Unclipped = true });
        var centre = new Vector2(360, 640);

        // The picture reaches 200 to either side of the centre, so a point 150 away hits it while
        // clearing the 100 wide lifted node.
        Assert.Same(picture, game.Runtime.Input.Events.NodeAt(centre + new Vector2(150, 0)));
        page.Rect!.AnchoredPosition = new(500, 0);
        // With the page 500 to the right, the picture covers 660 to 1060 of a 720 wide screen.
        // Pixel column 69 of 72 lies near 690, within the strip still showing.
        Assert.Equal(SKColors.Blue, Pixel(Draw(game.Runtime), Width - 3, Height / 2));
        Assert.Equal(1, inside.Draws);

        // The page now begins exactly at the screen's right edge. Moving the lifted node back by
        // the same 720 puts it at the centre again.
        page.Rect!.AnchoredPosition = new(720, 0);
        lifted.Rect!.AnchoredPosition = new(-720, 0);
        Assert.Equal(SKColors.Red, Pixel(Draw(game.Runtime), Width / 2, Height / 2));
        // The picture's count stays at 1, so it was skipped rather than drawn and clipped away.
        // The lifted one has been drawn in both frames.
        Assert.Equal(1, inside.Draws);
        Assert.Equal(2, above.Draws);
        // This point is the picture's own centre, yet the mask leaves nothing there to touch.
        Assert.Null(game.Runtime.Input.Events.NodeAt(centre + new Vector2(720, 0)));
    }

    static SKColor Pixel(byte[] pixels, int x, int y)
    {
        // Rows are taken as tightly packed: pixel (36, 64) starts at (64 * 72 + 36) * 4 = 18576.
        var at = (y * Width + x) * 4;
        return new SKColor(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
