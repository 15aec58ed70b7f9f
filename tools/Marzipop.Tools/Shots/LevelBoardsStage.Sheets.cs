/*
 * Draws the opening board of each level that has a data file as a small picture and packs the
 * pictures into numbered PNG sheets. WriteSheets takes the levels a sheet at a time, lets a few
 * threads share the calls to Thumb, waits for them, then draws and saves the sheet on the calling
 * thread. It is an iterator, so a sheet is made when the caller asks for the next one, and nothing
 * happens if the result is never enumerated.
 */
using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

static partial class LevelBoardsStage
{
    /// <summary>The name of the sheets of every level's opening board, sixty to a sheet.</summary>
    public const string SheetPrefix = "LevelSheet";

    const int SheetLevels = 60;

    static int Stagers => Math.Min(4, Environment.ProcessorCount);

    // The levels of a sheet are staged side by side and each cut at once to its thumbnail: fifteen hundred full
    // screens would fill the disk, or the memory, for nothing.
    public static IEnumerable<string> WriteSheets(string folder, Vector2 screen, Action<string> progress)
    {
        // Numbers without a file are skipped, so sheets stay full across gaps and a sheet may span
        // more than sixty numbers.
        var levels = Enumerable.Range(1, 1500).Where(l => File.Exists(Path.Combine(Assets.DefaultFolder, "Data", "Level", $"lv{l.ToString(CultureInfo.InvariantCulture)}.json"))).ToList();
        using var font = new SKFont(Typefaces.SemiBold, 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 160) };
        foreach (var page in levels.Chunk(SheetLevels))
        {
            // Keyed by place on the sheet, not by level number, so the order in which threads
            // finish doesn't matter.
            var thumbs = new ConcurrentDictionary<int, SKImage>();
            // Starts at -1 because Increment returns the raised value: the first thread gets 0.
            var next = -1;
            var threads = Enumerable.Range(0, Stagers).Select(_ => new Thread(() =>
            {
                // Each index goes to one thread. With one level on the page, one thread takes 0
                // and the others get 1 or more and stop.
                for (var i = Interlocked.Increment(ref next); i < page.Length; i = Interlocked.Increment(ref next))
                    thumbs[i] = Thumb(page[i], screen);
            })
            { IsBackground = true }).ToList();
            threads.ForEach(t => t.Start());
            // The drawing below reads an entry for every index, so all threads must have ended.
            threads.ForEach(t => t.Join());
            // Named after its first level, such as LevelSheet0001.png.
            var file = Path.Combine(folder, $"{SheetPrefix}{page[0]:D4}.png");
            // Rounds up, so a part-filled last row still gets its height.
            var rows = (page.Length + SheetColumns - 1) / SheetColumns;
            ShotsVerb.Save(file, SheetColumns * ThumbWidth, rows * ThumbHeight, canvas =>
            {
                canvas.Clear(SKColors.Black);
                for (var i = 0; i < page.Length; i++)
                {
                    var cell = SKRect.Create(i % SheetColumns * ThumbWidth, i / SheetColumns * ThumbHeight, ThumbWidth, ThumbHeight);
                    canvas.DrawImage(thumbs[i], SKRect.Create(0, 0, ThumbWidth, ThumbHeight), cell, new SKSamplingOptions(SKFilterMode.Linear));
                    canvas.DrawRect(SKRect.Create(cell.Left, cell.Top, 64, 28), shade);
                    canvas.DrawText(page[i].ToString(CultureInfo.InvariantCulture), cell.Left + 6, cell.Top + 22, SKTextAlign.Left, font, ink);
                }
            });
            foreach (var thumb in thumbs.Values)
                thumb.Dispose();
            progress(file);
            yield return file;
        }
    }

    // The board's part of the opening screen, as on the hand-made levels' sheet.
    static SKImage Thumb(int level, Vector2 screen)
    {
        var runtime = ShotCatalogue.Stage(new Shot($"{Prefix}{level:D4}", () => Build(level), Frames: 40), screen);
        var (width, height) = ((int)screen.X, (int)screen.Y);
        using var full = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        runtime.Draw(full.Canvas, width, height);
        using var picture = full.Snapshot();
        using var thumb = SKSurface.Create(new SKImageInfo(ThumbWidth, ThumbHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The height that gives a full-width strip the thumbnail's proportions. For a 1080 by 2340
        // screen and a two-by-three thumbnail, cut is 1620 and top is 360 + 58 = 418, a little
        // below centre.
        var cut = width * ThumbHeight / ThumbWidth;
        var top = (height - cut) / 2 + height / 40;
        thumb.Canvas.DrawImage(picture, SKRect.Create(0, top, width, cut), SKRect.Create(0, 0, ThumbWidth, ThumbHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // The image outlives its surface and belongs to the caller; WriteSheets disposes it once
        // the sheet is saved.
        return thumb.Snapshot();
    }
}
