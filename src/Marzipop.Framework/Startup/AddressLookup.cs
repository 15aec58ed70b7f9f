using System.Text.Json;

namespace Marzipop.Framework;

/// <summary>
/// The one-shot lookup of the player's region and address at start-up. The answer's header "geo", matched in any
/// case, holds JSON whose "cty" is the region and "ip" the address. Nothing of it can fail the start.
/// </summary>
public static class AddressLookup
{
    public const string Header = "geo";

    /// <summary>Asks, polls once a frame for the answer, and hands on what it holds; a failure is logged and hands on nothing.</summary>
    public static IEnumerator<Wait> IGetIPData(IAddressService service, Action<string, string> found)
    {
        if (service.Ask() is not { } request)
            yield break;
        while (!request.IsCompleted)
            yield return Wait.Frame;
        try
        {
            if (Read(request.GetAwaiter().GetResult()) is var (city, ip))
                found(city, ip);
        }
        catch (Exception exception)
        {
            Runtime.Current.Log.Info("InitGame::IGetIPData(): Error: " + exception.Message);
        }
    }

    /// <summary>The region and address in an answer, or null when it has no "geo" header. A header that does not hold them throws.</summary>
    public static (string City, string Ip)? Read(WebAnswer answer)
    {
        foreach (var (name, value) in answer.Headers)
        {
            if (!string.Equals(name, Header, StringComparison.OrdinalIgnoreCase))
                continue;
            if (string.IsNullOrEmpty(value))
                throw new InvalidDataException("the geo header has no value");
            using var json = JsonDocument.Parse(value);
            var city = json.RootElement.GetProperty("cty").GetString() ?? "";
            var ip = json.RootElement.GetProperty("ip").GetString() ?? "";
            return (city, ip);
        }
        return null;
    }
}
