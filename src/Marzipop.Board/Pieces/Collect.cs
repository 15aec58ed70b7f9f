namespace Marzipop.Board;

/// <summary>A collectible, stored at its anchor cell.</summary>
public class Collect : PoolObject
{
    public int row { get; set; }

    public int col { get; set; }
}
