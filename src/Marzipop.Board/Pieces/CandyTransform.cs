namespace Marzipop.Board;

/// <summary>Names the parts of the piece template, so that the piece finds them when it wakes.</summary>
public sealed class CandyTransform : Component
{
    /// <summary>Parent of the piece's own effects: strawberries, pot sticks, animated pictures, fish.</summary>
    public Node? fxParent { get; set; }

    public SpriteRenderer? candySprite { get; set; }

    public SpriteRenderer? candySkillSprite { get; set; }

    public SpriteRenderer? candyShadowSprite { get; set; }

    /// <summary>The hint glow, hidden until the hint shows.</summary>
    public Node? tipFX { get; set; }
}
