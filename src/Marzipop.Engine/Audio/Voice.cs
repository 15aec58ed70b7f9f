/*
 * Holds the playback state of one mixer slot, which is free while Clip is null. Start fills the
 * slot, RampTo sets a volume ramp, and MixInto advances delay, ramp and position frame by frame
 * while adding samples to the output. The slot frees itself through Clear when a clip that does
 * not loop ends or a stopping ramp arrives.
 */
namespace Marzipop.Engine;

/// <summary>One playing clip on the audio thread. Records are pooled in the mixer and reused.</summary>
sealed class Voice
{
    public int Id;
    public AudioClip? Clip;
    public int Position;
    public int Delay;
    public bool Loop;
    public float Volume;
    public float Target;
    /// <summary>
    /// Volume change per frame; 0 means no ramp is running.
    /// </summary>
    public float Step;
    public bool StopAtTarget;
    public long Started;

    public bool Active => Clip is not null;

    public void Start(in MixerCommand command, long serial)
    {
        (Id, Clip, Position, Delay, Loop) = (command.Voice, command.Clip, 0, command.Frames, command.Loop);
        (Volume, Target, Step, StopAtTarget, Started) = (command.Volume, command.Volume, 0, false, serial);
    }

    /// <summary>Moves the volume to <paramref name="target"/> in a straight line over <paramref name="frames"/>.</summary>
    public void RampTo(float target, int frames, bool stop)
    {
        // A voice stopped while it waits to start never sounds.
        if (stop && Delay > 0)
        {
            Clear();
            return;
        }
        Target = target;
        StopAtTarget = stop;
        // From volume 1 to 0 over 100 frames this is -0.01 a frame.
        Step = frames <= 0 ? 0 : (target - Volume) / frames;
        if (frames <= 0)
            Volume = target;
        if (stop && frames <= 0)
            Clear();
    }

    public void Clear() => (Clip, Id) = (null, 0);

    /// <summary>Adds up to <paramref name="frames"/> frames of this voice into <paramref name="output"/>.</summary>
    public void MixInto(Span<float> output, int frames)
    {
        // Call this only while Active, as Clip must not be null.
        var clip = Clip!;
        var samples = clip.Pcm;
        var end = clip.Frames;
        var frame = 0;
        if (Delay > 0)
        {
            // With a delay of 700 and blocks of 512 frames, the first block stays silent and the
            // second starts at frame 188.
            var wait = Math.Min(Delay, frames);
            Delay -= wait;
            frame = wait;
        }
        for (; frame < frames; frame++)
        {
            if (Position >= end)
            {
                // An empty clip ends even when looping, since it has no frame to read.
                if (!Loop || end == 0)
                {
                    Clear();
                    return;
                }
                Position = clip.LoopStart;
            }
            if (Step != 0)
            {
                Volume += Step;
                // Float steps may overshoot the target, so the test follows the ramp's direction
                // and then snaps to the exact value.
                if ((Step > 0 && Volume >= Target) || (Step < 0 && Volume <= Target))
                {
                    (Volume, Step) = (Target, 0);
                    if (StopAtTarget)
                    {
                        Clear();
                        return;
                    }
                }
            }
            var source = Position * AudioClip.Channels;
            var target = frame * AudioClip.Channels;
            var gain = Volume * (1 / AudioClip.FullScale);
            output[target] += samples[source] * gain;
            output[target + 1] += samples[source + 1] * gain;
            Position++;
        }
        // Frees the slot in the block where the clip ends, not one block later.
        if (Position >= end && !Loop)
            Clear();
    }
}
