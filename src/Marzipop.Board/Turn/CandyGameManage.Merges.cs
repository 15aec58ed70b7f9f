namespace Marzipop.Board;

// The merges of a swapped colour bomb and of two swapped specials: the pieces meet, then the dragged one fires
// the combination from its cell while the other, made plain, is swept away by it.
public partial class CandyGameManage
{
    /// <summary>Merging pieces swell to this at once.</summary>
    const float MergeScale = 1.2f, SwellTime = 0.01f;

    /// <summary>The partner's special picture fades to this as the pieces meet.</summary>
    const float PartnerFade = 0.1f, PartnerFadeTime = 0.1f;

    /// <summary>The rush into the dragged piece's cell after the wind-up, and how far each piece backs away first.</summary>
    const float RushTime = 0.1f, DraggedBacks = 0.86f, PartnerBacks = 0.2f;

    /// <summary>The pictures shrink away or settle this long before the boom, in this long.</summary>
    const float PicturesBeforeBoom = 0.05f, PicturesTime = 0.01f;

    /// <summary>The line glow on both pieces lasts this much past the boom.</summary>
    const float GlowAfterBoom = 2;

    /// <summary>The gate stays shut this much past the firing.</summary>
    const float GateAfterFiring = 0.1f;

    /// <summary>A merged piece fires its combination this soon after the pieces burst.</summary>
    const float FireDelay = 0.01f;

    /// <summary>Drawing orders of merging pieces: over the board while they move, then the pair's special pictures.</summary>
    const int MovingBody = 20, MovingSkill = 21, FirstSkill = 12, SecondSkill = 13;

    /// <summary>Two colour bombs: the time to the boom, the meeting, the compose effect, and the pulse of the dragged bomb.</summary>
    const float BombsDelay = 0.2f, BombsMeet = 0.2f, BombsFadeDelay = 0.2f, BombsFadeTime = 0.2f, BombsCompose = 0.1f;
    const float BombsBurst = 0.8f, BombsGateTail = 0.4f, PulseStep = 0.12f;
    static readonly float[] BombsPulse = [1.1f, 0.9f, 1.15f, 0.95f, 1.2f, 0.96f, 1.22f, 0.98f, 1.25f];

    /// <summary>The merges of two specials, as their rows.</summary>
    static readonly SpecialMerge HV = new(SkillType.Skill_HV, 0.5f, MergeBoom.Lines);
    static readonly SpecialMerge ThreeHV = new(SkillType.Skill_3_HV, 0.75f, MergeBoom.Big, ClearsAround: true);
    static readonly SpecialMerge ThreeH = new(SkillType.Skill_3_H, 0.5f, MergeBoom.Small);
    static readonly SpecialMerge ThreeV = new(SkillType.Skill_3_V, 0.5f, MergeBoom.Small);
    static readonly SpecialMerge FT = new(SkillType.Skill_F_T, 0.5f, MergeBoom.Big, KeepsPicture: true);
    static readonly SpecialMerge TT = new(SkillType.Skill_T_T, 0.5f, MergeBoom.Big, KeepsPicture: true);
    static readonly SpecialMerge FF = new(SkillType.Skill_F_F, 0.5f, MergeBoom.Big);

    /// <summary>The side on which the second of two merging colour bombs stood: 1 left, 2 right, 3 below, 4 above.</summary>
    public int removeTypeByCC { get; set; } = 1;

    /// <summary>The current merge's time until the boom.</summary>
    public float skillDelayTime { get; set; } = 2;

    /// <summary>From the boom to the firing.</summary>
    public float boomTime2 { get; set; } = 0.12f;

    public Vector2 move1 { get; set; }
    public Vector2 move2 { get; set; }
    public Vector2 pos1 { get; set; }
    public Vector2 pos2 { get; set; }

    /// <summary>A colour bomb swapped with any other piece fires at once with that piece's colour, and its special for the targets.</summary>
    public override void RemoveC(Candy candy1, Candy candy2)
    {
        if (candy1.nowSkillType == SkillType.SkillC && candy2.nowSkillType == SkillType.SkillC)
            return;
        var (bomb, partner) = candy1.nowSkillType == SkillType.SkillC ? (candy1, candy2) : (candy2, candy1);
        bomb.nowSkillType = SkillType.SkillC;
        bomb.removeCBySkil = partner.nowSkillType;
        Fire(bomb, partner.candyType);
    }

    /// <summary>Two colour bombs meet halfway, pulse, and the dragged one clears the board in rings around the pair.</summary>
    public override void RemoveCC(Candy candy1, Candy candy2)
    {
        skillDelayTime = BombsDelay;
        Swell(candy1, candy2);
        candy2.candySkillSprite?.FadeTo(PartnerFade, BombsFadeTime).SetDelay(BombsFadeDelay);
        SetMovePosCenter(candy1, candy2);
        candy1.Node.LocalMoveTo(pos1, BombsMeet);
        candy2.Node.LocalMoveTo(pos2, BombsMeet).OnComplete(() => Pulse(candy1));
        var (x, y) = (pos1.X, pos1.Y);
        Effects?.PlaySkillSwopCC(x, y);
        Play(AudioKey.magic_double);
        SetDelayTime(skillDelayTime + boomTime2 + BombsGateTail + BombsBurst);
        Timer.DelayCallBack(BombsCompose, _ => Effects?.PlaySkillComposeCC(x, y));
        Timer.DelayCallBack(skillDelayTime + boomTime2 + BombsBurst, _ =>
        {
            Effects?.PlaySkillComposeCCEnd(x, y);
            candy1.removeTypeByCC = removeTypeByCC;
            Burst(candy1, candy2, SkillType.Skill_C_C);
        });
    }

    public override void RemoveHV(Candy candy1, Candy candy2) => Merge(candy1, candy2, HV);

    public override void Remove3HV(Candy candy1, Candy candy2) => Merge(candy1, candy2, ThreeHV);

    public override void Remove3H(Candy candy1, Candy candy2) => Merge(candy1, candy2, ThreeH);

    public override void Remove3V(Candy candy1, Candy candy2) => Merge(candy1, candy2, ThreeV);

    public override void RemoveFT(Candy candy1, Candy candy2) => Merge(candy1, candy2, FT);

    public override void RemoveTT(Candy candy1, Candy candy2) => Merge(candy1, candy2, TT);

    public override void RemoveFF(Candy candy1, Candy candy2) => Merge(candy1, candy2, FF);

    /// <summary>Two bombs meet at the midpoint of their cells; notes on which side of the dragged bomb the other stood.</summary>
    public void SetMovePosCenter(Candy candy1, Candy candy2)
    {
        SetSkillOrder(candy1, FirstSkill);
        SetSkillOrder(candy2, SecondSkill);
        var middle = (Cell(candy1) + Cell(candy2)) / 2;
        pos1 = pos2 = middle;
        if (candy1.row == candy2.row)
            removeTypeByCC = candy2.col > candy1.col ? 2 : 1;
        else if (candy1.col == candy2.col)
            removeTypeByCC = candy2.row < candy1.row ? 3 : 4;
    }

    /// <summary>Two specials meet in the dragged piece's cell, each first backing away from the other.</summary>
    public void SetMovePos(Candy candy1, Candy candy2)
    {
        SetSkillOrder(candy1, FirstSkill);
        SetSkillOrder(candy2, SecondSkill);
        pos1 = Cell(candy1);
        pos2 = Cell(candy2);
        Vector2 away;
        if (candy1.row == candy2.row)
            away = candy2.col < candy1.col ? Vector2.UnitX : -Vector2.UnitX;
        else if (candy1.col == candy2.col)
            away = candy2.row < candy1.row ? Vector2.UnitY : -Vector2.UnitY;
        else
            return;
        move1 = pos1 + away * DraggedBacks;
        move2 = pos2 - away * PartnerBacks;
    }

    /// <summary>A merging piece is drawn over the board while it moves, whole even where it swells past the board's edge.</summary>
    public void SetSortingOrder(Candy candy)
    {
        if (candy.candySprite is { } body)
            (body.SortingOrder, body.Unclipped) = (MovingBody, true);
        SetSkillOrder(candy, MovingSkill);
        if (candy.candySkillSprite is { } skill)
            skill.Unclipped = true;
    }

    void Merge(Candy candy1, Candy candy2, SpecialMerge merge)
    {
        SetSortingOrder(candy2);
        SetSortingOrder(candy1);
        Play(AudioKey.skill_combo);
        skillDelayTime = merge.SkillDelay;
        var windUp = skillDelayTime - RushTime;
        Swell(candy1, candy2);
        candy2.candySkillSprite?.FadeTo(PartnerFade, PartnerFadeTime).SetDelay(windUp);
        switch (merge.Boom)
        {
            case MergeBoom.Lines:
                Effects?.PlayCandySkillComposeHVLight(candy1, skillDelayTime + GlowAfterBoom);
                Effects?.PlayCandySkillComposeHVLight(candy2, skillDelayTime + GlowAfterBoom);
                break;
            case MergeBoom.Small:
                Effects?.PlaySBoom(candy1, candy2, skillDelayTime);
                break;
            case MergeBoom.Big:
                Effects?.PlayBBoom(candy1, candy2, skillDelayTime);
                break;
        }
        if (merge.ClearsAround)
            SkillManage.Instance.Skill3HVMove(candy1);
        SetMovePos(candy1, candy2);
        var meet = pos1;
        candy1.Node.LocalMoveTo(move1, windUp).Then(candy1.Node.LocalMoveTo(meet, RushTime));
        candy2.Node.LocalMoveTo(move2, windUp).Then(candy2.Node.LocalMoveTo(meet, RushTime));
        SetDelayTime(skillDelayTime + boomTime2 + GateAfterFiring);
        Timer.DelayCallBack(skillDelayTime - PicturesBeforeBoom, _ =>
        {
            if (merge.KeepsPicture)
            {
                candy1.Node.ScaleTo(1, PicturesTime);
                candy1.candySkillSprite?.Node.ScaleTo(1, PicturesTime);
            }
            else
                candy1.candySkillSprite?.Node.ScaleTo(0, PicturesTime);
            candy2.candySkillSprite?.Node.ScaleTo(0, PicturesTime);
        });
        if (merge.Boom == MergeBoom.Lines)
            Timer.DelayCallBack(skillDelayTime, _ => Effects?.PlayCandySkillComposeHVBoom(candy1));
        Timer.DelayCallBack(skillDelayTime + boomTime2, _ => Burst(candy1, candy2, merge.Fires));
    }

    // Both pieces swell and stop counting as idle, so that nothing falls into them or takes them meanwhile.
    static void Swell(Candy candy1, Candy candy2)
    {
        foreach (var candy in (ReadOnlySpan<Candy>)[candy1, candy2])
        {
            candy.Node.ScaleTo(MergeScale, SwellTime);
            candy.moveState = CandyMoveState.Move;
        }
    }

    // The dragged piece fires the combination; the other, made plain, waits for the effect to sweep it away.
    static void Burst(Candy candy1, Candy candy2, SkillType combination)
    {
        candy1.moveState = CandyMoveState.None;
        candy2.moveState = CandyMoveState.None;
        candy1.nowSkillType = combination;
        candy2.ChangeToSkill(SkillType.None, false, false);
        candy2.isRemoveScale = false;
        Fire(candy1, candy1.candyType);
    }

    static void Fire(Candy candy, int byCandyType)
    {
        if (candy.state <= CandyState.Remove)
            candy.SetState(CandyState.WaitRemove, true);
        candy.WaitRemove(false, byCandyType, FireDelay, false);
    }

    static void Pulse(Candy candy)
    {
        var node = candy.Node;
        var pulse = new Sequence();
        foreach (var scale in BombsPulse)
            pulse.Append(node.ScaleTo(scale, PulseStep));
    }

    static void SetSkillOrder(Candy candy, int order)
    {
        if (candy.candySkillSprite is { } skill)
            skill.SortingOrder = order;
    }

    static Vector2 Cell(Candy candy) => GetPositionByRowCol(candy.row, candy.col).AsVector2();

    static EffectManage? Effects => EffectManage.Instance;

    static void Play(AudioKey sound) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(sound, AudioType.name));
}
