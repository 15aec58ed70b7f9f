namespace Marzipop.Board;

/// <summary>A marker of the collect line, below which dropped targets are collected.</summary>
public class DownCollect : Component
{
    public int index { get; set; }

    public void Init(int index) => throw new NotImplementedException();
}
