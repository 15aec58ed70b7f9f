namespace Marzipop.Board;

// The row and column sweeps, and the two line specials built on them.
public sealed partial class SkillManage
{
    /// <summary>The shortest a sweep lasts, before what is added for its direction.</summary>
    const float SweepStart = 0.15f;

    /// <summary>What a row sweep and a column sweep add to their longest delay.</summary>
    const float RowTail = 0.1f, ColumnTail = 0.4f;

    /// <summary>The piece function that stops a sweep when no cover lies over it.</summary>
    const int SweepBlocker = 1;

    /// <summary>A line special's own removal follows its sweep this closely.</summary>
    const float LineLeave = 0.01f;

    /// <summary>Sweeps one row outward from a cell, both ways at once; answers how long the sweep lasts.</summary>
    public float RemoveH(int row, int col, Candy candy, bool removeMyself, SkillType removeBySkill)
    {
        var time = SweepStart;
        time = Sweep(row, col, 0, -1, candy, removeBySkill, time);
        time = Sweep(row, col, 0, 1, candy, removeBySkill, time);
        RemoveMyself(row, col, candy, removeMyself, removeBySkill);
        return time + RowTail;
    }

    /// <summary>Sweeps one column outward from a cell, up then down; answers how long the sweep lasts.</summary>
    public float RemoveV(int row, int col, Candy candy, bool removeMyself, SkillType removeBySkill)
    {
        var time = SweepStart;
        time = Sweep(row, col, 1, 0, candy, removeBySkill, time);
        time = Sweep(row, col, -1, 0, candy, removeBySkill, time);
        RemoveMyself(row, col, candy, removeMyself, removeBySkill);
        return time + ColumnTail;
    }

    // One way of a sweep: each hittable piece goes delayTime later per cell passed; an uncovered blocker ends it.
    float Sweep(int row, int col, int dRow, int dCol, Candy candy, SkillType removeBySkill, float time)
    {
        if (Board is not { } board)
            return time;
        var d = 1;
        for (int r = row + dRow, c = col + dCol; !board.OutOfBounds(r, c); r += dRow, c += dCol, d++)
        {
            var piece = board.GetCandy(r, c);
            if (!Hittable(piece))
                continue;
            var delay = delayTime * d;
            Mark(piece!, removeBySkill, delay, candy);
            time = Math.Max(time, delay);
            if (piece!.GetFunction() == SweepBlocker && board.GetTop(r, c) is null)
                break;
        }
        return time;
    }

    // The sweep's own cell, when asked for, goes at once.
    static void RemoveMyself(int row, int col, Candy candy, bool removeMyself, SkillType removeBySkill)
    {
        if (!removeMyself || Board?.GetCandy(row, col) is not { } self || !Hittable(self))
            return;
        self.removeBySkil = removeBySkill;
        self.SetState(CandyState.WaitRemove, false);
        self.WaitRemove(false, candy.candyType, 0, candy.isAffectD);
    }

    /// <summary>The row special clears its row; it never holds the gate.</summary>
    public void UseSkillH(Candy candy)
    {
        RemoveH(candy.row, candy.col, candy, false, SkillType.SkillH);
        Leave(candy, true, LineLeave);
        Play(AudioKey.line_blast1);
        CameraShake();
        Effects?.PlaySkillEff_H(candy.row, candy.col, candy.candyType);
    }

    /// <summary>The column special clears its column and holds the gate for it, unless another special set it off.</summary>
    public void UseSkillV(Candy candy)
    {
        var time = RemoveV(candy.row, candy.col, candy, false, SkillType.SkillV);
        Leave(candy, false, LineLeave);
        if (candy.removeBySkil == SkillType.None)
            Hold(time);
        Play(AudioKey.line_blast1);
        CameraShake();
        Effects?.PlaySkillEff_V(candy.row, candy.col, candy.candyType);
    }
}
