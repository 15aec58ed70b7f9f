namespace Marzipop.Board;

// The honey jar's sweep of its row and column, which spreads the cream as it goes.
public sealed partial class SkillManage
{
    /// <summary>The shortest a honey sweep lasts, before what is added for its direction.</summary>
    const float HoneyStart = 0.2f;

    /// <summary>The type a honey sweep removes its pieces with: the honey jar's own.</summary>
    const int HoneyType = 49;

    /// <summary>The honey sweep: the cream spreads into the jar's cell, then its row and column are swept; the longer holds the gate.</summary>
    public void UseSkillMFG(Candy candy)
    {
        DownManage.Instance.AffectD(candy.row, candy.col);
        var row = RemoveMFGH(candy.row, candy.col);
        var column = RemoveMFGV(candy.row, candy.col);
        Hold(Math.Max(row, column));
    }

    /// <summary>The honey sweep of a row; answers how long it lasts.</summary>
    public float RemoveMFGH(int row, int col)
    {
        var time = HoneyStart;
        time = HoneySweep(row, col, 0, -1, creamPastUnmarkable: true, time);
        time = HoneySweep(row, col, 0, 1, creamPastUnmarkable: false, time);
        return time + RowTail;
    }

    /// <summary>The honey sweep of a column, up then down; answers how long it lasts.</summary>
    public float RemoveMFGV(int row, int col)
    {
        var time = HoneyStart;
        time = HoneySweep(row, col, 1, 0, creamPastUnmarkable: true, time);
        time = HoneySweep(row, col, -1, 0, creamPastUnmarkable: true, time);
        return time + ColumnTail;
    }

    /// <summary>After <paramref name="time"/> seconds the cream spreads into the cell, unless the piece there is no candy colour.</summary>
    public void PlayAffectD(float time, int row, int col, Candy candy)
    {
        if (candy.candyType > Candy.LastColour)
            return;
        Timer.DelayCallBack(time, _ => DownManage.Instance.AffectD(row, col));
    }

    // One way of a honey sweep. Cream reaches every candy the sweep marks as the sweep does, and every empty cell
    // that is not a hole at once; going left and along the column it also lies under pieces the sweep cannot mark.
    float HoneySweep(int row, int col, int dRow, int dCol, bool creamPastUnmarkable, float time)
    {
        if (Board is not { } board)
            return time;
        var d = 1;
        for (int r = row + dRow, c = col + dCol; !board.OutOfBounds(r, c); r += dRow, c += dCol, d++)
        {
            var piece = board.GetCandy(r, c);
            if (piece is null || !piece.RemoveBySkill())
            {
                if ((piece is null || creamPastUnmarkable) && !FloorManage.isNullGrid(r, c))
                    DownManage.Instance.AffectD(r, c);
                continue;
            }
            var delay = delayTime * d;
            var uncovered = board.GetTop(r, c) is null;
            if (piece.candyType <= Candy.LastColour && uncovered)
                PlayAffectD(delay, r, c, piece);
            if (piece.GetIsNone())
            {
                piece.SetState(CandyState.WaitRemove, false);
                piece.removeBySkil = SkillType.Skill_MFG;
                piece.WaitRemove(true, HoneyType, delay, true);
            }
            time = Math.Max(time, delay);
            if (piece.GetFunction() == SweepBlocker && uncovered)
                break;
        }
        return time;
    }
}
