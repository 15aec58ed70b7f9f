namespace Marzipop.Engine;

/// <summary>
/// A sound ready to play: 16-bit samples, stereo interleaved, at <see cref="SampleRate"/>, made from the float
/// samples that synthesis renders (half the memory of floats, which matters for minutes of music). A looping clip
/// goes back to <see cref="LoopStart"/> (a frame) when it reaches its end.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>Full scale of a 16-bit sample.</summary>
    public const float FullScale = short.MaxValue;

    readonly short[] pcm;

    public AudioClip(string name, float[] samples, bool loops = false, int loopStart = 0)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length % Channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        if (loopStart < 0 || (loopStart >= samples.Length / Channels && samples.Length > 0))
            throw new ArgumentOutOfRangeException(nameof(loopStart), loopStart, "The loop must start inside the clip.");
        Name = name;
        pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        Loops = loops;
        LoopStart = loopStart;
    }

    public string Name { get; }

    /// <summary>Left, right, left, right, … as 16-bit numbers (<see cref="FullScale"/> is 1).</summary>
    public ReadOnlySpan<short> Pcm => pcm;

    /// <summary>The samples as floats again, for measuring; a copy.</summary>
    public float[] ToFloats()
    {
        var floats = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
            floats[i] = pcm[i] / FullScale;
        return floats;
    }

    public bool Loops { get; }
    public int LoopStart { get; }

    public int Frames => pcm.Length / Channels;
    public double Length => (double)Frames / SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s{(Loops ? ", loops" : "")})";
}
