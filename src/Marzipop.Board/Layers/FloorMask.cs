namespace Marzipop.Board;

/// <summary>A cell's mask, which bounds what the board's pieces show; a hole hides its mask.</summary>
public class FloorMask : Component
{
    public string key { get; protected set; } = "";

    public virtual void Init(string key, int row, int col) => this.key = key;

    public virtual bool IsNull() => false;
}
