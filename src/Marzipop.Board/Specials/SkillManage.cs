namespace Marzipop.Board;

/// <summary>
/// Fires specials and combinations: which cells each hits, with which delay per cell, how long it holds the busy
/// gate, and which sound, camera shake and effect it plays. The hit pieces then run their own removal.
/// </summary>
public sealed partial class SkillManage
{
    /// <summary>Every special shakes the camera alike.</summary>
    const float ShakeMagnitude = 2, ShakeRoughness = 6, ShakeFadeOut = 1;

    public static SkillManage Instance => Runtime.Current.Service<SkillManage>();

    /// <summary>Seconds per cell of distance along a line sweep.</summary>
    public float delayTime { get; set; } = 0.05f;

    /// <summary>Delay before the pieces of an area blast go, and how long the blast holds the gate.</summary>
    public float skillDelayTime_T { get; set; } = 0.2f;

    /// <summary>Counts the camera shakes of the two-bomb combination.</summary>
    public int ccCameraShakerIndex { get; set; }

    /// <summary>Fires the effect of <paramref name="skilltype"/> from <paramref name="candy"/>; <paramref name="candyType"/> is the colour bomb's colour.</summary>
    public void UseSkill(Candy candy, SkillType skilltype, int candyType)
    {
        switch (skilltype)
        {
            case SkillType.SkillF: UseSkillF(candy); break;
            case SkillType.SkillH: UseSkillH(candy); break;
            case SkillType.SkillV: UseSkillV(candy); break;
            case SkillType.SkillT: UseSkillT(candy); break;
            case SkillType.SkillC: UseSkillC(candy, candyType); break;
            case SkillType.Skill_HV: UseSkillHV(candy); break;
            case SkillType.Skill_3_HV: UseSkill3HV(candy); break;
            case SkillType.Skill_3_H: UseSkill3H(candy); break;
            case SkillType.Skill_3_V: UseSkill3V(candy); break;
            case SkillType.Skill_F_T: UseSkillFT(candy); break;
            case SkillType.Skill_T_T: UseSkillTT(candy); break;
            case SkillType.Skill_F_F: UseSkillFF(candy); break;
            case SkillType.Skill_C_F: UseSkillCF(candy); break;
            case SkillType.Skill_C_C: UseSkillCC(candy); break;
            case SkillType.Skill_MFG: UseSkillMFG(candy); break;
            case SkillType.Skill_MQ: UseSkillMQ(candy); break;
        }
    }

    /// <summary>One shake of the camera; the level screen shakes nothing once the level is won.</summary>
    public static void CameraShake() =>
        GameManage.Instance?.LevelScreen?.CameraShaker(ShakeMagnitude, ShakeRoughness, ShakeFadeOut);

    /// <summary>One shake now and, until nine have gone, another 0.1 s later.</summary>
    public void PlayCCCameraShaker()
    {
        CameraShake();
        if (ccCameraShakerIndex > 8)
            return;
        ccCameraShakerIndex++;
        Timer.DelayCallBack(0.1f, _ => PlayCCCameraShaker());
    }

    static GameManage? Board => GameManage.Instance;

    static EffectManage? Effects => EffectManage.Instance;

    static bool IsWin => Board?.LevelScreen?.isWin == true;

    static void Hold(float seconds) => Board?.SetDelayTime(seconds);

    static void Play(AudioKey sound, bool nowPlay = false) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(sound, AudioType.name), nowPlay);

    /// <summary>A special may mark the piece: it is there, idle, and lets specials take it.</summary>
    static bool Hittable(Candy? candy) => candy is not null && candy.GetIsNone() && candy.RemoveBySkill();

    /// <summary>
    /// Marks a piece for removal by a special: <paramref name="delay"/> seconds on (once it stops moving), with
    /// <paramref name="skill"/> as what removes it, or keeping what it had when <paramref name="skill"/> is null.
    /// </summary>
    static void Mark(Candy candy, SkillType? skill, float delay, Candy by, bool delayRemove = true)
    {
        candy.SetState(CandyState.WaitRemove, false);
        if (skill is { } removeBy)
            candy.removeBySkil = removeBy;
        candy.WaitRemove(delayRemove, by.candyType, delay, by.isAffectD);
    }

    /// <summary>Marks every hittable piece of a set with one skill and one delay.</summary>
    static void MarkAll(List<Candy> pieces, SkillType? skill, float delay, Candy by, bool delayRemove = true)
    {
        foreach (var candy in pieces)
            if (Hittable(candy))
                Mark(candy, skill, delay, by, delayRemove);
    }

    /// <summary>A fired special waits <paramref name="delay"/> seconds, then leaves through its own removal.</summary>
    static void Leave(Candy candy, bool delayRemove, float delay, bool isAffectD = false)
    {
        candy.SetState(CandyState.SkilRemove, false);
        candy.WaitRemove(delayRemove, candy.candyType, delay, isAffectD);
    }

    static void PlaySkillTAnim(Candy candy) => (candy as CandyObj)?.PlaySkillTAnim();
}
