using System.CommandLine;
using Marzipop.Framework;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>Renders every scene and window to a PNG named after it, and contact sheets of the pictures.</summary>
sealed class ShotsVerb : Verb
{
    static readonly Argument<DirectoryInfo> Folder = new("DIR") { Description = "Where the pictures go." };
    static readonly Option<string?> Only = new("--only") { Description = "Only the shots whose name starts with this." };
    static readonly Option<bool> Tall = new("--tall") { Description = "Render on the tall 720 × 1560 screen." };

    /// <summary>A picture to take: a name and how to set the scene up.</summary>
    sealed record Shot(string Name, Action Build, int Frames = 30);

    static readonly Shot[] All =
    [
        new(ThemeShowcase.SceneName, ThemeShowcase.Build),
        new(EngineSampler.SceneName, EngineSampler.Build, Frames: 24),
        new(WidgetSampler.SceneName, WidgetSampler.Build, Frames: 20),
    ];

    public ShotsVerb() : base("shots", "Renders a PNG of every scene and window, and contact sheets of all sprites.")
    {
        Arguments.Add(Folder);
        Options.Add(Only);
        Options.Add(Tall);
    }

    protected override int Run(ParseResult arguments)
    {
        var folder = arguments.GetValue(Folder)!;
        folder.Create();
        var only = arguments.GetValue(Only);
        var tall = arguments.GetValue(Tall);
        var screen = new Vector2(720, tall ? 1560 : 1280);
        var written = new List<string>();
        foreach (var shot in All.Where(s => only is null || s.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            var runtime = new Runtime(new RuntimeOptions { Seed = 1, ScreenSize = screen });
            using (runtime.Enter())
            {
                runtime.SetService(new GameSettings());
                runtime.Scenes.Register(shot.Name, shot.Build);
                runtime.Scenes.Load(shot.Name);
            }
            for (var i = 0; i < shot.Frames; i++)
                runtime.Step(1 / 60f);
            var file = Path.Combine(folder.FullName, shot.Name + (tall ? ".tall" : "") + ".png");
            Save(file, (int)screen.X, (int)screen.Y, canvas => runtime.Draw(canvas, (int)screen.X, (int)screen.Y));
            written.Add(file);
            Progress(file);
        }
        if (only is null || "Sprites".StartsWith(only, StringComparison.Ordinal))
            written.AddRange(SpriteSheet.WriteAll(folder.FullName, Progress));
        return Report(new { shots = written.Count });
    }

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
