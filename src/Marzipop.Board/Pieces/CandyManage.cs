namespace Marzipop.Board;

/// <summary>Creates and chooses the pieces of the candy layer: the start fill, spawns, touch and neighbour hits.</summary>
public sealed class CandyManage
{
    public static CandyManage Instance => Runtime.Current.Service<CandyManage>();

    /// <summary>The playable cells counted by the start fill.</summary>
    public int iCandyNum { get; set; }

    public float xMoveDistance { get; set; }
    public float yMoveDistance { get; set; }

    /// <summary>The entries of <paramref name="l1"/> last to first, then <paramref name="bonus"/> when given, then <paramref name="l2"/>.</summary>
    public static List<Candy> ListPlus(List<Candy> l1, List<Candy> l2, Candy? bonus)
    {
        var list = new List<Candy>(l1.Count + l2.Count + 1);
        for (var i = l1.Count - 1; i >= 0; i--)
            list.Add(l1[i]);
        if (bonus is not null)
            list.Add(bonus);
        list.AddRange(l2);
        return list;
    }

    public void InitCandy() => throw new NotImplementedException();

    public Candy CandyInstantiate(int row, int col, string key, bool setPostion, bool isSetCandy) => throw new NotImplementedException();

    public string GetRandomCandy(List<string>? candyKey, int row, int col) => throw new NotImplementedException();

    public string GetRandomCandy2() => throw new NotImplementedException();

    public void Refresh() => throw new NotImplementedException();

    public Candy? CandyTouchChecker(Vector3 screenPos) => throw new NotImplementedException();

    public Candy? GetChangeObj(Candy candy, Vector2 start, Vector2 now) => throw new NotImplementedException();

    public Candy? GetObjByOrientation(Candy candy, OrientationType type) => throw new NotImplementedException();

    public Candy? GetObjByRowCol(int row, int col, OrientationType type) => throw new NotImplementedException();

    public bool DistanceChecker(Candy obj1, Candy obj2) => throw new NotImplementedException();

    public float GetOneTime() => throw new NotImplementedException();

    public void SwapCandyPosition(Candy candy1, Candy candy2) => throw new NotImplementedException();

    public bool CheckCanRemvoe(Candy obj1) => throw new NotImplementedException();

    public void CheckRemoveGround(int row, int col, SkillType skillType) => throw new NotImplementedException();

    public List<Candy> GetCandyRound(Candy candy) => throw new NotImplementedException();
}
