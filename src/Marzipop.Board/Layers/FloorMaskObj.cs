namespace Marzipop.Board;

/// <summary>The mask of a cell, which reads its kind from the GameFloor table and hides itself over a hole.</summary>
public sealed class FloorMaskObj : FloorMask
{
    public GameFloorKey floorKey { get; private set; }

    public override void Init(string key, int row, int col)
    {
        base.Init(key, row, col);
        floorKey = Enum.Parse<GameFloorKey>(key);
        GameManage.Instance?.SetMask(row, col, Get<PoolObject>());
        Node.SetActive(!IsNull());
    }

    public override bool IsNull() => DataGameFloor.Instance.GetContentByKeyAndType(floorKey, GameFloorType.isnull) == "Y";
}
