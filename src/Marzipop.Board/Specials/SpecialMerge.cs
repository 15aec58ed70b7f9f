namespace Marzipop.Board;

/// <summary>
/// How two swapped specials merge: the combination the dragged piece fires, the time until the boom, the boom,
/// whether the candies around are cleared first, and whether the dragged piece's picture stays shown.
/// </summary>
public sealed record SpecialMerge(SkillType Fires, float SkillDelay, MergeBoom Boom, bool ClearsAround = false, bool KeepsPicture = false);
