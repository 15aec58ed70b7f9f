using System.Diagnostics;
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.App;
using Marzipop.Game.Social;
using Marzipop.Window;
using Microsoft.Extensions.Configuration;
using SkiaSharp;

namespace Marzipop;

/// <summary>Opens the window, boots the game and runs it at a fixed 60 steps a second until the window closes.</summary>
static class Launcher
{
    const float Step = 1 / 60f;
    const int MostStepsPerFrame = 5;

    /// <param name="drawn">Told after each picture reaches the window; the benches time the launch by it.</param>
    /// <param name="reached">Told the name of each step of the start as it is done, up to the first picture.</param>
    public static int Run(LaunchOptions options, string[] args, Action<Runtime>? drawn = null, Action<string>? reached = null)
    {
        // The first picture is the splash, and parsing its drawing is the longest step before it: that starts first,
        // beside the rest.
        var splash = Assets.Prepare(Assets.DefaultFolder, GameEntry.SplashSprite);
        using var folderLock = DataFolderLock.TryTake(options.DataFolder, out var problem);
        if (folderLock is null)
            return Fail(problem!);
        // So are the settings read, which the game wants only once the window is open.
        var reading = Task.Run(() => ReadSettings(options, args));
        using var window = SdlWindow.Open("Marzipop", 432, 768, out problem);
        if (window is null)
            return Fail(problem!);
        window.SetMinimumSize(216, 384);
        reached?.Invoke("window");
        var settings = reading.Result;
        reached?.Invoke("settings");

        var runtime = new Runtime(new RuntimeOptions
        {
            Seed = options.Seed ?? (ulong)Stopwatch.GetTimestamp(),
            DataFolder = options.DataFolder,
            AppVersion = typeof(Launcher).Assembly.GetName().Version?.ToString(3) ?? "1.0.0",
        });
        reached?.Invoke("runtime");
        // Then rasterised while the game boots, at the size the window will draw it.
        var (pixelWidth, pixelHeight) = window.PixelSize;
        var fit = MathF.Min(pixelWidth / runtime.Screen.Size.X, pixelHeight / runtime.Screen.Size.Y);
        _ = splash.ContinueWith(parsed => parsed.Result?.Raster(fit), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        runtime.Device.OpenLink = uri => SdlWindow.OpenUrl(uri.AbsoluteUri);
        runtime.Device.ReadClipboard = () => SdlWindow.Clipboard;
        runtime.Device.WriteClipboard = text => SdlWindow.Clipboard = text;
        if (options.Developer)
            runtime.Log.Written += entry => Console.Error.WriteLine($"[{entry.Level}] {entry.Message}");
        // The service, the sound card, the icon and the pictures' and sounds' warm-up all wait for the first picture,
        // so that it is not slowed by their work; the game asks the service for nothing before then.
        using var embedded = settings.Server is null ? EmbeddedServer.Prepare(options.DataFolder, line => Console.Error.WriteLine($"marzipop: {line}")) : null;
        if (embedded is not null)
            runtime.SetService(new EmbeddedService { Address = embedded.Address });
        GameApp.Boot(runtime, settings with { WarmUp = false });
        reached?.Invoke("boot");
        SdlAudioOutput? sound = null;
        try
        {
            return Loop(runtime, window, () =>
            {
                embedded?.Begin();
                sound = SdlAudioOutput.Open(runtime.Mixer, line => Console.Error.WriteLine($"marzipop: {line}"));
                using (runtime.Enter())
                    SetIcon(window, runtime);
                if (settings.WarmUp)
                    GameApp.WarmUp(runtime);
                // The rest of the code is compiled ahead of need, which the first picture would only have waited on.
                WarmUpCode();
            }, drawn, reached);
        }
        finally
        {
            sound?.Dispose();
        }
    }

    /// <summary>Steps and draws until the window closes; <paramref name="shown"/> runs once, after the first picture.</summary>
    static int Loop(Runtime runtime, SdlWindow window, Action shown, Action<Runtime>? drawn, Action<string>? reached)
    {
        // A polite stop from the system closes the game as the window's close button does, saves and all.
        var stopAsked = false;
        using var terminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(
            System.Runtime.InteropServices.PosixSignal.SIGTERM, context =>
            {
                context.Cancel = true;
                stopAsked = true;
            });
        var input = new WindowInput(runtime, window);
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var owed = 0.0;
        var lastDrawn = double.NegativeInfinity;
        var first = true;
        while (window.Pump(input) && !runtime.QuitRequested && !Volatile.Read(ref stopAsked))
        {
            var now = clock.Elapsed.TotalSeconds;
            owed = Math.Min(owed + now - last, Step * MostStepsPerFrame);
            last = now;
            var steps = 0;
            // The first picture is drawn after the first step, however soon it comes.
            while ((owed >= Step || (first && steps == 0)) && steps < MostStepsPerFrame)
            {
                runtime.Step(Step);
                owed = Math.Max(owed - Step, 0);
                steps++;
                if (first && steps == 1)
                    reached?.Invoke("first step");
            }
            if (steps > 0 && DrawDue(runtime.Screen.TargetFrameRate, now - lastDrawn) && window.BeginFrame() is { } canvas)
            {
                lastDrawn = now;
                var (width, height) = window.CanvasSize;
                input.Fit(width, height);
                runtime.Draw(canvas, width, height);
                if (first)
                    reached?.Invoke("first draw");
                window.EndFrame();
                drawn?.Invoke(runtime);
                if (first)
                {
                    first = false;
                    shown();
                }
            }
            var spare = Step - owed - (clock.Elapsed.TotalSeconds - now);
            if (spare > 0.002)
                SDL.SDL3.SDL_Delay((uint)(spare * 1000));
        }
        runtime.Quit();
        return 0;
    }

    /// <summary>The level's code first: the hub's was compiled as it opened.</summary>
    public static void WarmUpCode() => CodeWarmUp.Start(typeof(Marzipop.Board.GameManage).Assembly, typeof(GameApp).Assembly,
        typeof(Marzipop.Player.UserData).Assembly, typeof(ApplicationManager).Assembly, typeof(Runtime).Assembly);

    /// <summary>Whether a picture is due at the game's target frame rate; half a step of slack absorbs the timer's jitter.</summary>
    static bool DrawDue(int targetFrameRate, double sinceDrawn) => targetFrameRate <= 0 || sinceDrawn >= 1.0 / targetFrameRate - Step / 2;

    static GameSettings ReadSettings(LaunchOptions options, string[] args)
    {
        var configuration = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
            .AddEnvironmentVariables("MARZIPOP_")
            .AddCommandLine(args.Where(a => a.StartsWith("--Marzipop:", StringComparison.Ordinal)).ToArray())
            .Build()
            .GetSection("Marzipop");
        return new GameSettings
        {
            Server = options.Server ?? NullIfEmpty(configuration["Server"]),
            LevelsFolder = options.Levels,
            Developer = options.Developer,
            Links = configuration.GetSection("Links").GetChildren().ToDictionary(c => c.Key, c => c.Value ?? ""),
            DeveloperSwitches = [.. configuration.GetSection("DeveloperSwitches").GetChildren().Select(c => c.Value ?? "").Where(v => v.Length > 0)],
            GiftCodePort = int.TryParse(configuration["GiftCodePort"], NumberStyles.Integer, CultureInfo.InvariantCulture, out var port) && port is > 0 and < 65536 ? port : GameSettings.DefaultGiftCodePort,
            AppKeys = configuration.GetSection("AppKeys").GetChildren().ToDictionary(c => c.Key, c => c.Value ?? ""),
        };
    }

    static string? NullIfEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    static void SetIcon(SdlWindow window, Runtime runtime)
    {
        if (runtime.Assets.TryGetSprite("Theme/App/icon") is not { } icon || icon.Raster(64 / icon.Size.X) is not { } image)
            return;
        using var bitmap = SKBitmap.FromImage(image);
        window.SetIcon(bitmap);
    }

    static int Fail(string problem)
    {
        Console.Error.WriteLine($"marzipop: {problem}");
        return 1;
    }
}
