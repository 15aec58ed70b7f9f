namespace Marzipop.Engine;

/// <summary>
/// Renders recipes into clips. Rendering is slow next to playing, so it happens once, at load or off the main
/// thread, and the same recipe always gives the same samples.
/// </summary>
public static class Synth
{
    // Every clip ends in a fade this long, so that one cut short never clicks.
    const float EndFade = 0.005f;

    public static AudioClip Render(string name, SoundRecipe recipe)
    {
        var samples = RenderNote(recipe, Pitch.Midi(recipe.Note), recipe.Gate ?? recipe.Length, recipe.Length, withRoom: true);
        return new AudioClip(name, samples);
    }

    /// <summary>
    /// Renders the recipe as an instrument playing MIDI note <paramref name="note"/> held <paramref name="gate"/> seconds,
    /// <paramref name="length"/> seconds long, as stereo samples.
    /// </summary>
    public static float[] RenderNote(SoundRecipe recipe, float note, float gate, float length, bool withRoom)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var frames = Math.Max((int)MathF.Round(length * AudioClip.SampleRate), 1);
        var stereo = new float[frames * 2];
        for (var index = 0; index < recipe.Layers.Count; index++)
        {
            var layer = recipe.Layers[index];
            var start = (int)MathF.Round(layer.Start * AudioClip.SampleRate);
            if (start >= frames)
                continue;
            // Each layer has its own stream of noise, so adding a layer leaves the others as they were.
            var chance = new Chance(recipe.Seed * 0x9E3779B1u + (uint)index);
            var mono = LayerSynth.Render(layer, note, Math.Max(gate - layer.Start, 0), frames - start, chance);
            AddPanned(stereo, mono, start, Decibels(layer.Gain), layer.Pan);
        }
        if (withRoom && recipe.Room is { } room)
            Room.Apply(stereo, room);
        Scale(stereo, Decibels(recipe.Gain));
        FadeEnd(stereo);
        return stereo;
    }

    /// <summary>How long a note held <paramref name="gate"/> seconds goes on sounding, without the room.</summary>
    public static float Audible(SoundRecipe recipe, float gate)
    {
        var longest = 0f;
        foreach (var layer in recipe.Layers)
            longest = MathF.Max(longest, layer.Start + new Envelope(layer.Envelope, Math.Max(gate - layer.Start, 0)).Audible);
        return longest;
    }

    public static float Decibels(float db) => MathF.Pow(10, db / 20);

    /// <summary>Adds a mono signal at <paramref name="start"/> frames, at equal loudness wherever it is panned.</summary>
    internal static void AddPanned(float[] stereo, float[] mono, int start, float gain, float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        var (right, left) = MathF.SinCos(angle);
        // Equal power puts a centred sound 3 dB down in each ear; lift it back so that gain 0 dB means full scale.
        left *= gain * MathF.Sqrt(2);
        right *= gain * MathF.Sqrt(2);
        var count = Math.Min(mono.Length, stereo.Length / 2 - start);
        for (var i = 0; i < count; i++)
        {
            stereo[2 * (start + i)] += mono[i] * left;
            stereo[2 * (start + i) + 1] += mono[i] * right;
        }
    }

    static void Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    static void FadeEnd(float[] stereo)
    {
        var frames = stereo.Length / 2;
        var fade = Math.Min((int)(EndFade * AudioClip.SampleRate), frames);
        for (var i = 0; i < fade; i++)
        {
            var level = (float)i / fade;
            stereo[2 * (frames - 1 - i)] *= level;
            stereo[2 * (frames - 1 - i) + 1] *= level;
        }
    }
}
