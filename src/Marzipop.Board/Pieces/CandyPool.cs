namespace Marzipop.Board;

/// <summary>The pool's side of a piece: fresh when handed out, hidden and still when parked.</summary>
public sealed class CandyPool : PoolObject
{
    Candy Piece => Node.Get<Candy>() ?? throw new InvalidOperationException("A pooled piece has no Candy: " + Node.Name);

    public override void OnFetch()
    {
        var piece = Piece;
        Node.SetScale(1);
        Show(piece, true);
        if (piece is CandyObj board)
            board.parked = false;
        piece.Reset();
    }

    public override void OnRecycle()
    {
        var piece = Piece;
        Show(piece, false);
        // A parked piece must not finish a removal, a pop or a fall that was under way: it would leave twice.
        piece.StopAllRoutines();
        piece.Node.KillTweens();
        piece.candySprite?.Node.KillTweens();
        piece.candySkillSprite?.Node.KillTweens();
        if (piece is CandyObj board)
        {
            board.StopTip();
            board.parked = true;
        }
    }

    public override void OnObjectDestroy() => OnRecycle();

    static void Show(Candy piece, bool enabled)
    {
        if (piece.candySprite is { } body)
            body.Enabled = enabled;
        if (piece.candySkillSprite is { } skill)
        {
            skill.Enabled = enabled;
            skill.Sprite = null;
        }
    }
}
