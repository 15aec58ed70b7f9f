namespace Marzipop.Framework;

/// <summary>The columns of the GameCollect table, in file order: member number n is cell n of a line.</summary>
public enum GameCollectType
{
    key,
    type,
    s_ResName,
    s_ResName2,
    i_Num,
    i_Direction,
    s_SoundName,
}
