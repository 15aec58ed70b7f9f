/*
 * Checks the measurements in AudioChecks against signals whose values can be worked out by hand:
 * level and loudness of a sine, silence at the ends of a clip, and the click where a loop joins.
 * Sine takes its period in frames, so a period of 48 at 48,000 frames a second is 1 kHz.
 */
using static Marzipop.Engine.Tests.Audio.TestClips;

namespace Marzipop.Engine.Tests.Audio;

public class AudioChecksTests
{
    [Fact]
    public void A_sine_measures_as_the_textbook_says()
    {
        // 1 kHz at -20 dBFS in both ears: RMS 3 dB under the peak, and loudness within a fraction of -20.
        var sine = Sine(0.1f, 48, 1000);

        var measure = AudioChecks.Measure(sine);

        Assert.Equal(-20, measure.PeakDb, 0.01f);
        Assert.Equal(-23.01f, measure.RmsDb, 0.02f);
        Assert.Equal(-20, measure.Loudness, 0.3f);
        Assert.False(measure.Silent);
    }

    [Fact]
    public void Silence_is_found_at_either_end()
    {
        var tone = Sine(0.5f, 48, 200).ToFloats();
        // Silence, tone and silence last 0.1, 0.2 and 0.3 s, and the doubling is for the two ears.
        var samples = new float[(4800 + 9600 + 14400) * 2];
        tone.CopyTo(samples, 4800 * 2);

        var measure = AudioChecks.Measure(new AudioClip("gap", samples));
        // An amplitude of 0.0005 is about -66 dBFS, so a clip counts as silent without being
        // exactly zero.
        var quiet = AudioChecks.Measure(Constant(0.0005f, 1000));

        Assert.Equal(0.1, measure.LeadingSilence, 0.001);
        Assert.Equal(0.3, measure.TrailingSilence, 0.001);
        Assert.True(quiet.Silent);
        // All-zero samples have no finite level in decibels, so the measure stops at a floor.
        Assert.Equal(AudioChecks.FloorDb, AudioChecks.Measure(Constant(0, 100)).Loudness);
    }

    [Theory]
    [InlineData(100, 1f)]
    [InlineData(100, 3f)]
    public void A_loop_of_whole_cycles_is_smooth(int period, float cycles) =>
        Assert.True(AudioChecks.LoopClick(Sine(0.8f, period, cycles, loops: true)) <= 1);

    /// <summary>
    /// After 2.5 cycles the wave is back at zero but heading the other way, so the slope counts as
    /// well as the value; after 1.75 it jumps from -0.8 to 0.
    /// </summary>
    [Theory]
    [InlineData(100, 2.5f)]
    [InlineData(100, 3.3f)]
    [InlineData(400, 1.75f)]
    public void A_loop_cut_mid_cycle_clicks(int period, float cycles) =>
        Assert.True(AudioChecks.LoopClick(Sine(0.8f, period, cycles, loops: true)) > 5);
}
