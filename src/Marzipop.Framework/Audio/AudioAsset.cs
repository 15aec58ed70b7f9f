namespace Marzipop.Framework;

/// <summary>One place a sound plays from: an audio source on "[AudioManager]", with the volume handed down to it and the caller's scale.</summary>
public sealed class AudioAsset(AudioSource audioSource)
{
    float totle = 1, scale = 1;

    public AudioSource audioSource { get; } = audioSource;

    /// <summary>The name of the clip last put on it; empty at creation.</summary>
    public string assetName { get; set; } = "";

    public AudioPlayState playState { get; set; } = AudioPlayState.Playing;

    /// <summary>The channel volume handed down by the manager.</summary>
    public float totleVolume
    {
        get => totle;
        set
        {
            totle = value;
            Apply();
        }
    }

    public float volumeScale
    {
        get => scale;
        set
        {
            scale = Math.Clamp(value, 0, 1);
            Apply();
        }
    }

    /// <summary>While a fade drives the source, the fade sets its volume instead.</summary>
    internal bool Fading { get; set; }

    public float Volume => totle * scale;

    void Apply()
    {
        if (!Fading && audioSource.Alive)
            audioSource.Volume = totle * scale;
    }

    /// <summary>Marks the asset stopped when its source is gone, or silent and not paused; returns the state.</summary>
    public AudioPlayState CheckState()
    {
        if (!audioSource.Alive || (!audioSource.IsPlaying && playState != AudioPlayState.Pause))
            playState = AudioPlayState.Stop;
        return playState;
    }
}
