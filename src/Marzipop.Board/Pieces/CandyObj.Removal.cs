namespace Marzipop.Board;

// The removal chain: how a piece is hit by a match beside it and by a special, the way every marked piece takes
// from waiting to the pool, the hand-off of a hit to the cover over it, the change into a special, the level-up
// of obstacles that take several hits, and what each removal scores and plays.
public partial class CandyObj
{
    /// <summary>How often a waiting removal looks again whether the piece has come to rest.</summary>
    const float SkillWaitStep = 0.01f, ShakeWaitStep = 0.02f, RemoveWaitStep = 0.05f;

    /// <summary>A neighbour's hit lands at once, a hundredth of a second late at most.</summary>
    const float GroundDelay = 0.01f;

    /// <summary>The final pop: the body squeezes, then springs past its size.</summary>
    const float PopSqueeze = 0.3f, PopSqueezeTime = 0.03f, PopSpring = 1.1f, PopSpringTime = 0.06f;

    /// <summary>The cascade sounds, one for each wave from the first to the twelfth.</summary>
    static readonly AudioKey[] ComboSounds =
    [
        AudioKey.combo_sound1, AudioKey.combo_sound2, AudioKey.combo_sound3, AudioKey.combo_sound4, AudioKey.combo_sound5,
        AudioKey.combo_sound6, AudioKey.combo_sound7, AudioKey.combo_sound8, AudioKey.combo_sound9, AudioKey.combo_sound10,
        AudioKey.combo_sound11, AudioKey.combo_sound12,
    ];

    /// <summary>Set while the pool holds the piece, so that nothing returns it a second time.</summary>
    internal bool parked;

    static EffectManage? Effects => EffectManage.Instance;

    static ILevelScreen? Screen => GameManage.Instance?.LevelScreen;

    public override void PlayRemoveEff(bool isRemove)
    {
        if (skillCompoundMove)
            return;
        if (candyType > LastColour)
            Effects?.PlayCandyRemove2(this, isRemove);
        else
            Effects?.PlayCandyRemove(this);
    }

    public override void PlaySwop(int Direction) => Effects?.PlayCandySwop(this, Direction);

    public override void SetCheckGround(bool isRemoveBySkill) => isCheckGround = true;

    public override void Reset()
    {
        base.Reset();
        StopAllRoutines();
        Node.KillTweens();
        candySprite?.Node.KillTweens();
        candySkillSprite?.Node.KillTweens();
        StopTip();
        isAddMQEnd = true;
        charging = null;
    }

    public override bool CanMatch3() => candyType < ColourBomb;

    /// <summary>A match or a removal beside the piece: its cover takes the hit, or the piece does when its row lets it.</summary>
    public override void RemoveByGround(bool removeBySkill, SkillType skilltype)
    {
        if (Board?.GetTop(row, col) is { } cover)
        {
            if (cover.isRemoveByGround())
            {
                isLock = true;
                TopManage.Instance.CheckRemoveByGround(row, col, removeBySkill);
            }
            return;
        }
        if (!Yes(GameObjType.b_ByGroundRemove))
            return;
        if (removeBySkill && skilltype != SkillType.SkillC && !Yes(GameObjType.b_RemoveByGroundSkill))
            return;
        SetState(CandyState.WaitRemove, false);
        WaitRemove(false, candyType, GroundDelay, false);
    }

    public override bool RemoveBySkill() =>
        Yes(GameObjType.b_RemoveBySkill) || (key == DropTargetKey && Board?.GetTop(row, col) is not null);

    public override bool ByGroundRemove() => Yes(GameObjType.b_ByGroundRemove);

    public override int GetFunction() => RowFunction;

    public override bool RemoveByGroundSkill() => Yes(GameObjType.b_RemoveByGroundSkill);

    public override void UseSkill(SkillType skilltype, int candyType) => SkillManage.Instance.UseSkill(this, skilltype, candyType);

    /// <summary>Starts the removal of a marked piece, or the second firing of a special that waits to fire again.</summary>
    public override void WaitRemove(bool delayRemove, int byCandyType, float delayTime, bool isAffectD)
    {
        if (isLock && checkNextLevel)
        {
            Spare(true);
            return;
        }
        if (state == CandyState.RemoveEnd)
            return;
        if (isAffectD)
            this.isAffectD = true;
        switch (state)
        {
            case CandyState.SkilRemove:
                StartRoutine(SkilWaitRemove(delayTime));
                break;
            case CandyState.ShakeRemove:
                StartRoutine(ShakeRemove());
                break;
            case CandyState.WaitRemove:
                SetState(CandyState.Remove, false);
                if (delayRemove)
                    StartRoutine(WaitRemove(byCandyType, delayTime));
                else
                    Remove(byCandyType, true);
                break;
        }
    }

    /// <summary>
    /// The piece takes no hit this cascade. One that a match had already hidden, to slide a copy into the new
    /// special, shows again: it stays on the board and must be seen there.
    /// </summary>
    void Spare(bool force)
    {
        SetState(CandyState.None, force);
        if (!skillCompoundMove)
            return;
        skillCompoundMove = false;
        Node.SetScale(1);
    }

    IEnumerator<Wait> SkilWaitRemove(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        while (moveState != CandyMoveState.None)
            yield return Wait.Seconds(SkillWaitStep);
        removeByC = false;
        removeBySkil = SkillType.None;
        nowSkillType = SkillType.None;
        Remove(removeByCandyType, false);
    }

    IEnumerator<Wait> ShakeRemove()
    {
        while (moveState != CandyMoveState.None)
            yield return Wait.Seconds(ShakeWaitStep);
        onShaking = false;
        UseSkill(nowSkillType, candyType);
    }

    IEnumerator<Wait> WaitRemove(int byCandyType, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        while (moveState != CandyMoveState.None)
            yield return Wait.Seconds(RemoveWaitStep);
        Remove(byCandyType, true);
    }

    /// <summary>The removal step: the hit goes to the cover, a new special, a level-up, a firing, or the piece's own end.</summary>
    public void Remove(int byCandyType, bool isScale)
    {
        removeByCandyType = byCandyType;
        if (bStrawberryLock && checkNextLevel)
        {
            Spare(false);
            return;
        }
        Board?.ResetTipTime();
        CountForTasks();
        if (changeToSkillType != SkillType.None)
        {
            if (!CheckTopRemove())
                CheckOtherRemove();
            ChangeToSkill();
            return;
        }
        if (NextLevelKey.Length > 0 && checkNextLevel)
        {
            if (CheckTopRemove())
            {
                SetState(CandyState.None, false);
                return;
            }
            CheckOtherRemove();
            if (bFishLock)
            {
                SetState(CandyState.None, false);
                return;
            }
            ChangeToNextLevel();
            bStrawberryLock = true;
            return;
        }
        if (nowSkillType != SkillType.None)
        {
            if (CheckTopRemove())
            {
                // The cover takes the hit and the special stays unfired.
                onShaking = false;
                SetState(CandyState.None, false);
                return;
            }
            CheckOtherRemove();
            UseSkill(nowSkillType, byCandyType);
            if (CandyGameManage.InstanceManage is { } tasks)
                tasks.removeSkillNum++;
            return;
        }
        if (key == MagicBallKey)
        {
            if (CheckTopRemove())
            {
                InitRes(true, 1);
                SetState(CandyState.None, true);
                removeBySkil = SkillType.None;
                return;
            }
            if (RemoveManage.Instance.AffectD(this))
                isAffectD = true;
            PlayMQAddLevel();
            bStrawberryLock = true;
            return;
        }
        if (key is "SJ5" or "SJ10")
        {
            GetLinePZ(byCandyType);
            return;
        }
        if (bFishLock)
        {
            SetState(CandyState.None, false);
            return;
        }
        CheckRemoveObj(isScale);
    }

    /// <summary>The board's counters of removed colours, for the pet's tasks and the seasonal task of the day.</summary>
    void CountForTasks()
    {
        if (candyType > 3 || candyType < 0 || CandyGameManage.InstanceManage is not { } tasks)
            return;
        var seasonal = candyType < 3 ? RecordManager.GetIntRecord("Christmas", "nowTaskIndex", -1) : -1;
        switch (candyType)
        {
            case 0:
                tasks.removeRedCandyNumPetTask++;
                if (seasonal == 1)
                    tasks.removeRedCandyNum++;
                break;
            case 1:
                tasks.removeYellowCandyNumPetTask++;
                if (seasonal == 2)
                    tasks.removeYellowCandyNum++;
                break;
            case 2:
                tasks.removeBlueCandyNumPetTask++;
                if (seasonal == 3)
                    tasks.removeBlueCandyNum++;
                break;
            default:
                tasks.removeGreenCandyNumPetTask++;
                break;
        }
    }

    /// <summary>Hands the hit to the cover over the cell, if there is one; the piece itself is spared.</summary>
    public bool CheckTopRemove()
    {
        if (Board?.GetTop(row, col) is null)
            return false;
        isAffectD = false;
        isLock = true;
        TopManage.Instance.CheckRemove(row, col);
        return true;
    }

    /// <summary>The ice under the piece, the cream a match spreads, and the pieces beside it take the hit.</summary>
    public void CheckOtherRemove()
    {
        if (candyType >= ColourBomb && nowSkillType != SkillType.SkillC)
            return;
        var under = DownManage.Instance;
        under.CheckRemove(row, col);
        if (isAffectD)
            under.AffectD(row, col);
        CandyManage.Instance.CheckRemoveGround(row, col, removeBySkil);
    }

    /// <summary>The action of the piece's function once no cover took the hit.</summary>
    public void CheckRemoveObj(bool isScale)
    {
        if (CheckTopRemove())
        {
            // Set up again as the quarter it is: as quarter 1, each quarter of a covered basket drew a whole basket.
            InitRes(true, iIndex);
            SetState(CandyState.None, true);
            removeBySkil = SkillType.None;
            return;
        }
        if (RowFunction == FunctionBasket)
        {
            BasketHit(isScale);
            return;
        }
        switch (iFuction)
        {
            case FunctionFish:
                FishOut(isScale);
                return;
            case FunctionEmptyFish:
                EmptyFishOpen(isScale);
                return;
            case FunctionHoneyJar:
                HoneyJarBreak(isScale);
                return;
            case FunctionBreadMaker:
                Bake();
                return;
        }
        CheckOtherRemove();
        Screen?.CheckRemoveTarget5(this);
        RemoveEnd(isScale);
    }

    /// <summary>Becomes the next level of its row, and locks for the rest of the cascade.</summary>
    public void ChangeToNextLevel()
    {
        PlayRemoveEff(false);
        key = NextLevelKey;
        InitRes(true, 1);
        SetState(CandyState.None, true);
        removeBySkil = SkillType.None;
        isLock = true;
        if (iFuction is FunctionFish or FunctionEmptyFish)
        {
            bFishLock = true;
            StartRoutine(FishUnlock());
            var (sound, motion) = candyType switch
            {
                43 => (AudioKey.obj_fishbox_2, "fx_pangxiao_fish02_youyu"),
                44 or 47 => (AudioKey.obj_fishbox_3, "fx_pangxiao_fish03_2"),
                46 => (AudioKey.obj_fishbox_2, "fx_pangxiao_fish02_wuyu"),
                _ => ((AudioKey?)null, ""),
            };
            if (sound is { } played)
                PieceSound.Play(played);
            Effects?.PlayFishRemove(this, motion, iFuction == FunctionFish, false);
            return;
        }
        // By the new type. Bears go from 7 to 10, cakes from 24 down to 21 and cookies from 32 to 31, so every
        // stage a hit leaves has its family's sound, the first hit on a whole cake the heavier one.
        switch (candyType)
        {
            case 8 or 9 or 10:
                PieceSound.Play(AudioKey.obj_bear);
                break;
            case 22 or 21:
                PieceSound.Play(AudioKey.cookie_1);
                break;
            case 23:
                PieceSound.Play(AudioKey.obj_cookie);
                break;
            case 31:
                PieceSound.Play(AudioKey.obstacle_heart_pie);
                break;
            case 49:
                PieceSound.Play(AudioKey.obj_honeypot_2);
                bStrawberryLock = true;
                Effects?.PlayCandyRemoveMFG(this, 2);
                break;
        }
    }

    /// <summary>The end of the chain: the score of a special's victim, the sound, the nudges of a line sweep, the pop.</summary>
    public void RemoveEnd(bool isScale)
    {
        if (removeBySkil != SkillType.None)
            Screen?.AddScore(SkillType.None, 0);
        PlayRemoveSound();
        SetState(CandyState.RemoveEnd, true);
        PlayRemoveBySkillAnim();
        onShaking = false;
        if (candySprite is { } body)
            body.Node.LocalPosition = Vector3.Zero;
        RemoveObj(isScale);
    }

    public override void RemoveObj(bool isScale)
    {
        onShaking = false;
        if (skillCompoundMove || !isScale || candyType > LastColour || !isRemoveScale || candySprite is not { } body)
        {
            RemoveFromList();
            return;
        }
        PlayRemoveLightEff();
        Node.SetScale(1);
        var sprite = body.Node;
        sprite.ScaleTo(PopSqueeze, PopSqueezeTime).SetEase(Ease.Linear)
            .Then(sprite.ScaleTo(PopSpring, PopSpringTime).SetEase(Ease.Linear))
            .OnComplete(RemoveFromList);
    }

    /// <summary>Takes the piece off the board and gives it back to the pool, once.</summary>
    public override void RemoveFromList()
    {
        if (parked)
            return;
        PlayRemoveEff(true);
        if (Board is { } board && board.GetCandy(row, col) == this)
            board.SetCandy(row, col, null);
        StopMoving();
        Board?.DestroyCandyObject(this, 0);
    }

    void StopMoving()
    {
        Node.KillTweens();
        candySprite?.Node.KillTweens();
        candySkillSprite?.Node.KillTweens();
        StopTip();
        StopAllRoutines();
    }

    public void PlayRemoveSound()
    {
        AudioKey? sound = candyType switch
        {
            <= LastColour and >= 0 => ComboSound(),
            ColourBomb => AudioKey.magic_self_blast,
            10 => AudioKey.obj_bear,
            21 => AudioKey.cookie_1,
            31 => AudioKey.obstacle_heart_pie,
            41 => AudioKey.obj_waffle_collect,
            43 or 46 => AudioKey.obj_fishbox,
            49 => AudioKey.obj_honeypot,
            _ => null,
        };
        if (candyType == 41)
            Runtime.Log.Info("obj_waffle_drop");
        if (sound is { } played)
            PieceSound.Play(played);
    }

    /// <summary>The sound of the cascade's wave; past the twelfth the count starts again.</summary>
    AudioKey ComboSound()
    {
        if (Board is not { } board)
            return ComboSounds[0];
        if (board.removeIndex >= 1 && board.removeIndex <= ComboSounds.Length)
            return ComboSounds[board.removeIndex - 1];
        board.removeIndex = 1;
        return ComboSounds[^1];
    }

    public void PlayRemoveLightEff()
    {
        if (candyType <= LastColour && !skillCompoundMove)
            Effects?.PlayCandyRemoveLight(this);
    }

    /// <summary>Sets the piece up again as it is, at rest.</summary>
    public void ReStart()
    {
        InitRes(true, 1);
        SetState(CandyState.None, true);
        removeBySkil = SkillType.None;
    }

    public void Remove2()
    {
        if (Board is { } board && board.GetCandy(row, col) == this)
            board.SetCandy(row, col, null);
    }

    /// <summary>Gives a copy for show (one that fell into a portal) back to the pool at once.</summary>
    public void Remove2End()
    {
        if (!parked)
            Board?.DestroyCandyObject(this, 0);
    }
}
