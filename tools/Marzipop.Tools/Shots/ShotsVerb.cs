/*
 * Stages the catalogue's shots one after another, draws each to a PNG in the given folder, and
 * reports how many files were written and how many errors were logged. Run filters the shots by
 * name prefix and takes each through ShotCatalogue.Stage and then Save, after which come the board
 * and sprite sheets. The list of written paths and the error count, gathered along the way, decide
 * whether the run succeeds. Save is also the PNG writer behind SpriteSheet.
 */
using System.CommandLine;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>Renders every scene and window to a PNG named after it, and contact sheets of the pictures.</summary>
sealed class ShotsVerb : Verb
{
    static readonly Argument<DirectoryInfo> Folder = new("DIR") { Description = "Where the pictures go." };
    static readonly Option<string?> Only = new("--only") { Description = "Only the shots whose name starts with this." };
    static readonly Option<bool> Tall = new("--tall") { Description = "Render on the tall 720 × 1560 screen." };

    public ShotsVerb() : base("shots", "Renders a PNG of every scene and window, and contact sheets of all sprites.")
    {
        Arguments.Add(Folder);
        Options.Add(Only);
        Options.Add(Tall);
    }

    protected override int Run(ParseResult arguments)
    {
        var folder = arguments.GetValue(Folder)!;
        // Creating a folder that already exists does nothing. One that cannot be made ends the run
        // here, before a shot is staged.
        try
        {
            folder.Create();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"shots: cannot make {folder.FullName}: {exception.Message}");
            return Report(new { shots = 0, errors = 1 }, ok: false);
        }
        var only = arguments.GetValue(Only);
        var tall = arguments.GetValue(Tall);
        // The same size goes to the staged runtime and to the PNG, so one screen unit is one
        // pixel.
        var screen = new Vector2(720, tall ? 1560 : 1280);
        var written = new List<string>();
        var errors = 0;
        // The match is by prefix and case: "SocialShare" takes SocialShare and
        // SocialShareRewarded, "social" takes neither.
        foreach (var shot in ShotCatalogue.All.Where(s => only is null || s.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            var runtime = ShotCatalogue.Stage(shot, screen);
            // Logged errors do not stop the shot: its picture is still saved for inspection, but
            // the run as a whole ends as not ok.
            if (runtime.Log.ErrorCount > 0)
            {
                errors += runtime.Log.ErrorCount;
                Progress($"{shot.Name}: {runtime.Log.ErrorCount} errors logged: "
                    + string.Join("; ", runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message + (e.Exception is { } x ? " " + x.Message : ""))));
            }
            var file = Path.Combine(folder.FullName, shot.Name + (tall ? ".tall" : "") + ".png");
            Save(file, (int)screen.X, (int)screen.Y, canvas => runtime.Draw(canvas, (int)screen.X, (int)screen.Y));
            written.Add(file);
            Progress(file);
        }
        // Needs the paths of the shots written so far, so it comes after the loop.
        if (LevelBoardsStage.WriteSheet(folder.FullName, written) is { } sheet)
        {
            written.Add(sheet);
            Progress(sheet);
        }
        if (only is not null && LevelBoardsStage.SheetPrefix.StartsWith(only, StringComparison.Ordinal))
            written.AddRange(LevelBoardsStage.WriteSheets(folder.FullName, screen, Progress));
        // Here the fixed name must start with the option's text, the reverse of the shot filter:
        // "Spr" makes the sheets, "Sprites.Theme" does not.
        if (only is null || "Sprites".StartsWith(only, StringComparison.Ordinal))
            written.AddRange(SpriteSheet.WriteAll(folder.FullName, Progress));
        if (written.Count == 0)
            Console.Error.WriteLine($"shots: nothing is called {only}");
        // A filter that matches nothing fails the run too, so a mistyped name does not pass for
        // success.
        return Report(new { shots = written.Count, errors }, ok: written.Count > 0 && errors == 0);
    }

    /// <summary>
    /// The folder must exist; a file of the same name is overwritten. The draw callback runs once,
    /// before the snapshot is taken.
    /// </summary>
    internal static void Save(string file, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
