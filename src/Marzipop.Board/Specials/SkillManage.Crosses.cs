namespace Marzipop.Board;

// The combinations built of line sweeps: the cross, three rows, three columns, and three rows then three columns.
public sealed partial class SkillManage
{
    /// <summary>A line-and-wrapped combination holds the gate this much past each of its stages.</summary>
    const float StageTail = 0.2f;

    /// <summary>Two line specials: the row and the column through the piece; the column holds the gate.</summary>
    public void UseSkillHV(Candy candy)
    {
        RemoveH(candy.row, candy.col, candy, false, SkillType.SkillH);
        var time = RemoveV(candy.row, candy.col, candy, false, SkillType.SkillV);
        Leave(candy, false, 0);
        Play(AudioKey.line_blast2);
        CameraShake();
        Hold(time);
        Effects?.PlaySkillEff_H(candy.row, candy.col, candy.candyType);
        Effects?.PlaySkillEff_V(candy.row, candy.col, candy.candyType);
    }

    /// <summary>A line special with a wrapped special: three rows now, three columns once the centre row has swept.</summary>
    public void UseSkill3HV(Candy candy)
    {
        var (row, col, type) = (candy.row, candy.col, candy.candyType);
        var time = ThreeRows(candy);
        Play(AudioKey.line_blast3);
        Timer.DelayCallBack(time, _ => UseSkill3HV2(row, col, type, candy));
        Hold(time + StageTail);
        CameraShake();
        Effects?.PlaySkillEff_3H(row, col, type);
    }

    /// <summary>The column stage of a line special with a wrapped special, from the cell taken at firing; the piece goes with it.</summary>
    public void UseSkill3HV2(int row, int col, int candyType, Candy candy)
    {
        var time = ThreeColumns(row, col, candy, sidesAtOnce: false);
        Play(AudioKey.line_blast3, nowPlay: true);
        Hold(time + StageTail);
        Leave(candy, true, 0);
        CameraShake();
        Effects?.PlaySkillEff_3V(row, col, candyType);
    }

    /// <summary>A row special with a square special: the three rows centred on the piece.</summary>
    public void UseSkill3H(Candy candy)
    {
        var time = ThreeRows(candy);
        Play(AudioKey.line_blast3);
        Leave(candy, true, 0);
        Hold(time);
        CameraShake();
        Effects?.PlaySkillEff_3H(candy.row, candy.col, candy.candyType);
    }

    /// <summary>A column special with a square special: the three columns centred on the piece.</summary>
    public void UseSkill3V(Candy candy)
    {
        var time = ThreeColumns(candy.row, candy.col, candy, sidesAtOnce: true);
        Play(AudioKey.line_blast3);
        Leave(candy, true, 0);
        Hold(time);
        CameraShake();
        Effects?.PlaySkillEff_3V(candy.row, candy.col, candy.candyType);
    }

    /// <summary>
    /// Before a line special and a wrapped special meet, the plain, idle, uncovered candies around the merging
    /// piece go at once; the partner sliding in is not touched.
    /// </summary>
    public void Skill3HVMove(Candy candy)
    {
        if (Board is not { } board)
            return;
        foreach (var piece in board.GetRound(candy.row, candy.col, 1))
        {
            if (piece == candy || piece.candyType > Candy.LastColour || !piece.GetIsNone()
                || board.GetTop(piece.row, piece.col) is not null || piece.nowSkillType != SkillType.None)
                continue;
            piece.SetState(CandyState.WaitRemove, false);
            piece.removeBySkil = SkillType.Skill_3_HV;
            piece.WaitRemove(false, candy.candyType, 0, candy.isAffectD);
        }
    }

    // The centre row, then the rows above and below, whose cells next to the piece go at once; answers the centre's time.
    float ThreeRows(Candy candy)
    {
        var time = RemoveH(candy.row, candy.col, candy, false, SkillType.SkillH);
        RemoveH(candy.row + 1, candy.col, candy, true, SkillType.SkillH);
        RemoveH(candy.row - 1, candy.col, candy, true, SkillType.SkillH);
        return time;
    }

    /// <summary>The three columns centred on a cell; the time is the centre column's. The side columns' cells beside the piece go at once when asked.</summary>
    float ThreeColumns(int row, int col, Candy candy, bool sidesAtOnce)
    {
        var time = RemoveV(row, col, candy, false, SkillType.SkillV);
        RemoveV(row, col - 1, candy, sidesAtOnce, SkillType.SkillV);
        RemoveV(row, col + 1, candy, sidesAtOnce, SkillType.SkillV);
        return time;
    }
}
