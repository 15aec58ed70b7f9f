namespace Marzipop.Engine;

/// <summary>What the game thread asks of the audio thread; times are in frames.</summary>
record struct MixerCommand(MixerCommandKind Kind, int Voice, AudioClip? Clip, float Volume, int Frames, bool Loop);
