namespace Marzipop.Framework;

/// <summary>One running volume fade of an asset; records are recycled through a queue.</summary>
public sealed class VolumeFadeData
{
    public AudioAsset au = null!;
    public float fadeTime;
    public float tempVolume;
    public float delayTime;
    public VolumeFadeType fadeType;
    public VolumeFadeStateType fadeState;
    public Action<AudioAsset>? fadeCompleteCallBack;
    public Action<AudioAsset>? fadeOutCompleteCallBack;
}
