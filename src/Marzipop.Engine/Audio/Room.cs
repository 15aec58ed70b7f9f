namespace Marzipop.Engine;

/// <summary>
/// A short reverb: four damped feedback delays in parallel, then two all-pass diffusers, for each ear with
/// slightly different lengths so the room sounds wide.
/// </summary>
static class Room
{
    // Delay lengths in frames: primes, so that the echoes do not line up into a pitch.
    static readonly int[] Combs = [1423, 1597, 1741, 1861];
    static readonly int[] Diffusers = [557, 431];
    const int RightSpread = 23;
    const float Diffusion = 0.5f;

    /// <summary>How long the room rings after the sound, at the most.</summary>
    public static float Tail(RoomRecipe room) => 0.3f + 2.2f * Math.Clamp(room.Size, 0, 1);

    /// <summary>Adds the room to <paramref name="stereo"/> in place.</summary>
    public static void Apply(float[] stereo, RoomRecipe room)
    {
        var frames = stereo.Length / 2;
        var mono = new float[frames];
        for (var i = 0; i < frames; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) * 0.5f;
        var scale = 0.6f + 0.6f * Math.Clamp(room.Size, 0, 1);
        var feedback = 0.72f + 0.24f * Math.Clamp(room.Size, 0, 1);
        var damp = Math.Clamp(room.Damp, 0, 1) * 0.6f;
        var wetLevel = Math.Clamp(room.Mix, 0, 1);
        for (var ear = 0; ear < 2; ear++)
        {
            var wet = Reverberate(mono, ear * RightSpread, scale, feedback, damp);
            for (var i = 0; i < frames; i++)
                stereo[2 * i + ear] = stereo[2 * i + ear] * (1 - wetLevel * 0.5f) + wet[i] * wetLevel;
        }
    }

    static float[] Reverberate(float[] input, int spread, float scale, float feedback, float damp)
    {
        var wet = new float[input.Length];
        foreach (var comb in Combs)
        {
            var line = new float[(int)(comb * scale) + spread];
            var low = 0f;
            for (int i = 0, at = 0; i < input.Length; i++)
            {
                var delayed = line[at];
                // A one-pole low-pass in the loop makes the highs die first, as walls do.
                low = delayed + (low - delayed) * damp;
                line[at] = input[i] + low * feedback;
                wet[i] += delayed * (1f / Combs.Length);
                at = (at + 1) % line.Length;
            }
        }
        foreach (var diffuser in Diffusers)
        {
            var line = new float[diffuser + spread];
            for (int i = 0, at = 0; i < wet.Length; i++)
            {
                var delayed = line[at];
                var x = wet[i];
                line[at] = x + delayed * Diffusion;
                wet[i] = delayed - x * Diffusion;
                at = (at + 1) % line.Length;
            }
        }
        return wet;
    }
}
