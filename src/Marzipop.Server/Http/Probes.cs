using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Marzipop.Server.Http;

/// <summary>The reachability probes: a home page and a search page that answer at once.</summary>
public static class Probes
{
    const string Page = "<!doctype html><html><head><meta charset=\"utf-8\"><title>Marzipop</title></head><body><p>Marzipop online service.</p></body></html>";

    public static void Map(WebApplication app)
    {
        app.MapGet("/", () => Results.Content(Page, "text/html; charset=utf-8"));
        app.MapGet("/search", () => Results.Content(Page, "text/html; charset=utf-8"));
    }
}
