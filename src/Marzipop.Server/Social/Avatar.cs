/*
 * Draws an SVG picture from an account's id and name without storing anything. The hash of the id
 * picks the colours and the shape, so an id keeps its look on every call, and the name supplies
 * only the initial.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Marzipop.Server.Social;

/// <summary>A profile picture made from the account's id: a sweet of a colour and shape of its own, with the initial.</summary>
public static class Avatar
{
    /// <summary>
    /// Both the order and the number of pairs decide which colours an id gets, so a change here
    /// repaints existing accounts. At least two pairs are needed, since the background is picked
    /// modulo the length less one.
    /// </summary>
    static readonly (string Light, string Dark)[] Colours =
    [
        ("#ff8a8a", "#b22f3c"), ("#ffd166", "#a8720a"), ("#7cc6ff", "#1d5fa8"),
        ("#8ee06a", "#2f7a1c"), ("#c99cff", "#6a3aa8"), ("#ffb066", "#a8560f"),
    ];

    public static string Svg(string id, string name)
    {
        // SHA-256 gives the same bytes in every process, unlike string.GetHashCode, which is
        // seeded anew for each run. Only the first three bytes are used.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        var (light, dark) = Colours[hash[0] % Colours.Length];
        // The background lies 1 to 5 places after the sweet's own pair, so the two never match.
        // With bytes 10 and 7 the sweet takes pair 10 % 6 = 4, and the background takes (10 + 1 +
        // 2) % 6 = 1.
        var (back, _) = Colours[(hash[0] + 1 + hash[1] % (Colours.Length - 1)) % Colours.Length];
        // Encoded because it lands in markup: a name starting with "<" yields "&lt;". An empty
        // name shows "?".
        var initial = WebUtility.HtmlEncode(name.Length > 0 ? char.ToUpperInvariant(name[0]).ToString() : "?");
        // Each shape is an element left open on purpose; the template below adds fill and stroke
        // and closes it, so a new shape must end the same way.
        var shape = (hash[2] % 3) switch
        {
            0 => "<circle cx=\"64\" cy=\"66\" r=\"40\"",
            1 => "<rect x=\"26\" y=\"28\" width=\"76\" height=\"76\" rx=\"22\"",
            _ => "<path d=\"M64 22 L100 50 L88 100 L40 100 L28 50 Z\" stroke-linejoin=\"round\"",
        };
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
              <defs>
                <linearGradient id="g" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".9"/><stop offset=".35" stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></linearGradient>
                <radialGradient id="b" cx=".3" cy=".25" r=".9"><stop offset="0" stop-color="#fffaf0"/><stop offset="1" stop-color="{back}"/></radialGradient>
              </defs>
              <rect width="128" height="128" rx="28" fill="url(#b)"/>
              <ellipse cx="64" cy="110" rx="38" ry="8" fill="#000" opacity=".15"/>
              {shape} fill="url(#g)" stroke="{dark}" stroke-width="5"/>
              <ellipse cx="48" cy="44" rx="12" ry="7" fill="#fff" opacity=".6" transform="rotate(-25 48 44)"/>
              <text x="64" y="80" text-anchor="middle" font-family="Inter, sans-serif" font-weight="800" font-size="40" fill="#fff" stroke="{dark}" stroke-width="3" paint-order="stroke">{initial}</text>
            </svg>
            """;
    }
}
