/*
 * Tests the service over real HTTP: most tests start one through StartAsync on a database path of
 * its own, send requests with its client and compare status codes and JSON bodies. Where an answer
 * cannot show what is stored, a test takes the Database or GiftCodes from the running service's
 * container. Two tests go other ways in: one starts the embedded form of the server twice to make
 * the ports collide, and one works through the game's own ServiceWeb client. Sign-in state is
 * carried by the token from the sign-in answer, which later requests send as a bearer header.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Marzipop.Server.Gifts;
using Marzipop.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Marzipop.Server.Tests;

/// <summary>The plain HTTP side: probes, the region lookup, gift codes and the social stand-in.</summary>
public sealed class HttpServices
{
    /// <summary>
    /// Read afresh at each use, because the current test context belongs to the running test.
    /// Requests given this token end when that test is cancelled.
    /// </summary>
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>
    /// Starts a service on a fresh database path. The extra settings are applied last, so a test
    /// can override anything set here.
    /// </summary>
    static Task<Service> StartAsync(Action<ServerSettings>? more = null)
    {
        var file = Service.NewSqlitePath();
        return Service.StartAsync(s =>
        {
            s.SqlitePath = file;
            more?.Invoke(s);
        });
    }

    [Fact]
    public async Task The_probes_answer_and_the_region_comes_in_both_forms_from_the_proxy_header_or_the_setting()
    {
        await using var service = await StartAsync(s =>
        {
            s.RegionHeader = "X-Region";
            s.DefaultRegion = "NL";
        });
        Assert.Equal(HttpStatusCode.OK, (await service.Http.GetAsync("/", Cancel)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await service.Http.GetAsync("/search", Cancel)).StatusCode);
        (string? Header, string Region)[] cases = [(null, "nl"), ("DE", "de"), ("us/../x", "nl"), ("a#b", "nl"), ("", "nl"), ("toolongregion", "nl")];
        // A null header is not sent at all and gives the default, NL turned into nl. DE is
        // accepted and lowered to de, while a value that is empty, too long or holds other
        // characters than a region code falls back to nl instead of being echoed.
        foreach (var (header, region) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, "/region");
            if (header is not null)
                request.Headers.Add("X-Region", header);
            using var answer = await service.Http.SendAsync(request, Cancel);
            var body = JsonNode.Parse(await answer.Content.ReadAsStringAsync(Cancel))!;
            // The same region and address are also sent as JSON in a geo response header, where
            // the region is called cty instead of cc. Single fails if that header is missing or
            // repeated.
            var geo = JsonNode.Parse(answer.Headers.GetValues("geo").Single())!;
            Assert.Equal(region, (string)body["cc"]!);
            Assert.Equal(region, (string)geo["cty"]!);
            Assert.Equal("127.0.0.1", (string)body["ip"]!);
            Assert.Equal("127.0.0.1", (string)geo["ip"]!);
        }
    }

    [Fact]
    public async Task A_gift_code_made_by_the_operator_is_good_once()
    {
        await using var service = await StartAsync();
        // Makes two codes that carry the value 7, which comes back as the message when a code is
        // redeemed.
        var codes = await service.Services.GetRequiredService<GiftCodes>().MakeAsync(7, 2, Cancel);
        Assert.All(codes, code => Assert.True(GiftCodes.IsWellFormed(code)));
        // GetStringAsync throws on an error status, so a refused code must still answer with a
        // success status and tell the refusal by a code of 1 in the body.
        async Task<(int Code, string Msg)> Redeem(string code)
        {
            var answer = JsonNode.Parse(await service.Http.GetStringAsync(GiftCodeEndpoint.Prefix + Uri.EscapeDataString(code), Cancel))!;
            return ((int)answer["code"]!, answer["msg"]!.ToString());
        }
        Assert.Equal((0, "7"), await Redeem(codes[0]));
        Assert.Equal(1, (await Redeem(codes[0])).Code);
        Assert.Equal(1, (await Redeem("AAAAAAAAAAAAAAAAAA")).Code);
        Assert.Equal(1, (await Redeem(codes[1] + "x")).Code);
        // Near misses are tried before the real code: one character too many, then the letters in
        // another case. The conditional picks the case that changes the code, and the redemption
        // after it shows that the failed tries did not use the code up.
        Assert.Equal(1, (await Redeem(codes[1].ToLowerInvariant() == codes[1] ? codes[1].ToUpperInvariant() : codes[1].ToLowerInvariant())).Code);
        Assert.Equal((0, "7"), await Redeem(codes[1]));

        // Only a hash of each code is kept.
        var database = service.Services.GetRequiredService<Database>();
        // ExecuteScalarAsync gives the first column of the first row, so one stored value is
        // compared as a whole with both codes.
        var stored = await database.ReadAsync(async connection =>
        {
            await using var command = Database.Command(connection, null, "SELECT code_hash FROM gift_codes");
            return (string)(await command.ExecuteScalarAsync(Cancel))!;
        }, Cancel);
        Assert.DoesNotContain(stored, codes);
    }

    [Fact]
    public async Task Gift_code_and_sign_in_attempts_are_bounded_per_caller()
    {
        // With three attempts a minute the fourth must answer 429. Unknown gift codes still answer
        // 200, so the status here tells only whether the caller was held back.
        await using var service = await StartAsync(s => s.AttemptsPerMinute = 3);
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 4; i++)
            statuses.Add((await service.Http.GetAsync(GiftCodeEndpoint.Prefix + "AAAAAAAAAAAAAAAAA" + i, Cancel)).StatusCode);
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], statuses);
        statuses.Clear();
        for (var i = 0; i < 4; i++)
            statuses.Add((await service.Http.PostAsJsonAsync(Social.SocialEndpoints.ApiSignIn, new { name = "Guess", password = "wrong" + i + "xx" }, Cancel)).StatusCode);
        // Only the last status is checked, so the test holds whether or not the gift code attempts
        // above count against the same allowance.
        Assert.Equal(HttpStatusCode.TooManyRequests, statuses[^1]);
    }

    [Fact]
    public async Task Signing_in_makes_the_account_at_first_use_and_checks_the_password_after()
    {
        await using var service = await StartAsync();
        // The body is parsed whatever the status, since a refusal also answers in JSON with its
        // reason under error.
        async Task<(HttpStatusCode Status, JsonNode Body)> SignIn(string name, string password)
        {
            using var answer = await service.Http.PostAsJsonAsync(Social.SocialEndpoints.ApiSignIn, new { name, password }, Cancel);
            return (answer.StatusCode, JsonNode.Parse(await answer.Content.ReadAsStringAsync(Cancel))!);
        }
        // The first call creates Ann and the second must find the same id. A wrong password, a
        // name with markup, a name with a barred word and a five-letter password are then refused.
        var first = await SignIn("Ann", "marzipan1");
        Assert.Equal(HttpStatusCode.OK, first.Status);
        var again = await SignIn("Ann", "marzipan1");
        Assert.Equal((string)first.Body["id"]!, (string)again.Body["id"]!);
        Assert.Equal(HttpStatusCode.Unauthorized, (await SignIn("Ann", "marzipan2")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await SignIn("<b>x</b>", "marzipan1")).Status);
        Assert.Contains("not allowed", (string)(await SignIn("Big Shit", "marzipan1")).Body["error"]!);
        Assert.Equal(HttpStatusCode.Unauthorized, (await SignIn("Bo", "short")).Status);
        // Bo can still be created here with another password, so the refused attempt before it did
        // not claim the name.
        var bo = await SignIn("Bo", "caramel99");

        // The store holds neither the password nor the session token.
        var database = service.Services.GetRequiredService<Database>();
        var stored = await database.ReadAsync(async connection =>
        {
            // UNION ALL puts the password hashes and token hashes in one column. They are joined
            // into one text below, so the search finds a secret even when it is only part of a
            // stored value.
            await using var command = Database.Command(connection, null, "SELECT password_hash FROM social_accounts UNION ALL SELECT token_hash FROM social_sessions");
            await using var reader = await command.ExecuteReaderAsync(Cancel);
            var all = new List<string>();
            while (await reader.ReadAsync(Cancel))
                all.Add(reader.GetString(0));
            return string.Join("\n", all);
        }, Cancel);
        Assert.DoesNotContain("marzipan1", stored);
        Assert.DoesNotContain((string)first.Body["token"]!, stored);

        // Friends: the other accounts; names and pictures by id; log-out ends the session.
        using var friends = new HttpRequestMessage(HttpMethod.Get, Social.SocialEndpoints.Graph + "/me/friends");
        friends.Headers.Authorization = new AuthenticationHeaderValue("Bearer", (string)first.Body["token"]!);
        var list = JsonNode.Parse(await (await service.Http.SendAsync(friends, Cancel)).Content.ReadAsStringAsync(Cancel))!["data"]!.AsArray();
        // Exactly one friend is expected: Ann is left out of her own list, and the refused names
        // above made no accounts.
        Assert.Equal([(string)bo.Body["id"]!], list.Select(f => (string)f!["id"]!));
        var boId = (string)bo.Body["id"]!;
        Assert.Equal("Bo", (string)JsonNode.Parse(await service.Http.GetStringAsync($"{Social.SocialEndpoints.Graph}/{boId}?fields=id,name", Cancel))!["name"]!);
        // With redirect=false the picture endpoint answers JSON that holds the address under
        // data.url, and that address must then serve an SVG.
        var picture = (string)JsonNode.Parse(await service.Http.GetStringAsync($"{Social.SocialEndpoints.Graph}/{boId}/picture?redirect=false", Cancel))!["data"]!["url"]!;
        Assert.StartsWith("<svg", await service.Http.GetStringAsync(picture, Cancel));

        using var signOut = new HttpRequestMessage(HttpMethod.Post, Social.SocialEndpoints.ApiSignOut);
        signOut.Headers.Authorization = new AuthenticationHeaderValue("Bearer", (string)first.Body["token"]!);
        await service.Http.SendAsync(signOut, Cancel);
        // Sends the same token that worked for the friends list, so the 401 can only come from the
        // sign-out.
        using var me = new HttpRequestMessage(HttpMethod.Get, Social.SocialEndpoints.Graph + "/me");
        me.Headers.Authorization = new AuthenticationHeaderValue("Bearer", (string)first.Body["token"]!);
        Assert.Equal(HttpStatusCode.Unauthorized, (await service.Http.SendAsync(me, Cancel)).StatusCode);
    }

    [Fact]
    public async Task The_sign_in_page_sends_the_player_back_only_to_the_own_machine()
    {
        await using var service = await StartAsync();
        // Redirects are not followed, so the Location header can be inspected and nothing tries to
        // reach port 4040.
        using var http = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false }) { BaseAddress = service.Url };
        // The name and password stay the same, so the first post creates Cy and the later ones
        // sign in to that account. Only the return address varies.
        async Task<HttpResponseMessage> Post(string returnTo) => await http.PostAsync(Social.SocialEndpoints.SignInPath, new FormUrlEncodedContent(
            new Dictionary<string, string> { ["name"] = "Cy", ["password"] = "praline77", ["return"] = returnTo }), Cancel);
        using var home = await Post("http://127.0.0.1:4040/done?x=1");
        Assert.Equal(HttpStatusCode.Redirect, home.StatusCode);
        // The token is added to the query that the return address already had, so x=1 must survive
        // beside it.
        var back = home.Headers.Location!;
        Assert.Equal("127.0.0.1", back.Host);
        Assert.Contains("token=", back.Query);
        Assert.Contains("x=1", back.Query);
        foreach (var elsewhere in new[] { "http://example.org/steal", "https://127.0.0.1.evil/x", "javascript:alert(1)" })
        {
            using var answer = await Post(elsewhere);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Contains("signed in as <b>Cy</b>", await answer.Content.ReadAsStringAsync(Cancel));
        }
        // The return address is placed in the form, so the quote and bracket that would close an
        // attribute must come out encoded.
        var form = await http.GetStringAsync(Social.SocialEndpoints.SignInPath + "?return=" + Uri.EscapeDataString("http://localhost:1/\"><script>"), Cancel);
        Assert.DoesNotContain("<script>", form);
    }

    [Fact]
    public async Task Inside_the_game_the_service_takes_another_port_when_its_own_is_busy_and_says_so_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-embedded-").FullName;
        var warnings = new List<string>();
        await using var first = await ServerApp.StartEmbeddedAsync(folder, cancel: Cancel);
        // Only the second server's warnings are collected. The check therefore holds even if
        // another program has the usual port and the first server had to move as well.
        await using var second = await ServerApp.StartEmbeddedAsync(Directory.CreateTempSubdirectory("marzipop-embedded-").FullName, warnings.Add, Cancel);
        Assert.NotEqual(first.Urls.Single(), second.Urls.Single());
        var warning = Assert.Single(warnings);
        Assert.Contains("port 5087 is taken", warning);
        Assert.DoesNotContain("\n", warning);
        using var http = new HttpClient();
        foreach (var url in first.Urls.Concat(second.Urls))
        {
            // Both servers must listen on the loopback address, on the usual port or not.
            Assert.StartsWith("http://127.0.0.1:", url);
            Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(url + "/", Cancel)).StatusCode);
        }
        Assert.True(File.Exists(Path.Combine(folder, "world.db")));
    }

    [Fact]
    public async Task The_clients_web_side_signs_in_lists_friends_and_tells_a_lost_service()
    {
        await using var service = await StartAsync();
        using var http = new HttpClient();
        // From here the game's client class makes the calls, so its parsing of the answers is
        // tested together with the service.
        var web = new Cloud.Web.ServiceWeb(http, service.Url);
        Assert.True(await web.ProbeAsync(cancel: Cancel));
        Assert.Equal("hk", (string)JsonNode.Parse(await web.RegionBodyAsync(Cancel))!["cc"]!);
        var dee = await web.SignInAsync("Dee", "nougat-42", Cancel);
        var eve = await web.SignInAsync("Eve", "nougat-43", Cancel);
        // The service's refusal must reach the caller as a CloudException that keeps the reason in
        // its message.
        var refused = await Assert.ThrowsAsync<Cloud.CloudException>(() => web.SignInAsync("Dee", "nougat-44", Cancel));
        Assert.Contains("password does not match", refused.Message);
        // The expected friend is a new object, so this comparison relies on SocialFriend being
        // equal by value.
        Assert.Equal([new Cloud.Web.SocialFriend(eve.Id, "Eve")], await web.FriendsAsync(dee.Token, Cancel));
        Assert.Equal("Eve", await web.NameAsync(eve.Id, Cancel));
        Assert.StartsWith("<svg", await http.GetStringAsync(await web.PictureAsync(eve.Id, Cancel), Cancel));
        await web.SignOutAsync(dee.Token, Cancel);
        await Assert.ThrowsAsync<Cloud.CloudException>(() => web.FriendsAsync(dee.Token, Cancel));
        // The return address must be percent-encoded as a whole, or its colon and slashes would
        // stand bare in the query.
        Assert.StartsWith(service.Url + "social/signin?return=http%3A%2F%2F127.0.0.1", web.SignInPageFor(new Uri("http://127.0.0.1:9/back")).AbsoluteUri);

        // Nothing is expected to listen on a port just found free. The probe reports that as
        // false, while a real call throws the same exception type as a refusal.
        var gone = new Cloud.Web.ServiceWeb(http, new Uri($"http://127.0.0.1:{Service.FreePort()}"));
        Assert.False(await gone.ProbeAsync(cancel: Cancel));
        await Assert.ThrowsAsync<Cloud.CloudException>(() => gone.SignInAsync("Dee", "nougat-42", Cancel));
    }
}
