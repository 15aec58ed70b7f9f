namespace Marzipop.Board;

/// <summary>The special a piece carries, or the combination of two that a swap sets off.</summary>
public enum SkillType
{
    None = 0,
    SkillF = 1,
    SkillH = 2,
    SkillV = 3,
    SkillT = 4,
    SkillC = 5,
    Skill_MFG = 15,
    Skill_MQ = 16,
}
