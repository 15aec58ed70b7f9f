namespace Marzipop.Board;

// Two swapped specials merging, and two colour bombs.
public partial class EffectManage
{
    /// <summary>The glow on each of two swapped line specials, for the given time.</summary>
    public void PlayCandySkillComposeHVLight(Candy candy, float tiem) => OnPiece(EffectPaths.HVLight, candy, tiem);

    public void PlayCandySkillComposeHVBoom(Candy candy) => MadeAt(EffectPaths.HVBoom, candy.row, candy.col, Short);

    public void PlayCandySkillCompose3HLight(Candy candy, float time) => MergeLight(EffectPaths.Small, candy, time);

    public void PlayCandySkillCompose3HLine(Candy candy, int direction) => MergeLine(EffectPaths.Small, candy, direction);

    public void PlayCandySkillCompose3HBoom(Candy candy) => MergeBoom(EffectPaths.Small, candy);

    public void PlayCandySkillCompose3HVLight(Candy candy, float time) => MergeLight(EffectPaths.Big, candy, time);

    public void PlayCandySkillCompose3HVLine(Candy candy, int direction) => MergeLine(EffectPaths.Big, candy, direction);

    public void PlayCandySkillCompose3HVBoom(Candy candy) => MergeBoom(EffectPaths.Big, candy);

    /// <summary>The small merge boom: glows on both, a streak from the first to the second, and the boom after the delay.</summary>
    public void PlaySBoom(Candy candy1, Candy candy2, float delaytime) => Merge(EffectPaths.Small, candy1, candy2, delaytime);

    /// <summary>The big merge boom, the same three steps with the bigger set.</summary>
    public void PlayBBoom(Candy candy1, Candy candy2, float delaytime) => Merge(EffectPaths.Big, candy1, candy2, delaytime);

    void Merge(EffectPaths.MergeSet set, Candy candy1, Candy candy2, float delay)
    {
        MergeLight(set, candy1, delay + 1);
        MergeLight(set, candy2, delay + 1);
        MergeLine(set, candy1, Towards(candy1, candy2));
        // The boom goes off where the merge began, even if the scene has moved its effects by then.
        var parent = Parent;
        Timer.DelayCallBack(delay, _ =>
        {
            if (parent is { Alive: true })
                MadeAt(set.Boom, GameManage.GetPositionByRowCol(candy1.row, candy1.col), Short, parent);
        });
    }

    /// <summary>The direction from one piece to another: 1 left, 2 right along a row, 3 down, else 4 up.</summary>
    static int Towards(Candy from, Candy to) =>
        from.row == to.row ? (to.col < from.col ? 1 : 2) : to.row < from.row ? 3 : 4;

    void MergeLight(EffectPaths.MergeSet set, Candy candy, float time)
    {
        if (OnPiece(set.Light, candy, time) is { } fx && Colour(candy) is { } colour
            && fx.Find(EffectTemplates.MergeColour)?.Get<SpriteRenderer>() is { } lit)
            lit.Path = Skill_Compose[colour];
    }

    void MergeLine(EffectPaths.MergeSet set, Candy candy, int direction)
    {
        if (MadeAt(set.Line, candy.row, candy.col, 0.7f) is { } fx)
            Turn(fx, direction);
    }

    void MergeBoom(EffectPaths.MergeSet set, Candy candy) => MadeAt(set.Boom, candy.row, candy.col, Short);

    /// <summary>Two colour bombs swirl together at a board-local point.</summary>
    public void PlaySkillComposeCC(float x, float y) => MadeAt(EffectPaths.DoubleCompose, new(x, y, 0), Double);

    public void PlaySkillComposeCCEnd(float x, float y) => MadeAt(EffectPaths.DoubleEnd, new(x, y, 0), Double);

    public void PlaySkillSwopCC(float x, float y) => MadeAt(EffectPaths.DoubleSwop, new(x, y, 0), Double);
}
