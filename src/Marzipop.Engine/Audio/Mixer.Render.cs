/*
 * Turns queued commands and active voices into the next block of output. Render drains the command
 * ring first, so a command already shapes the block about to be mixed, then has the active voices
 * mix into the cleared buffer. Master gain comes next and the limiter last, because gain applied
 * after it could push peaks back over the ceiling. The ring position, the voices and the master
 * ramp carry over from one call to the next.
 */
namespace Marzipop.Engine;

public sealed partial class Mixer
{
    /// <summary>Fills <paramref name="interleavedStereo"/> with the next frames of the mix. Called by the audio thread.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        // Only whole frames are mixed: of 7 floats, 6 are used and the last is zeroed at the end.
        var output = interleavedStereo[..(interleavedStereo.Length / AudioClip.Channels * AudioClip.Channels)];
        TakeCommands();
        output.Clear();
        var frames = output.Length / AudioClip.Channels;
        foreach (var voice in voices)
        {
            if (voice.Active)
                voice.MixInto(output, frames);
        }
        ApplyMaster(output);
        limiter.Process(output);
        interleavedStereo[output.Length..].Clear();
    }

    void TakeCommands()
    {
        lock (gate)
        {
            for (; count > 0; count--)
            {
                Apply(ring[head]);
                ring[head] = default;
                head = (head + 1) % ring.Length;
            }
        }
    }

    void Apply(in MixerCommand command)
    {
        switch (command.Kind)
        {
            case MixerCommandKind.Play:
                FreeVoice().Start(command, ++serial);
                break;
            case MixerCommandKind.Volume:
                // An id that matches no active voice finds null, and the command is dropped.
                Find(command.Voice)?.RampTo(command.Volume, command.Frames, stop: false);
                break;
            case MixerCommandKind.Stop:
                Find(command.Voice)?.RampTo(0, command.Frames, stop: true);
                break;
            case MixerCommandKind.StopAll:
                foreach (var voice in voices)
                {
                    if (voice.Active)
                        voice.RampTo(0, command.Frames, stop: true);
                }
                break;
            case MixerCommandKind.Master:
                masterTarget = command.Volume;
                // Going from 1 to 0.5 over 100 frames gives a step of -0.005 a frame; zero frames
                // or fewer jump straight to the target.
                masterStep = command.Frames <= 0 ? 0 : (masterTarget - master) / command.Frames;
                if (command.Frames <= 0)
                    master = masterTarget;
                break;
        }
    }

    Voice? Find(int id)
    {
        foreach (var voice in voices)
        {
            if (voice.Active && voice.Id == id)
                return voice;
        }
        return null;
    }

    /// <summary>An idle record, or, with all of them busy, the oldest voice that does not loop (music is kept).</summary>
    Voice FreeVoice()
    {
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (!voice.Active)
                return voice;
            if (!voice.Loop && (oldest is null || voice.Started < oldest.Started))
                oldest = voice;
        }
        // When all the voices loop, the first is taken over, so a new sound still gets a record.
        return oldest ?? voices[0];
    }

    void ApplyMaster(Span<float> output)
    {
        if (master == 1 && masterStep == 0)
            return;
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            if (masterStep != 0)
            {
                master += masterStep;
                // Rounded steps may not land exactly on the target, so reaching or passing it
                // snaps to it and ends the ramp.
                if ((masterStep > 0 && master >= masterTarget) || (masterStep < 0 && master <= masterTarget))
                    (master, masterStep) = (masterTarget, 0);
            }
            output[i] *= master;
            output[i + 1] *= master;
        }
    }
}
