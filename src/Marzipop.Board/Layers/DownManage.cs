namespace Marzipop.Board;

/// <summary>Builds the under layer, routes hits to it, and spreads the cream.</summary>
public sealed class DownManage
{
    public static DownManage Instance => Runtime.Current.Service<DownManage>();

    public void InitDown() => throw new NotImplementedException();

    public void DownInstantiate(int row, int col, string key) => throw new NotImplementedException();

    public void CheckRemove(int row, int col) => throw new NotImplementedException();

    public void AffectD(int row, int col) => throw new NotImplementedException();
}
