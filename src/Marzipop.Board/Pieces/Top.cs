/*
 * Holds a cover's cell and lock state; Init registers it with the board, then calls InitRes, and
 * the virtual members give defaults for subclasses to override.
 */
namespace Marzipop.Board;

/// <summary>A cover over a piece (jelly, wooden box, net): it takes the hits meant for the piece beneath.</summary>
public class Top : PoolObject
{
    public string key { get; set; } = "";
    public int row { get; set; }
    public int col { get; set; }
    public bool isLock { get; set; }
    public SpriteRenderer? sprite { get; set; }

    public void Init(string key, int row, int col)
    {
        this.key = key;
        this.row = row;
        this.col = col;
        isLock = false;
        GameManage.Instance?.SetTop(row, col, this);
        sprite = Node.Get<SpriteRenderer>();
        // Runs last, so an override can already use the key, cell and sprite.
        InitRes();
    }

    public virtual void InitRes() { }

    public virtual void Remove() { }

    public virtual void RemoveByGround(bool removeBySkill) { }

    public virtual bool RemoveByGroundSkill() => true;

    public virtual bool isDownMatch() => true;

    /// <summary>
    /// While false, colour bomb and magic ball beams skip the piece beneath, though BeamWave.Count
    /// still counts it.
    /// </summary>
    public virtual bool SelectByC() => false;

    public virtual bool isRemoveByGround() => true;

    public virtual bool NextLevel() => true;

    public virtual int GetTopType() => 0;
}
