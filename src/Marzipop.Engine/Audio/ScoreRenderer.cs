/*
 * Turns a MusicScore into stereo samples in three passes. Render first measures the sections of
 * the form, which fixes the loop length, then walks form and tracks, has ScoreNotation read each
 * part and Synth render each distinct note once, and lists where the notes fall. Last, it mixes
 * the list into one buffer, applies the room and folds the buffer to the loop length. Positions
 * are counted in frames, while the arrays hold two floats a frame.
 */
namespace Marzipop.Engine;

/// <summary>
/// Renders a score into one looping clip. Whatever rings past the end (long notes, the room) is added back onto
/// the start, just as it would sound when the piece comes round again, so the loop point has no seam.
/// </summary>
public static class ScoreRenderer
{
    /// <param name="instruments">Gives the recipe for a track's instrument name.</param>
    public static AudioClip Render(string name, MusicScore score, Func<string, SoundRecipe> instruments)
    {
        ArgumentNullException.ThrowIfNull(score);
        ArgumentNullException.ThrowIfNull(instruments);
        if (score.Tempo <= 0 || score.BeatsPerBar <= 0 || score.Form.Count == 0)
            throw new FormatException($"{name}: a score needs a tempo, beats in a bar and a form.");
        var secondsPerBar = score.SecondsPerBar;
        // Measuring comes first, so a part with mismatched bars throws before any note is
        // rendered.
        var sectionBars = score.Form.Select(section => SectionBars(name, score, section)).ToArray();
        var loopFrames = (int)Math.Round(sectionBars.Sum() * (double)secondsPerBar * AudioClip.SampleRate);
        if (loopFrames == 0)
            throw new FormatException($"{name}: the score plays no bars.");

        var recipes = score.Tracks.Select(track => instruments(track.Instrument)).ToArray();
        var played = new List<(float[] Samples, int Start, ScoreTrack Track)>();
        // Repeated notes share one array, which is safe to reuse because mixing only reads it.
        var rendered = new Dictionary<(int Track, int Midi, int Gate), float[]>();
        var bar = 0;
        for (var s = 0; s < score.Form.Count; s++)
        {
            for (var t = 0; t < score.Tracks.Count; t++)
            {
                var track = score.Tracks[t];
                if (!track.Sections.TryGetValue(score.Form[s], out var part))
                    continue;
                foreach (var note in ScoreNotation.Read(part, score, track))
                {
                    // At 120 beats a minute and 4 beats a bar, a bar lasts 2 s, so a quarter-bar
                    // note with legato 0.9 is held 0.45 s.
                    var gate = note.Length * secondsPerBar * Math.Clamp(track.Legato, 0.05f, 1);
                    var key = (t, note.Midi, (int)(gate * AudioClip.SampleRate));
                    if (!rendered.TryGetValue(key, out var samples))
                    {
                        // The instrument's own room is left out; the score's room is applied once
                        // over the whole mix.
                        samples = Synth.RenderNote(recipes[t], note.Midi, gate, Synth.Audible(recipes[t], gate), withRoom: false);
                        rendered[key] = samples;
                    }
                    // Rounding from the absolute bar position keeps errors from adding up over the
                    // piece.
                    var start = (int)Math.Round((bar + note.Start) * (double)secondsPerBar * AudioClip.SampleRate);
                    played.Add((samples, start, track));
                }
            }
            bar += sectionBars[s];
        }

        var longest = played.Count == 0 ? 0 : played.Max(p => p.Start + p.Samples.Length / 2);
        var roomTail = score.Room is { } room ? (int)(Room.Tail(room) * AudioClip.SampleRate) : 0;
        // AddBalanced does no bounds check, so the buffer must reach the end of the last note, and
        // the room needs its tail as well.
        var mix = new float[(Math.Max(longest, loopFrames) + roomTail) * 2];
        foreach (var (samples, start, track) in played)
            AddBalanced(mix, samples, start, Synth.Decibels(track.Gain), track.Pan);
        if (score.Room is { } roomRecipe)
            Room.Apply(mix, roomRecipe);
        return new AudioClip(name, Fold(mix, loopFrames, Synth.Decibels(score.Gain)), loops: true);
    }

    /// <summary>
    /// Tracks that lack the section stay silent in it; those that have it must agree on its bars,
    /// since the next section starts at one common bar.
    /// </summary>
    static int SectionBars(string name, MusicScore score, string section)
    {
        var lengths = score.Tracks
            .Where(track => track.Sections.ContainsKey(section))
            .Select(track => ScoreNotation.Bars(track.Sections[section]))
            .Distinct()
            .ToList();
        return lengths.Count switch
        {
            0 => throw new FormatException($"{name}: no track plays section {section} of the form."),
            1 => lengths[0],
            _ => throw new FormatException($"{name}: the tracks disagree on the bars of section {section}: {string.Join(", ", lengths)}."),
        };
    }

    static void AddBalanced(float[] mix, float[] stereo, int start, float gain, float pan)
    {
        // The panned-to side keeps its level and the other drops: pan 0.5 gives left 0.5 and right
        // 1.
        var left = gain * Math.Min(1, 1 - pan);
        var right = gain * Math.Min(1, 1 + pan);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            mix[2 * start + i] += stereo[i] * left;
            mix[2 * start + i + 1] += stereo[i + 1] * right;
        }
    }

    /// <summary>Wraps everything after the loop onto its start, then applies the gain.</summary>
    static float[] Fold(float[] mix, int loopFrames, float gain)
    {
        var loop = new float[loopFrames * 2];
        // The modulo also wraps a tail longer than the loop, as many times as it takes.
        for (var i = 0; i < mix.Length; i++)
            loop[i % loop.Length] += mix[i];
        for (var i = 0; i < loop.Length; i++)
            loop[i] *= gain;
        return loop;
    }
}
