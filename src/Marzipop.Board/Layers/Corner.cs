namespace Marzipop.Board;

/// <summary>A piece of the board's frame: an outer corner, an inner corner, or half of a cell's open side.</summary>
public class Corner : Component
{
    public int row { get; private set; }

    public int col { get; private set; }

    public CornerType cornerType { get; private set; }

    public CornerDirectionType cornerDirectionType { get; private set; }

    public CornerABType cornerABType { get; private set; }

    /// <summary>Takes the sprite of its kind and direction from the board's sprite bank.</summary>
    public virtual void InitCorner(int row, int col, CornerType cornerType, CornerDirectionType cornerDirectionType, CornerABType cornerABType)
    {
        (this.row, this.col) = (row, col);
        (this.cornerType, this.cornerDirectionType, this.cornerABType) = (cornerType, cornerDirectionType, cornerABType);
        if (Get<SpriteRenderer>() is not { } renderer || ResManage.Instance is not { } bank)
            return;
        var sprites = cornerType switch
        {
            CornerType.Interior => bank.InteriorCorner,
            CornerType.Line => bank.LineCorner,
            _ => bank.OutSidelCorner,
        };
        renderer.Sprite = (int)cornerDirectionType < sprites.Length ? sprites[(int)cornerDirectionType] : null;
        renderer.Size = cornerType == CornerType.Line ? HalfSide(bank.CornerSzie) : null;
    }

    // A half of a side is drawn a whole side long, so that it reaches the corner piece at the end of its run; the
    // straight band overlaps itself unseen where two halves meet.
    Vector2 HalfSide(float size) => cornerDirectionType is CornerDirectionType.Top or CornerDirectionType.Bot
        ? new(2 * size, size)
        : new(size, 2 * size);
}
