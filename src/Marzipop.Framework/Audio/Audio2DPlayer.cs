/*
 * Gives each music channel and each sound effect an AudioAsset, held in bgMusicDic by channel
 * number or in sfxList. PlayMusic2D sets up a fade through StartFade; AudioPlayManager then calls
 * UpdateFade every frame, which moves the volume and, in a cross-fade, swaps in the new clip once
 * the old one is silent. Effects have no fades: PlaySFX2D takes a stopped source or adds one, and
 * ClearMoreAudioAsset, called every few seconds, trims the surplus. New clips go on through PutOn,
 * which applies the repeat guard.
 */
namespace Marzipop.Framework;

/// <summary>
/// Plays music on numbered channels with cross-fades and effects on a growing set of sources, on "[AudioManager]".
/// </summary>
public sealed class Audio2DPlayer(AudioPlayManager manager)
{
    /// <summary>
    /// Replaces a fade time of zero or less, so that the divisions in FadeIn and FadeOut stay
    /// finite: a 0.016 s frame at full volume 1 then fades out by 16000 and is done in one step.
    /// </summary>
    const float ShortestFade = 0.000001f;
    readonly Dictionary<AudioAsset, VolumeFadeData> fadeData = [];
    readonly List<AudioAsset> deleteAssets = [];
    readonly Queue<VolumeFadeData> catcheData = new();
    readonly List<AudioAsset> clearList = [];

    public float musicVolume { get; private set; } = 1;

    public float sfxVolume { get; private set; } = 1;

    public int maxSFXAudioAssetNum { get; set; } = 10;

    public Dictionary<int, AudioAsset> bgMusicDic { get; } = [];

    public List<AudioAsset> sfxList { get; } = [];

    /// <summary>
    /// A channel in mid-fade does not take the volume at once, since AudioAsset leaves the source
    /// alone while Fading; the fade reads the new value at its next step.
    /// </summary>
    public void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        foreach (var asset in bgMusicDic.Values)
            asset.totleVolume = volume;
    }

    public void SetSFXVolume(float volume)
    {
        sfxVolume = volume;
        foreach (var asset in sfxList)
            asset.totleVolume = volume;
    }

    public void PlayMusic2D(string name, int channel, float volumeScale, bool isLoop, float fadeTime, float delay)
    {
        if (!bgMusicDic.TryGetValue(channel, out var asset))
        {
            asset = NewAsset(musicVolume);
            bgMusicDic[channel] = asset;
        }
        if (asset.assetName == name)
        {
            // The same music again starts over on the same source, with no cross-fade and no repeat guard.
            asset.playState = AudioPlayState.Playing;
            // The fade starts from the source's present volume, so a channel already at full
            // volume completes it on the next update. The call's isLoop and volumeScale go unused
            // here.
            StartFade(asset, VolumeFadeType.FadeIn, fadeTime, delay, null, null);
            asset.audioSource.Play();
            return;
        }
        if (asset.playState is AudioPlayState.Pause or AudioPlayState.Stop)
        {
            asset.playState = AudioPlayState.Playing;
            PutOn(asset, name, isLoop, volumeScale, delay, nowPlay: false);
            StartFade(asset, VolumeFadeType.FadeIn, fadeTime, delay, null, null);
            return;
        }
        // PutOn gets a delay of 0, so the clip starts as soon as the fade-out ends and the real
        // delay passes at volume 0: with a delay of 2, the fade-in opens some two seconds into the
        // clip. A fresh channel has an empty asset name, so its fade-out ends on the first update.
        StartFade(asset, VolumeFadeType.FadeOut2In, fadeTime, delay, null, a => PutOn(a, name, isLoop, volumeScale, 0, nowPlay: false));
    }

    public void PlaySFX2D(string name, bool nowPlay, float volumeScale)
    {
        AudioAsset? free = null;
        foreach (var asset in sfxList)
            if (asset.CheckState() == AudioPlayState.Stop)
            {
                free = asset;
                break;
            }
        if (free is null)
        {
            free = NewAsset(sfxVolume);
            sfxList.Add(free);
        }
        PutOn(free, name, isLoop: false, volumeScale, 0, nowPlay);
    }

    /// <summary>Puts a clip on an asset and starts it, unless the same name started less than 301 ms ago.</summary>
    void PutOn(AudioAsset asset, string name, bool isLoop, float volumeScale, float delay, bool nowPlay)
    {
        // With nowPlay, MayStart is not called, so that start is not recorded for the guard
        // either. A refusal leaves the asset's earlier name and clip in place.
        if (!nowPlay && !manager.MayStart(name))
            return;
        asset.assetName = name;
        var source = asset.audioSource;
        source.Clip = manager.GetClip(name);
        source.Loop = isLoop;
        if (source.Clip is not null)
        {
            source.Play(delay);
            asset.playState = AudioPlayState.Playing;
        }
        asset.volumeScale = volumeScale;
    }

    AudioAsset NewAsset(float volume)
    {
        var asset = new AudioAsset(manager.Node.Add<AudioSource>()) { totleVolume = volume };
        return asset;
    }

    void StartFade(AudioAsset asset, VolumeFadeType type, float fadeTime, float delay, Action<AudioAsset>? complete, Action<AudioAsset>? fadeOutComplete)
    {
        // A request in mid-fade runs the pending callbacks first, so a clip swap still waiting for
        // its fade-out happens now; the same record then carries the new fade.
        if (fadeData.TryGetValue(asset, out var running))
        {
            running.fadeOutCompleteCallBack?.Invoke(asset);
            running.fadeCompleteCallBack?.Invoke(asset);
        }
        else
        {
            running = catcheData.Count > 0 ? catcheData.Dequeue() : new VolumeFadeData();
            fadeData[asset] = running;
        }
        running.au = asset;
        running.fadeType = type;
        running.fadeTime = fadeTime <= 0 ? ShortestFade : fadeTime;
        running.delayTime = delay;
        running.fadeCompleteCallBack = complete;
        running.fadeOutCompleteCallBack = fadeOutComplete;
        running.tempVolume = asset.audioSource.Volume;
        // Only a fade that opens with FadeOut can reach the Delay state, so delayTime has no
        // effect on a plain FadeIn.
        running.fadeState = type == VolumeFadeType.FadeIn ? VolumeFadeStateType.FadeIn : VolumeFadeStateType.FadeOut;
        asset.Fading = true;
    }

    /// <summary>Steps every running fade by a frame of game time, then finishes those that completed.</summary>
    public void UpdateFade(float dt)
    {
        foreach (var (asset, fade) in fadeData)
        {
            switch (fade.fadeState)
            {
                case VolumeFadeStateType.FadeOut:
                    if (FadeOut(fade, dt))
                    {
                        if (fade.fadeType == VolumeFadeType.FadeOut2In)
                        {
                            fade.fadeState = VolumeFadeStateType.Delay;
                            // This runs while fadeData is being enumerated, so the callback must
                            // not start a fade on an asset that has none: the added key would make
                            // the loop throw.
                            fade.fadeOutCompleteCallBack?.Invoke(asset);
                        }
                        else
                            deleteAssets.Add(asset);
                    }
                    break;
                case VolumeFadeStateType.Delay:
                    fade.delayTime -= dt;
                    // Even a delay of 0 spends one update here.
                    if (fade.delayTime <= 0)
                        fade.fadeState = VolumeFadeStateType.FadeIn;
                    break;
                case VolumeFadeStateType.FadeIn:
                    if (FadeIn(fade, dt))
                    {
                        fade.fadeState = VolumeFadeStateType.Complete;
                        deleteAssets.Add(asset);
                    }
                    break;
            }
        }
        foreach (var asset in deleteAssets)
        {
            var fade = fadeData[asset];
            fade.fadeCompleteCallBack?.Invoke(asset);
            fade.fadeCompleteCallBack = fade.fadeOutCompleteCallBack = null;
            fadeData.Remove(asset);
            catcheData.Enqueue(fade);
            asset.Fading = false;
        }
        deleteAssets.Clear();
    }

    static bool FadeIn(VolumeFadeData fade, float dt)
    {
        var asset = fade.au;
        var full = asset.totleVolume * asset.volumeScale;
        if (asset.assetName.Length == 0)
        {
            asset.audioSource.Volume = full;
            return true;
        }
        // Twice the fade-out rate: from silence a fade-in is at full volume in half the fade time.
        fade.tempVolume += dt * 2 * full / fade.fadeTime;
        asset.audioSource.Volume = fade.tempVolume;
        if (fade.tempVolume < full)
            return false;
        asset.audioSource.Volume = full;
        return true;
    }

    static bool FadeOut(VolumeFadeData fade, float dt)
    {
        var asset = fade.au;
        if (asset.assetName.Length == 0)
        {
            asset.audioSource.Volume = 0;
            return true;
        }
        // The rate follows the full volume, not the starting one: with a fade time of 0.5 s, a
        // fade from full takes 0.5 s and one from half 0.25 s.
        fade.tempVolume -= dt * asset.totleVolume * asset.volumeScale / fade.fadeTime;
        asset.audioSource.Volume = fade.tempVolume;
        if (fade.tempVolume > 0)
            return false;
        asset.audioSource.Volume = 0;
        return true;
    }

    /// <summary>Above ten effect sources, the silent ones are removed until ten remain.</summary>
    public void ClearMoreAudioAsset()
    {
        if (sfxList.Count <= maxSFXAudioAssetNum)
            return;
        clearList.Clear();
        foreach (var asset in sfxList)
            if (asset.CheckState() == AudioPlayState.Stop)
                clearList.Add(asset);
        // Sources still playing or paused are kept even above the limit: of 14 with 6 stopped, 4
        // go and 10 remain; with 2 stopped, 12 remain.
        foreach (var asset in clearList)
        {
            if (sfxList.Count <= maxSFXAudioAssetNum)
                break;
            sfxList.Remove(asset);
            manager.Node.RemoveComponent(asset.audioSource);
        }
    }
}
