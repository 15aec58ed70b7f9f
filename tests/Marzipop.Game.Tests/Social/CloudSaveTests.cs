/*
 * Tests the copy of a player's save that is kept in the cloud under the signed-in account.
 * SignedIn starts a game, answers the sign-in page through Browser and collects any choice between
 * copies in a list. The tests then compare three things: the token in the install's records, the
 * copy under "Facebook/" in the store, and whether the player was asked. An install that
 * recognises its own token in the copy goes on without asking; another one has to choose.
 */
using System.Web;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;
using Marzipop.Game.Social;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Social;

[Collection(OnlineCollection.Name)]
public sealed class CloudSaveTests
{
    static FacebookManager Social => FacebookManager.Instance!;

    /// <summary>A player who fills in the service's sign-in page in the browser it was opened in.</summary>
    internal static Func<Uri, bool> Browser(string name, string password) => page =>
    {
        // The service puts the address to return to in the page's query, and the form has to send
        // it back unchanged.
        var returnTo = HttpUtility.ParseQueryString(page.Query)["return"]!;
        // Runs on a worker so that the game is not held up while the page is answered. The task is
        // discarded, so a failed post shows only in that the sign-in never comes.
        _ = Task.Run(async () =>
        {
            using var browser = new HttpClient();
            var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["return"] = returnTo, ["name"] = name, ["password"] = password });
            // AbsolutePath leaves out the query, so the return address travels only in the form.
            using var answer = await browser.PostAsync(new Uri(page, page.AbsolutePath), form);
        });
        return true;
    };

    /// <summary>A game whose tree is open, signed in as <paramref name="name"/>.</summary>
    internal static async Task<PlayedGame> SignedIn(OnlineWorld world, int levelsPassed, string name, List<LoadArchiveChoice> asked)
    {
        var game = world.Game(levelsPassed);
        game.Do(() => TeamManager.Instance!.InitTeamManager());
        await game.Until(() => TeamManager.Instance!.isInitTeam, "the session to settle");
        game.Do(() =>
        {
            // Both hooks have to be in place before OnFacebookLogin, which leads to the page and
            // possibly to the choice. With asked.Add in place of a window, an empty list means
            // that the player was not asked.
            Social.OpenSignInPage = Browser(name, "pa55word!");
            Social.OpenLoadArchive = asked.Add;
            Social.OnFacebookLogin(RemoteConfig.Firebase_EventName.Setting_FB_Bind);
        });
        // Only the sign-in is awaited, not the upload that follows; callers that need the cloud
        // copy wait for fbUser themselves.
        await game.Until(() => Social.IsLoggedIn, "the sign-in");
        return game;
    }

    [Fact]
    public async Task A_save_goes_up_at_the_first_log_in_and_a_second_install_chooses_to_take_it()
    {
        await using var world = await OnlineWorld.StartAsync();
        List<LoadArchiveChoice> firstAsked = [], secondAsked = [];
        var first = await SignedIn(world, 30, "Tamsin", firstAsked);
        await first.Until(() => Social.fbUser is not null, "the first upload");
        // The copy holds the token's hash alone; the token stays with the install.
        var token = first.In(() => RecordManager.GetStringRecord(FacebookManager.TokenRecord, FacebookManager.SecretKey, ""));
        var id = first.In(() => Social.fbUser!.id);
        var stored = (await first.In(() => DBManager.Instance!.GetDBReference()!.Child("Facebook/" + id)).GetAsync()).Json!;
        Assert.Equal(32, token.Length);
        Assert.DoesNotContain(token, stored);
        // randomid is the field of the older, short token; a new copy leaves it at 0 and is
        // recognised by randomHash.
        Assert.Contains($"\"randomid\":0,", stored);
        Assert.Contains($"\"randomHash\":\"{FacebookManager.TokenHash(id, token)}\"", stored);
        Assert.Empty(firstAsked);
        // Added after the first upload, so the 700 offered to the second install shows that later
        // changes reach the copy too.
        first.Do(() => UserData.Instance.AddUserGold(700));

        var second = await SignedIn(world, 22, "Tamsin", secondAsked);
        // The second install signs in to the same account with a token of its own, so the copy's
        // hash does not match and it has to ask.
        await second.Until(() => secondAsked.Count == 1, "the choice between the copies");
        Assert.Equal((30, 700), (secondAsked[0].CloudLevel, secondAsked[0].CloudGold));
        second.Do(() => secondAsked[0].KeepCloud());
        // KeepCloud takes effect at once: level 22 becomes 30 and the gold 700 with no frame in
        // between.
        Assert.Equal((30, 700), second.In(() => (UserData.Instance.GetUserLevel(), UserData.Instance.GetUserGold())));

        // The second install wrote last now, so the first one is asked at its next log-in.
        first.Do(() =>
        {
            Social.LogoutFacebook();
            Social.OnFacebookLogin(RemoteConfig.Firebase_EventName.Setting_FB_Bind);
        });
        await first.Until(() => firstAsked.Count == 1, "the first install's choice");
    }

    [Fact]
    public async Task A_copy_written_with_the_old_token_in_the_clear_is_still_known_as_this_installs_and_rewritten_hashed()
    {
        await using var world = await OnlineWorld.StartAsync();
        List<LoadArchiveChoice> asked = [];
        var game = await SignedIn(world, 30, "Wren", asked);
        await game.Until(() => Social.fbUser is not null, "the first upload");
        var id = game.In(() => Social.fbUser!.id);
        var saved = game.In(() => DBManager.Instance!.GetDBReference()!.Child("Facebook/" + id));
        // As an install of an earlier version left it: the short token in the copy and in the records.
        await saved.SetRawJsonAsync($$"""{"randomid":4242,"id":"{{id}}","name":"You","level":12,"gold":50}""");
        // The short token in the records has to equal the copy's 4242, with the new token emptied,
        // for the copy to count as this install's. Logging out and in again makes the game compare
        // the two.
        game.Do(() =>
        {
            RecordManager.SaveRecord(FacebookManager.TokenRecord, FacebookManager.SecretKey, "");
            RecordManager.SaveRecord(FacebookManager.TokenRecord, FacebookManager.TokenKey, 4242);
            Social.LogoutFacebook();
            Social.OnFacebookLogin(RemoteConfig.Firebase_EventName.Setting_FB_Bind);
        });
        await game.Until(() => Social.fbUser is { randomHash.Length: > 0 }, "the upload over the old copy");
        // The copy says level 12 and the game is at 30, yet nothing is asked, because the matching
        // token settles whose copy it is.
        Assert.Empty(asked);
        var stored = (await saved.GetAsync()).Json!;
        Assert.DoesNotContain("4242", stored);
        // The default is 0 as well, so this accepts a short token that was removed or one set to
        // zero.
        Assert.Equal(0, game.In(() => RecordManager.GetIntRecord(FacebookManager.TokenRecord, FacebookManager.TokenKey, 0)));
    }

    [Fact]
    public async Task Deleting_the_account_with_no_copy_loaded_removes_the_bound_copy()
    {
        await using var world = await OnlineWorld.StartAsync();
        var game = await SignedIn(world, 25, "Oriel", []);
        await game.Until(() => Social.fbUser is not null, "the first upload");
        var id = game.In(() => Social.fbUser!.id);
        var saved = game.In(() => DBManager.Instance!.GetDBReference()!.Child("Facebook/" + id));
        // Drops only the copy held in memory; the account stays bound, so DeleteData has to find
        // the stored copy without fbUser.
        game.Do(() => Social.fbUser = null);
        game.Do(() => UserData.Instance.AddUserGold(5));
        game.Do(() => Social.DeleteData());
        // The loop polls the store and steps no frames, so it is bounded by 30 seconds of real
        // time instead of a number of frames.
        var deadline = TimeProvider.System.GetUtcNow() + TimeSpan.FromSeconds(30);
        while ((await saved.GetAsync()).Exists)
        {
            Assert.True(TimeProvider.System.GetUtcNow() < deadline, "the copy stayed");
            await Task.Delay(20, TestContext.Current.CancellationToken);
        }
    }
}
