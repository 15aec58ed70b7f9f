namespace Marzipop.Board;

/// <summary>Finds the matches, chooses the special each leaves and where, marks and fires them; and the deferred sweeps.</summary>
public sealed class RemoveManage
{
    public static RemoveManage Instance => Runtime.Current.Service<RemoveManage>();

    public void CheckObj(Candy mCanady, bool automatic) => throw new NotImplementedException();

    public void CheckCreateSkillAndRemove(Candy candy, bool automatic) => throw new NotImplementedException();

    public List<Candy> GetCandyRound(Candy candy) => throw new NotImplementedException();

    public Candy GetSkillCandy(Candy candy) => throw new NotImplementedException();

    public bool CheckF(Candy candy) => throw new NotImplementedException();

    public bool AffectD(Candy candy) => throw new NotImplementedException();

    public void CheckRemove() => throw new NotImplementedException();

    public void WinCheckRemove() => throw new NotImplementedException();

    public void ChckShakeRemove() => throw new NotImplementedException();

    public void ShakeRemove() => throw new NotImplementedException();

    public void SetLockFlase() => throw new NotImplementedException();

    public void checkStrawberryLock() => throw new NotImplementedException();
}
