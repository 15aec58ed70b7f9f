namespace Marzipop.Engine;

/// <summary>
/// Reads a part written as bars parted by '|', each bar a row of equal steps: a scale degree 1 to 7, raised
/// with '#' or lowered with 'b' before it, an octave up with ' or down with , after it; '-' holds the note
/// before, '.' is silent.
/// </summary>
static class ScoreNotation
{
    static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] MinorSteps = [0, 2, 3, 5, 7, 8, 10];

    public static int Bars(string part) => SplitBars(part).Length;

    public static List<ScoreNote> Read(string part, MusicScore score, ScoreTrack track)
    {
        var tonic = 12 * (track.Octave + 1) + Pitch.PitchClass(score.Key);
        var steps = score.Scale == ScaleKind.Minor ? MinorSteps : MajorSteps;
        var notes = new List<ScoreNote>();
        var bars = SplitBars(part);
        var held = new List<int>();
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var tokens = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var step = 0; step < tokens.Length; step++)
            {
                var token = tokens[step];
                var start = bar + (float)step / tokens.Length;
                var length = 1f / tokens.Length;
                if (token == "-")
                {
                    // Lengthen what is sounding instead of striking it again.
                    foreach (var index in held)
                        notes[index] = notes[index] with { Length = notes[index].Length + length };
                    continue;
                }
                held.Clear();
                if (token == ".")
                    continue;
                var root = Degree(token, steps, out var degree);
                var pitches = track.Role == TrackRole.Chords ? Triad(degree, root, steps) : [root];
                foreach (var pitch in pitches)
                {
                    held.Add(notes.Count);
                    notes.Add(new ScoreNote(start, length, tonic + pitch));
                }
            }
        }
        return notes;
    }

    static string[] SplitBars(string part) =>
        part.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Semitones above the tonic for a token such as "5", "b7" or "#4'".</summary>
    static int Degree(string token, int[] steps, out int degree)
    {
        var at = 0;
        var shift = 0;
        for (; at < token.Length && token[at] is '#' or 'b'; at++)
            shift += token[at] == '#' ? 1 : -1;
        if (at >= token.Length || token[at] is < '1' or > '7')
            throw new FormatException($"'{token}' is not a step: write a degree 1 to 7, '-' or '.'.");
        degree = token[at] - '1';
        for (at++; at < token.Length; at++)
        {
            shift += token[at] switch
            {
                '\'' => 12,
                ',' => -12,
                _ => throw new FormatException($"'{token}' is not a step: after the degree only ' and , may follow."),
            };
        }
        return steps[degree] + shift;
    }

    /// <summary>The root, third and fifth of the scale's chord on <paramref name="degree"/>, the upper two folded within the octave above the root.</summary>
    static int[] Triad(int degree, int root, int[] steps)
    {
        var third = steps[(degree + 2) % 7] - steps[degree];
        var fifth = steps[(degree + 4) % 7] - steps[degree];
        return [root, root + (third + 12) % 12, root + (fifth + 12) % 12];
    }
}
