namespace Marzipop.Engine.Tests.Audio;

public class PitchTests
{
    static readonly SoundRecipe Sine = SoundRecipe.Parse("""{ "layers": [ { "kind": "tone", "envelope": { "decay": 0, "release": 0.01 } } ] }""");

    /// <summary>
    /// How many cents off <paramref name="expectedHz"/> the strongest frequency within 60 cents of it is, in the left
    /// ear from frame <paramref name="from"/> on: the peak of a windowed spectrum scanned a cent at a time.
    /// </summary>
    static int CentsOff(float[] stereo, int from, int frames, float expectedHz) =>
        Enumerable.Range(-60, 121).MaxBy(cents => Level(stereo, from, frames, expectedHz * Math.Pow(2, cents / 1200.0)));

    static double Level(float[] stereo, int from, int frames, double hz)
    {
        double re = 0, im = 0;
        for (var i = 0; i < frames; i++)
        {
            var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / frames);
            var (sin, cos) = Math.SinCos(2 * Math.PI * hz * i / AudioClip.SampleRate);
            var x = stereo[2 * (from + i)] * window;
            (re, im) = (re + x * cos, im + x * sin);
        }
        return Math.Sqrt(re * re + im * im) / frames;
    }

    [Theory]
    [InlineData("pluck", "A2")]
    [InlineData("pluck", "A4")]
    [InlineData("pluck", "E6")]
    [InlineData("marimba", "A4")]
    [InlineData("bell", "C6")]
    [InlineData("tone", "F#3")]
    public void Every_source_sounds_the_note_asked(string kind, string note)
    {
        var recipe = SoundRecipe.Parse($$"""
            { "length": 0.6, "note": "{{note}}",
              "layers": [ { "kind": "{{kind}}", "ratio": 1, "envelope": { "decay": 0, "release": 0.1 } } ] }
            """);

        var clip = Synth.Render(note, recipe);

        Assert.InRange(CentsOff(clip.ToFloats(), 4800, 9600, Pitch.Hz(Pitch.Midi(note))), -5, 5);
    }

    [Fact]
    public void A_score_plays_degrees_of_its_key_with_octave_marks_and_accidentals()
    {
        // One bar a note, in A major from A4: A4, C#5, E5, A5, then G4 (the seventh, flattened, an octave down) and F#5.
        var score = new MusicScore
        {
            Tempo = 240,
            Key = "A",
            Form = ["A"],
            Gain = 0,
            Tracks = [new ScoreTrack { Instrument = "sine", Octave = 4, Sections = new Dictionary<string, string> { ["A"] = "1 | 3 | 5 | 1' | b7, | 6" } }],
        };

        var tune = ScoreRenderer.Render("scale", score, _ => Sine).ToFloats();

        var bar = (int)(score.SecondsPerBar * AudioClip.SampleRate);
        string[] expected = ["A4", "C#5", "E5", "A5", "G4", "F#5"];
        var off = expected.Select((note, i) => CentsOff(tune, i * bar + bar / 8, bar / 4, Pitch.Hz(Pitch.Midi(note)))).ToList();
        Assert.True(off.All(cents => Math.Abs(cents) <= 5), string.Join(", ", off.Zip(expected, (c, n) => $"{n} {c:+0;-0} cents")));
    }

    [Fact]
    public void Chords_are_the_triads_of_the_scale()
    {
        // Degree 2 of C major is D minor: D, F, A, and no F#.
        var score = new MusicScore
        {
            Tempo = 60,
            Form = ["A"],
            // Three full sines would add up past full scale; a clip holds none of that.
            Gain = -6,
            Tracks = [new ScoreTrack { Role = TrackRole.Chords, Instrument = "sine", Octave = 4, Sections = new Dictionary<string, string> { ["A"] = "2" } }],
        };

        var chord = ScoreRenderer.Render("chord", score, _ => Sine).ToFloats();

        double Level(string note) => PitchTests.Level(chord, 4800, 48_000, Pitch.Hz(Pitch.Midi(note))) * 2;
        Assert.All(new[] { "D4", "F4", "A4" }, note => Assert.True(Level(note) > 0.1f, $"{note}: {Level(note)}"));
        Assert.All(new[] { "F#4", "C4", "E4" }, note => Assert.True(Level(note) < 0.01, $"{note}: {Level(note)}"));
    }
}
