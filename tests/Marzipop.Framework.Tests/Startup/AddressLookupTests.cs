/*
 * Checks the start-up lookup that takes a region and an address from a JSON response header. Look
 * runs the routine on a node with a made-up service and returns what the callback received and
 * whether a failure was logged. Together the two tell apart an answer, a failure and a lookup that
 * had nothing to do.
 */
namespace Marzipop.Framework.Tests;

public class AddressLookupTests
{
    /// <summary>
    /// Exists to give the routine a component to run on.
    /// </summary>
    sealed class Host : Component;

    /// <summary>A service that answers with one header, fails, or is not configured.</summary>
    sealed class Service(Func<Task<WebAnswer>>? answer) : IAddressService
    {
        /// <summary>
        /// Without an answer this returns null, which stands for a service that is not configured.
        /// </summary>
        public Task<WebAnswer>? Ask() => answer?.Invoke();
    }

    /// <summary>
    /// The dictionary compares keys by exact case, so the lookup itself has to match GEO with geo.
    /// The task is already complete, so a few frames are enough.
    /// </summary>
    static Service Answering(string header, string value) =>
        new(() => Task.FromResult(new WebAnswer(200, new Dictionary<string, string> { ["Content-Type"] = "text/plain", [header] = value }, "")));

    /// <summary>Runs the lookup on the entry object for a few frames; what it found, and whether it logged a failure.</summary>
    static (string? Found, bool Logged) Look(IAddressService service)
    {
        using var game = new Game();
        string? found = null;
        // The callback is the one place that sets found, so null means it was never called.
        new Node("[GameEntry]").Add<Host>().StartRoutine(AddressLookup.IGetIPData(service, (city, ip) => found = city + " " + ip));
        game.Frames(3);
        var logged = game.Runtime.Log.Entries().Any(e => e.Message.StartsWith("InitGame::IGetIPData(): Error: ", StringComparison.Ordinal));
        return (found, logged);
    }

    /// <summary>
    /// A missing header is passed over silently. A header that is empty, not JSON, without an ip or
    /// with a number for cty is logged as a failure.
    /// </summary>
    [Theory]
    [InlineData("geo", """{"cty":"DE","ip":"203.0.113.7"}""", "DE 203.0.113.7", false)]
    [InlineData("GEO", """{"ip":"198.51.100.2","cty":"FR","city":"Paris"}""", "FR 198.51.100.2", false)]
    [InlineData("X-Region", """{"cty":"DE","ip":"203.0.113.7"}""", null, false)]
    [InlineData("geo", "", null, true)]
    [InlineData("geo", "DE,203.0.113.7", null, true)]
    [InlineData("geo", """{"cty":"DE"}""", null, true)]
    [InlineData("geo", """{"cty":49,"ip":"203.0.113.7"}""", null, true)]
    public void The_geo_header_in_any_case_gives_the_region_and_address_and_anything_less_stores_nothing(
        string header, string value, string? found, bool logged) =>
        Assert.Equal((found, logged), Look(Answering(header, value)));

    [Fact]
    public void A_request_that_fails_is_logged_quietly()
    {
        // The failure sits inside the task, so it appears when the result is taken and not when
        // Ask is called.
        var service = new Service(() => Task.FromException<WebAnswer>(new HttpRequestException("Connection refused")));
        Assert.Equal((null, true), Look(service));
    }

    /// <summary>
    /// Covers no address, text that is no address and a scheme other than the web's. Ask returns
    /// null and the lookup ends without logging.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("file:///etc/hosts")]
    public void Without_a_web_service_configured_nothing_is_asked(string? server)
    {
        Assert.Null(new WebAddressService(server).Ask());
        Assert.Equal((null, false), Look(new WebAddressService(server)));
    }
}
