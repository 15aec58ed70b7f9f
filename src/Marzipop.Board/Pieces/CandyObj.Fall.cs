namespace Marzipop.Board;

// Falls: along a gravity path with a landing bounce, and the two portal falls.
public partial class CandyObj
{
    /// <summary>How many cells of a fall add to the landing bounce.</summary>
    const int MaxBounceCells = 5;

    /// <summary>A portal exit's fall is a little quicker than a plain fall over as many cells.</summary>
    const float ExitFallShare = 0.9f;

    /// <summary>How long a fall over <paramref name="positions"/> path positions takes: quick, and a little longer the further it goes.</summary>
    float FallTime(float positions) => MathF.Max(0, (Board?.DropSpeed ?? 0) * MathF.Sqrt(positions) - 0.1f);

    /// <summary>Falls along a gravity path; ignored while the piece is already moving.</summary>
    public override void FallingAction(List<(int row, int col)> getFallingLoad, Vector3[] path)
    {
        if (moveState != CandyMoveState.None)
            return;
        moveState = CandyMoveState.Move;
        var count = path.Length;
        Node.LocalPathTo(path, FallTime(count)).SetEase(Ease.InSine).OnComplete(() => MoveEnd(count));
    }

    /// <summary>The landing: at rest again, exactly in its cell, with a bounce that grows with the fall.</summary>
    public override void MoveEnd(int iCount)
    {
        moveState = CandyMoveState.None;
        if (candyType <= ColourBomb)
            SetOrders(BodyOrder, SkillOrder);
        AudioPlayManager.PlaySFX2D(Sound(AudioKey.candy_fall1));
        if (onShaking)
            return;
        Node.SetScale(1);
        Node.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        if (Sprite is { } sprite)
        {
            var k = Math.Min(iCount, MaxBounceCells);
            sprite.LocalPosition = sprite.LocalPosition with { X = 0 };
            sprite.LocalMoveYTo(0.03f + 0.003f * k, 0.08f + 0.01f * k).SetEase(Ease.OutSine)
                .Then(sprite.LocalMoveYTo(0, 0.07f + 0.01f * k).SetEase(Ease.InSine))
                .Append(sprite.LocalMoveYTo(0.003f + 0.002f * k, 0.03f + 0.01f * k).SetEase(Ease.OutSine))
                .Append(sprite.LocalMoveYTo(0, 0.02f + 0.004f * k).SetEase(Ease.InSine));
        }
        Board?.LevelScreen?.CheckRemoveTarget4(this);
    }

    /// <summary>The copy of a piece falling into a portal's mouth; it goes back to the pool as it lands.</summary>
    public override void fallingActionChuanSong(Vector3[] path)
    {
        if (moveState != CandyMoveState.None)
            return;
        moveState = CandyMoveState.Move;
        Node.LocalPathTo(path, FallTime(path.Length)).SetEase(Ease.InSine).OnComplete(() => Board?.DestroyCandyObject(this, 0));
    }

    /// <summary>A piece coming out of a portal's exit; it lands without a bounce.</summary>
    public override void fallingActionChuanSong2(Vector3[] path)
    {
        if (moveState != CandyMoveState.None)
            return;
        moveState = CandyMoveState.Move;
        Node.LocalPathTo(path, FallTime(ExitFallShare * path.Length)).SetEase(Ease.InSine).OnComplete(() => MoveEnd(0));
    }

    static string Sound(AudioKey key) => DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name);
}
