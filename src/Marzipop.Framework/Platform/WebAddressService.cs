namespace Marzipop.Framework;

/// <summary>The address lookup over the web: a GET on the root of the online service that the settings name.</summary>
public sealed class WebAddressService(string? server) : IAddressService
{
    public Task<WebAnswer>? Ask() =>
        Uri.TryCreate(server, UriKind.Absolute, out var root) && (root.Scheme == Uri.UriSchemeHttp || root.Scheme == Uri.UriSchemeHttps)
            ? Web.Get(root)
            : null;

    /// <summary>The service of the running game, from its settings unless a test or the host set another.</summary>
    public static IAddressService Current =>
        Runtime.Current.Service<IAddressService>(static () =>
            new WebAddressService(Runtime.Current.HasService<GameSettings>() ? Runtime.Current.Service<GameSettings>().Server : null));
}
