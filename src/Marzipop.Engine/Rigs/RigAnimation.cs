namespace Marzipop.Engine;

/// <summary>What a timeline drives.</summary>
public enum RigChannel { X, Y, Rotation, ScaleX, ScaleY, Alpha }

/// <summary>One key: at a time, a value, and how it eases to the next key.</summary>
public readonly record struct RigKey(float Time, float Value, Ease Ease = Ease.InOutSine);

/// <summary>A named event on an animation's timeline, such as "light_star" when a chest's lid flies off.</summary>
public readonly record struct RigEvent(float Time, string Name);

/// <summary>Keys for one channel of one bone (or, for alpha, one slot).</summary>
public sealed record RigTimeline(int Target, RigChannel Channel, RigKey[] Keys)
{
    public float Sample(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var from = keys[i - 1];
            var span = keys[i].Time - from.Time;
            var progress = span <= 0 ? 1 : (time - from.Time) / span;
            return from.Value + (keys[i].Value - from.Value) * Easing.Apply(from.Ease, progress);
        }
        return keys[^1].Value;
    }
}

/// <summary>A slot's attachment changing at a time; a null name hides the slot.</summary>
public readonly record struct RigSwap(float Time, int Slot, string? Attachment);

/// <summary>A named motion with a duration, its timelines, attachment swaps and events.</summary>
public sealed record RigAnimation(string Name, float Duration, RigTimeline[] Timelines, RigSwap[] Swaps, RigEvent[] Events);
