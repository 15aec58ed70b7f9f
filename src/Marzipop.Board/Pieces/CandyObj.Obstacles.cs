namespace Marzipop.Board;

// The rules of the obstacle functions that the removal chain hands a hit to: the basket and its strawberries, the
// fish crates, the honey jar, the bread maker, the joined pots and the magic ball.
public partial class CandyObj
{
    /// <summary>A fish crate ignores hits this long after it has lost a level.</summary>
    const float FishLockTime = 0.75f;

    /// <summary>The fish leaves the crate this long after its last hit, and the crate goes a little later.</summary>
    const float FishLeaves = 0.3f, FishCrateGoes = 0.6f, EmptyCrateGoes = 0.45f;

    /// <summary>The pots of a joined group go one after the other, this far apart.</summary>
    const float PotStep = 0.05f;

    public const string FishOpens = "fx_pangxiao_fish01_wuyu";
    public const string BreadPop = "breadmaker_02", BreadRest = "breadmaker_01";

    /// <summary>The magic ball fires on its fourth level and shows each level before that.</summary>
    const int MagicBallFires = 4;

    /// <summary>What the magic ball's blast is handed for its colour: the most common one.</summary>
    const int MagicBallTargets = 10;

    public const string BallCharge2 = "fx_moqiu_02", BallCharge3 = "fx_moqiu_03";
    public const string BallRest1 = "fx_moqiu_01_static", BallRest2 = "fx_moqiu_02_static", BallRest3 = "fx_moqiu_03_static";

    RigTrack? charging;

    public IEnumerator<Wait> FishUnlock()
    {
        yield return Wait.Seconds(FishLockTime);
        bFishLock = false;
    }

    /// <summary>The last hit of a crate with a fish: the fish counts, leaves, and the crate goes after it.</summary>
    void FishOut(bool isScale)
    {
        Screen?.CheckRemoveTarget7(this);
        InitResByKey(EmptyFishKey);
        StartRoutine(AfterFish(isScale));
    }

    IEnumerator<Wait> AfterFish(bool isScale)
    {
        yield return Wait.Seconds(FishLeaves);
        ShowBody(false);
        Effects?.PlayFishRemove(this, FishOpens, true, true);
        yield return Wait.Seconds(FishCrateGoes - FishLeaves);
        CheckOtherRemove();
        RemoveEnd(isScale);
    }

    void EmptyFishOpen(bool isScale)
    {
        ShowBody(false);
        Effects?.PlayFishRemove(this, FishOpens, false, true);
        StartRoutine(AfterEmptyCrate(isScale));
    }

    IEnumerator<Wait> AfterEmptyCrate(bool isScale)
    {
        yield return Wait.Seconds(EmptyCrateGoes);
        CheckOtherRemove();
        // Empty crates can be a level's target, so each one that opens is counted as collected.
        Screen?.CheckRemoveTarget5(this);
        RemoveEnd(isScale);
    }

    /// <summary>The jar breaks and its honey sweeps out from its cell.</summary>
    void HoneyJarBreak(bool isScale)
    {
        SkillManage.Instance.UseSkill(this, SkillType.Skill_MFG, -1);
        CheckOtherRemove();
        Screen?.CheckRemoveTarget5(this);
        RemoveEnd(isScale);
        Effects?.PlayCandyRemoveMFG(this, 1);
    }

    /// <summary>The bread maker bakes one bread a cascade and never leaves.</summary>
    void Bake()
    {
        SetState(CandyState.None, false);
        bStrawberryLock = true;
        var odd = breadmakerIndex % 2 == 1;
        breadmakerIndex++;
        Effects?.PlayBreadmaker(this, odd ? BreadPop : BreadRest);
        PieceSound.Play(AudioKey.obj_toaster, nowPlay: true);
        Screen?.CheckRemoveTarget8(this);
    }

    /// <summary>
    /// The basket: its top-left quarter loses one strawberry a cascade, and with the last the four quarters go; the
    /// other quarters pass their hit to it when it is at rest.
    /// </summary>
    void BasketHit(bool isScale)
    {
        SetState(CandyState.None, false);
        if (iIndex != 1)
        {
            var anchor = iIndex switch
            {
                2 => GetLeftCandy(true, true),
                3 => GetUpCandy(true, true),
                _ => GetLeftUpCandy(true, true),
            };
            if (anchor is null)
                return;
            anchor.SetState(CandyState.WaitRemove, false);
            anchor.WaitRemove(false, candyType, GroundDelay, false);
            return;
        }
        if (bStrawberryLock || strawberryList.Count == 0)
            return;
        bStrawberryLock = true;
        strawberryNum--;
        var berry = strawberryList[0];
        strawberryList.RemoveAt(0);
        Screen?.RemoveTarget6(berry);
        if (strawberryNum > 0)
            return;
        ShowBody(false);
        foreach (var quarter in new[] { GetRightCandy(true, false), GetDownCandy(true, false), GetRightDownCandy(true, false) })
            if (quarter is CandyObj part)
                part.RemoveEnd(isScale);
        RemoveEnd(isScale);
    }

    /// <summary>An end pot removes every pot of its family joined to it, breadth first, one step apart.</summary>
    public void GetLinePZ(int byCandyType)
    {
        candylist.Clear();
        candylist.Add(this);
        for (var i = 0; i < candylist.Count; i++)
            CheckLine(candylist[i].row, candylist[i].col);
        for (var i = 1; i < candylist.Count; i++)
        {
            var pot = candylist[i];
            pot.checkNextLevel = false;
            pot.SetState(CandyState.WaitRemove, true);
            pot.WaitRemove(true, byCandyType, i * PotStep, isAffectD);
        }
        CheckRemoveObj(true);
    }

    /// <summary>Adds the pieces above, below, right and left of a cell to the pot group.</summary>
    public void CheckLine(int row, int col)
    {
        if (Board is not { } board)
            return;
        AddList(board.GetCandy(row + 1, col));
        AddList(board.GetCandy(row - 1, col));
        AddList(board.GetCandy(row, col + 1));
        AddList(board.GetCandy(row, col - 1));
    }

    public void AddList(Candy? candy)
    {
        if (candy is not null && !candylist.Contains(candy) && candy.iFuction == iFuction)
            candylist.Add(candy);
    }

    /// <summary>The magic ball takes a charge unless a ball is firing or its own charge still shows.</summary>
    public void PlayMQAddLevel()
    {
        var screen = Screen;
        if (screen?.isUsingMQ == true || !isAddMQEnd)
        {
            SetState(CandyState.None, false);
            return;
        }
        isAddMQEnd = false;
        mqLevel++;
        if (mqLevel >= MagicBallFires && screen is not null)
            screen.isUsingMQ = true;
        var motion = mqLevel >= 3 ? BallCharge3 : BallCharge2;
        charging = AnimRig?.Play(motion, loop: false, track: 0);
        if (charging is null)
        {
            // Without its picture's motion the charge ends at once rather than never.
            MQAddLevelEnd(null);
            return;
        }
        charging.Complete += MQAddLevelEnd;
    }

    /// <summary>The end of a charge: the ball rests at its new level, or fires on the fourth and starts again.</summary>
    public void MQAddLevelEnd(RigTrack? trackEntry)
    {
        if (trackEntry is not null)
            trackEntry.Complete -= MQAddLevelEnd;
        if (charging == trackEntry)
            charging = null;
        var rig = AnimRig;
        if (mqLevel >= MagicBallFires)
        {
            rig?.Play(BallRest3, loop: true, track: 0);
            mqLevel = 1;
            SkillManage.Instance.UseSkill(this, SkillType.Skill_MQ, MagicBallTargets);
        }
        else
            rig?.Play(mqLevel == 3 ? BallRest3 : BallRest2, loop: true, track: 0);
        isAddMQEnd = true;
        SetState(CandyState.None, false);
    }

    /// <summary>The ball's blast is over: it rests at its first level.</summary>
    public void MoqiuEnd() => AnimRig?.Play(BallRest1, loop: true, track: 0);
}
