using Marzipop.Game.Ads;
using Marzipop.Game.Tests.Social;

namespace Marzipop.Game.Tests;

// The answers come from a loopback server on a pool thread, which a busy pool starves: these run alone, with the
// other tests that wait on the network.
[Collection(OnlineCollection.Name)]
public class GiftCodeTests
{
    const string Code = "MARZIPAN2026CAKE";

    static AdsGame Game(LoopbackServer? server = null) =>
        new(settings: new GameSettings { Server = "http://127.0.0.1:1", GiftCodePort = server?.Port ?? 1 });

    static GiftCodeUIWindow Type(AdsGame game, string code)
    {
        var window = game.Open<GiftCodeUIWindow>();
        window.InputText.Text = code;
        window.OnClickCodeNext();
        return window;
    }

    /// <summary>
    /// Plays frames at the pace of real time until the answer has been handled (a tip shows or the purse changes), as
    /// the window waits three seconds of game time for it; for at most a real minute on a busy machine.
    /// </summary>
    static void Answered(AdsGame game, Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            game.Frames(1);
            Thread.Sleep(1000 / 60);
        }
    }

    [Theory]
    [InlineData("", "Input cannot be null")]
    [InlineData("MARZI-PAN-2026-CAKE-X", "Redeem code is not standardized")]
    [InlineData("MARZIPAN2026ÇAKE", "Redeem code is not standardized")]
    [InlineData("MARZIPAN2026CAKE123", "Input length has reached the limit")]
    [InlineData("MARZIPAN2026CAK", "Invalid redeem code")]
    public void A_code_of_the_wrong_form_is_refused_without_asking(string code, string tip)
    {
        using var server = new LoopbackServer("""{"code":0,"msg":1001}""");
        using var game = Game(server);
        Type(game, code);
        game.Frames(5);
        Assert.Equal(tip, game.Tip);
        Assert.Empty(server.Paths);
    }

    [Fact]
    public void A_valid_code_is_asked_for_once_and_grants_its_package()
    {
        using var server = new LoopbackServer("""{"code":0,"msg":"1006"}""");
        using var game = Game(server);
        game.User.SetUserLife(0);
        var window = Type(game, Code);
        window.OnClickCodeNext();
        Assert.Equal("Please wait for a while", game.Tip);
        Answered(game, () => game.User.GetUserGold() > 0);
        Assert.Equal(["/glacine/duihuanVerify/" + Code], server.Paths);
        Assert.Equal(2000, game.User.GetUserGold());
        Assert.Equal(5, game.User.GetUserLife());
        // The wait ends three seconds after the request, answer or not.
        game.Frames(3 * 60);
        Assert.False(window.IsUpLog);
    }

    [Theory]
    [InlineData("""{"code":0,"msg":1}""", 200)]
    [InlineData("""{"code":0,"msg":99999}""", 200)]
    [InlineData("""{"code":0,"msg":"soon"}""", 200)]
    [InlineData("""{"code":3,"msg":1001}""", 200)]
    [InlineData("""{"msg":1001}""", 200)]
    [InlineData("<html>busy</html>", 200)]
    [InlineData("""{"code":0,"msg":1001}""", 500)]
    public void An_answer_that_grants_nothing_says_the_code_is_invalid(string body, int status)
    {
        using var server = new LoopbackServer(body, status);
        using var game = Game(server);
        Type(game, Code);
        Answered(game, () => game.Tip == "Invalid redeem code");
        Assert.Equal("Invalid redeem code", game.Tip);
        Assert.Equal(0, game.User.GetUserGold());
        Assert.Single(server.Paths);
    }

    [Fact]
    public void No_service_listening_says_the_code_is_invalid()
    {
        using var game = Game();
        Type(game, Code);
        Answered(game, () => game.Tip.Length > 0);
        Assert.Equal("Invalid redeem code", game.Tip);
    }

    [Fact]
    public void A_package_adds_its_gold_and_boosters_and_a_number_below_two_names_none()
    {
        using var game = Game();
        game.User.SetUserLife(1);
        var window = game.Open<GiftCodeUIWindow>();
        Assert.True(window.SwitchCode(1007));
        Assert.Equal(300, game.User.GetUserGold());
        Assert.Equal(1, game.User.GetUserPropByID(4));
        Assert.False(window.SwitchCode(0));
    }
}
