/*
 * Tests the card that stands in for advertisements on the desktop, where no phone activity is set.
 * A test asks game.Ads for a video or an interstitial, lets real time pass with game.Seconds, and
 * closes the card by a tap or by its own countdown. Showing a card stops the game's clock, so both
 * tests check that the time scale is back at 1 afterwards.
 */
using Marzipop.Game.Ads;

namespace Marzipop.Game.Tests;

public class AdCardTests
{
    /// <summary>
    /// Looked up at each use, because every showing may have its own card. It needs a card on
    /// screen, as Current is dereferenced unchecked.
    /// </summary>
    static Node CloseButton => AdCard.Current!.Node.FindDeep("CloseButton")!;

    /// <summary>
    /// From 2 lives, 5.2 seconds outlast the countdown and leave 3, while 3 seconds fall short and
    /// leave 2.
    /// </summary>
    [Theory]
    [InlineData(5.2f, 3)]
    [InlineData(3f, 2)]
    public void The_desktop_card_pays_a_life_only_when_its_countdown_ran_out_and_the_game_comes_back(float watched, int lives)
    {
        using var game = new AdsGame(DevicePlatform.Desktop, phoneActivity: false);
        game.User.SetUserLife(2);
        // A volume other than full shows that closing restores the saved value, not a default.
        RecordManager.SaveRecord(AudioPlayManager.RecordName, "SFXVolume", 0.5f);
        game.Ads.ShowRewardVideo(EMAdLocaltion.freelife);
        Assert.True(AdCard.Showing);
        Assert.Equal(0, game.Runtime.Time.TimeScale);
        Assert.Equal(0, AudioPlayManager.SFXVolume);
        // The card counts on real time while the game's clock stands still.
        game.Seconds(watched);
        Assert.Equal(watched >= AdCard.RewardSeconds, AdCard.Current!.Earned);
        game.Tap(CloseButton);
        Assert.False(AdCard.Showing);
        Assert.Equal(lives, game.User.GetUserLife());
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(0.5f, AudioPlayManager.SFXVolume);
    }

    [Fact]
    public void The_interstitial_card_closes_itself_within_two_seconds_or_at_once_when_closed()
    {
        using var game = new AdsGame(DevicePlatform.Desktop, phoneActivity: false);
        // Interstitials are held back at low levels; 20 is high enough for this one to show.
        game.User.SetUserLevel(20);
        game.Ads.ShowInterstitial(EMAdLocaltion.InterstitialWin);
        Assert.True(AdCard.Showing);
        // The extra 0.05 s is about three frames, enough to pass the end of the countdown.
        game.Seconds(AdCard.InterstitialSeconds + 0.05f);
        Assert.False(AdCard.Showing);
        Assert.Equal(1, game.Runtime.Time.TimeScale);

        game.Ads.ShowInterstitial(EMAdLocaltion.InterstitialWin);
        // The tap runs only two frames, so the card must close by the button and not by its
        // countdown.
        game.Tap(CloseButton);
        Assert.False(AdCard.Showing);
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }
}
