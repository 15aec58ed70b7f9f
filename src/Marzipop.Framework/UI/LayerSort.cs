namespace Marzipop.Framework;

/// <summary>
/// Puts its node at a sorting order when it starts: its canvas, when it has one, or else every renderer on it and
/// on its active descendants, such as a particle burst that must show over a window.
/// </summary>
public sealed class LayerSort : Component
{
    public int order { get; set; }

    protected override void Start()
    {
        if (Node.Get<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = order;
            return;
        }
        var renderers = new List<Renderer>();
        Node.GetInChildren(renderers);
        foreach (var renderer in renderers)
            renderer.SortingOrder = order;
    }
}
