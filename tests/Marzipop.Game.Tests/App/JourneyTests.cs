using Marzipop.Tools.Journey;

namespace Marzipop.Game.Tests.App;

public class JourneyTests
{
    [Fact]
    public void A_new_player_gets_through_the_first_levels_by_taps_alone_and_the_same_seed_repeats_the_journey()
    {
        // Far enough for the consent, the first tutorials, the hub and its first popups, and a close of the game.
        var first = Journey.Run(levels: 4, seed: 3);
        Assert.True(first is { LevelsPassed: 4, Hangs: 0, Errors: 0 }, string.Join("\n", [first.ToString(), .. first.ErrorSamples, .. first.HangSamples]));
        Assert.True(first.Restarts >= 1);
        Assert.Contains("PrivacyPolicyWindow", first.Windows);
        Assert.Contains("PlayWindow", first.Windows);

        var again = Journey.Run(levels: 4, seed: 3);
        Assert.Equal((first.Frames, first.Attempts, first.Taps), (again.Frames, again.Attempts, again.Taps));
    }
}
