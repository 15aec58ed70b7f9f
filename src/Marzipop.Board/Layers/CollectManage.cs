namespace Marzipop.Board;

/// <summary>Builds the collectibles and frees those whose cells have lost their ice.</summary>
public sealed class CollectManage
{
    public static CollectManage Instance => Runtime.Current.Service<CollectManage>();

    public void InitCollect() => throw new NotImplementedException();

    public Collect? CollectInstantiate(int row, int col, string key, bool setCollect) => throw new NotImplementedException();

    public void CheckRemove() => throw new NotImplementedException();
}
