namespace Marzipop.Board;

/// <summary>Moves pieces down into empty cells, refills the columns, and carries pieces through portals.</summary>
public sealed class DropManage
{
    public static DropManage Instance => Runtime.Current.Service<DropManage>();

    public void FallingObject() => throw new NotImplementedException();

    public void ExitGame() => throw new NotImplementedException();
}
