using System.Net;
using System.Net.Sockets;
using System.Text;
using Marzipop.Cloud.Web;

namespace Marzipop.Game.Social;

/// <summary>
/// Signs in through the service's own sign-in page in the system browser: the page sends the browser back to a
/// listener on this machine's loopback, with the account and its session, which this hands on.
/// </summary>
public static class SocialSignIn
{
    /// <summary>How long the player has to finish on the page.</summary>
    static readonly TimeSpan PageTimeout = TimeSpan.FromMinutes(5);

    const string Done = "<!doctype html><meta charset=\"utf-8\"><title>Marzipop</title><body style=\"font-family:sans-serif;background:#ffe9f2;color:#6a2c4a;text-align:center;padding-top:20vh\"><h1>Signed in</h1><p>You can close this page and go back to the game.</p></body>";

    /// <summary>
    /// Opens the page with <paramref name="open"/> and waits for the way back; null when the page could not be opened,
    /// the player gave up, or the answer is not a whole one.
    /// </summary>
    public static async Task<SocialSession?> SignInAsync(ServiceWeb web, Func<Uri, bool> open, CancellationToken cancel = default)
    {
        using var listener = new HttpListener();
        var back = new Uri($"http://127.0.0.1:{FreePort()}/signed-in/{Guid.NewGuid():N}/");
        listener.Prefixes.Add(back.AbsoluteUri);
        listener.Start();
        if (!open(web.SignInPageFor(back)))
            return null;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(PageTimeout);
        using var stop = timeout.Token.Register(listener.Stop);
        try
        {
            while (true)
            {
                var context = await listener.GetContextAsync().ConfigureAwait(false);
                var query = context.Request.QueryString;
                var (id, name, token) = (query["id"], query["name"], query["token"]);
                if (context.Request.Url?.AbsolutePath.TrimEnd('/') != back.AbsolutePath.TrimEnd('/') || id is null || name is null || token is null)
                {
                    context.Response.StatusCode = 404;
                    context.Response.Close();
                    continue;
                }
                var page = Encoding.UTF8.GetBytes(Done);
                context.Response.ContentType = "text/html; charset=utf-8";
                await context.Response.OutputStream.WriteAsync(page, cancel).ConfigureAwait(false);
                context.Response.Close();
                return new SocialSession(id, name, token);
            }
        }
        catch (Exception problem) when (problem is HttpListenerException or ObjectDisposedException or OperationCanceledException)
        {
            return null;
        }
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
