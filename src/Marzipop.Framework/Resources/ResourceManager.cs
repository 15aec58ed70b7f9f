
namespace Marzipop.Framework;

/// <summary>
/// Loads what ships with the game by resource path: object templates, pictures under Art/, text files under
/// Data/ and the other folders, and sounds under Audio/. The engine keeps what it has loaded; this adds no cache.
/// </summary>
public static class ResourceManager
{
    /// <summary>Extensions a text resource may have on disk, tried in order: tables ship with none.</summary>
    static readonly string[] TextExtensions = ["", ".json", ".txt"];

    /// <summary>The asset at a path: a template, a sprite, a text or a clip, in that order of search; null when none.</summary>
    public static object? Load(string path) =>
        (object?)Templates.Current.Find(path)
        ?? (object?)Runtime.Current.Assets.TryGetSprite(path)
        ?? (object?)LoadText(path)
        ?? LoadClip(path);

    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Template))
            return Templates.Current.Find(path) as T;
        if (typeof(T) == typeof(Sprite))
            return Runtime.Current.Assets.TryGetSprite(path) as T;
        if (typeof(T) == typeof(TextAsset))
            return LoadText(path) as T;
        if (typeof(T) == typeof(AudioClip))
            return LoadClip(path) as T;
        return Load(path) as T;
    }

    /// <summary>The text of a text asset; throws when there is none, as the framework tables expect.</summary>
    public static string ReadTextFile(string textName) =>
        LoadText(textName)?.Text ?? throw new InvalidOperationException("ReadTextFile not find " + textName);

    /// <summary>Loads in the background through the resource loader, which calls back with the result.</summary>
    public static void LoadAsync(string path, LoadCallBack callBack) => ResourceIOTool.ResourceLoadAsync(path, callBack);

    /// <summary>Kept for callers that release what they loaded; the engine keeps assets for the run.</summary>
    public static void UnLoad(string name) { }

    static TextAsset? LoadText(string path)
    {
        var assets = Runtime.Current.Assets;
        foreach (var extension in TextExtensions)
            if (assets.Text(path + extension) is { } text)
                return new TextAsset(path[(path.LastIndexOf('/') + 1)..], text);
        return null;
    }

    static AudioClip? LoadClip(string path) =>
        path.StartsWith("Audio/", StringComparison.Ordinal) ? Runtime.Current.Assets.TryGetClip(path["Audio/".Length..]) : null;
}
