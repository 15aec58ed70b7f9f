namespace Marzipop.Framework.Tests;

public class SoundLintTests
{
    const int Rate = AudioClip.SampleRate;

    // 100 Hz fits 480 frames to a cycle, so a loop of whole seconds meets itself exactly.
    const int Period = 480;

    /// <summary>A sine at <paramref name="db"/> dBFS peak, <paramref name="frames"/> long, the same in both ears.</summary>
    static float[] Sine(float db, int frames, int period = 48)
    {
        var level = MathF.Pow(10, db / 20);
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            samples[2 * i] = samples[2 * i + 1] = level * MathF.Sin(2 * MathF.PI * i / period);
        return samples;
    }

    static SoundLint.Sound Effect(string name, float[] samples) =>
        new(name, SoundKind.Effect, AudioChecks.Measure(new AudioClip(name, samples)));

    static SoundLint.Sound Music(string name, float[] samples) =>
        new(name, SoundKind.Music, AudioChecks.Measure(new AudioClip(name, samples, loops: true)));

    static float[] Odd(string oddity) => oddity switch
    {
        "faint" => Sine(-40, Rate / 2),
        "clipped" => Sine(-20, Rate / 2).Select(s => Math.Clamp(s * 20, -1f, 1f)).ToArray(),
        "hot" => Sine(-0.1f, Rate / 2),
        "loud" => Sine(-14, Rate / 2),
        // A blip of 100 ms is heard over a quarter of the 400 ms moment: 6 LU under a steady tone of its level.
        "blip" => [.. Sine(-20, Rate / 10), .. new float[Rate * 2 / 5 * 2]],
        _ => Sine(-20, Rate / 2),
    };

    static float[] Loop(string oddity)
    {
        var seconds = oddity == "short loop" ? 30 : 50;
        var frames = seconds * Rate + oddity switch { "cut loop" => Period / 3, "turned loop" => Period / 2, _ => 0 };
        var samples = Sine(-24, frames, Period);
        if (oddity == "fading loop")
        {
            // The last 4 s fade to a quarter, so the piece comes round 12 dB louder than it left.
            var fade = 4 * Rate;
            for (var i = frames - fade; i < frames; i++)
            {
                var gain = 1 - 0.75f * (i - (frames - fade)) / fade;
                samples[2 * i] *= gain;
                samples[2 * i + 1] *= gain;
            }
        }
        return samples;
    }

    [Theory]
    [InlineData("none", null)]
    [InlineData("faint", "as good as silent: peak -40.0 dBFS")]
    [InlineData("clipped", "clips: ")]
    [InlineData("hot", "peaks at -0.10 dBFS, over the ceiling of -0.3")]
    [InlineData("loud", "loudest moment -14.0, 6.0 LU over the median of the effects (-20.0; at most 4)")]
    [InlineData("blip", "6.0 LU under the median of the effects")]
    [InlineData("cut loop", "the wave jumps at the loop point")]
    [InlineData("turned loop", "the wave turns sharply at the loop point")]
    [InlineData("fading loop", "LU louder after the loop point than before it")]
    [InlineData("short loop", "comes round after 30.0 s, sooner than 45")]
    public void A_sound_out_of_line_with_the_rest_is_named_and_only_it(string oddity, string? fault)
    {
        var sounds = Enumerable.Range(1, 4).Select(n => Effect($"even{n}", Odd("none")))
            .Append(Effect("odd", Odd(oddity)))
            .Append(Music("Music/even", Loop("none")))
            .Append(Music("Music/odd", Loop(oddity)))
            .ToList();

        var faults = SoundLint.Faults(sounds).ToList();

        if (fault is null)
        {
            Assert.Empty(faults);
            return;
        }
        Assert.All(faults, f => Assert.Contains("odd", f));
        Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
    }
}
