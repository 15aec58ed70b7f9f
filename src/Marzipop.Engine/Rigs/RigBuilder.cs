namespace Marzipop.Engine;

/// <summary>
/// Builds a rig in code: bones, slots, attachments, skins and animations, read top to bottom.
/// <code>
/// new RigBuilder("chest").Bone("lid", "root", y: 40).Slot("lid", "lid", "Chest/lid")
///     .Animation("open", 0.8f, a => a.Rotate("lid", (0, 0), (0.3f, -40)).Event(0.3f, "light_star"))
/// </code>
/// </summary>
public sealed class RigBuilder
{
    public const string DefaultSkin = "default";

    readonly string name;
    readonly float spriteScale;
    readonly List<RigBone> bones = [new("root", -1, Vector2.Zero, 0, Vector2.One)];
    readonly List<RigSlot> slots = [];
    readonly Dictionary<string, Dictionary<(int, string), RigAttachment>> skins = new() { [DefaultSkin] = [] };
    readonly Dictionary<string, RigAnimation> animations = [];

    public RigBuilder(string name, float spriteScale = 1)
    {
        this.name = name;
        this.spriteScale = spriteScale;
    }

    public RigBuilder Bone(string bone, string parent = "root", float x = 0, float y = 0, float rotation = 0, float scale = 1)
    {
        bones.Add(new(bone, IndexOf(parent), new(x, y), rotation, new(scale, scale)));
        return this;
    }

    /// <summary>A slot on a bone showing an attachment; the attachment of the same name is made from the sprite.</summary>
    public RigBuilder Slot(string slot, string bone, string? sprite, float x = 0, float y = 0, float rotation = 0, Vector2? size = null)
    {
        slots.Add(new(slot, IndexOf(bone), sprite is null ? null : slot));
        if (sprite is not null)
            skins[DefaultSkin][(slots.Count - 1, slot)] = new(sprite, new(x, y), rotation, size);
        return this;
    }

    /// <summary>Another attachment a slot can show, in a skin (the default one unless named).</summary>
    public RigBuilder Attachment(string slot, string attachment, string sprite, float x = 0, float y = 0, float rotation = 0, Vector2? size = null, string skin = DefaultSkin)
    {
        var index = slots.FindIndex(s => s.Name == slot);
        if (index < 0)
            throw new ArgumentException($"The rig {name} has no slot {slot}.");
        if (!skins.TryGetValue(skin, out var attachments))
            skins[skin] = attachments = [];
        attachments[(index, attachment)] = new(sprite, new(x, y), rotation, size);
        return this;
    }

    public RigBuilder Animation(string animation, float duration, Action<Motion> keys)
    {
        var motion = new Motion(this);
        keys(motion);
        animations[animation] = new(animation, duration, [.. motion.Timelines], [.. motion.Swaps.OrderBy(s => s.Time)], [.. motion.Events.OrderBy(e => e.Time)]);
        return this;
    }

    public RigDefinition Build() =>
        new(name, spriteScale, [.. bones], [.. slots], skins.ToDictionary(s => s.Key, s => new Dictionary<(int, string), RigAttachment>(s.Value)), new(animations));

    int IndexOf(string bone)
    {
        var index = bones.FindIndex(b => b.Name == bone);
        return index >= 0 ? index : throw new ArgumentException($"The rig {name} has no bone {bone}.");
    }

    /// <summary>The keys of one animation.</summary>
    public sealed class Motion(RigBuilder rig)
    {
        internal readonly List<RigTimeline> Timelines = [];
        internal readonly List<RigSwap> Swaps = [];
        internal readonly List<RigEvent> Events = [];

        public Motion Move(string bone, params (float Time, float X, float Y)[] keys)
        {
            var target = rig.IndexOf(bone);
            Timelines.Add(new(target, RigChannel.X, [.. keys.Select(k => new RigKey(k.Time, k.X))]));
            Timelines.Add(new(target, RigChannel.Y, [.. keys.Select(k => new RigKey(k.Time, k.Y))]));
            return this;
        }

        /// <summary>Turns a bone by degrees from its setup pose.</summary>
        public Motion Rotate(string bone, params (float Time, float Degrees)[] keys) => Keys(bone, RigChannel.Rotation, keys);

        /// <summary>Scales a bone by factors of its setup pose; two factors squash and stretch.</summary>
        public Motion Scale(string bone, params (float Time, float X, float Y)[] keys)
        {
            var target = rig.IndexOf(bone);
            Timelines.Add(new(target, RigChannel.ScaleX, [.. keys.Select(k => new RigKey(k.Time, k.X))]));
            Timelines.Add(new(target, RigChannel.ScaleY, [.. keys.Select(k => new RigKey(k.Time, k.Y))]));
            return this;
        }

        public Motion Fade(string slot, params (float Time, float Alpha)[] keys)
        {
            var index = rig.slots.FindIndex(s => s.Name == slot);
            Timelines.Add(new(index, RigChannel.Alpha, [.. keys.Select(k => new RigKey(k.Time, k.Alpha))]));
            return this;
        }

        /// <summary>Shows another attachment in a slot from a time on; null hides the slot.</summary>
        public Motion Show(string slot, float time, string? attachment)
        {
            Swaps.Add(new(time, rig.slots.FindIndex(s => s.Name == slot), attachment));
            return this;
        }

        public Motion Event(float time, string name)
        {
            Events.Add(new(time, name));
            return this;
        }

        /// <summary>Keys with their own eases, for motions that need a snap or a bounce.</summary>
        public Motion Keys(string bone, RigChannel channel, params RigKey[] keys)
        {
            Timelines.Add(new(rig.IndexOf(bone), channel, keys));
            return this;
        }

        Motion Keys(string bone, RigChannel channel, (float Time, float Value)[] keys) =>
            Keys(bone, channel, [.. keys.Select(k => new RigKey(k.Time, k.Value))]);
    }
}
