using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Marzipop.Server.Http;

/// <summary>
/// The caller's region and address, in both forms the game reads: the JSON body with "cc" and "ip", and the header
/// "geo" holding JSON with "cty" and "ip". The region comes from the configured proxy header, else the setting;
/// either way it is a short code of letters and digits, since it becomes part of a node's path.
/// </summary>
public static class RegionLookup
{
    public const string Path = "/region";

    public static void Map(WebApplication app, ServerSettings settings)
    {
        var fallback = Clean(settings.DefaultRegion) ?? "hk";
        app.MapGet(Path, (HttpContext http) =>
        {
            var region = fallback;
            if (settings.RegionHeader.Length > 0 && Clean(http.Request.Headers[settings.RegionHeader].ToString()) is { } told)
                region = told;
            var address = http.Connection.RemoteIpAddress?.ToString() ?? "";
            http.Response.Headers["geo"] = JsonSerializer.Serialize(new Dictionary<string, string> { ["cty"] = region, ["ip"] = address });
            return Results.Json(new Dictionary<string, string> { ["cc"] = region, ["ip"] = address });
        });
    }

    /// <summary>The region in lower case, or null when it is not 1 to 8 letters and digits.</summary>
    public static string? Clean(string? region)
    {
        var text = (region ?? "").Trim().ToLowerInvariant();
        return text.Length is >= 1 and <= 8 && text.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9')) ? text : null;
    }
}
