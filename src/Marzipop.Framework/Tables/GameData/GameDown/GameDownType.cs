namespace Marzipop.Framework;

/// <summary>The columns of the GameDown table, in file order: member number n is cell n of a line.</summary>
public enum GameDownType
{
    key,
    id,
    s_ResName,
    b_RemoveByObj,
    b_AffectByObj,
    s_NextLevelKey,
    s_Anim,
    s_SoundName,
}
