using Marzipop.Framework;

namespace Marzipop.Game.Ads;

/// <summary>
/// Where a gift code is checked: the online service's host (this machine when none is set), on the gift-code port,
/// under the check's path. Only ASCII letters and digits reach the address, so a code cannot change what is asked.
/// </summary>
public static class GiftCodeAddress
{
    public const string Path = "/glacine/duihuanVerify/";

    public static bool IsCodeText(string code) => code.Length > 0 && code.All(char.IsAsciiLetterOrDigit);

    public static Uri? For(string code)
    {
        if (!IsCodeText(code))
            return null;
        var settings = Runtime.Current.HasService<GameSettings>() ? Runtime.Current.Service<GameSettings>() : new GameSettings();
        var host = Uri.TryCreate(settings.Server, UriKind.Absolute, out var server) ? server.Host : "localhost";
        return new UriBuilder(Uri.UriSchemeHttp, host, settings.GiftCodePort, Path + code).Uri;
    }
}
