using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Marzipop.Cloud.Web;

/// <summary>
/// The plain-HTTP side of the online service: the reachability probes, the region lookup, and the social
/// network's stand-in (sign-in, log-out, friends, names, pictures). Every call fails with <see cref="CloudException"/>.
/// </summary>
public sealed class ServiceWeb(HttpClient http, Uri server)
{
    public const string SignInPage = "/social/signin";

    /// <summary>Whether the page answers at all: the probe before a team action.</summary>
    public async Task<bool> ProbeAsync(string path = "/", CancellationToken cancel = default)
    {
        try
        {
            using var answer = await http.GetAsync(new Uri(server, path), cancel);
            return answer.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            return false;
        }
        catch (TaskCanceledException) when (!cancel.IsCancellationRequested)
        {
            return false;
        }
    }

    /// <summary>The region lookup's body, a JSON object with "cc" and "ip".</summary>
    public Task<string> RegionBodyAsync(CancellationToken cancel = default) => Text(HttpMethod.Get, "/region", null, null, cancel);

    /// <summary>The page on which a player signs in; it sends the player back to <paramref name="returnTo"/> on this machine.</summary>
    public Uri SignInPageFor(Uri returnTo) => new(server, SignInPage + "?return=" + Uri.EscapeDataString(returnTo.AbsoluteUri));

    /// <summary>Signs in with a name and a password; a name not seen before makes a new account.</summary>
    public async Task<SocialSession> SignInAsync(string name, string password, CancellationToken cancel = default)
    {
        var body = JsonNode.Parse(await Text(HttpMethod.Post, "/social/api/signin", JsonContent.Create(new { name, password }), null, cancel))!;
        return new SocialSession((string)body["id"]!, (string)body["name"]!, (string)body["token"]!);
    }

    public Task SignOutAsync(string token, CancellationToken cancel = default) => Text(HttpMethod.Post, "/social/api/signout", null, token, cancel);

    /// <summary>The first page of the other accounts.</summary>
    public async Task<List<SocialFriend>> FriendsAsync(string token, CancellationToken cancel = default)
    {
        var body = JsonNode.Parse(await Text(HttpMethod.Get, "/social/graph/me/friends", null, token, cancel))!;
        return [.. body["data"]!.AsArray().Select(f => new SocialFriend((string)f!["id"]!, (string)f["name"]!))];
    }

    public async Task<string> NameAsync(string id, CancellationToken cancel = default) =>
        (string)JsonNode.Parse(await Text(HttpMethod.Get, "/social/graph/" + Uri.EscapeDataString(id) + "?fields=id,name", null, null, cancel))!["name"]!;

    /// <summary>The address of an account's picture, an SVG drawing.</summary>
    public async Task<Uri> PictureAsync(string id, CancellationToken cancel = default) =>
        new((string)JsonNode.Parse(await Text(HttpMethod.Get, "/social/graph/" + Uri.EscapeDataString(id) + "/picture?redirect=false", null, null, cancel))!["data"]!["url"]!);

    async Task<string> Text(HttpMethod method, string path, HttpContent? content, string? token, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(method, new Uri(server, path)) { Content = content };
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        try
        {
            using var answer = await http.SendAsync(request, cancel);
            var text = await answer.Content.ReadAsStringAsync(cancel);
            if (!answer.IsSuccessStatusCode)
                throw new CloudException(Refusal(text) ?? $"the online service answered {(int)answer.StatusCode}");
            return text;
        }
        catch (HttpRequestException lost)
        {
            throw new CloudException("the online service cannot be reached", lost);
        }
    }

    static string? Refusal(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject body && body["error"] is JsonValue error ? error.ToString() : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
