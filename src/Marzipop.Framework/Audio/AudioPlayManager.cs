namespace Marzipop.Framework;

/// <summary>
/// The game's sound: music on numbered channels with cross-fades, effects on a growing set of sources, three
/// stored volumes (master, music, effects), a guard against one effect piling up, and a clip cache. Sound names are
/// the `name` cells of the Audio table; a clip is the resource "Audio/" + name.
/// </summary>
public sealed class AudioPlayManager : Component
{
    public const string RecordName = "GameSettingData";
    const double RepeatGuardSeconds = 0.301;
    const float CleanUpEvery = 4;

    sealed class State
    {
        public AudioPlayManager? Instance;
        public float Totle = 1, Music = 1, Sfx = 1;
        public readonly Dictionary<string, AudioClip?> Clips = new(StringComparer.Ordinal);
        public readonly Dictionary<string, double> Started = new(StringComparer.Ordinal);
    }

    static State Current => Runtime.Current.Service<State>();

    float runTimeCount;

    public static AudioPlayManager? Instance => Current.Instance;

    public Audio2DPlayer a2DPlayer { get; private set; } = null!;

    /// <summary>Creates "[AudioManager]" and its player, then takes the three volumes from their records.</summary>
    public static void Init()
    {
        var node = new Node("[AudioManager]");
        node.KeepAcrossScenes();
        var manager = node.Add<AudioPlayManager>();
        manager.a2DPlayer = new Audio2DPlayer(manager);
        Current.Instance = manager;
        TotleVolume = RecordManager.GetFloatRecord(RecordName, "TotleVolume", 1);
        MusicVolume = RecordManager.GetFloatRecord(RecordName, "MusicVolume", 1);
        SFXVolume = RecordManager.GetFloatRecord(RecordName, "SFXVolume", 1);
    }

    public static float TotleVolume
    {
        get => Current.Totle;
        set
        {
            Current.Totle = Math.Clamp(value, 0, 1);
            HandDown();
        }
    }

    public static float MusicVolume
    {
        get => Current.Music;
        set
        {
            Current.Music = Math.Clamp(value, 0, 1);
            HandDown();
        }
    }

    public static float SFXVolume
    {
        get => Current.Sfx;
        set
        {
            Current.Sfx = Math.Clamp(value, 0, 1);
            HandDown();
        }
    }

    static void HandDown()
    {
        var state = Current;
        if (state.Instance?.a2DPlayer is not { } player)
            return;
        player.SetMusicVolume(state.Totle * state.Music);
        player.SetSFXVolume(state.Sfx * state.Totle);
    }

    public static void SaveVolume()
    {
        RecordManager.SaveRecord(RecordName, "TotleVolume", TotleVolume);
        RecordManager.SaveRecord(RecordName, "MusicVolume", MusicVolume);
        RecordManager.SaveRecord(RecordName, "SFXVolume", SFXVolume);
    }

    public static void PlayMusic2D(string name, int channel = 0, float volumeScale = 1, bool isLoop = true, float fadeTime = 0.5f, float delay = 0) =>
        Instance?.a2DPlayer.PlayMusic2D(name, channel, volumeScale, isLoop, fadeTime, delay);

    public static void PlaySFX2D(string name, bool nowPlay = false, float volumeScale = 1) =>
        Instance?.a2DPlayer.PlaySFX2D(name, nowPlay, volumeScale);

    /// <summary>The click every button makes: the Audio table's "button" row.</summary>
    public static void PlayButtonSound() =>
        PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(AudioKey.button, AudioType.name));

    /// <summary>Readies a clip ahead of its first play: music takes a while to synthesise, so it is made off the main thread.</summary>
    public static void LoadMusic(string name) => _ = Runtime.Current.Assets.WarmUpSounds([name]);

    internal AudioClip? GetClip(string name)
    {
        var clips = Current.Clips;
        if (clips.TryGetValue(name, out var cached) && cached is not null)
            return cached;
        var clip = ResourceManager.Load<AudioClip>("Audio/" + name);
        if (clip is null)
            Runtime.Log.Error("Can not find AudioClip:" + name);
        clips[name] = clip;
        return clip;
    }

    /// <summary>The repeat guard: a name may start again 301 ms after it last did.</summary>
    internal bool MayStart(string name)
    {
        var now = Runtime.Time.RealTime;
        var started = Current.Started;
        if (started.TryGetValue(name, out var last) && now - last < RepeatGuardSeconds)
            return false;
        started[name] = now;
        return true;
    }

    protected override void Update()
    {
        runTimeCount -= Runtime.Time.RealDelta;
        if (runTimeCount <= 0)
        {
            runTimeCount = CleanUpEvery;
            a2DPlayer.ClearMoreAudioAsset();
        }
        a2DPlayer.UpdateFade(Runtime.Time.Delta);
    }
}
