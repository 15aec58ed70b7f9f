/*
 * Checks what the two Facebook windows pay out, each test in a game of its own. The like window is
 * opened and tapped as a player would, while the share test calls the static callback directly
 * with made-up results, so it needs no window.
 */
using Marzipop.Game.Social;
using Marzipop.Game.Social.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Social;

public sealed class SocialWindowTests
{
    /// <summary>
    /// Reads the counts of props 1 to 3 in that order; it must run inside a game's runtime, which
    /// In provides.
    /// </summary>
    static int[] Boosters() => [.. Enumerable.Range(1, 3).Select(UserData.Instance.GetUserPropByID)];

    [Fact]
    public void Liking_gives_two_of_each_pre_level_booster_and_closing_gives_nothing()
    {
        using var game = new PlayedGame();
        var like = game.In(() => UIManager.OpenUIWindow(nameof(FacebookLikeWindow))!);
        game.Frames(30);
        game.Tap(like, "MainButton");
        Assert.Equal([2, 2, 2], game.In(Boosters));
        Assert.True(game.In(() => UserData.Instance.GetFacebookLike()));
        Assert.Null(game.In(() => UIManager.GetUI(nameof(FacebookLikeWindow))));

        var closed = game.In(() => UIManager.OpenUIWindow(nameof(FacebookLikeWindow))!);
        game.Frames(30);
        game.Do(() => closed.OnClickClose());
        game.Frames(30);
        // Still two of each: had closing paid as well, the counts would be 4.
        Assert.Equal([2, 2, 2], game.In(Boosters));
    }

    [Fact]
    public void A_share_pays_once_and_only_a_plain_success_counts()
    {
        using var game = new PlayedGame();
        game.Do(() =>
        {
            // Three results that must not pay: a first argument of true, an error text, and a
            // success that carries a third value.
            FacebookShareWindow.ShareCallback(new ShareResult(true, null, null));
            FacebookShareWindow.ShareCallback(new ShareResult(false, "offline", null));
            FacebookShareWindow.ShareCallback(new ShareResult(false, null, "post-1"));
        });
        Assert.Equal(0, game.In(() => UserData.Instance.GetUserGold()));
        Assert.False(game.In(() => RecordManager.GetBoolRecord("Christmas", "todayShare", false)));
        game.Do(() =>
        {
            FacebookShareWindow.ShareCallback(new ShareResult(false, null, null));
            // The second success adds nothing, so the gold ends at one RewardGold and not two.
            FacebookShareWindow.ShareCallback(new ShareResult(false, null, null));
        });
        Assert.Equal(FacebookShareWindow.RewardGold, game.In(() => UserData.Instance.GetUserGold()));
        Assert.True(game.In(() => RecordManager.GetBoolRecord("Christmas", "todayShare", false)));
    }
}
