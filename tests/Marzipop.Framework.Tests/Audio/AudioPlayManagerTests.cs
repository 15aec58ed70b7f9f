/*
 * Checks the audio manager's rules for repeated effects, source clean-up, volumes and changes of
 * music. Game creates a runtime with a new data folder and initialises the manager in it; each
 * test then enters that runtime and uses the static AudioPlayManager calls. Time passes only
 * through Frames, at 60 steps a second, so the repeat window, the clean-up and the fades are all
 * measured in frames.
 */
namespace Marzipop.Framework.Tests;

public class AudioPlayManagerTests
{
    static Runtime Game()
    {
        var runtime = new Runtime(new RuntimeOptions { DataFolder = Directory.CreateTempSubdirectory("marzipop-audio-").FullName });
        // The scope closes on return, so a test has to enter the runtime again before it uses the
        // manager.
        using var scope = runtime.Enter();
        AudioPlayManager.Init();
        return runtime;
    }

    static void Frames(Runtime runtime, int count)
    {
        for (var i = 0; i < count; i++)
            runtime.Step(1 / 60f);
    }

    /// <summary>
    /// Counts the sources still sounding, not those in the list, since a finished source can stay
    /// there until the clean-up.
    /// </summary>
    static int Playing(AudioPlayManager manager) => manager.a2DPlayer.sfxList.Count(a => a.audioSource.IsPlaying);

    [Fact]
    public void One_effect_twice_within_300_ms_plays_once_unless_forced_and_again_after()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var manager = AudioPlayManager.Instance!;
        AudioPlayManager.PlaySFX2D("ui_click");
        AudioPlayManager.PlaySFX2D("ui_click");
        Assert.Equal(1, Playing(manager));
        // nowPlay skips the repeat check, so a second copy starts in the same frame.
        AudioPlayManager.PlaySFX2D("ui_click", nowPlay: true);
        Assert.Equal(2, Playing(manager));
        // 19 frames are about 317 ms, just past the 300 ms window; 18 would sit right on its edge.
        Frames(runtime, 19);
        // Counted afresh, because the earlier copies may have ended during those frames.
        var before = Playing(manager);
        AudioPlayManager.PlaySFX2D("ui_click");
        Assert.Equal(before + 1, Playing(manager));
    }

    [Fact]
    public void Twelve_sounds_make_twelve_sources_and_the_clean_up_trims_them_to_ten()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var manager = AudioPlayManager.Instance!;
        // Without nowPlay, the repeats would be refused and only one source made. As no time
        // passes between the calls, no source is free to be used again.
        for (var i = 0; i < 12; i++)
            AudioPlayManager.PlaySFX2D("ui_click", nowPlay: true);
        Assert.Equal(12, manager.a2DPlayer.sfxList.Count);
        // Five seconds of frames, enough for the clean-up to run and for it to remove the two
        // sources over ten.
        Frames(runtime, 5 * 60);
        Assert.Equal(10, manager.a2DPlayer.sfxList.Count);
    }

    [Fact]
    public void Volumes_are_clamped_handed_down_and_kept_in_their_record()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var manager = AudioPlayManager.Instance!;
        AudioPlayManager.MusicVolume = 0;
        // Out of range on purpose: the effect below must play at 1, not 2.
        AudioPlayManager.TotleVolume = 2;
        AudioPlayManager.PlaySFX2D("ui_click");
        Assert.Equal(1, manager.a2DPlayer.sfxList[0].audioSource.Volume, 3);
        Assert.Equal(0, manager.a2DPlayer.musicVolume);
        AudioPlayManager.SaveVolume();
        // The default passed is 1, so reading 0 proves that the value was stored.
        Assert.Equal(0, RecordManager.GetFloatRecord(AudioPlayManager.RecordName, "MusicVolume", 1));
        Assert.False(GameEntry.GetMusic());
        // The call takes no argument: with the music at 0, it turns it back on.
        GameEntry.SetMusic();
        Assert.True(GameEntry.GetMusic());
    }

    [Fact]
    public void A_new_piece_of_music_fades_the_old_one_out_before_it_starts()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var manager = AudioPlayManager.Instance!;
        AudioPlayManager.PlayMusic2D("bell_chime");
        Frames(runtime, 2);
        // The same channel object serves both pieces, so the test can watch its assetName change.
        var channel = manager.a2DPlayer.bgMusicDic[0];
        Assert.Equal("bell_chime", channel.assetName);
        Frames(runtime, 60);
        Assert.Equal(1, channel.audioSource.Volume, 2);
        AudioPlayManager.PlayMusic2D("whoosh");
        Frames(runtime, 10);
        Assert.Equal("bell_chime", channel.assetName);
        // Ten frames in, the old piece must be partly faded yet still hold the channel; the new
        // one takes over only within the next 30 frames.
        Assert.InRange(channel.audioSource.Volume, 0.3f, 0.9f);
        Frames(runtime, 30);
        Assert.Equal("whoosh", channel.assetName);
    }
}
