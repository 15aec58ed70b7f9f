namespace Marzipop.Engine;

/// <summary>
/// The shipped files: pictures under Art/, sounds under Audio/, data under Data/, read by resource path, and the
/// privacy and terms pages under Pages/, which the system opens. Pictures and texts are cached process-wide once
/// read, since they never change; a missing one is logged as an error, never replaced by a stand-in.
/// </summary>
public sealed class Assets(Runtime runtime, string folder)
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<Sprite?>> sprites = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string?> texts = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<AudioClip?>> clips = new();

    // What a silent runtime plays in place of each sound.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, AudioClip> silences = new(StringComparer.Ordinal);

    /// <summary>The assets folder beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public string Folder { get; } = folder;

    // This folder's pictures by resource path, so that a rig asking for its pictures every frame builds no file name.
    readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sprite?> byPath = new(StringComparer.Ordinal);

    /// <summary>The picture at a resource path such as "Theme/Button/green", or null (and an error) when there is none.</summary>
    public Sprite? Sprite(string path)
    {
        var sprite = TryGetSprite(path);
        if (sprite is null)
            runtime.Log.Error($"Missing sprite: {path}");
        return sprite;
    }

    /// <summary>The picture at a resource path, or null without complaint.</summary>
    public Sprite? TryGetSprite(string path) => byPath.TryGetValue(path, out var known) ? known : byPath.GetOrAdd(path, Load(path));

    Sprite? Load(string path) => Load(Folder, path);

    static Sprite? Load(string folder, string path)
    {
        var file = Path.Combine(folder, "Art", path + ".svg");
        return sprites.GetOrAdd(file, static f => new Lazy<Sprite?>(() => File.Exists(f) ? Engine.Sprite.Load(f) : null)).Value;
    }

    /// <summary>
    /// Reads and parses one picture of a folder off the calling thread, before any game needs it: the first picture a
    /// window shows, while the window opens.
    /// </summary>
    public static Task<Sprite?> Prepare(string folder, string path) => Task.Run(() =>
    {
        var sprite = Load(folder, path);
        sprite?.Prepare();
        return sprite;
    });

    /// <summary>What the pictures' rasters weigh now, in bytes, within their budget.</summary>
    public static long RasterBytes => RasterCache.Bytes;

    /// <summary>The most that the pictures' rasters keep, beside the one being drawn.</summary>
    public const long RasterBudgetBytes = RasterCache.BudgetBytes;

    public bool HasSprite(string path) => File.Exists(Path.Combine(Folder, "Art", path + ".svg"));

    /// <summary>A shipped text file by its path below the assets folder, such as "Data/Level/lv1.json"; null when missing.</summary>
    public string? Text(string path)
    {
        var file = Path.GetFullPath(Path.Combine(Folder, path));
        if (!file.StartsWith(Path.GetFullPath(Folder), StringComparison.Ordinal))
            return null;
        return texts.GetOrAdd(file, static f => File.Exists(f) ? File.ReadAllText(f) : null);
    }

    /// <summary>Every resource path of the pictures below a folder of Art/, for contact sheets and lint.</summary>
    public IEnumerable<string> SpritePaths(string under = "")
    {
        var root = Path.Combine(Folder, "Art");
        var start = Path.Combine(root, under);
        if (!Directory.Exists(start))
            return [];
        return Directory.EnumerateFiles(start, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f)[..^4].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// The sound at a resource path below Audio/, such as "ui_click" or "Music/hub", synthesised from its recipe on
    /// first use (scores live under Music/); null, and an error, when there is none or it does not parse.
    /// </summary>
    public AudioClip? Clip(string path)
    {
        var clip = TryGetClip(path, out var problem);
        if (clip is null)
            runtime.Log.Error(problem ?? $"Missing sound: {path}");
        return clip;
    }

    public AudioClip? TryGetClip(string path) => TryGetClip(path, out _);

    AudioClip? TryGetClip(string path, out string? problem)
    {
        problem = null;
        var folder = Path.Combine(Folder, "Audio");
        var file = Path.Combine(folder, path + ".json");
        if (!File.Exists(file))
            return null;
        if (runtime.Options.Silent)
            return silences.GetOrAdd(path, static p => new AudioClip(p, []));
        try
        {
            return clips.GetOrAdd(file, f => new Lazy<AudioClip?>(() => Synthesise(folder, path, f))).Value;
        }
        catch (Exception exception) when (exception is FormatException or IOException or System.Text.Json.JsonException)
        {
            problem = $"Sound {path} does not parse: {exception.Message}";
            clips.TryRemove(file, out _);
            return null;
        }
    }

    public bool HasClip(string path) => File.Exists(Path.Combine(Folder, "Audio", path + ".json"));

    static AudioClip Synthesise(string folder, string path, string file)
    {
        var json = File.ReadAllText(file);
        if (!path.StartsWith("Music/", StringComparison.Ordinal))
            return Synth.Render(path, SoundRecipe.Parse(json));
        return ScoreRenderer.Render(path, MusicScore.Parse(json),
            instrument => SoundRecipe.Parse(File.ReadAllText(Path.Combine(folder, instrument + ".json"))));
    }

    /// <summary>Every resource path of the sounds, for lint.</summary>
    public IEnumerable<string> ClipPaths()
    {
        var root = Path.Combine(Folder, "Audio");
        if (!Directory.Exists(root))
            return [];
        return Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f)[..^5].Replace('\\', '/'))
            .Where(p => !p.StartsWith("Instruments/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Synthesises sounds ahead of need, off the calling thread.</summary>
    public Task WarmUpSounds(IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths)
            TryGetClip(path);
        // Synthesis leaves a few times its music behind in scratch buffers: give that memory back to the system
        // once, rather than keep it for the rest of the game.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    /// <summary>Reads and parses pictures ahead of need, off the calling thread.</summary>
    public Task WarmUp(IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths)
            TryGetSprite(path)?.Prepare();
        // Parsing leaves the drawings' documents behind: give that memory back too.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });
}
