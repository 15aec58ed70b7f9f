/*
 * Draws the share of plays the bot won on each level as a PNG chart. DrawCurve reads a run's JSON
 * lines into a map from level to share, fills the gaps from the tuning table, then paints bands,
 * grid, ticks, dots and running means in that order, so later marks lie on top of earlier ones.
 * The local functions X and Y turn levels and shares into pixels, and Mean reads the same map. The
 * exit code is 2 when the input file is absent and 1 when neither source yields a level.
 */
using System.Globalization;
using System.Text.Json;
using Marzipop.Tools.Shots;
using SkiaSharp;

namespace Marzipop.Tools.Levels;

sealed partial class LevelsVerb
{
    const int CurveWidth = 1600, CurveHeight = 520, Margin = 56;

    /// <summary>Levels averaged for the curve's line.</summary>
    const int Window = 25;

    // The share of plays the bot won on each level, a dot a level, its running mean as a line, over the bands the
    // levels are tuned to.
    static int DrawCurve(FileInfo plays)
    {
        if (!plays.Exists)
        {
            Console.Error.WriteLine($"levels: there is no file {plays.FullName}");
            return 2;
        }
        // Kept sorted by level because Mean joins neighbouring keys with a line; unsorted keys
        // would make it run back and forth.
        var won = new SortedDictionary<int, double>();
        foreach (var text in File.ReadLines(plays.FullName))
        {
            if (!text.StartsWith('{'))
                continue;
            using var json = JsonDocument.Parse(text);
            var line = json.RootElement;
            // A line lacking one of the three properties is passed over, and a later line for the
            // same level replaces an earlier one. For example, 18 wins in 30 runs give 0.6.
            if (line.TryGetProperty("level", out var level) && line.TryGetProperty("runs", out var runs) && line.TryGetProperty("wins", out var wins))
                won[level.GetInt32()] = wins.GetDouble() / runs.GetDouble();
        }
        // Levels the run did not play are drawn from what the tuning measured.
        foreach (var line in TuningTable.Read().Where(l => !l.Ladder))
            won.TryAdd(line.Level, line.Won);
        if (won.Count == 0)
        {
            Console.Error.WriteLine("levels: the file holds no level's wins");
            return 1;
        }
        var file = Path.Combine(Repo.Root, "docs", "levels-curve.png");
        var last = won.Keys.Max();
        // Level 1 lands on x 56 and the last level on 1544; the Max avoids a division by zero when
        // the last level is 1.
        float X(double level) => Margin + (float)((level - 1) / Math.Max(1, last - 1) * (CurveWidth - 2 * Margin));
        // Pixels grow downwards, so the share is subtracted: 0 gives y 464, 0.5 gives 260 and 1
        // gives 56.
        float Y(double share) => CurveHeight - Margin - (float)(share * (CurveHeight - 2 * Margin));
        using var font = new SKFont(Typefaces.SemiBold, 18);
        using var ink = new SKPaint { Color = new SKColor(0x5a, 0x3a, 0x2a), IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(0xe6, 0xd6, 0xc0), StrokeWidth = 1 };
        using var band = new SKPaint { Color = new SKColor(0x7c, 0xc5, 0x76, 0x40) };
        using var peakBand = new SKPaint { Color = new SKColor(0xf0, 0x8c, 0xb4, 0x38) };
        using var dot = new SKPaint { Color = new SKColor(0xe0, 0x4f, 0x8a, 0xa0), IsAntialias = true };
        using var mean = new SKPaint { Color = new SKColor(0x4a, 0x7f, 0xd0), StrokeWidth = 3, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var peakDot = new SKPaint { Color = new SKColor(0x8a, 0x2b, 0x52), IsAntialias = true };
        using var peakMean = new SKPaint { Color = new SKColor(0x8a, 0x2b, 0x52), StrokeWidth = 3, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var tick = new SKPaint { Color = new SKColor(0x5a, 0x3a, 0x2a, 0x90), StrokeWidth = 1.5f, IsAntialias = true };
        using var small = new SKFont(Typefaces.SemiBold, 15);
        ShotsVerb.Save(file, CurveWidth, CurveHeight, canvas =>
        {
            canvas.Clear(new SKColor(0xfd, 0xf6, 0xea));
            // Create takes left, top, width and height, so the higher share sets the top: 0.85 is
            // y 117.2, and the band down to 0.45 is 163.2 high.
            canvas.DrawRect(SKRect.Create(X(21), Y(0.85), X(last) - X(21), Y(0.45) - Y(0.85)), band);
            canvas.DrawRect(SKRect.Create(X(21), Y(0.45), X(last) - X(21), Y(0.25) - Y(0.45)), peakBand);
            canvas.DrawRect(SKRect.Create(X(1), Y(1), X(20) - X(1), Y(0.85) - Y(1)), band);
            for (var share = 0; share <= 100; share += 20)
            {
                canvas.DrawLine(Margin, Y(share / 100.0), CurveWidth - Margin, Y(share / 100.0), grid);
                canvas.DrawText(share.ToString(CultureInfo.InvariantCulture) + "%", Margin - 8, Y(share / 100.0) + 6, SKTextAlign.Right, font, ink);
            }
            for (var level = 100; level <= last; level += 100)
                canvas.DrawText(level.ToString(CultureInfo.InvariantCulture), X(level), CurveHeight - Margin + 24, SKTextAlign.Center, font, ink);
            // A tick under the line at each level that brings something in.
            foreach (var row in Plan.Rows.Where(r => r.Level <= last))
                canvas.DrawLine(X(row.Level), Y(0) - 2, X(row.Level), Y(0) - 12, tick);
            canvas.DrawText("ticks: a level that brings something in", X(Plan.Rows.Max(r => r.Level)) + 12, Y(0) - 4, SKTextAlign.Left, small, ink);
            foreach (var (level, share) in won)
                canvas.DrawCircle(X(level), Y(share), LevelSeries.Peak(level) && level > 20 ? 3f : 2.2f, LevelSeries.Peak(level) && level > 20 ? peakDot : dot);
            // The running means of the peaks and of the other levels, apart, so that the saw-tooth's two lines show.
            void Mean(List<int> levels, int window, SKPaint paint)
            {
                // The window counts entries of the list, not level numbers, and is centred on i:
                // with 25, entry 100 averages entries 88 to 112. Near the start Skip stays at 0,
                // so entries 0 to 12 share one mean; near the end Take runs short and fewer values
                // are averaged.
                var points = levels.Select((l, i) => new SKPoint(X(l), Y(levels.Skip(Math.Max(0, i - window / 2)).Take(window).Select(k => won[k]).Average()))).ToList();
                for (var i = 1; i < points.Count; i++)
                    canvas.DrawLine(points[i - 1], points[i], paint);
            }
            Mean([.. won.Keys.Where(l => l <= 20 || !LevelSeries.Peak(l))], Window, mean);
            // Integer division makes this window 12 peaks, from six entries before i to five
            // after.
            Mean([.. won.Keys.Where(l => l > 20 && LevelSeries.Peak(l))], Window / 2, peakMean);
            canvas.DrawText("share of the bot's plays won, by level (dots; peaks dark), the means of the peaks and of the others over 25 levels (lines), and the bands aimed at", Margin, 30, SKTextAlign.Left, font, ink);
        });
        return Report(new { file, levels = won.Count });
    }
}
