namespace Marzipop.Engine;

/// <summary>
/// The shipped files: pictures under Art/, sounds under Audio/, data under Data/, read by resource path. Pictures and
/// texts are cached process-wide once read, since they never change; a missing one is logged as an error, never
/// replaced by a stand-in.
/// </summary>
public sealed class Assets(Runtime runtime, string folder)
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<Sprite?>> sprites = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string?> texts = new();

    /// <summary>The assets folder beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public string Folder { get; } = folder;

    /// <summary>The picture at a resource path such as "Theme/Button/green", or null (and an error) when there is none.</summary>
    public Sprite? Sprite(string path)
    {
        var sprite = TryGetSprite(path);
        if (sprite is null)
            runtime.Log.Error($"Missing sprite: {path}");
        return sprite;
    }

    /// <summary>The picture at a resource path, or null without complaint.</summary>
    public Sprite? TryGetSprite(string path)
    {
        var file = Path.Combine(Folder, "Art", path + ".svg");
        return sprites.GetOrAdd(file, static f => new Lazy<Sprite?>(() => File.Exists(f) ? Engine.Sprite.Load(f) : null)).Value;
    }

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

    /// <summary>Reads and parses pictures ahead of need, off the calling thread.</summary>
    public Task WarmUp(IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths)
            TryGetSprite(path)?.Prepare();
    });
}
