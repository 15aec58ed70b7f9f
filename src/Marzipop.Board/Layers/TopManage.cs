namespace Marzipop.Board;

/// <summary>Builds the cover layer and routes hits to it by cell.</summary>
public sealed class TopManage
{
    public static TopManage Instance => Runtime.Current.Service<TopManage>();

    public List<Top> toplist1 { get; } = [];

    public void InitTop() => throw new NotImplementedException();

    public void TopInstantiate(int row, int col, string key) => throw new NotImplementedException();

    public void CheckRemove(int row, int col) => throw new NotImplementedException();

    public void CheckRemoveByGround(int row, int col, bool removeBySkill) => throw new NotImplementedException();

    /// <summary>No cover on the cell, or one that lets the piece beneath match.</summary>
    public bool CheckObjMatch(int row, int col) => GameManage.Instance?.GetTop(row, col) is not { } top || top.isDownMatch();

    public List<Top> GetTopRound(int row, int col) => throw new NotImplementedException();
}
