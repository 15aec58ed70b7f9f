namespace Marzipop.Board;

// The combinations built of area blasts, and the two colour bombs' rings.
public sealed partial class SkillManage
{
    /// <summary>The shock wave of the big blasts starts this long after the call.</summary>
    const float ShockWaveDelay = 0.2f;

    /// <summary>The two-bomb rings: one every tenth of a second, out to the ninth.</summary>
    const float RingTime = 0.1f;
    const int Rings = 9;

    /// <summary>The four overlapping 3 × 3 blasts of two wrapped specials: centre offset, marking delay and when it shows.</summary>
    static readonly (int DRow, int DCol, float Delay, float At)[] DiagonalBlasts =
    [
        (1, -1, 0.2f, 0),
        (-1, 1, 0.35f, 0.15f),
        (1, 1, 0.5f, 0.3f),
        (-1, -1, 0.65f, 0.45f),
    ];

    /// <summary>The four diagonal blasts of two wrapped specials hold the gate this long.</summary>
    const float DiagonalHold = 0.45f;

    /// <summary>
    /// A square special with a wrapped special: a 3 × 3 blast, a shake until the board settles, then a 5 × 5 blast
    /// and the piece goes. Once the level is won only the 5 × 5.
    /// </summary>
    public void UseSkillFT(Candy candy)
    {
        if (IsWin)
            candy.SetState(CandyState.ShakeRemove, false);
        switch (candy.state)
        {
            case CandyState.ShakeRemove:
                BigBlast(candy);
                break;
            case CandyState.Remove:
                MarkAll(candy.GetRound(false, 1), SkillType.SkillT, skillDelayTime_T, candy);
                candy.SetSkillSprite();
                Effects?.PlayTShakeEff(candy);
                StartShaking(candy);
                Play(AudioKey.wrapped_explosion3);
                CameraShake();
                Hold(skillDelayTime_T);
                Effects?.PlaySkillEffT(candy.row, candy.col, candy.candyType);
                PlaySkillTAnim(candy);
                break;
        }
    }

    /// <summary>
    /// Two wrapped specials: four 3 × 3 blasts on the diagonals one after another, a shake until the board settles,
    /// then a 5 × 5 blast and the piece goes. Once the level is won only the 5 × 5.
    /// </summary>
    public void UseSkillTT(Candy candy)
    {
        if (IsWin)
            candy.SetState(CandyState.ShakeRemove, false);
        if (candy.state != CandyState.Remove)
        {
            BigBlast(candy);
            return;
        }
        Effects?.PlayBoomAnim2(candy, ShockWaveDelay);
        foreach (var (dRow, dCol, delay, at) in DiagonalBlasts)
        {
            var (row, col, type) = (candy.row + dRow, candy.col + dCol, candy.candyType);
            if (Board is { } board)
                MarkAll(board.GetRound(row, col, 1), SkillType.SkillT, delay, candy);
            if (at == 0)
                Effects?.PlaySkillEffT(row, col, type);
            else
                Timer.DelayCallBack(at, _ =>
                {
                    Effects?.PlaySkillEffT(row, col, type);
                    Play(AudioKey.wrapped_explosion3);
                    CameraShake();
                });
        }
        StartShaking(candy);
        PlaySkillTAnim(candy);
        Effects?.PlayTShakeEff(candy);
        Hold(DiagonalHold);
        CameraShake();
    }

    /// <summary>Two square specials: the 5 × 5 goes at once, the piece with it; only the shock wave holds the gate.</summary>
    public void UseSkillFF(Candy candy)
    {
        MarkAll(candy.GetRound(false, 2), SkillType.SkillT, 0, candy, delayRemove: false);
        Effects?.PlayBoomAnim2(candy, ShockWaveDelay);
        Leave(candy, true, 0);
        PlaySkillTAnim(candy);
        Effects?.PlaySkillEffT2(candy.row, candy.col, candy.candyType);
        CameraShake();
        Play(AudioKey.wrapped_explosion5);
    }

    /// <summary>A colour bomb's square blast: the 3 × 3 around the piece; no gate.</summary>
    public void UseSkillCF(Candy candy)
    {
        MarkAll(candy.GetRound(false, 1), SkillType.SkillF, skillDelayTime_T, candy);
        Effects?.PlaySkillEffT(candy.row, candy.col, candy.candyType);
        CameraShake();
        Play(AudioKey.magic_blast);
        Leave(candy, true, 0);
    }

    /// <summary>
    /// Two colour bombs: the board clears outward from the pair one ring every 0.1 s, each piece keeping its own
    /// special, under nine camera shakes.
    /// </summary>
    public void UseSkillCC(Candy candy)
    {
        for (var k = 1; k <= Rings; k++)
            MarkAll(candy.GetRound2(candy.removeTypeByCC, false, k), null, RingTime * k, candy);
        ccCameraShakerIndex = 1;
        PlayCCCameraShaker();
        Leave(candy, true, 0);
    }

    // The second stage of the wrapped combinations (and their only one once the level is won): the 5 × 5 blast.
    void BigBlast(Candy candy)
    {
        MarkAll(candy.GetRound(false, 2), SkillType.SkillT, skillDelayTime_T, candy);
        Effects?.PlayBoomAnim2(candy, ShockWaveDelay);
        Hold(skillDelayTime_T);
        Leave(candy, true, skillDelayTime_T);
        PlaySkillTAnim(candy);
        Effects?.PlaySkillEffT2(candy.row, candy.col, candy.candyType);
        CameraShake();
        Play(AudioKey.wrapped_explosion5);
    }
}
