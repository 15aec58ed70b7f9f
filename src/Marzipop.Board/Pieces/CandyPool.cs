namespace Marzipop.Board;

/// <summary>The pool's side of a piece: fresh when handed out, hidden when parked.</summary>
public sealed class CandyPool : PoolObject
{
    Candy Piece => Node.Get<Candy>() ?? throw new InvalidOperationException("A pooled piece has no Candy: " + Node.Name);

    public override void OnFetch()
    {
        var piece = Piece;
        Node.SetScale(1);
        Show(piece, true);
        piece.Reset();
    }

    public override void OnRecycle() => Show(Piece, false);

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
