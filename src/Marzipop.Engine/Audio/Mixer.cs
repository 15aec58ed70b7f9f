namespace Marzipop.Engine;

/// <summary>
/// Mixes clips for the audio device. The game thread posts commands (play, change volume, stop) and keeps the
/// handles; the audio thread calls <see cref="Render"/>. Commands wait in a preallocated ring under a lock that
/// is held only to post or to take them, and voice records are pooled, so neither side allocates in play.
/// </summary>
public sealed partial class Mixer
{
    public const int MaxVoices = 48;

    /// <summary>Stops and volume changes take this long unless told otherwise, which keeps them from clicking.</summary>
    public const float DefaultFade = 0.01f;

    const int DefaultCommandCapacity = 256;

    /// <summary>How many commands may wait for the audio thread before the oldest are dropped.</summary>
    const int MostCommands = 8192;

    readonly object gate = new();
    MixerCommand[] ring;
    int head, count;
    int lastId;

    readonly Voice[] voices = new Voice[MaxVoices];
    readonly Limiter limiter = new();
    long serial;
    float master = 1, masterTarget = 1, masterStep;

    public Mixer(int commandCapacity = DefaultCommandCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(commandCapacity, 1);
        ring = new MixerCommand[commandCapacity];
        for (var i = 0; i < voices.Length; i++)
            voices[i] = new Voice();
    }

    /// <summary>How far the limiter has turned the output down just now, 1 for not at all. For meters and tests.</summary>
    public float LimiterGain => limiter.Gain;

    /// <summary>Starts <paramref name="clip"/> after <paramref name="delay"/> seconds; <paramref name="now"/> is the game clock.</summary>
    public VoiceHandle Play(AudioClip clip, double now, float volume = 1, bool? loop = null, float delay = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var loops = loop ?? clip.Loops;
        var id = Interlocked.Increment(ref lastId);
        var delayFrames = ToFrames(Math.Max(delay, 0));
        Post(new MixerCommand(MixerCommandKind.Play, id, clip, volume, delayFrames, loops));
        var startsAt = now + (double)delayFrames / AudioClip.SampleRate;
        return new VoiceHandle(id, startsAt, loops ? double.PositiveInfinity : startsAt + clip.Length);
    }

    public void SetVolume(VoiceHandle voice, float volume, float fade = DefaultFade) =>
        Post(new MixerCommand(MixerCommandKind.Volume, voice.Id, null, volume, ToFrames(fade), false));

    /// <summary>
    /// Fades the voice out, or drops it if it has not started; returns its handle with the end brought forward to match.
    /// </summary>
    public VoiceHandle Stop(VoiceHandle voice, double now, float fade = DefaultFade)
    {
        Post(new MixerCommand(MixerCommandKind.Stop, voice.Id, null, 0, ToFrames(fade), false));
        var end = now < voice.StartsAt ? now : now + fade;
        return voice with { EndsAt = Math.Min(voice.EndsAt, end) };
    }

    public void StopAll(float fade = DefaultFade) =>
        Post(new MixerCommand(MixerCommandKind.StopAll, 0, null, 0, ToFrames(fade), false));

    /// <summary>Sets the volume of everything, for the settings' sound slider.</summary>
    public void SetMasterVolume(float volume, float fade = DefaultFade) =>
        Post(new MixerCommand(MixerCommandKind.Master, 0, null, Math.Max(volume, 0), ToFrames(fade), false));

    static int ToFrames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    void Post(in MixerCommand command)
    {
        lock (gate)
        {
            if (count == ring.Length && ring.Length < MostCommands)
                Grow();
            if (count == ring.Length)
            {
                // Nothing is draining the ring (there is no sound card): the oldest command goes.
                head = (head + 1) % ring.Length;
                count--;
            }
            ring[(head + count) % ring.Length] = command;
            count++;
        }
    }

    // Only a burst larger than the ring gets here; the ring keeps its new size from then on.
    void Grow()
    {
        var larger = new MixerCommand[ring.Length * 2];
        for (var i = 0; i < count; i++)
            larger[i] = ring[(head + i) % ring.Length];
        (ring, head) = (larger, 0);
    }
}
