namespace Marzipop.Engine;

/// <summary>
/// A voice that the game started, with the game's own account of when it sounds, worked out from the clip's length
/// and the game clock, so that game logic never has to ask the audio thread.
/// </summary>
public readonly record struct VoiceHandle(int Id, double StartsAt, double EndsAt)
{
    public bool IsPlaying(double now) => now >= StartsAt && now < EndsAt;

    /// <summary>Not yet finished: playing, or waiting for its start.</summary>
    public bool IsPending(double now) => now < EndsAt;
}
