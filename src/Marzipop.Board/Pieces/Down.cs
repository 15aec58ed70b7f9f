namespace Marzipop.Board;

/// <summary>A piece under a candy (ice, or the spreading cream); the board destroys it rather than pooling it.</summary>
public class Down : Component
{
    public string key { get; set; } = "";
    public int row { get; set; }
    public int col { get; set; }
    public SpriteRenderer? sprite { get; set; }

    public void Init(string key, int row, int col)
    {
        this.key = key;
        this.row = row;
        this.col = col;
        GameManage.Instance?.SetDown(row, col, this);
        sprite = Node.Get<SpriteRenderer>();
        InitRes();
    }

    public virtual void InitRes() { }

    public virtual void Remove() { }

    public virtual bool isRemoveByObj() => true;

    public virtual bool isAffectByObj() => true;

    public virtual bool NextLevel() => true;
}
