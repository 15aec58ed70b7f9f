namespace Marzipop.Board.Tests;

/// <summary>A piece that remembers how it was marked for removal, and plays nothing of its own.</summary>
sealed class Probe : Candy
{
    public record Mark(bool DelayRemove, int ByCandyType, float Delay, bool IsAffectD, SkillType Skill, double At);

    public List<Mark> Marks { get; } = [];

    /// <summary>The first mark, which is the one a special gives (later ones are the piece's own firing).</summary>
    public Mark? Marked => Marks.Count > 0 ? Marks[0] : null;

    public List<SkillType> Changes { get; } = [];

    public int Function { get; set; }

    public bool Markable { get; set; } = true;

    public bool Shaking { get; private set; }

    public override bool RemoveBySkill() => Markable;

    public override int GetFunction() => Function;

    public override void WaitRemove(bool delayRemove, int byCandyType, float delayTime, bool isAffectD)
    {
        Marks.Add(new(delayRemove, byCandyType, delayTime, isAffectD, removeBySkil, Runtime.Time.Time));
        if (state == CandyState.WaitRemove)
            SetState(CandyState.Remove, false);
    }

    public override void ChangeToSkill(SkillType type, bool initGameSkill, bool initCandy)
    {
        Changes.Add(type);
        nowSkillType = type;
    }

    public override void CCShake() => Shaking = true;
}
