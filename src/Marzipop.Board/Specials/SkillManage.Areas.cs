namespace Marzipop.Board;

// The wrapped and square specials: area blasts that wait, shaking, for the board to settle before they end.
public sealed partial class SkillManage
{
    /// <summary>
    /// The wrapped special blasts the 3 × 3 around it, then shakes and falls with the board; fired again once the
    /// board has settled, it blasts around its new cell and leaves. Once the level is won it blasts once and leaves.
    /// </summary>
    public void UseSkillT(Candy candy)
    {
        if (!candy.isAffectD && Board?.GetDown(candy.row, candy.col) is { } down && down.isAffectByObj())
            candy.isAffectD = true;
        foreach (var piece in candy.GetRound(false, 1))
            if (Hittable(piece))
            {
                piece.isLock = false;
                Mark(piece, SkillType.SkillT, skillDelayTime_T, candy);
            }
        PlaySkillTAnim(candy);
        Hold(skillDelayTime_T);
        Effects?.PlaySkillEffT(candy.row, candy.col, candy.candyType);
        if (IsWin)
            candy.SetState(CandyState.ShakeRemove, false);
        switch (candy.state)
        {
            case CandyState.ShakeRemove:
                candy.removeBySkil = SkillType.SkillT;
                Leave(candy, true, skillDelayTime_T);
                break;
            case CandyState.Remove:
                candy.removeBySkil = SkillType.SkillT;
                StartShaking(candy);
                Effects?.PlayTShakeEff(candy);
                break;
            default:
                return;
        }
        Play(AudioKey.wrapped_explosion3);
        CameraShake();
    }

    /// <summary>
    /// The square special only starts shaking at its first firing; fired again once the board has settled (or at
    /// once after a win), it blasts the 3 × 3 around it and leaves.
    /// </summary>
    public void UseSkillF(Candy candy)
    {
        if (IsWin)
            candy.SetState(CandyState.ShakeRemove, false);
        switch (candy.state)
        {
            case CandyState.ShakeRemove:
                MarkAll(candy.GetRound(false, 1), SkillType.SkillF, skillDelayTime_T, candy);
                Hold(skillDelayTime_T);
                Effects?.PlaySkillEffT(candy.row, candy.col, candy.candyType);
                PlaySkillTAnim(candy);
                CameraShake();
                Play(AudioKey.wrapped_explosion3);
                candy.removeBySkil = SkillType.SkillF;
                Leave(candy, true, skillDelayTime_T);
                break;
            case CandyState.Remove:
                StartShaking(candy);
                Effects?.PlayFShakeEff(candy);
                break;
        }
    }

    // The piece shakes on the board until the shake sweep fires it again.
    static void StartShaking(Candy candy)
    {
        candy.CCShake();
        candy.SetState(CandyState.ShakeRemove, false);
    }
}
