namespace Marzipop.Board;

/// <summary>A cell's floor: it answers whether the cell is a hole, passes falls, is filled at the start or takes dropped targets.</summary>
public class Floor : Component
{
    /// <summary>The floor key of a cell that the start fill leaves empty.</summary>
    public const string EmptyAtStart = "K";

    /// <summary>The function part of a floor code that marks a drop cell.</summary>
    const string DropCell = "1";

    public string key { get; private set; } = "";

    public int row { get; private set; }

    public int col { get; private set; }

    public bool initFallTarget4 { get; set; }

    public bool isFallTarget4 { get; private set; }

    public void Init(string key, int row, int col)
    {
        this.key = key;
        this.row = row;
        this.col = col;
        GameManage.Instance?.SetFloor(row, col, this);
        InitFloorObj();
    }

    public virtual void InitFloorObj() { }

    public virtual void ShowChuanSongMen() { }

    public virtual bool IsNull() => false;

    public virtual bool IsInitCreate() => key != EmptyAtStart;

    public virtual bool isCanBeFall() => false;

    /// <summary>The cell takes a newly spawned drop target.</summary>
    public virtual bool isCanyFallTarget4()
    {
        if (!initFallTarget4)
            isFallTarget4 = LevelManage.GetFloorKeyByFunction(LevelManage.Instance.floor[row, col]) == DropCell;
        return isFallTarget4;
    }
}
