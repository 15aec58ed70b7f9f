using System.Net.Http.Headers;

namespace Marzipop.Framework;

/// <summary>An answer to a web request: its status, headers and text.</summary>
public sealed record WebAnswer(int Status, IReadOnlyDictionary<string, string> Headers, string Text)
{
    public bool Ok => Status is >= 200 and < 300;
}

/// <summary>
/// HTTP requests of the game, answered off the main thread; routines poll the task once a frame. One client serves
/// the whole process, as the platform advises, with a short timeout so that a missing service fails quietly.
/// </summary>
public static class Web
{
    static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };

    public static Task<WebAnswer> Get(Uri address) => Send(address);

    static async Task<WebAnswer> Send(Uri address)
    {
        using var response = await Client.GetAsync(address).ConfigureAwait(false);
        var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        Add(headers, response.Headers);
        Add(headers, response.Content.Headers);
        return new WebAnswer((int)response.StatusCode, headers, text);
    }

    static void Add(Dictionary<string, string> into, HttpHeaders headers)
    {
        foreach (var (name, values) in headers)
            into[name] = string.Join(",", values);
    }
}
