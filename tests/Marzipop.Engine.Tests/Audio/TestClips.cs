/*
 * Supplies audio tests with synthetic stereo clips, a one-call mixer render and the recipes found
 * in the assets folder above the test binaries.
 */
namespace Marzipop.Engine.Tests.Audio;

/// <summary>Clips made to order for the mixer tests, and the game's own recipe files.</summary>
static class TestClips
{
    /// <summary>
    /// Samples are interleaved left and right, hence two floats for a frame.
    /// </summary>
    public static AudioClip Constant(float level, int frames, bool loops = false) =>
        new($"constant {level}", Enumerable.Repeat(level, frames * 2).ToArray(), loops);

    /// <summary>A sine of <paramref name="cycles"/> whole or partial periods of <paramref name="period"/> frames.</summary>
    public static AudioClip Sine(float level, int period, float cycles, bool loops = false)
    {
        // The cast drops a partial frame: a period of 100 and 0.25 cycles give 25 frames.
        var frames = (int)(period * cycles);
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            samples[2 * i] = samples[2 * i + 1] = level * MathF.Sin(2 * MathF.PI * i / period);
        return new AudioClip($"sine {period}", samples, loops);
    }

    public static float[] Render(Mixer mixer, int frames)
    {
        var output = new float[frames * 2];
        mixer.Render(output);
        return output;
    }

    /// <summary>
    /// Found once, when the class is first initialised, so a missing folder fails whichever test
    /// touches TestClips first.
    /// </summary>
    public static string AudioFolder { get; } = FindAudioFolder();

    public static SoundRecipe Recipe(string name) =>
        SoundRecipe.Parse(File.ReadAllText(Path.Combine(AudioFolder, name + ".json")));

    static string FindAudioFolder()
    {
        // Climbs from the test's output folder to the drive's root, and the nearest match wins.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var audio = Path.Combine(dir.FullName, "assets", "Audio");
            if (Directory.Exists(audio))
                return audio;
        }
        throw new DirectoryNotFoundException("No assets/Audio above the test's folder.");
    }
}
