namespace Marzipop.Game.Level.Props;

/// <summary>
/// The screen objects of one booster's button: the button on a canvas of its own (so that it can be raised above
/// a mask), its lock and unlocked looks, its badges, the marker shown while it is armed, and its armed flag.
/// </summary>
public sealed class PropButton
{
    public required PropBooster Booster { get; init; }
    public required Button Button { get; init; }
    public required Canvas Canvas { get; init; }
    public required Node Lock { get; init; }
    public required Node UnLock { get; init; }
    public required Node UnLock2 { get; init; }
    public required Label Num { get; init; }
    public required Node NumObj { get; init; }
    public required Node Add { get; init; }
    public required Node SelectObj { get; init; }

    /// <summary>This booster is armed.</summary>
    public bool Selected { get; set; }

    public Node Node => Button.Node;

    /// <summary>Puts the button at a drawing order.</summary>
    public void Raise(int order) => Canvas.SortingOrder = order;
}
