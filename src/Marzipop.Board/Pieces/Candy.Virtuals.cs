/*
 * Supplies the overridable hooks of a board piece together with the shared code that resets it,
 * tests whether it may move, and pops it off the board. Init calls Reset first, then stores the
 * cell, looks up the renderers and ends with InitRes, so overrides of InitRes run on a cleared
 * piece. ChangeTo reuses that path in place. RemoveObj reaches RemoveFromList either at once or
 * when its scale tween completes.
 */
namespace Marzipop.Board;

// The operations that the concrete piece fills in; here most do nothing.
public partial class Candy
{
    /// <summary>How long the final pop's two halves take.</summary>
    const float PopHalfTime = 0.02f;

    public virtual void Spawn(Vector3 newPos, bool isSelcet) { }

    public virtual void SpawnEnd() { }

    public virtual void SetBackAnimation(Candy Obj, bool isSelcet) { }

    public virtual void Exchange(Node target, bool isSelect) { }

    public virtual void MoveTo(Node target) { }

    public virtual void MoveTo(Vector3 target) { }

    public virtual void ChangeToSkilAnim() { }

    public virtual void Shake() { }

    public virtual void EndExchange() { }

    public virtual void FallingAction(List<(int row, int col)> getFallingLoad, Vector3[] path) { }

    public virtual void MoveEnd(int iCount) { }

    public virtual void fallingActionChuanSong(Vector3[] path) { }

    public virtual void fallingActionChuanSong2(Vector3[] path) { }

    public virtual void CCShake() { }

    public virtual void CCShakePingPong() { }

    public virtual void ShowTip() { }

    public virtual void ShowTipMove(Candy moveto, int layer) { }

    public virtual void PlayRemoveEff(bool isRemove) { }

    public virtual void PlaySwop(int Direction) { }

    /// <summary>
    /// Init calls this last, once the key, cell and index are set; the renderers may still be null
    /// if the "Render" child or its parts are absent.
    /// </summary>
    public virtual void InitRes(bool isSetCandy, int index) { }

    public virtual void RefreshAnim() { }

    public virtual void SetCheckGround(bool isRemoveBySkill) { }

    /// <summary>Back to a fresh piece: run when the piece is set up and when the pool hands it out.</summary>
    public virtual void Reset()
    {
        Node.SetScale(1);
        // On a first Init the renderers have not been looked up yet, so these calls do nothing;
        // they matter when a piece is used again.
        ResetRenderer(candySprite, BodyOrder);
        if (ResetRenderer(candySkillSprite, SkillOrder) is { } skill)
            skill.FadeTo(1, 0.01f);
        // A null order leaves the shadow's sorting order as it was.
        ResetRenderer(candyShadowSprite, null);

        Anim = null;
        Anim2 = null;
        isCanDrop = true;
        isCanChange = true;
        isLock = false;
        removeByCandyType = -1;
        removeTypeByCC = 1;
        isAffectD = false;
        isCheckGround = true;
        isRemoveScale = true;
        isWinRandomCandy = false;
        // Init replaces this default with its own index after Reset returns.
        iIndex = 1;
        checkNextLevel = true;
        animPath = "";
        onShaking = false;
        oldSkillType = nowSkillType = changeToSkillType = SkillType.None;
        // Assigned directly because SetState refuses to leave RemoveEnd, even with execute true,
        // and a reused piece would stay removed.
        state = CandyState.None;
        moveState = CandyMoveState.None;
        isSelect = false;
        isLockShake = false;
        removeByC = false;
        removeBySkil = removeCBySkil = SkillType.None;
        skillCompoundMove = false;
        bStrawberryLock = bFishLock = false;
        strawberryNum = 0;
        mqLevel = 1;
        iFuction = 0;
        breadmakerIndex = 0;
        strawberryList.Clear();

        // The array copy keeps the loop independent of changes that destroying a child makes to
        // Children.
        if (fxParent is not null)
            foreach (var child in fxParent.Children.ToArray())
                child.Destroy();
    }

    static SpriteRenderer? ResetRenderer(SpriteRenderer? renderer, int? order)
    {
        if (renderer is null)
            return null;
        if (order is { } sorting)
            renderer.SortingOrder = sorting;
        renderer.Enabled = true;
        renderer.Unclipped = false;
        renderer.Sprite = null;
        renderer.Node.SetScale(1);
        renderer.Node.LocalPosition = Vector3.Zero;
        return renderer;
    }

    public bool IsCanChange() => isCanChange;

    /// <summary>
    /// May be moved by gravity or a swap: droppable, at rest, and idle or waiting to fire; a piece that a colour
    /// bomb's beam is removing still counts.
    /// </summary>
    public bool IsCanMove() =>
        IsCanDrop()
        && moveState == CandyMoveState.None
        && (state is CandyState.None or CandyState.ShakeRemove or CandyState.SkilRemove
            || (state == CandyState.Remove && removeByC));

    /// <summary>
    /// Unlike IsCanMove, this ignores covers and isCanDrop: an idle piece under a cover still
    /// passes.
    /// </summary>
    public bool IsCanProp(int propIndex) => GetIsNone() && key != DropTargetKey;

    public virtual bool CanMatch3() => true;

    /// <summary>
    /// CheckRemoveGround calls this on idle, unlocked neighbours of a removed piece; removeSkill is
    /// true whenever skillType is not None.
    /// </summary>
    public virtual void RemoveByGround(bool removeSkill, SkillType skillType) { }

    /// <summary>
    /// GetRandomCandy2 leaves out pieces that answer false when it counts the most common key.
    /// </summary>
    public virtual bool RemoveBySkill() => true;

    public virtual bool ByGroundRemove() => true;

    public virtual int GetFunction() => 0;

    public virtual bool RemoveByGroundSkill() => false;

    public virtual void UseSkill(SkillType skilltype, int candyType) { }

    public virtual void WaitRemove(bool delayRemove, int byCandyType, float delayTime, bool isAffectD) { }

    public virtual void ChangeToSkill(SkillType type, bool initGameSkill, bool initCandy) { }

    /// <summary>Becomes another piece in the same cell.</summary>
    public void ChangeTo(string _key) => Init(_key, row, col, true, 1);

    public virtual void SetSkillSprite() { }

    /// <summary>The final pop: the body squeezes and springs back, then the piece leaves the board.</summary>
    public virtual void RemoveObj(bool isScale)
    {
        onShaking = false;
        // Type 3 with isScale true gets the pop, while type 6 exceeds LastColour and leaves at
        // once.
        if (skillCompoundMove || !isScale || candyType > LastColour || candySprite is null)
        {
            RemoveFromList();
            return;
        }
        Node.SetScale(1);
        var body = candySprite.Node;
        // The two halves take 0.02 s each, so RemoveFromList runs after about 0.04 s. The body
        // ends at scale 1.2, which ResetRenderer returns to 1 on reuse.
        body.ScaleTo(0.4f, PopHalfTime)
            .Then(body.ScaleTo(1.2f, PopHalfTime).SetEase(Ease.OutBack))
            .OnComplete(RemoveFromList);
    }

    public virtual void RemoveFromList() { }
}
