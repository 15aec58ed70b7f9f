namespace Marzipop.Board;

// The swap move, and the bounce back of a refused swap.
public partial class CandyObj
{
    /// <summary>The times of a refused swap's trip across and back, and of each wobble step after it.</summary>
    const float AcrossTime = 0.15f, BackAt = 0.25f, WobbleStep = 0.07f;

    /// <summary>The swell of a refused swap: up to 1.3 and back, going and coming.</summary>
    const float Swell = 1.3f, SwellHalf = 0.075f, SecondSwellAt = 0.25f, SecondShrinkAt = 0.31f;

    /// <summary>Moves the piece to <paramref name="NewPos"/> (a world position) in one swap move; the dragged piece passes over the other.</summary>
    public override void Spawn(Vector3 NewPos, bool selcet)
    {
        SetTouchable(false);
        if (selcet)
            SetOrders(RaisedBodyOrder, RaisedSkillOrder);
        moveState = CandyMoveState.Move;
        Node.MoveTo(NewPos, CandyManage.Instance.GetOneTime() - 0.01f).SetEase(Ease.InSine).OnComplete(SpawnEnd);
    }

    public override void SpawnEnd()
    {
        SetOrders(BodyOrder, SkillOrder);
        SetTouchable(true);
        moveState = CandyMoveState.None;
        Board?.LevelScreen?.CheckRemoveTarget4(this);
    }

    /// <summary>A refused swap: the piece goes across to the other's place and back, then wobbles.</summary>
    public override void SetBackAnimation(Candy Obj, bool selcet)
    {
        if (selcet)
            SetOrders(RaisedBodyOrder, RaisedSkillOrder);
        if (moveState != CandyMoveState.None)
            return;
        moveState = CandyMoveState.Move;
        Exchange(Obj.Node, selcet);
    }

    public override void Exchange(Node target, bool isSelect)
    {
        var home = Node.Position;
        Node.MoveTo(target.Position, AcrossTime);
        Node.ScaleTo(Swell, SwellHalf);
        Node.ScaleTo(1, SwellHalf).SetDelay(SwellHalf);
        Node.ScaleTo(Swell, SwellHalf).SetDelay(SecondSwellAt);
        Node.ScaleTo(1, SwellHalf).SetDelay(SecondShrinkAt);
        Node.MoveTo(home, AcrossTime).SetDelay(BackAt).OnComplete(Shake);
    }

    /// <summary>The wobble after a refused swap: a turn each way and back.</summary>
    public override void Shake()
    {
        SetOrders(BodyOrder, SkillOrder);
        if (Sprite is not { } sprite)
        {
            EndExchange();
            return;
        }
        var angle = sprite.LocalEuler.Z;
        sprite.RotateTo(angle + 20, WobbleStep)
            .Then(sprite.RotateTo(angle - 15, WobbleStep))
            .Append(sprite.RotateTo(angle, WobbleStep))
            .OnComplete(EndExchange);
    }

    public override void EndExchange() => moveState = CandyMoveState.None;
}
