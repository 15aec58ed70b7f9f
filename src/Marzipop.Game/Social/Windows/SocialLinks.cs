using Marzipop.Framework;

namespace Marzipop.Game.Social.Windows;

/// <summary>The social page's links, settings of the "Links" section; an empty one opens nothing.</summary>
static class SocialLinks
{
    public const string Page = "SocialPage", AppPage = "SocialAppPage", SharePicture = "SharePicture";

    /// <summary>The package of the social network's own app, through which the page opens where it is installed.</summary>
    public const string AppPackage = "com.facebook.katana";

    public static string Get(string name)
    {
        var runtime = Runtime.Current;
        return runtime.HasService<GameSettings>() && runtime.Service<GameSettings>().Links.TryGetValue(name, out var link) ? link : "";
    }

    public static void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
            Runtime.Current.Device.OpenLink(uri);
    }
}
