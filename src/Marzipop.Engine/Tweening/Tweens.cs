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
                try
                {
                    tween.Advance(clock);
                }
                catch (Exception exception)
                {
                    // A throwing callback or accessor ends its own tween, and the frame goes on.
                    runtime.Log.Exception("Tween on " + (tween.Target?.ToString() ?? "no target"), exception);
                    tween.Kill();
                }
            dead |= tween.Parent is not null || !tween.IsActive;
        }
        if (dead)
            playing.RemoveAll(static tween => tween.Parent is not null || !tween.IsActive);
    }

    /// <summary>
    /// Stops every tween on a target, those inside sequences too; with <paramref name="complete"/> each jumps to its
    /// end first. Returns how many.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < playing.Count; i++)
            if (playing[i].Parent is null)
                killed += Kill(playing[i], target, complete);
        return killed;
    }

    static int Kill(Tween tween, object target, bool complete)
    {
        if (!tween.IsActive)
            return 0;
        if (ReferenceEquals(tween.Target, target))
        {
            tween.Kill(complete);
            return 1;
        }
        var killed = 0;
        // An index loop: a kill comes with every piece put back in its pool, and an enumerator would be boxed each time.
        if (tween is Sequence sequence)
            for (var i = 0; i < sequence.Parts.Count; i++)
                killed += Kill(sequence.Parts[i].Part, target, complete);
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in playing)
            if (tween.Parent is null && Drives(tween, target))
                return true;
        return false;
    }

    static bool Drives(Tween tween, object target) =>
        tween.IsActive && (Equals(tween.Target, target) || (tween is Sequence sequence && sequence.Parts.Any(p => Drives(p.Part, target))));

    public void KillAll()
    {
        foreach (var tween in playing)
            tween.Kill();
    }
}
