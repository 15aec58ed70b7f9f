namespace Marzipop.Engine;

/// <summary>Note names to MIDI numbers to frequencies, with A4 = 69 = 440 Hz.</summary>
public static class Pitch
{
    static readonly int[] NaturalSteps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>The pitch class of a name such as "C", "F#" or "Bb", 0 for C.</summary>
    public static int PitchClass(string name)
    {
        if (!TryPitchClass(name, out var pc, out var used) || used != name.Length)
            throw new FormatException($"'{name}' is not a note name such as C, F# or Bb.");
        return pc;
    }

    /// <summary>The MIDI number of a note such as "C5", "F#3" or "Bb4".</summary>
    public static float Midi(string note)
    {
        if (!TryPitchClass(note, out var pc, out var used) || !int.TryParse(note.AsSpan(used), out var octave))
            throw new FormatException($"'{note}' is not a note such as C5, F#3 or Bb4.");
        return 12 * (octave + 1) + pc;
    }

    public static float Hz(float midi) => 440 * MathF.Pow(2, (midi - 69) / 12);

    static bool TryPitchClass(string name, out int pc, out int used)
    {
        (pc, used) = (0, 0);
        if (name.Length == 0 || char.ToUpperInvariant(name[0]) is < 'A' or > 'G')
            return false;
        pc = NaturalSteps[char.ToUpperInvariant(name[0]) - 'A'];
        used = 1;
        for (; used < name.Length && name[used] is '#' or 'b'; used++)
            pc += name[used] == '#' ? 1 : -1;
        pc = ((pc % 12) + 12) % 12;
        return true;
    }
}
