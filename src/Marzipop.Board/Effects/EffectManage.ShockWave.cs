namespace Marzipop.Board;

// The shock wave of a big blast: the pieces in three square rings around it are pushed out and ease back.
public partial class EffectManage
{
    /// <summary>One ring of the wave: its half-width, how far and how long its pieces are pushed, and how long they take back.</summary>
    readonly record struct WaveRing(int Index, float Move, float Push, float After, float Back);

    static readonly WaveRing[] Rings =
    [
        new(3, 0.12f, 0.4f, 0.05f, 0.22f),
        new(4, 0.14f, 0.3f, 0.10f, 0.24f),
        new(5, 0.16f, 0.2f, 0.15f, 0.26f),
    ];

    /// <summary>When the pieces start back, after the call, whatever the delay.</summary>
    const float SettleAt = 0.3f;

    /// <summary>Shows nothing; the specials call it with their blast ring.</summary>
    public void PlayBoomAnim(Candy candy, float delay, int ring) { }

    /// <summary>
    /// The shock wave around a piece's cell: after the delay the idle pieces that a blast may take, on the edges of
    /// the squares of half-width 3, 4 and 5, are nudged outward, and they ease back from 0.3 s on. The board stays
    /// busy until the last ring is back.
    /// </summary>
    public void PlayBoomAnim2(Candy candy, float time)
    {
        var (row, col) = (candy.row, candy.col);
        var board = GameManage.Instance;
        foreach (var ring in Rings)
        {
            var start = time + ring.After;
            Timer.DelayCallBack(start, _ => Push(row, col, ring));
            board?.SetDelayTime(ring.Move + start + SettleAt);
        }
        Timer.DelayCallBack(SettleAt, _ =>
        {
            foreach (var ring in Rings)
            {
                Timer.DelayCallBack(ring.After, _ => Back(row, col, ring));
                GameManage.Instance?.SetDelayTime(ring.Back + ring.After + 0.02f);
            }
        });
    }

    /// <summary>A piece in a ring's square that the wave moves: idle, and one that a blast may remove.</summary>
    CandyObj? Counted(int row, int col)
    {
        tmpCandy = GameManage.Instance?.GetCandy(row, col);
        return tmpCandy is CandyObj piece && piece.GetIsNone() && piece.RemoveBySkill() ? piece : null;
    }

    void Push(int row, int col, WaveRing ring)
    {
        var i = ring.Index;
        for (var r = row - i; r <= row + i; r++)
            for (var c = col - i; c <= col + i; c++)
            {
                var top = r == row + i;
                var bottom = r == row - i;
                var left = c == col - i;
                var right = c == col + i;
                // Pieces inside the square stay put; only its edge is pushed out.
                if (!(top || bottom || left || right) || Counted(r, c) is not { } piece)
                    continue;
                var (time, move) = (ring.Move, ring.Push);
                if (left)
                {
                    if (top)
                        piece.SetUpLeftAnimation1(time, move);
                    else if (bottom)
                        piece.SetDownLeftAnimation1(time, move);
                    else
                        piece.SetLeftAnimation1(time, move);
                }
                else if (right)
                {
                    if (top)
                        piece.SetUpRightAnimation1(time, move);
                    else if (bottom)
                        piece.SetDownRightAnimation1(time, move);
                    else
                        piece.SetRightAnimation1(time, move);
                }
                else if (bottom)
                    piece.SetDownAnimation1(time, move);
                else
                    piece.SetUpAnimation1(time, move);
            }
    }

    void Back(int row, int col, WaveRing ring)
    {
        var i = ring.Index;
        for (var r = row - i; r <= row + i; r++)
            for (var c = col - i; c <= col + i; c++)
                Counted(r, c)?.SetBackAnim(ring.Back);
    }
}
