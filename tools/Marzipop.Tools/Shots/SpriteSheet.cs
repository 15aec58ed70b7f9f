/*
 * Writes one contact sheet for each folder of sprites. WriteAll enters a runtime of its own,
 * groups the sprite paths by folder and hands each group to Write, which must run inside that
 * runtime's scope. Write goes over the paths twice: once to place a box for each and learn the
 * sheet's height, then to draw into those boxes through ShotsVerb.Save. Both passes work out the
 * same scale, which has to stay equal for pictures to fit their boxes.
 */
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>Contact sheets: every picture of a folder of Art/ on a cream card, labelled, at its natural size.</summary>
static class SpriteSheet
{
    const int Width = 1440;
    const int Cell = 200;
    const int Label = 28;

    public static IEnumerable<string> WriteAll(string folder, Action<string> progress)
    {
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        // Subfolders get sheets of their own: "LevelScene/Home/flag" falls under
        // "LevelScene/Home", written as Sprites.LevelScene.Home.png. A path without a slash goes
        // to Sprites.Art.png.
        var groups = runtime.Assets.SpritePaths()
            .GroupBy(path => path.Contains('/') ? path[..path.LastIndexOf('/')] : "")
            .ToList();
        var files = new List<string>();
        foreach (var group in groups)
        {
            var file = Path.Combine(folder, "Sprites." + (group.Key.Length == 0 ? "Art" : group.Key.Replace('/', '.')) + ".png");
            Write(runtime, file, [.. group]);
            files.Add(file);
            progress(file);
        }
        return files;
    }

    static void Write(Runtime runtime, string file, string[] paths)
    {
        // Large pictures get a whole row, small ones share a row in cells.
        var layout = new List<(string Path, SKRect Box)>();
        float x = 0, y = 0, rowHeight = 0;
        foreach (var path in paths)
        {
            var sprite = runtime.Assets.TryGetSprite(path);
            // A sprite that cannot be had still gets a 200 by 200 space and its label, so the gap
            // shows on the sheet.
            var size = sprite?.Size ?? new Vector2(Cell, Cell);
            // Pictures only ever shrink. One 2800 wide is halved to 1400, and its box of 1420
            // still fits the 1440 row.
            var scale = MathF.Min(1, (Width - 40) / size.X);
            var w = MathF.Max(Cell, size.X * scale + 20);
            var h = size.Y * scale + Label + 20;
            // Seven boxes of 200 reach 1400; an eighth would end at 1600, so it starts a new row
            // below the tallest box of this one.
            if (x + w > Width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            layout.Add((path, SKRect.Create(x, y, w, h)));
            x += w;
            rowHeight = MathF.Max(rowHeight, h);
        }
        // The last row has not been added to y yet, since y moves only on a wrap.
        var height = (int)(y + rowHeight) + 10;
        ShotsVerb.Save(file, Width, Math.Max(height, 10), canvas =>
        {
            canvas.Clear(new SKColor(0xfb, 0xf1, 0xdd));
            using var text = new SKPaint { Color = new SKColor(0x6b, 0x3d, 0x25), IsAntialias = true };
            using var font = new SKFont(Typefaces.Regular, 15);
            var painter = SpritePainter.Shared;
            foreach (var (path, box) in layout)
            {
                var sprite = runtime.Assets.TryGetSprite(path);
                if (sprite is not null)
                {
                    var scale = MathF.Min(1, (Width - 40) / sprite.Size.X);
                    var w = sprite.Size.X * scale;
                    var h = sprite.Size.Y * scale;
                    var page = SKRect.Create(box.MidX - w / 2, box.Top + 10, w, h);
                    painter.Draw(canvas, sprite, page, SKColors.White, 1, 1, sliced: false);
                }
                canvas.DrawText(path.Split('/')[^1], box.MidX, box.Bottom - 10, SKTextAlign.Center, font, text);
            }
        });
    }
}
