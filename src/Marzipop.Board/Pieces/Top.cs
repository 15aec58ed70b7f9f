namespace Marzipop.Board;

/// <summary>A cover over a candy, such as a net or a jelly.</summary>
public class Top : PoolObject
{
    public int row { get; set; }

    public int col { get; set; }
}
