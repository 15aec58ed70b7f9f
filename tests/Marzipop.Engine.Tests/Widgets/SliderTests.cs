/*
 * Checks how a slider turns a touch position into a value, and a normalised value into its range.
 * Make builds a track 400 wide with a knob and a fill, which the slider moves and resizes as its
 * value changes.
 */
namespace Marzipop.Engine.Tests;

public class SliderTests
{
    static Slider Make(Node screen)
    {
        var track = Screen.Box(screen, "Volume", new(400, 40));
        var slider = track.Add<Slider>();
        slider.Knob = Screen.Box(track, "Knob", new(64, 68));
        // The fill takes no hits, so it can't catch a press meant for the track or knob.
        slider.Fill = Screen.Box(track, "Fill", new(0, 24), hits: false);
        slider.Fill.Rect!.AnchoredPosition = new(4, 0);
        return slider;
    }

    [Fact]
    public void A_tap_on_the_track_jumps_there_and_a_drag_of_the_knob_follows_the_finger_to_the_end()
    {
        using var game = new Game();
        var slider = Make(Screen.Make());
        var values = new List<float>();
        slider.Changed += values.Add;
        game.Frames();

        // The track starts 200 left of the centre, so this tap is 300 along it: 300 / 400 = 0.75.
        game.Tap(Screen.Centre + new Vector2(100, 0));
        Assert.Equal(0.75f, slider.Value, 3);
        Assert.Equal(300, slider.Knob!.Rect!.AnchoredPosition.X, 1);
        // The fill starts 4 in from the track's left end, so it is 300 - 4 = 296 wide.
        Assert.Equal(296, slider.Fill!.Rect!.Width, 1);

        var knob = Screen.Centre + new Vector2(100, 0);
        // The finger ends 200 beyond the left end and above the track; the value stops at 0, where
        // the fill is switched off.
        game.Drag(knob, Screen.Path(knob, knob + new Vector2(-500, 30), 5));
        Assert.Equal(0, slider.Value);
        Assert.False(slider.Fill.ActiveSelf);
        Assert.Equal(0f, values[^1]);
        Assert.True(values.Count >= 3);
    }

    /// <summary>
    /// Halfway from 1 to 10 is 1 + 0.5 * 9 = 5.5, which whole numbers round to 6; a fraction of 2
    /// is clamped to 1 and gives the maximum.
    /// </summary>
    [Theory]
    [InlineData(1, 10, true, 0.5f, 6)]
    [InlineData(1, 10, false, 0.5f, 5.5f)]
    [InlineData(0, 100, true, 2f, 100)]
    public void A_range_maps_the_track_and_whole_numbers_round(float min, float max, bool whole, float fraction, float expected)
    {
        using var game = new Game();
        var slider = Make(Screen.Make());
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        slider.NormalizedValue = fraction;
        Assert.Equal(expected, slider.Value, 3);
    }
}
