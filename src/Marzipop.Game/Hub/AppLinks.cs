using Marzipop.Framework;

namespace Marzipop.Game.Hub;

/// <summary>
/// The outside pages the app windows open, read from the settings' links. Only web pages, mail links and the pages
/// shipped in the game's own assets folder are handed to the system, and always as a parsed address, never through
/// a shell.
/// </summary>
public static class AppLinks
{
    public const string Privacy = "Privacy", Terms = "Terms", Store = "Store", StoreIOS = "StoreIOS", SupportMail = "SupportMail";

    static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>The pages that come with the game, under the assets folder, opened when their setting is empty.</summary>
    static readonly Dictionary<string, string> ShippedPages = new(StringComparer.Ordinal)
    {
        [Privacy] = "Pages/privacy.html",
        [Terms] = "Pages/terms.html",
    };

    /// <summary>The link of that name: the setting's, else the shipped page's, else the empty text.</summary>
    public static string Get(string name)
    {
        var runtime = Runtime.Current;
        if (runtime.HasService<GameSettings>() && runtime.Service<GameSettings>(() => new GameSettings()).Links.TryGetValue(name, out var link)
            && link.Trim() is { Length: > 0 } set)
            return set;
        return ShippedPages.TryGetValue(name, out var page) && Path.Combine(runtime.Assets.Folder, page) is var file && File.Exists(file)
            ? new Uri(Path.GetFullPath(file)).AbsoluteUri
            : "";
    }

    public static bool Has(string name) => Get(name).Length > 0;

    /// <summary>The store page: the Android page on Android, the iOS page elsewhere, or the one store link when no iOS page is set.</summary>
    public static string StorePage() => Runtime.Current.Device.Platform != DevicePlatform.Android && Has(StoreIOS) ? Get(StoreIOS) : Get(Store);

    /// <summary>
    /// Hands a link to the system when it is an http, https or mailto address, or a file inside the assets folder;
    /// says whether it was handed over.
    /// </summary>
    public static bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri)
            || !(AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase) || uri.IsFile && InAssets(uri)))
        {
            Runtime.Current.Log.Warning("AppLinks: not opened, not a web or mail link nor a page of the game's own: " + link);
            return false;
        }
        return Runtime.Current.Device.OpenLink(uri);
    }

    /// <summary>
    /// Whether a file address names an existing file inside the assets folder once its dots and links are resolved:
    /// no remote share, no climb out with "..", and no link inside that points elsewhere.
    /// </summary>
    static bool InAssets(Uri uri)
    {
        if (uri.IsUnc)
            return false;
        try
        {
            var path = Path.GetFullPath(uri.LocalPath);
            if (!File.Exists(path))
                return false;
            var target = new FileInfo(path).ResolveLinkTarget(true)?.FullName ?? path;
            var root = Resolve(Runtime.Current.Assets.Folder);
            var folder = Resolve(Path.GetDirectoryName(target)!);
            var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
            return string.Equals(folder, root, comparison) || folder.StartsWith(root + Path.DirectorySeparatorChar, comparison);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>A folder's path with every linked folder along it replaced by what it links to.</summary>
    static string Resolve(string folder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Path.GetDirectoryName(full) is not { } parent)
            return full;
        var resolved = Path.Combine(Resolve(parent), Path.GetFileName(full));
        return new DirectoryInfo(resolved).ResolveLinkTarget(true)?.FullName is { } target ? Resolve(target) : resolved;
    }
}
