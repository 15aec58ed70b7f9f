namespace Marzipop.Board;

/// <summary>Places a layer's piece from its pool at a cell.</summary>
static class LayerPieces
{
    public static PoolObject Place(string path, Node parent, int row, int col)
    {
        var pooled = GameObjectManager.GetPoolObject(path, parent);
        pooled.Node.SetParent(parent, keepWorldPosition: false);
        pooled.Node.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        pooled.Node.SetScale(1);
        return pooled;
    }
}
