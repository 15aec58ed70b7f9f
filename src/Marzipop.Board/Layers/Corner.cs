/*
 * Draws one piece of the frame. InitCorner records the cell and kind, picks the main sprite, then
 * has Arm show or hide the first two child nodes as the straight stretches that CornerArm.Of
 * gives. FloorManage moves the node into place afterwards.
 */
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
        // A direction beyond the bank's array clears the sprite rather than throwing.
        renderer.Sprite = (int)cornerDirectionType < sprites.Length ? sprites[(int)cornerDirectionType] : null;
        var arms = CornerArm.Of(cornerType, cornerDirectionType);
        // Both calls run even when arms is null, as for a Line piece, so arms left showing on a
        // reused pooled node get hidden.
        Arm(0, arms?.Item1, bank);
        Arm(1, arms?.Item2, bank);
    }

    void Arm(int index, CornerArm? arm, ResManage bank)
    {
        if (index >= Node.ChildCount || Node.GetChild(index).Get<SpriteRenderer>() is not { } renderer)
            return;
        renderer.Node.SetActive(arm is not null);
        if (arm is not { } shown)
            return;
        renderer.Sprite = (int)shown.Edge < bank.LineCorner.Length ? bank.LineCorner[(int)shown.Edge] : null;
        // Relative to the corner's own node: X 0.5 with a CornerSzie of 0.4 puts the arm 0.2 to
        // the right.
        renderer.Node.LocalPosition = new(shown.X * bank.CornerSzie, shown.Y * bank.CornerSzie, 0);
    }
}
