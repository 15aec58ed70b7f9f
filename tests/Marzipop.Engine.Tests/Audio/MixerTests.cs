/*
 * Checks the mixer by rendering constant clips and sines and reading the samples back. Play,
 * SetVolume and Stop post commands that Render carries out, while the handle they return works out
 * its start and end from the time passed in, so the game can ask it without waiting for audio.
 * Output is interleaved stereo, which is why frame numbers are doubled to index it.
 */
using static Marzipop.Engine.Tests.Audio.TestClips;

namespace Marzipop.Engine.Tests.Audio;

public class MixerTests
{
    [Fact]
    public void Two_voices_add_up_sample_for_sample()
    {
        var mixer = new Mixer();
        mixer.Play(Constant(0.2f, 1000), now: 0);
        mixer.Play(Constant(0.3f, 600), now: 0, volume: 0.5f);

        var output = Render(mixer, 1000);

        // The second clip lasts 600 frames, or 1200 samples, and adds 0.3 * 0.5 = 0.15; after it
        // only the first voice is left.
        Assert.All(output[..1200], sample => Assert.Equal(0.2f + 0.15f, sample, 1e-4f));
        Assert.All(output[1200..], sample => Assert.Equal(0.2f, sample, 1e-4f));
    }

    [Fact]
    public void Volume_changes_and_stops_take_effect_at_the_next_render()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(Constant(0.4f, 48_000), now: 0);
        Assert.Equal(0.4f, Render(mixer, 100)[^1], 1e-4f);

        mixer.SetVolume(voice, 0.5f, fade: 0);
        Assert.All(Render(mixer, 100), s => Assert.Equal(0.2f, s, 1e-4f));

        // A fade of 100 frames goes halfway in 50.
        mixer.SetVolume(voice, 1, fade: 100f / AudioClip.SampleRate);
        var fading = Render(mixer, 200);
        // Index 2 * 49 is the left ear of the fiftieth frame, halfway between 0.2 and 0.4.
        Assert.Equal(0.3f, fading[2 * 49], 0.005f);
        Assert.Equal(0.4f, fading[^1], 1e-4f);

        mixer.Stop(voice, now: 0, fade: 0);
        Assert.All(Render(mixer, 100), s => Assert.Equal(0, s));
    }

    [Fact]
    public void A_stop_fades_out_and_frees_the_voice()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(Constant(0.5f, 96_000), now: 0);
        Render(mixer, 10);

        var stopped = mixer.Stop(voice, now: 1);
        var output = Render(mixer, 1000);

        var fade = (int)(Mixer.DefaultFade * AudioClip.SampleRate);
        // The fade must start from the full 0.5 and be near 0.25 at its middle, so a sudden cut
        // fails here.
        Assert.True(output[0] > 0.45f && output[2 * (fade / 2)] is > 0.2f and < 0.3f);
        Assert.All(output[(2 * fade)..], s => Assert.Equal(0, s));
        // The end is counted from the time given to Stop, although only ten frames had been
        // rendered before it.
        Assert.Equal(1 + Mixer.DefaultFade, stopped.EndsAt, 1e-6);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1f / AudioClip.SampleRate, 1)]
    [InlineData(0.01f, 480)]
    [InlineData(0.0123f, 590)]
    [InlineData(0.05f, 2400)]
    public void A_delayed_start_comes_that_many_frames_late(float delay, int frames)
    {
        var mixer = new Mixer();
        var voice = mixer.Play(Constant(0.25f, 5000), now: 2, delay: delay);

        // Rendered in uneven blocks, as a device asks, so the delay spans several of them.
        var output = new List<float>();
        // The blocks add up to 7957 frames, enough for the longest delay of 2400 and the whole
        // clip of 5000.
        foreach (var block in new[] { 100, 333, 1024, 2000, 3000, 1500 })
            output.AddRange(Render(mixer, block));

        var first = output.FindIndex(s => s != 0) / 2;
        Assert.Equal(frames, first);
        Assert.Equal(5000, output.Count(s => s != 0) / 2);
        // The handle reports the start rounded to a whole frame, so 0.0123 s becomes 590 / 48,000
        // and agrees with what is heard.
        Assert.Equal(2 + (double)frames / AudioClip.SampleRate, voice.StartsAt, 1e-9);
    }

    [Fact]
    public void The_game_knows_when_a_voice_plays_without_asking_the_mixer()
    {
        var mixer = new Mixer();
        var clip = Constant(0.1f, AudioClip.SampleRate / 2);

        var once = mixer.Play(clip, now: 10, delay: 0.1f);
        var looped = mixer.Play(clip, now: 10, loop: true);

        // The half-second clip sounds from 10.1 to 10.6, and the moment it starts already counts
        // as playing.
        Assert.Equal([false, true, true, false], new[] { 10.05, 10.1, 10.59, 10.61 }.Select(once.IsPlaying));
        Assert.True(once.IsPending(10.05));
        Assert.True(looped.IsPlaying(1e6));
        // The stop comes at 10.05, before the delayed start at 10.1, so the voice is cancelled and
        // no longer pending.
        Assert.False(mixer.Stop(once, now: 10.05).IsPending(10.05));
        // Only the loop sounds: the stopped voice never starts.
        Assert.All(Render(mixer, AudioClip.SampleRate / 3), s => Assert.Equal(0.1f, s, 1e-4f));
        // The fade ends at exactly 20.5, and the end itself no longer counts as playing.
        Assert.False(mixer.Stop(looped, now: 20, fade: 0.5f).IsPlaying(20.5));
    }

    [Fact]
    public void A_looping_voice_goes_back_to_its_loop_start()
    {
        var samples = new float[] { 0.1f, 0.1f, 0.2f, 0.2f, 0.3f, 0.3f };
        var mixer = new Mixer();
        mixer.Play(new AudioClip("steps", samples, loops: true, loopStart: 1), now: 0, volume: 1);

        var output = Render(mixer, 7);

        // The loop start counts frames, not samples, so 1 points at the 0.2 pair and the opening
        // 0.1 is heard once. Only the left ear is compared.
        Assert.Equal(new[] { 1, 2, 3, 2, 3, 2, 3 }, output.Where((_, i) => i % 2 == 0).Select(s => (int)MathF.Round(s * 10)));
    }

    [Fact]
    public void Twelve_loud_voices_never_reach_full_scale_and_the_limiter_lets_go_after()
    {
        var mixer = new Mixer();
        // The shortest sine lasts 40 * 200 = 8000 frames and the last one starts at frame 5280, so
        // all twelve sound together for a while.
        for (var i = 0; i < 12; i++)
            mixer.Play(Sine(1, 40 + 7 * i, 200), now: 0, delay: i * 0.01f);

        var loud = Render(mixer, AudioClip.SampleRate);
        Assert.True(AudioChecks.Peak(loud) <= 1, $"peak {AudioChecks.Peak(loud)}");
        Assert.True(AudioChecks.Peak(loud) > 0.8f, "the limiter should not crush the mix to silence");

        // The sines are over within the first second, so these two seconds are silence in which
        // the gain must climb back to exactly 1.
        Render(mixer, AudioClip.SampleRate * 2);
        Assert.Equal(1, mixer.LimiterGain);
        mixer.Play(Constant(0.3f, 100), now: 0);
        Assert.All(Render(mixer, 100), s => Assert.Equal(0.3f, s, 1e-4f));
    }

    [Fact]
    public void Playing_stopping_and_rendering_allocate_nothing_once_warm()
    {
        var mixer = new Mixer();
        var clip = Sine(0.5f, 100, 50);
        var output = new float[1024];
        // Each cycle posts 20 commands and renders 512 frames. The clip is 5000 frames long, so
        // voices that are not stopped carry over into later cycles and the count is taken on a
        // busy mixer.
        void Cycle()
        {
            for (var i = 0; i < 8; i++)
            {
                var voice = mixer.Play(clip, now: 0, volume: 0.5f, delay: 0.001f);
                mixer.SetVolume(voice, 0.2f);
                if (i % 2 == 0)
                    mixer.Stop(voice, now: 0);
            }
            mixer.Render(output);
        }
        // Enough warm cycles for the runtime to finish compiling the hot paths, which allocates on this thread.
        for (var i = 0; i < 300; i++)
            Cycle();

        // The counter sees this thread alone, which is enough because posting and rendering both
        // happen on it here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            Cycle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public async Task The_game_thread_can_post_while_the_audio_thread_renders()
    {
        // Room for four commands is tiny beside the 26,667 posted below, so the posting side is
        // likely to meet a full queue.
        var mixer = new Mixer(commandCapacity: 4);
        var clip = Constant(0.001f, 64);
        using var done = new CancellationTokenSource();
        var audio = Task.Run(() =>
        {
            var buffer = new float[256];
            var blocks = 0;
            // The second condition guarantees ten blocks even when the posting is over before this
            // task gets going.
            while (!done.IsCancellationRequested || blocks < 10)
            {
                mixer.Render(buffer);
                blocks++;
            }
            return blocks;
        }, TestContext.Current.CancellationToken);

        var handles = new List<VoiceHandle>();
        for (var i = 0; i < 20_000; i++)
        {
            handles.Add(mixer.Play(clip, now: 0));
            if (i % 3 == 0)
                mixer.Stop(handles[^1], now: 0);
        }
        done.Cancel();

        // Waiting for the task also ends its rendering, so the calls to Render below have the
        // mixer to themselves.
        Assert.True(await audio.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken) >= 10);
        Assert.Equal(20_000, handles.Select(h => h.Id).Distinct().Count());
        // A tenth of a second takes in the commands still queued and outlasts the 64-frame clips,
        // so what follows must be silent.
        Render(mixer, AudioClip.SampleRate / 10);
        Assert.All(Render(mixer, 100), s => Assert.Equal(0, s));
    }
}
