namespace Marzipop.Framework;

/// <summary>The columns of the GameObj table, in file order: member number n is cell n of a line.</summary>
public enum GameObjType
{
    key,
    id,
    s_ResName,
    s_EditResName,
    s_ResName2,
    b_Change,
    b_Drop,
    b_ByGroundRemove,
    b_RemoveByGroundSkill,
    b_RemoveBySkill,
    i_Function,
    s_NextLevelKey,
    s_Anim,
    s_SoundName,
}
