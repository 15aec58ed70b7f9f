namespace Marzipop.Board;

/// <summary>
/// Finds the matches, chooses the special each leaves and where, marks and fires them; and the deferred sweeps.
/// Its lists are kept and reused, so that the sweep run on a board at rest allocates nothing.
/// </summary>
public sealed partial class RemoveManage
{
    /// <summary>The fewest pieces that make a match, and the line length of a plain one.</summary>
    const int MatchSize = 3;

    /// <summary>The line length that leaves a line special, and the one that leaves a colour bomb.</summary>
    const int LineSpecialSize = 4, ColourBombSize = 5;

    public static RemoveManage Instance => Runtime.Current.Service<RemoveManage>();

    /// <summary>The piece that will carry the new special.</summary>
    public Candy? tempCandy { get; private set; }

    /// <summary>The same-colour group being examined.</summary>
    public List<Candy> candyList { get; } = [];

    /// <summary>The neighbours that <see cref="GetCandyRound"/> answers; every call overwrites them.</summary>
    public List<Candy> candylist1 { get; } = [];

    /// <summary>The special chosen so far for the group; <see cref="SkillType.None"/> for a plain match.</summary>
    public SkillType checkSkill { get; private set; }

    /// <summary>The pieces chosen for removal.</summary>
    public List<Candy> checkTempList { get; } = [];

    /// <summary>The current member's horizontal run, left to right.</summary>
    public List<Candy> rowList { get; } = [];

    /// <summary>The current member's vertical run, top to bottom.</summary>
    public List<Candy> colList { get; } = [];

    /// <summary>The result of the shake sweep's test.</summary>
    public bool isCheck { get; private set; }

    public void CheckObj(Candy mCanady, bool automatic) => CheckCreateSkillAndRemove(mCanady, automatic);

    /// <summary>
    /// Examines one piece, or with <paramref name="automatic"/> the same-colour group connected to it, chooses the
    /// removal set and the special it leaves, and marks them.
    /// </summary>
    public void CheckCreateSkillAndRemove(Candy candy, bool automatic)
    {
        if (!candy.GetIsNone())
            return;
        candyList.Clear();
        candyList.Add(candy);
        if (automatic && candy.candyType <= Candy.LastColour)
            for (var i = 0; i < candyList.Count; i++)
                foreach (var next in GetCandyRound(candyList[i]))
                    if (!candyList.Contains(next))
                        candyList.Add(next);

        checkSkill = SkillType.None;
        checkTempList.Clear();
        tempCandy = null;
        if (automatic && candyList.Count < MatchSize)
            return;
        for (var i = 0; i < candyList.Count; i++)
            Choose(candyList[i]);
        if (checkTempList.Count < MatchSize || tempCandy is null)
            return;
        Mark(tempCandy);
    }

    /// <summary>Tries the rules on one member; a rule applies only while the rank chosen so far is within its bound.</summary>
    void Choose(Candy m)
    {
        var horizontal = RunLength(m.GetLeft(false), m.GetRight(false));
        var vertical = RunLength(m.GetUp(false), m.GetDown(false));
        if (horizontal >= ColourBombSize && checkSkill <= SkillType.SkillT)
            Take(m, SkillType.SkillC, Row(m));
        else if (vertical >= ColourBombSize && checkSkill <= SkillType.SkillT)
            Take(m, SkillType.SkillC, Col(m));
        else if (horizontal >= MatchSize && vertical >= MatchSize && checkSkill <= SkillType.SkillV)
        {
            Take(m, SkillType.SkillT, Row(m));
            AddMissing(Col(m));
        }
        else if (horizontal >= LineSpecialSize && checkSkill <= SkillType.SkillH)
            Take(m, SkillType.SkillV, Row(m));
        else if (vertical >= LineSpecialSize && checkSkill <= SkillType.SkillF)
            Take(m, SkillType.SkillH, Col(m));
        else if (horizontal >= 1 && vertical >= 1 && checkSkill == SkillType.None && CheckF(m))
            TakeSquare(m, horizontal > vertical);
        else if (horizontal >= MatchSize && checkSkill == SkillType.None)
            Take(m, SkillType.None, Row(m));
        else if (vertical >= MatchSize && checkSkill == SkillType.None)
            Take(m, SkillType.None, Col(m));
    }

    // A run holds the piece and its neighbours on one axis, or nothing when it has no such neighbour.
    static int RunLength(List<Candy> before, List<Candy> after) =>
        before.Count == 0 && after.Count == 0 ? 0 : before.Count + after.Count + 1;

    /// <summary>The member's horizontal run, the member included, into <see cref="rowList"/>.</summary>
    List<Candy> Row(Candy m) => Run(rowList, m.GetLeft(false), m, m.GetRight(false));

    List<Candy> Col(Candy m) => Run(colList, m.GetUp(false), m, m.GetDown(false));

    // The first half is listed nearest first, so it is read backwards to run left to right (or top to bottom).
    static List<Candy> Run(List<Candy> run, List<Candy> before, Candy piece, List<Candy> after)
    {
        run.Clear();
        for (var i = before.Count - 1; i >= 0; i--)
            run.Add(before[i]);
        run.Add(piece);
        run.AddRange(after);
        return run;
    }

    void Take(Candy m, SkillType skill, List<Candy> set)
    {
        checkSkill = skill;
        checkTempList.Clear();
        checkTempList.AddRange(set);
        tempCandy = GetSkillCandy(m);
    }

    void AddMissing(List<Candy> pieces)
    {
        for (var i = 0; i < pieces.Count; i++)
            if (!checkTempList.Contains(pieces[i]))
                checkTempList.Add(pieces[i]);
    }

    /// <summary>
    /// A square special: the member's longer run, then for each piece of its other run that piece's run across,
    /// and for each piece so added its run along; so a larger block takes the rows and columns reached.
    /// </summary>
    void TakeSquare(Candy m, bool acrossFirst)
    {
        Take(m, SkillType.SkillF, acrossFirst ? Row(m) : Col(m));
        // The other run is copied out, since the runs taken below reuse its list.
        otherList.Clear();
        otherList.AddRange(acrossFirst ? Col(m) : Row(m));
        for (var i = 0; i < otherList.Count; i++)
        {
            var from = checkTempList.Count;
            AddMissing(acrossFirst ? Row(otherList[i]) : Col(otherList[i]));
            var to = checkTempList.Count;
            for (var j = from; j < to; j++)
                AddMissing(acrossFirst ? Col(checkTempList[j]) : Row(checkTempList[j]));
        }
    }

    readonly List<Candy> otherList = [];

    /// <summary>Marks the chosen set: the receiver takes the special, the others slide into it.</summary>
    void Mark(Candy receiver)
    {
        var spread = AffectD(receiver);
        for (var i = 0; !spread && i < checkTempList.Count; i++)
            spread = AffectD(checkTempList[i]);
        if (spread)
        {
            receiver.isAffectD = true;
            for (var i = 0; i < checkTempList.Count; i++)
                checkTempList[i].isAffectD = true;
        }
        if (checkSkill != SkillType.None)
        {
            receiver.changeToSkillType = checkSkill;
            receiver.ChangeToSkilAnim();
        }
        receiver.SetState(CandyState.WaitRemove, false);
        for (var i = 0; i < checkTempList.Count; i++)
        {
            var piece = checkTempList[i];
            if (piece == receiver)
                continue;
            piece.SetState(CandyState.WaitRemove, false);
            if (checkSkill != SkillType.None && piece.nowSkillType == SkillType.None)
                piece.MoveTo(receiver.Node);
        }
    }

    /// <summary>The piece's neighbours above, below, left and right that share its type and are idle.</summary>
    public List<Candy> GetCandyRound(Candy candy)
    {
        candylist1.Clear();
        AddIfPresent(candylist1, candy.GetUpCandy(true, true));
        AddIfPresent(candylist1, candy.GetDownCandy(true, true));
        AddIfPresent(candylist1, candy.GetLeftCandy(true, true));
        AddIfPresent(candylist1, candy.GetRightCandy(true, true));
        return candylist1;
    }

    static void AddIfPresent(List<Candy> list, Candy? candy)
    {
        if (candy is not null)
            list.Add(candy);
    }

    /// <summary>
    /// The piece that receives a new special: the member itself, or when it already carries one its first idle,
    /// plain neighbour of its colour to the left, right, above or below.
    /// </summary>
    public Candy GetSkillCandy(Candy candy)
    {
        if (candy.nowSkillType == SkillType.None)
            return candy;
        return Plain(candy.GetLeftCandy(true, true)) ?? Plain(candy.GetRightCandy(true, true))
            ?? Plain(candy.GetUpCandy(true, true)) ?? Plain(candy.GetDownCandy(true, true)) ?? candy;
    }

    static Candy? Plain(Candy? candy) => candy is { nowSkillType: SkillType.None } ? candy : null;

    /// <summary>One of the four 2×2 squares that hold the piece has its three other cells idle and matchable of its type.</summary>
    public bool CheckF(Candy candy) =>
        Square(candy.GetLeftCandy(true, true), candy.GetUpCandy(true, true), candy.GetLeftUpCandy(true, true))
        || Square(candy.GetLeftCandy(true, true), candy.GetDownCandy(true, true), candy.GetLeftDwonCandy(true, true))
        || Square(candy.GetRightCandy(true, true), candy.GetUpCandy(true, true), candy.GetRightUpCandy(true, true))
        || Square(candy.GetRightCandy(true, true), candy.GetDownCandy(true, true), candy.GetRightDownCandy(true, true));

    static bool Square(Candy? a, Candy? b, Candy? c) =>
        a is not null && b is not null && c is not null
        && a.isCanMatchRemove() && b.isCanMatchRemove() && c.isCanMatchRemove();

    /// <summary>The piece stands on an under-layer piece that spreads.</summary>
    public bool AffectD(Candy candy) => GameManage.Instance?.GetDown(candy.row, candy.col) is { } down && down.isAffectByObj();
}
