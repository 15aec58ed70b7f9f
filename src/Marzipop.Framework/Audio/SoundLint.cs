using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Marzipop.Framework;

/// <summary>
/// Renders every shipped sound and holds it to the game's levels: each is heard and never clips, each effect, voice
/// and piece of music is about as loud as the others of its kind, every event of the Audio table has a sound of its
/// own, and music comes round without a click or a step in level. Each fault is one line.
/// </summary>
public static class SoundLint
{
    /// <summary>
    /// How far, in LU, an effect's or a voice's loudest moment may lie from the median of its kind. A tick that
    /// repeats quickly sits a little under the rest and a fanfare a little over; further than this stands out.
    /// </summary>
    public const float Band = 4;

    /// <summary>How far a piece of music's loudness may lie from the median of the music: one follows another.</summary>
    public const float MusicBand = 2;

    /// <summary>The most that a loop point may jump or bend the wave, against the usual, and step in level (LU).</summary>
    public const float SeamStepLimit = 3, SeamBendLimit = 2, SeamLevelLimit = 3;

    /// <summary>Music is not heard coming round sooner than this.</summary>
    public const double ShortestLoop = 45;

    static readonly AudioKey[] Voices = [AudioKey.good, AudioKey.great, AudioKey.perfect, AudioKey.unbelievable, AudioKey.cheer];

    /// <summary>A rendered sound: its resource path, its kind where the Audio table plays it, and what it measures.</summary>
    public readonly record struct Sound(string Path, SoundKind? Kind, ClipMeasure Measure);

    /// <summary>Renders every sound under Audio/ and gives every fault, with the sounds for a report.</summary>
    public static (IReadOnlyList<string> Faults, IReadOnlyList<Sound> Sounds) Check(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        using var scope = runtime.Enter();
        var faults = new List<string>();
        var rows = new Dictionary<string, AudioKey>(StringComparer.Ordinal);
        foreach (var key in Enum.GetValues<AudioKey>())
        {
            var name = DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name);
            if (!runtime.Assets.HasClip(name))
                faults.Add($"sound {name} (Audio row {key}): no recipe under assets/Audio");
            else if (!rows.TryAdd(name, key))
                faults.Add($"sound {name}: Audio rows {rows[name]} and {key} are different events and share it");
        }

        var paths = runtime.Assets.ClipPaths().ToArray();
        var clips = new AudioClip?[paths.Length];
        Parallel.For(0, paths.Length, i => clips[i] = runtime.Assets.TryGetClip(paths[i]));
        var sounds = new List<Sound>();
        var samples = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < paths.Length; i++)
        {
            if (clips[i] is not { } clip)
            {
                faults.Add($"sound {paths[i]}: does not parse");
                continue;
            }
            SoundKind? kind = !rows.TryGetValue(paths[i], out var row) ? null
                : clip.Loops ? SoundKind.Music
                : Voices.Contains(row) ? SoundKind.Voice
                : SoundKind.Effect;
            sounds.Add(new Sound(paths[i], kind, AudioChecks.Measure(clip)));
            var hash = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Pcm)));
            if (kind is not null && !samples.TryAdd(hash, paths[i]))
                faults.Add($"sound {paths[i]}: the very samples of {samples[hash]}, though they are played for different events");
        }
        faults.AddRange(Faults(sounds));
        return (faults, sounds);
    }

    /// <summary>The faults in a set of measured sounds: each on its own, then each against the others of its kind.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<Sound> sounds)
    {
        ArgumentNullException.ThrowIfNull(sounds);
        foreach (var (path, kind, m) in sounds)
        {
            if (m.Silent)
                yield return $"sound {path}: as good as silent: peak {m.PeakDb:0.0} dBFS, RMS {m.RmsDb:0.0} dBFS "
                    + $"(both must be over {AudioChecks.HeardPeakDb} and {AudioChecks.HeardRmsDb})";
            if (m.FullScaleRun >= AudioChecks.ClippedRun)
                yield return $"sound {path}: clips: {m.FullScaleRun} samples in a row at full scale";
            else if (m.PeakDb > AudioChecks.CeilingDb)
                yield return $"sound {path}: peaks at {m.PeakDb:0.00} dBFS, over the ceiling of {AudioChecks.CeilingDb}";
            if (kind != SoundKind.Music)
                continue;
            if (m.Length < ShortestLoop)
                yield return $"music {path}: comes round after {m.Length:0.0} s, sooner than {ShortestLoop}";
            if (m.SeamStep > SeamStepLimit)
                yield return $"music {path}: the wave jumps at the loop point, {m.SeamStep:0.0} times its usual step (at most {SeamStepLimit})";
            if (m.LoopClick > SeamBendLimit)
                yield return $"music {path}: the wave turns sharply at the loop point, {m.LoopClick:0.0} times its usual bend (at most {SeamBendLimit})";
            if (MathF.Abs(m.SeamLevel) > SeamLevelLimit)
                yield return $"music {path}: {MathF.Abs(m.SeamLevel):0.0} LU {(m.SeamLevel > 0 ? "louder" : "quieter")} after the loop point "
                    + $"than before it (at most {SeamLevelLimit})";
        }
        foreach (var group in sounds.Where(s => s.Kind is not null && !s.Measure.Silent).GroupBy(s => s.Kind!.Value))
        {
            var median = Median(group.Select(s => Level(s.Kind!.Value, s.Measure)));
            var band = group.Key == SoundKind.Music ? MusicBand : Band;
            foreach (var sound in group)
            {
                var off = Level(group.Key, sound.Measure) - median;
                if (MathF.Abs(off) > band)
                    yield return $"sound {sound.Path}: {LevelName(group.Key)} {Level(group.Key, sound.Measure):0.0}, {MathF.Abs(off):0.0} LU "
                        + $"{(off > 0 ? "over" : "under")} the median of the {KindName(group.Key)} ({median:0.0}; at most {band})";
            }
        }
    }

    /// <summary>
    /// The level a sound of this kind is held to: an effect or a voice is as loud as its loudest moment, a piece of
    /// music as its whole, gated loudness.
    /// </summary>
    public static float Level(SoundKind kind, ClipMeasure measure) =>
        kind == SoundKind.Music ? measure.Loudness : measure.LoudestMoment;

    /// <summary>One line of figures for a sound, for the lint's report.</summary>
    public static string Describe(Sound sound)
    {
        var (path, kind, m) = sound;
        var line = $"{path,-22} {kind?.ToString().ToLowerInvariant() ?? "-",-7} {m.Length,6:0.00} s  peak {m.PeakDb,6:0.0}  rms {m.RmsDb,6:0.0}"
            + $"  loudness {m.Loudness,6:0.0}  loudest {m.LoudestMoment,6:0.0}";
        return kind == SoundKind.Music ? line + $"  seam step {m.SeamStep:0.00} bend {m.LoopClick:0.00} level {m.SeamLevel:+0.0;-0.0}" : line;
    }

    static string LevelName(SoundKind kind) => kind == SoundKind.Music ? "loudness" : "loudest moment";

    static string KindName(SoundKind kind) => kind switch
    {
        SoundKind.Voice => "voices",
        SoundKind.Music => "music",
        _ => "effects",
    };

    static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
