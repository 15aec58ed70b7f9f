/*
 * Maps the sign-in, sign-out, graph and picture routes onto SocialAccounts. The form and the JSON
 * route both call SignInAsync; the form answers with a page or a redirect that carries the
 * session, the JSON route with an object. The "me" routes read the token from the Authorization
 * header through Bearer and resolve it through Me, while the other graph routes look an account up
 * by the id in the path. SafeReturn filters the return address both when the form is shown and
 * when it is posted.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Marzipop.Server.Social;

/// <summary>
/// The social network's stand-in: the sign-in page and its JSON form, log-out, and the graph answers the game reads
/// (who am I, my friends — the first page of the other accounts — a name, a picture).
/// </summary>
public static class SocialEndpoints
{
    public const string SignInPath = "/social/signin";
    public const string ApiSignIn = "/social/api/signin";
    public const string ApiSignOut = "/social/api/signout";
    public const string Graph = "/social/graph";

    public static void Map(WebApplication app, ServerSettings settings)
    {
        // A missing or refused return address becomes an empty field, which the POST turns back
        // into null and answers with the Done page.
        app.MapGet(SignInPath, (string? @return) => Html(SignInPage.Form(SafeReturn(@return) ?? "", null)));

        app.MapPost(SignInPath, async (HttpContext http, SocialAccounts accounts, CancellationToken cancel) =>
        {
            var form = await http.Request.ReadFormAsync(cancel);
            // Checked again, because the posted field comes from the browser and need not be what
            // the form was given.
            var returnTo = SafeReturn(form["return"].ToString());
            // A missing field reads as an empty string, so it is refused with a reason like any
            // other bad name or password.
            var result = await accounts.SignInAsync(form["name"].ToString(), form["password"].ToString(), cancel);
            if (result.Account is not { } account)
                return Html(SignInPage.Form(returnTo ?? "", result.Refusal), StatusCodes.Status401Unauthorized);
            if (returnTo is null)
                return Html(SignInPage.Done(account.Name));
            var back = new UriBuilder(returnTo);
            var query = $"id={Uri.EscapeDataString(account.Id)}&name={Uri.EscapeDataString(account.Name)}&token={result.Token}";
            // Keeps the query the program already had: "?x=1" loses its question mark and becomes
            // "x=1&id=...". A length of 0 or 1 means there is no query to keep. The token is not
            // escaped because it holds hex digits only.
            back.Query = back.Query.Length > 1 ? back.Query[1..] + "&" + query : query;
            return Results.Redirect(back.Uri.AbsoluteUri);
        }).RequireRateLimiting(ServerApp.AttemptsPolicy).DisableAntiforgery();

        app.MapPost(ApiSignIn, async (SignInRequest request, SocialAccounts accounts, CancellationToken cancel) =>
        {
            // Absent JSON fields become empty strings, so SignInAsync answers with a refusal
            // instead of failing on null.
            var result = await accounts.SignInAsync(request.Name ?? "", request.Password ?? "", cancel);
            return result.Account is { } account
                ? Results.Json(new { id = account.Id, name = account.Name, token = result.Token })
                : Results.Json(new { error = result.Refusal }, statusCode: StatusCodes.Status401Unauthorized);
        }).RequireRateLimiting(ServerApp.AttemptsPolicy);

        app.MapPost(ApiSignOut, async (HttpContext http, SocialAccounts accounts, CancellationToken cancel) =>
        {
            // The answer is 204 with or without a token, so signing out twice gives the same
            // result.
            if (Bearer(http) is { } token)
                await accounts.SignOutAsync(token, cancel);
            return Results.NoContent();
        });

        // The literal "me" wins over the {id} route below, so it is never looked up as an id.
        app.MapGet(Graph + "/me", async (HttpContext http, SocialAccounts accounts, CancellationToken cancel) =>
            await Me(http, accounts, cancel) is { } me ? Results.Json(new { id = me.Id, name = me.Name }) : Results.Unauthorized());

        app.MapGet(Graph + "/me/friends", async (HttpContext http, SocialAccounts accounts, CancellationToken cancel) =>
        {
            if (await Me(http, accounts, cancel) is not { } me)
                return Results.Unauthorized();
            var friends = await accounts.FriendsAsync(me, settings.FriendsPage, cancel);
            return Results.Json(new { data = friends.Select(f => new { id = f.Id, name = f.Name }) });
        });

        app.MapGet(Graph + "/{id}", async (string id, SocialAccounts accounts, CancellationToken cancel) =>
            await accounts.ByIdAsync(id, cancel) is { } found ? Results.Json(new { id = found.Id, name = found.Name }) : Results.NotFound());

        // Only the exact text "false" gives the address as JSON; a missing or different value
        // redirects to the image.
        app.MapGet(Graph + "/{id}/picture", async (HttpContext http, string id, string? redirect, SocialAccounts accounts, CancellationToken cancel) =>
        {
            if (await accounts.ByIdAsync(id, cancel) is not { } found)
                return Results.NotFound();
            // Built from the scheme and host of this request, so the picture is fetched by the
            // same name the caller used. The path must match the .svg route mapped below.
            var url = $"{http.Request.Scheme}://{http.Request.Host}/social/picture/{Uri.EscapeDataString(found.Id)}.svg";
            return redirect == "false" ? Results.Json(new { data = new { url } }) : Results.Redirect(url);
        });

        app.MapGet("/social/picture/{id}.svg", async (string id, SocialAccounts accounts, CancellationToken cancel) =>
            await accounts.ByIdAsync(id, cancel) is { } found
                ? Results.Content(Avatar.Svg(found.Id, found.Name), "image/svg+xml")
                : Results.NotFound());
    }

    /// <summary>
    /// Both are nullable so that a body lacking one still binds and gets a worded refusal.
    /// </summary>
    public sealed record SignInRequest(string? Name, string? Password);

    /// <summary>
    /// A missing header and an unknown token both give null, which the callers answer with 401.
    /// </summary>
    static async Task<SocialAccount?> Me(HttpContext http, SocialAccounts accounts, CancellationToken cancel) =>
        Bearer(http) is { } token ? await accounts.BySessionAsync(token, cancel) : null;

    static string? Bearer(HttpContext http)
    {
        var header = http.Request.Headers.Authorization.ToString();
        // "Bearer " is 7 characters long, so "Bearer abc" gives "abc" and the prefix alone gives
        // null. The prefix must match in letter case; an absent header reads as empty and also
        // gives null.
        return header.StartsWith("Bearer ", StringComparison.Ordinal) && header.Length > 7 ? header[7..] : null;
    }

    /// <summary>
    /// The page sends the player back only to a program on the player's own machine, so that it cannot be made to
    /// hand a session to another site.
    /// </summary>
    public static string? SafeReturn(string? returnTo)
    {
        if (!Uri.TryCreate(returnTo, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp || !uri.IsLoopback || uri.UserInfo.Length > 0)
            return null;
        return uri.AbsoluteUri;
    }

    static IResult Html(string page, int status = StatusCodes.Status200OK) => Results.Content(page, "text/html; charset=utf-8", statusCode: status);
}
