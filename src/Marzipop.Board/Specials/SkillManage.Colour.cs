using System.Globalization;

namespace Marzipop.Board;

// The colour bomb and the magic ball: a beam to every piece of one colour, row by row from the top.
public sealed partial class SkillManage
{
    /// <summary>Once the level is won a bomb or ball ends this soon.</summary>
    const float WonEnd = 0.1f;

    /// <summary>The bomb's glow pulses this far, this long, this often.</summary>
    const float PulseScale = 1.2f, PulseTime = 0.4f;
    const int PulseLoops = 10, BombSpriteOrder = 10;

    /// <summary>A partner line special turns a target into a column special when a draw in [0, 1000) is this or more.</summary>
    const int LineDraw = 1000, ColumnFrom = 500;

    /// <summary>
    /// The colour bomb: every piece of one colour not under a cover that refuses it gets a beam and goes once all
    /// have arrived; with a partner special each target first becomes that special.
    /// </summary>
    public void UseSkillC(Candy candy, int candyType)
    {
        if (candy.state != CandyState.Remove)
            return;
        var colour = candyType <= Candy.LastColour ? candyType : KeyType(CandyManage.Instance.GetRandomCandy(null, -1, -1));
        var partner = candy.removeCBySkil;
        var wave = Beams(candy, colour, (target, beam) =>
        {
            if (partner != SkillType.None)
            {
                Mark(target.Piece, SkillType.SkillC, beam.PartnerDelay(target), candy);
                target.Piece.removeByC = true;
                Effects?.PlaySkillCEff(candy, target.Piece, target.Start, target.Travel);
                var piece = target.Piece;
                Timer.DelayCallBack(target.Start + target.Travel, _ => TurnIntoPartner(piece, partner));
            }
            else
            {
                Mark(target.Piece, SkillType.None, beam.PlainDelay, candy);
                target.Piece.removeByC = true;
                Effects?.PlaySkillCEff(candy, target.Piece, target.Start, target.Travel);
            }
        });

        candy.removeByC = true;
        candy.SetState(CandyState.SkilRemove, false);
        var delay = IsWin ? WonEnd : wave.End;
        candy.WaitRemove(true, candy.candyType, delay, candy.isAffectD);
        if (candy.candySkillSprite is { } glow)
        {
            glow.SortingOrder = BombSpriteOrder;
            glow.Node.ScaleTo(PulseScale, PulseTime).SetEase(Ease.Linear).SetLoops(PulseLoops, LoopType.Yoyo);
        }
        if (candy.fxParent is { } fx)
            Effects?.PlayCaiqiuLight(fx);
        Timer.DelayCallBack(delay, _ =>
        {
            CameraShake();
            Play(AudioKey.magic_compose);
        });
    }

    /// <summary>The magic ball: a colour bomb's beams on the commonest colour, after which the ball stays and rests.</summary>
    public void UseSkillMQ(Candy candy)
    {
        if (candy.state != CandyState.Remove)
            return;
        var colour = KeyType(CandyManage.Instance.GetRandomCandy2());
        var wave = Beams(candy, colour, (target, beam) =>
        {
            Mark(target.Piece, SkillType.None, beam.PlainDelay, candy);
            target.Piece.removeByC = true;
            Effects?.PlaySkillMQEff(candy, target.Piece, target.Start, target.Travel);
        });
        var end = IsWin ? WonEnd : wave.End;
        if (candy.fxParent is { } fx)
            Effects?.PlayMQLight(fx, end);
        Timer.DelayCallBack(end, _ =>
        {
            (candy as CandyObj)?.MoqiuEnd();
            if (Board?.LevelScreen is { } screen)
                screen.isUsingMQ = false;
            CameraShake();
            Play(AudioKey.magic_compose);
        });
    }

    /// <summary>
    /// Lays out the beams to every target of a colour (none once the level is won) and hands each hittable one to
    /// <paramref name="hit"/>; answers the wave, whose end is when the firing piece goes.
    /// </summary>
    static BeamWave Beams(Candy from, int colour, Action<BeamTarget, BeamWave> hit)
    {
        var wave = BeamWave.Count(colour);
        if (IsWin || Board is not { } board)
            return wave;
        var rowsAbove = 0;
        var n = 0;
        for (var row = DataManage.GribHeight - 1; row >= 0; row--)
        {
            var c = 0;
            for (var col = 0; col < DataManage.GribWidth; col++)
            {
                if (board.GetCandy(row, col) is not { } piece || piece.candyType != colour
                    || board.GetTop(row, col) is { } top && !top.SelectByC())
                    continue;
                c++;
                n++;
                var dist = Vector2.Distance(from.Node.Position.AsVector2(), piece.Node.Position.AsVector2());
                wave.Farthest = Math.Max(wave.Farthest, dist);
                if (Hittable(piece))
                    hit(new BeamTarget(piece, c * BeamWave.PerPiece + rowsAbove * BeamWave.PerRow, dist / BeamWave.BeamSpeed, n), wave);
            }
            if (c > 0)
                rowsAbove++;
        }
        return wave;
    }

    /// <summary>A target reached by a bomb with a partner special becomes that special, unless it already has one.</summary>
    static void TurnIntoPartner(Candy target, SkillType partner)
    {
        if (target.state != CandyState.Remove)
            return;
        if (target.nowSkillType == SkillType.SkillF)
        {
            if (partner == SkillType.SkillF)
                target.ChangeToSkill(SkillType.SkillF, false, false);
            return;
        }
        if (target.nowSkillType != SkillType.None)
            return;
        var special = partner is SkillType.SkillH or SkillType.SkillV
            ? Chance.Rules.Range(0, LineDraw) >= ColumnFrom ? SkillType.SkillV : SkillType.SkillH
            : partner;
        target.ChangeToSkill(special, false, false);
    }

    static int KeyType(string key) =>
        int.Parse(DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.id), CultureInfo.InvariantCulture);
}
