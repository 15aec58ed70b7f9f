namespace Marzipop.Board;

// A match that makes a special: its pieces slide into the receiving piece, which swells and shrinks as the special
// is born.
public partial class CandyObj
{
    /// <summary>How long after the start a copy that slid to a point goes back to the pool.</summary>
    const float PointCopyLife = 5f, PointSlideTime = 0.05f;

    /// <summary>A special's pop as it is born: up to 1.3 and back, 0.1 s each way.</summary>
    const float BirthSwell = 1.3f, BirthSwellTime = 0.1f;

    /// <summary>The matched piece slides into the piece that becomes the special; a covered piece stays.</summary>
    public override void MoveTo(Node target)
    {
        if (Board?.GetTop(row, col) is not null)
            return;
        var copy = Copy();
        var slide = copy.Node;
        slide.ScaleTo(sacle1, time1).Then(slide.ScaleTo(sacle2, time2)).Append(slide.MoveTo(target.Position, time3))
            .OnComplete(() => slide.SetScale(0));
        slide.ScaleTo(sacle3, time3).SetDelay(time1 + time2);
        Board?.DestroyCandyObject(copy, time1 + time2 + time3 + 0.02f);
    }

    /// <summary>The piece slides to a point.</summary>
    public override void MoveTo(Vector3 target)
    {
        var copy = Copy();
        copy.Node.MoveTo(target, PointSlideTime);
        Board?.DestroyCandyObject(copy, PointCopyLife);
    }

    /// <summary>Hides this piece and puts a copy for show in its place, which the grid does not know.</summary>
    CandyObj Copy()
    {
        Node.SetScale(0);
        skillCompoundMove = true;
        var copy = (CandyObj)CandyManage.Instance.CandyInstantiate(row, col, key, true, false);
        copy.CopyLook(this);
        return copy;
    }

    /// <summary>The receiving piece swells and shrinks while the board waits, then the special is born.</summary>
    public override void ChangeToSkilAnim()
    {
        EffectManage.Instance?.PlayCandyCompose(this);
        Board?.SetDelayTime(time1 + time2 + time3 + 0.02f);
        Node.ScaleTo(sacle1, time1).Then(Node.ScaleTo(sacle2, time2)).Append(Node.ScaleTo(sacle3, time3)).OnComplete(Born);
    }

    void Born()
    {
        if (candyType == ColourBomb)
        {
            if (candySkillSprite is { } special)
                special.Enabled = false;
            Node.SetScale(1);
            EffectManage.Instance?.PlayCaiqiuGenerate(this);
            return;
        }
        Node.ScaleTo(BirthSwell, BirthSwellTime).Then(Node.ScaleTo(1, BirthSwellTime));
    }
}
