/*
 * Renders effect recipes and a test tune through the synthesizer, measures the sound, and feeds in
 * broken recipes and scores to check how the mistakes are reported. AudioFolder and Recipe come
 * from TestClips, so the names listed by Effects and the files loaded by name share one folder.
 * Recipe is also handed to ScoreRenderer, which uses it to turn the instrument names in a score
 * into recipes.
 */
using System.Text.Json;
using static Marzipop.Engine.Tests.Audio.TestClips;

namespace Marzipop.Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Turns a path such as Sub\hit.json into Sub/hit by cutting the five characters of the
    /// extension, because Recipe adds it back. Music folders are left out.
    /// </summary>
    public static TheoryData<string> Effects => new(
        Directory.EnumerateFiles(AudioFolder, "*.json", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}Music{Path.DirectorySeparatorChar}"))
            .Select(path => Path.GetRelativePath(AudioFolder, path)[..^".json".Length].Replace('\\', '/'))
            .Order());

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_recipe_renders_the_same_bytes_every_time_and_is_heard_without_clipping(string name)
    {
        var first = Synth.Render(name, Recipe(name));
        var second = Synth.Render(name, Recipe(name));

        // Two separate renders are compared sample by sample, so a clock or an unseeded random
        // number in the synthesis would show here.
        Assert.Equal(first.Pcm.ToArray(), second.Pcm.ToArray());
        var measure = AudioChecks.Measure(first);
        Assert.False(measure.Silent, $"{name} is silent");
        Assert.False(measure.Clips, $"{name} peaks at {measure.PeakDb:0.0} dB");
        Assert.InRange(measure.Loudness, -30, -10);
        Assert.True(measure.LeadingSilence < 0.01, $"{name} starts late by {measure.LeadingSilence:0.000} s");
    }

    [Fact]
    public void The_test_tune_lasts_45_seconds_and_loops_without_a_click()
    {
        var score = MusicScore.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Audio", "test_tune.json")));

        var tune = ScoreRenderer.Render("test_tune", score, Recipe);

        var measure = AudioChecks.Measure(tune);
        Assert.True(tune.Loops);
        Assert.Equal(45, measure.Length, 0.001);
        Assert.True(measure.LoopClick <= 1, $"loop click {measure.LoopClick:0.00}");
        Assert.InRange(measure.PeakDb, -20, -3);
        // Music sits about 10 dB under the effects.
        var effects = Effects.Select(row => AudioChecks.Measure(Synth.Render(row.Data, Recipe(row.Data))).Loudness).Average();
        // Loudness is in negative decibels, so a positive difference means the tune is quieter:
        // effects at -18 and a tune at -28 give 10.
        Assert.InRange(effects - measure.Loudness, 6, 14);
    }

    [Theory]
    [InlineData("{ \"layers\": [ { \"kind\": \"bell\", \"gian\": -3 } ] }", "gian")]
    [InlineData("{ \"layers\": [ { \"kind\": \"trumpet\" } ] }", "kind")]
    [InlineData("{ \"note\": \"H4\", \"layers\": [] }", "H4")]
    public void A_mistake_in_a_recipe_is_reported_with_its_place(string json, string named)
    {
        // Parsing and rendering share one lambda because a mistake may surface in either step.
        var error = Record.Exception(() => Synth.Render("bad", SoundRecipe.Parse(json)));

        Assert.True(error is JsonException or FormatException, error?.GetType().Name);
        // A JsonException can name the place in its Path instead of its message, so both are
        // searched. For a FormatException the cast gives null and adds nothing.
        Assert.Contains(named, error!.Message + (error as JsonException)?.Path);
    }

    [Theory]
    [InlineData("1 2 x 4", "'x'")]
    [InlineData("1 2 3 8", "'8'")]
    [InlineData("1 2 3 4 | 5", "bars of section A")]
    public void A_mistake_in_a_score_is_reported(string melody, string named)
    {
        // The bass stays at one bar of four notes, so the melody "1 2 3 4 | 5" fails for having
        // two bars in the same section.
        var score = new MusicScore
        {
            Form = ["A"],
            Tracks =
            [
                new ScoreTrack { Instrument = "Instruments/marimba", Sections = new Dictionary<string, string> { ["A"] = melody } },
                new ScoreTrack { Instrument = "Instruments/bass", Sections = new Dictionary<string, string> { ["A"] = "1 5 1 5" } },
            ],
        };

        var error = Assert.Throws<FormatException>(() => ScoreRenderer.Render("bad", score, Recipe));

        Assert.Contains(named, error.Message);
    }

    /// <summary>
    /// A number is 12 * (octave + 1) plus the semitone: Bb3 is 48 + 10 = 58, and c-1 is 0, which
    /// also covers lower case and a negative octave.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("Bb3", 58)]
    [InlineData("F#5", 78)]
    [InlineData("c-1", 0)]
    public void Note_names_give_midi_numbers(string note, float midi) => Assert.Equal(midi, Pitch.Midi(note));
}
