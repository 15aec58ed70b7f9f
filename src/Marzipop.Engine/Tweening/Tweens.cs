namespace Marzipop.Engine;

/// <summary>Plays the tweens of one runtime, in the order they were made, once a frame.</summary>
public sealed class Tweens(Runtime runtime)
{
    readonly List<Tween> playing = [];

    public int Count => playing.Count;

    internal void Add(Tween tween) => playing.Add(tween);

    internal void Step()
    {
        var clock = runtime.Time;
        var count = playing.Count;
        var dead = false;
        for (var i = 0; i < count; i++)
        {
            var tween = playing[i];
            if (tween.Parent is null && tween.IsActive)
                tween.Advance(clock);
            dead |= tween.Parent is not null || !tween.IsActive;
        }
        if (dead)
            playing.RemoveAll(static tween => tween.Parent is not null || !tween.IsActive);
    }

    /// <summary>Stops every tween on a target; with <paramref name="complete"/> each jumps to its end first. Returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var tween = playing[i];
            if (tween.Parent is null && tween.IsActive && Equals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in playing)
            if (tween.Parent is null && tween.IsActive && Equals(tween.Target, target))
                return true;
        return false;
    }

    public void KillAll()
    {
        foreach (var tween in playing)
            tween.Kill();
    }
}
