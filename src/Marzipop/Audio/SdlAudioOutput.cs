using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marzipop;

/// <summary>
/// The sound card: an SDL audio stream at 48 kHz, stereo, float, that pulls from a <see cref="Mixer"/> on SDL's
/// audio thread. Where there is no sound card the game runs silent, and says so once.
/// </summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    readonly Mixer mixer;
    GCHandle self;
    SDL_AudioStream* stream;
    bool audioStarted;
    float[] buffer = new float[4096];

    SdlAudioOutput(Mixer mixer) => this.mixer = mixer;

    /// <summary>True when no sound is going out: no sound card, or the device failed to open.</summary>
    public bool Silent => stream == null;

    /// <summary>Opens the default playback device, or a silent output that tells <paramref name="report"/> why in one line.</summary>
    public static SdlAudioOutput Open(Mixer mixer, Action<string> report)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        ArgumentNullException.ThrowIfNull(report);
        var output = new SdlAudioOutput(mixer);
        if (!SoundServerLikely())
        {
            report("Sound is off: this machine has no sound card.");
            return output;
        }
        try
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                report($"Sound is off: the audio system did not start ({SDL_GetError()}).");
                return output;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            report($"Sound is off: SDL could not be loaded ({e.Message}).");
            return output;
        }
        output.audioStarted = true;
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        output.self = GCHandle.Alloc(output);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(output.self));
        if (stream == null || SDL_GetAudioStreamDevice(stream) == 0)
        {
            report($"Sound is off: no sound card could be opened ({SDL_GetError()}).");
            if (stream != null)
                SDL_DestroyAudioStream(stream);
            output.Dispose();
            return output;
        }
        output.stream = stream;
        if (!SDL_ResumeAudioStreamDevice(stream))
        {
            report($"Sound is off: the sound card would not start ({SDL_GetError()}).");
            output.Dispose();
        }
        return output;
    }

    /// <summary>SDL asks for <paramref name="additional"/> more bytes; the mixer renders them.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(user).Target is not SdlAudioOutput output)
            return;
        try
        {
            var floats = additional / sizeof(float) / AudioClip.Channels * AudioClip.Channels;
            // Grows only if the device asks for more than ever before, which happens at most a few times.
            if (output.buffer.Length < floats)
                output.buffer = new float[floats];
            var span = output.buffer.AsSpan(0, floats);
            output.mixer.Render(span);
            fixed (float* data = span)
                SDL_PutAudioStreamData(stream, (IntPtr)data, floats * sizeof(float));
        }
        catch (Exception)
        {
            // An exception must not cross into SDL's thread; a missed block is a moment of silence.
        }
    }

    public void Dispose()
    {
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
        if (self.IsAllocated)
            self.Free();
        if (audioStarted)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            audioStarted = false;
        }
    }

    /// <summary>
    /// On Linux, whether anything could play sound: a sound server's socket or a sound device. Without either, the
    /// sound libraries would only fill standard error with their own complaints before giving up.
    /// </summary>
    static bool SoundServerLikely()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is { Length: > 0 })
            return true;
        if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 } || Directory.Exists("/dev/snd"))
            return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return runtime is { Length: > 0 } && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }
}
