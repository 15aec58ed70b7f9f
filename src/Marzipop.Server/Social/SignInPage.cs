/*
 * Builds the sign-in pages as HTML strings. Form and Done each write a body and hand it to Page,
 * which wraps it in the shared document and style. Page inserts what it gets as it stands, so the
 * callers pass every outside text through Encode first.
 */
using System.Net;

namespace Marzipop.Server.Social;

/// <summary>The sign-in page, drawn like the game's dialogs: a biscuit frame, a cream body, a pink ribbon.</summary>
public static class SignInPage
{
    /// <summary>
    /// The form to fill in, shown again with a message after a refusal; a null message leaves the
    /// paragraph out. The return target travels in a hidden field, so the post brings it back along
    /// with the name and password. The length limits and "required" are applied by the browser, so
    /// they say nothing certain about what a post contains.
    /// </summary>
    public static string Form(string returnTo, string? message) => Page("Sign in", $"""
        <p class="lead">Sign in with a name and a password. A name that is new makes a new account.</p>
        {(message is null ? "" : $"<p class=\"refusal\">{Encode(message)}</p>")}
        <form method="post" action="{SocialEndpoints.SignInPath}">
          <input type="hidden" name="return" value="{Encode(returnTo)}">
          <label>Name<input name="name" autocomplete="username" maxlength="24" required autofocus></label>
          <label>Password<input name="password" type="password" autocomplete="current-password" maxlength="128" required></label>
          <button type="submit">Sign in</button>
        </form>
        """);

    /// <summary>
    /// The page after a successful sign-in. It holds no link or script, so the player closes it by
    /// hand; the name is encoded because it is inserted into markup.
    /// </summary>
    public static string Done(string name) => Page("Signed in", $"""
        <p class="lead">You are signed in as <b>{Encode(name)}</b>. You can close this page and go back to the game.</p>
        """);

    /// <summary>
    /// Escapes quotes as well as angle brackets and ampersands, so the result fits both element
    /// text and the double-quoted value of the hidden field: a"b becomes a&amp;quot;b.
    /// </summary>
    static string Encode(string text) => WebUtility.HtmlEncode(text);

    /// <summary>
    /// The two dollar signs make double braces the placeholders, which lets the single braces of
    /// the CSS stand as plain text. The body is markup and must not be encoded here, or its tags
    /// would show as text. The title goes in unencoded too, in the head and on the ribbon, so it
    /// should stay a fixed text or be encoded by the caller.
    /// </summary>
    static string Page(string title, string body) => $$"""
        <!doctype html>
        <html lang="en"><head><meta charset="utf-8"><meta name="viewport" content="width=device-width, initial-scale=1">
        <title>Marzipop · {{title}}</title>
        <style>
          body { margin: 0; min-height: 100vh; display: grid; place-items: center; font: 20px/1.4 Inter, system-ui, sans-serif;
                 background: radial-gradient(circle at 30% 20%, #ffd9e6, #f3a6c4 55%, #b84c7c); color: #5c2f1d; }
          .dialog { width: min(92vw, 420px); padding: 14px; border-radius: 34px; position: relative;
                    background: linear-gradient(160deg, #f6c987, #d99148); border: 3px solid #9a5a20;
                    box-shadow: 0 14px 26px rgba(60, 20, 40, .35), inset 0 3px 0 rgba(255, 255, 255, .45); }
          .ribbon { position: absolute; left: 50%; top: -26px; transform: translateX(-50%); padding: 10px 38px; border-radius: 18px;
                    background: linear-gradient(#ff8fbf, #e34b8b); border: 3px solid #a31d56; color: #fff; font-weight: 800;
                    font-size: 26px; letter-spacing: .06em; text-shadow: 0 3px 0 #8c1648; white-space: nowrap; }
          .body { background: linear-gradient(#fffaf0, #fdf3df); border: 2px solid #e3c08e; border-radius: 24px; padding: 44px 26px 26px; }
          .lead { margin: 0 0 18px; } .refusal { color: #a31d56; font-weight: 700; }
          label { display: block; margin: 0 0 14px; font-weight: 700; }
          input { display: block; box-sizing: border-box; width: 100%; margin-top: 6px; padding: 12px 14px; font: inherit; color: #5c2f1d;
                  border: 2px solid #d9b483; border-radius: 16px; background: #fff; }
          button { width: 100%; min-height: 72px; margin-top: 8px; font: 800 26px Inter, system-ui, sans-serif; color: #fff; cursor: pointer;
                   border: 3px solid #2f7a1c; border-radius: 24px; background: linear-gradient(#8ee06a, #4aa82e);
                   text-shadow: 0 2px 0 #2f7a1c; box-shadow: 0 6px 0 #2f7a1c, inset 0 3px 0 rgba(255, 255, 255, .5); }
        </style></head>
        <body><main class="dialog"><div class="ribbon">{{title}}</div><div class="body">{{body}}</div></main></body></html>
        """;
}
