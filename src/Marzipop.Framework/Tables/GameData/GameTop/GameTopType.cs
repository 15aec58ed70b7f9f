namespace Marzipop.Framework;

/// <summary>The columns of the GameTop table, in file order: member number n is cell n of a line.</summary>
public enum GameTopType
{
    key,
    type,
    s_ResName,
    b_Ground,
    b_DownMatch,
    b_RemoveBySkill,
    b_RemoveByGroundSkill,
    b_SelectByC,
    s_NextLevel,
    s_SoundName,
}
