namespace Marzipop.Board;

/// <summary>Fires specials and combinations: which cells each hits, when, and what it plays.</summary>
public sealed class SkillManage
{
    public static SkillManage Instance => Runtime.Current.Service<SkillManage>();

    public void UseSkill(Candy candy, SkillType skilltype, int candyType) => throw new NotImplementedException();

    public float RemoveH(int row, int col, Candy candy, bool removeMyself, SkillType removeBySkill) => throw new NotImplementedException();

    public float RemoveV(int row, int col, Candy candy, bool removeMyself, SkillType removeBySkill) => throw new NotImplementedException();

    public void Skill3HVMove(Candy candy) => throw new NotImplementedException();
}
