namespace Marzipop.Board;

/// <summary>A collectible picture of one to nine cells under the ice, stored at its anchor (top-left) cell.</summary>
public class Collect : PoolObject
{
    public string key { get; set; } = "";
    public int row { get; set; }
    public int col { get; set; }
    public SpriteRenderer? sprite { get; set; }
    public bool isRemove { get; set; }

    public void Init(string key, int row, int col, bool setCollect)
    {
        this.key = key;
        this.row = row;
        this.col = col;
        isRemove = false;
        if (setCollect)
            GameManage.Instance?.SetCollect(row, col, this);
        InitRes(setCollect);
    }

    public virtual void InitRes(bool setCollect) { }

    public virtual void Remove() { }

    public virtual void CheckRemove() { }
}
