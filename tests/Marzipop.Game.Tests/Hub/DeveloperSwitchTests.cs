/*
 * Checks when the hub's test buttons show. The server's answer counts only with status 200 and the
 * exact text open, so a capital letter or a trailing space is refused.
 */
using Marzipop.Game.Hub;

namespace Marzipop.Game.Tests;

public class DeveloperSwitchTests
{
    [Theory]
    [InlineData(200, "open", true)]
    [InlineData(200, "open ", false)]
    [InlineData(200, "OPEN", false)]
    [InlineData(200, "closed", false)]
    [InlineData(404, "open", false)]
    public void Only_a_developer_server_answering_exactly_open_shows_the_test_buttons(int status, string text, bool shown) =>
        Assert.Equal(shown, LevelSceneActivity.SaysOpen(new WebAnswer(status, new Dictionary<string, string>(), text)));

    [Fact]
    public void A_released_game_with_no_developer_server_starts_with_the_test_buttons_hidden()
    {
        // Plain settings are passed because HubGame otherwise turns Developer on.
        using var game = new HubGame(settings: new GameSettings());
        Assert.False(LevelSceneActivity.Instance!.cdkObj.ActiveSelf);
        Assert.False(LevelSceneActivity.Instance.winObj.ActiveSelf);
    }
}
