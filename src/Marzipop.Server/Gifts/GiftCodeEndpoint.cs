using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Marzipop.Server.Gifts;

/// <summary>The redeem check: code 0 and the package number in "msg" for a good code, else code 1 with a reason.</summary>
public static class GiftCodeEndpoint
{
    public const string Prefix = "/glacine/duihuanVerify/";

    public static void Map(WebApplication app)
    {
        app.MapGet(Prefix + "{code}", async (string code, GiftCodes codes, CancellationToken cancel) =>
        {
            var package = await codes.RedeemAsync(code, cancel);
            return package is { } id
                ? Results.Json(new GiftAnswer(0, id.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                : Results.Json(new GiftAnswer(1, "the code is not valid or was used before"));
        }).RequireRateLimiting(ServerApp.AttemptsPolicy);
    }

    sealed record GiftAnswer(int Code, string Msg);
}
