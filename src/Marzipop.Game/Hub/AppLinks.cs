using Marzipop.Framework;

namespace Marzipop.Game.Hub;

/// <summary>
/// The outside pages the app windows open, read from the settings' links. Only web pages and mail links are handed
/// to the system, and always as a parsed address, never through a shell.
/// </summary>
public static class AppLinks
{
    public const string Privacy = "Privacy", Terms = "Terms", Store = "Store", StoreIOS = "StoreIOS", SupportMail = "SupportMail";

    static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>The link of that name, or the empty text when the setting has none.</summary>
    public static string Get(string name) =>
        Runtime.Current.HasService<GameSettings>() && Runtime.Current.Service<GameSettings>(() => new GameSettings()).Links.TryGetValue(name, out var link) ? link.Trim() : "";

    public static bool Has(string name) => Get(name).Length > 0;

    /// <summary>The store page: the Android page on Android, the iOS page elsewhere, or the one store link when no iOS page is set.</summary>
    public static string StorePage() => Runtime.Current.Device.Platform != DevicePlatform.Android && Has(StoreIOS) ? Get(StoreIOS) : Get(Store);

    /// <summary>Hands a link to the system when it is an http, https or mailto address; says whether it was handed over.</summary>
    public static bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            Runtime.Current.Log.Warning("AppLinks: not opened, not a web or mail link: " + link);
            return false;
        }
        return Runtime.Current.Device.OpenLink(uri);
    }
}
