using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;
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

    /// <summary>The most of a request's head that is read; the way back is one short line.</summary>
    const int MostHeadBytes = 8 * 1024;

    const string Done = "<!doctype html><meta charset=\"utf-8\"><title>Marzipop</title><body style=\"font-family:sans-serif;background:#ffe9f2;color:#6a2c4a;text-align:center;padding-top:20vh\"><h1>Signed in</h1><p>You can close this page and go back to the game.</p></body>";

    /// <summary>
    /// Opens the page with <paramref name="open"/> and waits for the way back; null when the page could not be opened,
    /// the player gave up, or the answer is not a whole one.
    /// </summary>
    public static async Task<SocialSession?> SignInAsync(ServiceWeb web, Func<Uri, bool> open, CancellationToken cancel = default)
    {
        // Bound at once to a port of its own, so that no other listener can take the port between choosing and using it.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            var port = ((IPEndPoint)listener.LocalEndpoint).Port;
            var path = $"/signed-in/{Guid.NewGuid():N}/";
            if (!open(web.SignInPageFor(new Uri($"http://127.0.0.1:{port}{path}"))))
                return null;
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            timeout.CancelAfter(PageTimeout);
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync(timeout.Token).ConfigureAwait(false);
                var stream = client.GetStream();
                var target = await RequestTarget(stream, timeout.Token).ConfigureAwait(false);
                var query = target is not null && target.StartsWith(path, StringComparison.Ordinal) ? HttpUtility.ParseQueryString(target[path.Length..].TrimStart('?')) : null;
                var (id, name, token) = (query?["id"], query?["name"], query?["token"]);
                if (id is null || name is null || token is null)
                {
                    await Answer(stream, "404 Not Found", "", timeout.Token).ConfigureAwait(false);
                    continue;
                }
                await Answer(stream, "200 OK", Done, timeout.Token).ConfigureAwait(false);
                return new SocialSession(id, name, token);
            }
        }
        catch (Exception problem) when (problem is SocketException or IOException or OperationCanceledException)
        {
            return null;
        }
        finally
        {
            listener.Stop();
        }
    }

    /// <summary>The path and query of a GET request's first line; null for anything else.</summary>
    static async Task<string?> RequestTarget(NetworkStream stream, CancellationToken cancel)
    {
        var head = new byte[MostHeadBytes];
        var length = 0;
        while (length < head.Length)
        {
            var read = await stream.ReadAsync(head.AsMemory(length), cancel).ConfigureAwait(false);
            if (read == 0)
                break;
            length += read;
            if (Encoding.ASCII.GetString(head, 0, length).Contains("\r\n\r\n", StringComparison.Ordinal))
                break;
        }
        var line = Encoding.ASCII.GetString(head, 0, length).Split("\r\n")[0].Split(' ');
        return line.Length == 3 && line[0] == "GET" ? line[1] : null;
    }

    static async Task Answer(NetworkStream stream, string status, string page, CancellationToken cancel)
    {
        var body = Encoding.UTF8.GetBytes(page);
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Type: text/html; charset=utf-8\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(head, cancel).ConfigureAwait(false);
        await stream.WriteAsync(body, cancel).ConfigureAwait(false);
    }
}
