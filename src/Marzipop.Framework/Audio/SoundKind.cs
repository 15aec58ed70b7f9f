namespace Marzipop.Framework;

/// <summary>What a sound of the Audio table is for, so that its level is compared with others of its kind.</summary>
public enum SoundKind
{
    /// <summary>A sound the game makes when something happens.</summary>
    Effect,

    /// <summary>A word or a cheer, which speaks over the effects.</summary>
    Voice,

    /// <summary>A piece that loops under everything else.</summary>
    Music,
}
