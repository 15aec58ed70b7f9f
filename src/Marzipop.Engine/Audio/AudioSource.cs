namespace Marzipop.Engine;

/// <summary>
/// A place a sound plays from. It plays on real time, as sound does while the game is paused, and knows
/// from the clip's length and the clock whether it is still playing, so play never waits on the sound card.
/// </summary>
public sealed class AudioSource : Component
{
    VoiceHandle voice;
    bool hasVoice;
    float volume = 1;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>0 to 1; applied at once to what is playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (hasVoice && IsPlaying)
                Runtime.Mixer.SetVolume(voice, volume);
        }
    }

    /// <summary>Playing now, or waiting out its start delay.</summary>
    public bool IsPlaying => hasVoice && voice.IsPending(Runtime.Time.RealTime);

    /// <summary>Seconds into the clip, 0 before it starts.</summary>
    public double Time => hasVoice ? Math.Max(0, Runtime.Time.RealTime - voice.StartsAt) : 0;

    /// <summary>Starts the clip from its beginning after <paramref name="delay"/> seconds, cutting off what was playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null)
            return;
        voice = Runtime.Mixer.Play(Clip, Runtime.Time.RealTime, volume, Loop, delay);
        hasVoice = true;
    }

    public void Stop()
    {
        if (!hasVoice)
            return;
        if (IsPlaying)
            Runtime.Mixer.Stop(voice, Runtime.Time.RealTime);
        hasVoice = false;
    }

    protected override void OnDisable() => Stop();
}
