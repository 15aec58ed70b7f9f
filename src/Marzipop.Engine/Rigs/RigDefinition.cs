namespace Marzipop.Engine;

/// <summary>A bone's setup pose: where it sits on its parent, in rig units with y up.</summary>
public sealed record RigBone(string Name, int Parent, Vector2 Position, float Rotation, Vector2 Scale);

/// <summary>A drawing place on a bone; slots draw in the order they were declared.</summary>
public sealed record RigSlot(string Name, int Bone, string? Attachment);

/// <summary>A picture that a slot can show, placed on the slot's bone.</summary>
public sealed record RigAttachment(string Sprite, Vector2 Offset, float Rotation = 0, Vector2? Size = null);

/// <summary>
/// Everything a character is made of: bones in a tree, slots, skins of attachments (the "default" skin holds what
/// no other skin replaces), and named animations. Immutable once built; many rigs share one.
/// </summary>
public sealed class RigDefinition
{
    internal RigDefinition(string name, float spriteScale, RigBone[] bones, RigSlot[] slots,
        Dictionary<string, Dictionary<(int Slot, string Name), RigAttachment>> skins, Dictionary<string, RigAnimation> animations)
    {
        Name = name;
        SpriteScale = spriteScale;
        Bones = bones;
        Slots = slots;
        Skins = skins;
        Animations = animations;
    }

    public string Name { get; }

    /// <summary>Rig units per screen unit of a sprite: 1 for interface rigs, 0.01 for rigs in the world.</summary>
    public float SpriteScale { get; }

    public IReadOnlyList<RigBone> Bones { get; }

    public IReadOnlyList<RigSlot> Slots { get; }

    internal Dictionary<string, Dictionary<(int Slot, string Name), RigAttachment>> Skins { get; }

    public IReadOnlyDictionary<string, RigAnimation> Animations { get; }

    public IEnumerable<string> SkinNames => Skins.Keys;

    public int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
            if (Bones[i].Name == name)
                return i;
        return -1;
    }

    public int SlotIndex(string name)
    {
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i].Name == name)
                return i;
        return -1;
    }

    internal RigAttachment? Find(string skin, int slot, string name) =>
        Skins.TryGetValue(skin, out var own) && own.TryGetValue((slot, name), out var found) ? found
        : Skins.TryGetValue(RigBuilder.DefaultSkin, out var fallback) && fallback.TryGetValue((slot, name), out found) ? found
        : null;

    /// <summary>Every sprite any skin names, for lint and warm-up.</summary>
    public IEnumerable<string> Sprites => Skins.Values.SelectMany(s => s.Values).Select(a => a.Sprite).Distinct();
}
