namespace Marzipop.Board;

/// <summary>A marker of the collect line: the row below which drop targets are collected.</summary>
public class DownCollect : Component
{
    public int index { get; set; }

    public void Init(int index)
    {
        this.index = index;
        InitRes();
    }

    public virtual void InitRes() { }
}
