namespace Marzipop.Board;

/// <summary>
/// The special a piece carries, or the combination that a swap of two sets off. The numbers are compared: a higher
/// simple special (1 to 5) outranks a lower one.
/// </summary>
public enum SkillType
{
    None = 0,
    SkillF = 1,
    SkillH = 2,
    SkillV = 3,
    SkillT = 4,
    SkillC = 5,
    Skill_HV = 6,
    Skill_3_HV = 7,
    Skill_3_H = 8,
    Skill_3_V = 9,
    Skill_F_T = 10,
    Skill_T_T = 11,
    Skill_F_F = 12,
    Skill_C_F = 13,
    Skill_C_C = 14,
    Skill_MFG = 15,
    Skill_MQ = 16,
}
