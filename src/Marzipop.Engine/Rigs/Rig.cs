using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// A character or object made of parts that animate: named animations on tracks (a higher track overrides what it
/// keys), with completion and events on the game clock, skins and attachments that can be swapped. The pose is
/// worked out only when it is drawn, so an undrawn rig costs its clock alone.
/// </summary>
public sealed class Rig : Renderer
{
    readonly List<RigTrack?> tracks = [];
    readonly Dictionary<int, RigAttachment?> replaced = [];
    readonly Dictionary<int, string?> shown = [];
    RigDefinition? definition;
    Matrix3x2[] world = [];
    float[] alpha = [];
    string?[] swapped = [];

    public RigDefinition? Definition
    {
        get => definition;
        set
        {
            definition = value;
            tracks.Clear();
            replaced.Clear();
            shown.Clear();
            var bones = value?.Bones.Count ?? 0;
            world = new Matrix3x2[bones];
            alpha = new float[value?.Slots.Count ?? 0];
            swapped = new string?[alpha.Length];
        }
    }

    public string Skin { get; private set; } = RigBuilder.DefaultSkin;

    /// <summary>How fast all tracks play.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Raised for every track's completion, after the track's own handlers.</summary>
    public event Action<RigTrack>? Completed;

    /// <summary>Raised for every event on any track.</summary>
    public event Action<RigTrack, RigEvent>? EventFired;

    public RigTrack? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    public bool Has(string animation) => definition?.Animations.ContainsKey(animation) == true;

    /// <summary>Plays an animation on a track at once, dropping what was there and what was queued after it.</summary>
    public RigTrack? Play(string animation, bool loop = false, int track = 0)
    {
        if (Find(animation) is not { } found)
            return null;
        while (tracks.Count <= track)
            tracks.Add(null);
        var entry = new RigTrack(found, loop, 0);
        tracks[track] = entry;
        return entry;
    }

    /// <summary>Queues an animation to follow the last one on a track, after it first completes and a delay.</summary>
    public RigTrack? Queue(string animation, bool loop = false, float delay = 0, int track = 0)
    {
        if (Current(track) is not { } last)
            return Play(animation, loop, track);
        if (Find(animation) is not { } found)
            return null;
        while (last.Next is not null)
            last = last.Next;
        return last.Next = new RigTrack(found, loop, delay);
    }

    public void Clear(int track = 0)
    {
        if (track < tracks.Count)
            tracks[track] = null;
    }

    /// <summary>Puts the rig back in its setup pose with nothing playing.</summary>
    public void ClearAll() => tracks.Clear();

    public void SetSkin(string skin)
    {
        if (definition is not null && !definition.Skins.ContainsKey(skin))
            Runtime.Log.Error($"Rig {definition.Name} has no skin {skin}");
        else
            Skin = skin;
    }

    /// <summary>Shows the named attachment in a slot (looked up in the skin, then the default skin); null hides the slot.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (SlotOrLog(slot) is { } index)
            shown[index] = attachment;
    }

    /// <summary>Puts a picture of its own in a slot, in place of the skin's: a hat on the cat. Null gives the slot back to the skin.</summary>
    public void ReplaceAttachment(string slot, RigAttachment? attachment)
    {
        if (SlotOrLog(slot) is not { } index)
            return;
        if (attachment is null)
            replaced.Remove(index);
        else
            replaced[index] = attachment;
    }

    /// <summary>What a slot shows now, its own picture or the skin's, before any animation swaps it.</summary>
    public RigAttachment? ShownAttachment(string slot) =>
        definition?.SlotIndex(slot) is { } index and >= 0 ? replaced.TryGetValue(index, out var own) ? own
            : definition.Find(Skin, index, shown.TryGetValue(index, out var chosen) ? chosen ?? "" : definition.Slots[index].Attachment ?? "") : null;

    int? SlotOrLog(string slot)
    {
        var index = definition?.SlotIndex(slot) ?? -1;
        if (index >= 0)
            return index;
        Runtime.Log.Error($"Rig {definition?.Name} has no slot {slot}");
        return null;
    }

    RigAnimation? Find(string animation)
    {
        if (definition?.Animations.TryGetValue(animation, out var found) == true)
            return found;
        Runtime.Log.Error($"Rig {definition?.Name ?? Node.Name} has no animation {animation}");
        return null;
    }

    protected override void Update() => Advance(Runtime.Time.Delta * TimeScale);

    /// <summary>Moves every track on by some seconds, firing events and completions in order.</summary>
    public void Advance(float seconds)
    {
        for (var t = 0; t < tracks.Count; t++)
        {
            if (tracks[t] is not { } entry)
                continue;
            var before = entry.Time;
            var after = before + seconds * entry.TimeScale;
            entry.Time = after;
            Fire(entry, before, after);
            if (tracks[t] != entry)
                continue;
            if (entry.Next is { } next && !entry.Loop && after >= entry.Duration + next.Delay)
            {
                next.Time = after - entry.Duration - next.Delay;
                tracks[t] = next;
            }
            else if (entry.Next is { } following && entry.Loop && after >= entry.Duration + following.Delay)
            {
                following.Time = 0;
                tracks[t] = following;
            }
        }
    }

    void Fire(RigTrack entry, float before, float after)
    {
        var duration = entry.Duration;
        if (duration <= 0)
        {
            if (before <= 0 && after >= 0)
                Complete(entry);
            return;
        }
        var lapBefore = (int)MathF.Floor(before / duration);
        var lapAfter = (int)MathF.Floor(after / duration);
        if (!entry.Loop)
        {
            FireEvents(entry, MathF.Min(before, duration), MathF.Min(after, duration), before == 0);
            if (before < duration && after >= duration)
                Complete(entry);
            return;
        }
        for (var lap = lapBefore; lap <= lapAfter; lap++)
        {
            var from = lap == lapBefore ? before - lap * duration : 0;
            var to = lap == lapAfter ? after - lap * duration : duration;
            FireEvents(entry, from, to, from == 0 && (lap > lapBefore || before == 0));
            if (lap < lapAfter)
                Complete(entry);
        }
    }

    void FireEvents(RigTrack entry, float from, float to, bool includeStart)
    {
        foreach (var e in entry.Animation.Events)
            if ((e.Time > from || (includeStart && e.Time == from)) && e.Time <= to)
            {
                entry.RaiseEvent(e);
                EventFired?.Invoke(entry, e);
            }
    }

    void Complete(RigTrack entry)
    {
        entry.RaiseComplete();
        Completed?.Invoke(entry);
    }

    public override void Render(SKCanvas canvas, in RenderContext context)
    {
        if (definition is null)
            return;
        Pose();
        var painter = SpritePainter.Shared;
        var save = canvas.Save();
        var baseMatrix = canvas.TotalMatrix;
        for (var s = 0; s < definition.Slots.Count; s++)
        {
            if (Attachment(s) is not { } attachment || alpha[s] <= 0)
                continue;
            if (Runtime.Assets.Sprite(attachment.Sprite) is not { } sprite)
                continue;
            var size = attachment.Size ?? sprite.Size * definition.SpriteScale;
            var bone = world[definition.Slots[s].Bone];
            var place = Matrix3x2.CreateRotation(attachment.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(attachment.Offset) * bone;
            // Rig space has y up; the canvas has y down.
            var flip = Matrix3x2.CreateScale(1, -1);
            var m = flip * place * flip;
            canvas.SetMatrix(baseMatrix.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
            var left = -sprite.Pivot.X * size.X;
            var top = -(1 - sprite.Pivot.Y) * size.Y;
            var scale = new Vector2(m.M11, m.M12).Length();
            painter.Draw(canvas, sprite, SKRect.Create(left, top, size.X, size.Y), Color, context.Opacity * alpha[s], context.PixelsPerUnit * scale, attachment.Size is not null);
        }
        canvas.RestoreToCount(save);
    }

    RigAttachment? Attachment(int slot)
    {
        if (replaced.TryGetValue(slot, out var own))
            return own;
        var name = swapped[slot] ?? (shown.TryGetValue(slot, out var chosen) ? chosen : definition!.Slots[slot].Attachment);
        return name is null ? null : definition!.Find(Skin, slot, name);
    }

    /// <summary>Works out every bone's place from the setup pose and the tracks, lowest track first.</summary>
    void Pose()
    {
        var def = definition!;
        Span<float> channels = stackalloc float[def.Bones.Count * 5];
        for (var b = 0; b < def.Bones.Count; b++)
        {
            var bone = def.Bones[b];
            channels[b * 5] = bone.Position.X;
            channels[b * 5 + 1] = bone.Position.Y;
            channels[b * 5 + 2] = bone.Rotation;
            channels[b * 5 + 3] = bone.Scale.X;
            channels[b * 5 + 4] = bone.Scale.Y;
        }
        Array.Fill(alpha, 1);
        Array.Clear(swapped);
        foreach (var entry in tracks)
        {
            if (entry is null)
                continue;
            var time = entry.AnimationTime;
            foreach (var timeline in entry.Animation.Timelines)
            {
                var value = timeline.Sample(time);
                if (timeline.Channel == RigChannel.Alpha)
                {
                    if (timeline.Target >= 0)
                        alpha[timeline.Target] = value;
                    continue;
                }
                var bone = def.Bones[timeline.Target];
                var i = timeline.Target * 5 + (int)timeline.Channel;
                channels[i] = timeline.Channel switch
                {
                    RigChannel.X => bone.Position.X + value,
                    RigChannel.Y => bone.Position.Y + value,
                    RigChannel.Rotation => bone.Rotation + value,
                    RigChannel.ScaleX => bone.Scale.X * value,
                    _ => bone.Scale.Y * value,
                };
            }
            foreach (var swap in entry.Animation.Swaps)
                if (swap.Time <= time && swap.Slot >= 0)
                    swapped[swap.Slot] = swap.Attachment ?? "";
        }
        for (var b = 0; b < def.Bones.Count; b++)
        {
            var local = Matrix3x2.CreateScale(channels[b * 5 + 3], channels[b * 5 + 4])
                * Matrix3x2.CreateRotation(channels[b * 5 + 2] * MathF.PI / 180)
                * Matrix3x2.CreateTranslation(channels[b * 5], channels[b * 5 + 1]);
            var parent = def.Bones[b].Parent;
            world[b] = parent >= 0 ? local * world[parent] : local;
        }
    }

    /// <summary>Whether a local point lies on a slot's picture, in the rig's current pose.</summary>
    public override bool Contains(Vector2 local)
    {
        if (definition is null)
            return false;
        Pose();
        for (var s = 0; s < definition.Slots.Count; s++)
        {
            if (Attachment(s) is not { } attachment || Runtime.Assets.TryGetSprite(attachment.Sprite) is not { } sprite)
                continue;
            var size = attachment.Size ?? sprite.Size * definition.SpriteScale;
            var place = Matrix3x2.CreateRotation(attachment.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(attachment.Offset) * world[definition.Slots[s].Bone];
            if (!Matrix3x2.Invert(place, out var inverse))
                continue;
            var point = Vector2.Transform(local, inverse);
            var min = -sprite.Pivot * size;
            if (point.X >= min.X && point.X <= min.X + size.X && point.Y >= min.Y && point.Y <= min.Y + size.Y)
                return true;
        }
        return false;
    }
}
