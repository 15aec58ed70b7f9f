namespace Marzipop.Engine;

/// <summary>
/// A sound ready to play: float samples, stereo interleaved, at <see cref="SampleRate"/>. A looping clip
/// goes back to <see cref="LoopStart"/> (a frame) when it reaches its end.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    public AudioClip(string name, float[] samples, bool loops = false, int loopStart = 0)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length % Channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        if (loopStart < 0 || (loopStart >= samples.Length / Channels && samples.Length > 0))
            throw new ArgumentOutOfRangeException(nameof(loopStart), loopStart, "The loop must start inside the clip.");
        Name = name;
        Samples = samples;
        Loops = loops;
        LoopStart = loopStart;
    }

    public string Name { get; }

    /// <summary>Left, right, left, right, …; not to be changed once the clip is playing.</summary>
    public float[] Samples { get; }

    public bool Loops { get; }
    public int LoopStart { get; }

    public int Frames => Samples.Length / Channels;
    public double Length => (double)Frames / SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s{(Loops ? ", loops" : "")})";
}
