namespace Marzipop.Board;

/// <summary>A piece under a candy, such as ice; the board destroys it rather than pooling it.</summary>
public class Down : Component
{
    public int row { get; set; }

    public int col { get; set; }
}
