namespace Marzipop.Engine;

/// <summary>
/// A long list of same-sized items in a <see cref="ScrollView"/> that makes only the item nodes that can be seen,
/// plus <see cref="Spare"/>, and fills them again with other items as they scroll past: leaderboards of hundreds
/// of rows. Put it on the viewport node; set <see cref="Make"/> and <see cref="Fill"/>, then <see cref="Count"/>.
/// </summary>
public sealed class RecyclingList : Component
{
    readonly List<Node> pool = [];
    readonly List<int> shown = [];
    ScrollView scroll = null!;
    int count;
    int first = -1;
    bool dirty = true;
    bool horizontal;

    /// <summary>Makes an item node, given how many were made before it; the list moves it into its content and fills it.</summary>
    public Func<int, Node>? Make { get; set; }

    /// <summary>Shows the item at an index in a node made by <see cref="Make"/>.</summary>
    public Action<Node, int>? Fill { get; set; }

    /// <summary>The item's size along the list, in units.</summary>
    public float ItemSize { get; set; } = 100;

    public float Spacing { get; set; }

    /// <summary>Space before the first item and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Item nodes kept beyond those that fit, so that a row is ready before it scrolls in.</summary>
    public int Spare { get; set; } = 2;

    /// <summary>Runs the list sideways rather than down.</summary>
    public bool Horizontal
    {
        get => horizontal;
        set
        {
            horizontal = value;
            if (scroll is null)
                return;
            scroll.Horizontal = value;
            scroll.Vertical = !value;
            Refresh();
        }
    }

    public ScrollView Scroll => scroll;

    /// <summary>How many item nodes have been made.</summary>
    public int MadeCount => pool.Count;

    public int Count
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            Refresh();
        }
    }

    /// <summary>Fills every shown node again, as after the items' data changed.</summary>
    public void Refresh()
    {
        dirty = true;
        if (scroll is not null)
            Lay();
    }

    /// <summary>The item node showing an index, or null while that item is out of view.</summary>
    public Node? NodeFor(int index)
    {
        for (var i = 0; i < pool.Count; i++)
            if (shown[i] == index && pool[i].ActiveSelf)
                return pool[i];
        return null;
    }

    /// <summary>Scrolls so that an item is at the start of the view (or as near as the list's end allows).</summary>
    public Tween? ScrollToIndex(int index, float duration = 0)
    {
        var along = Padding + Math.Clamp(index, 0, Math.Max(0, count - 1)) * Stride;
        return scroll.ScrollToOffset(Horizontal ? new(along, 0) : new(0, along), duration);
    }

    float Stride => ItemSize + Spacing;

    protected override void Awake()
    {
        scroll = Node.Get<ScrollView>() ?? Node.Add<ScrollView>();
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
    }

    protected override void LateUpdate() => Lay();

    void Lay()
    {
        if (Make is null || Fill is null || Stride <= 0)
            return;
        var view = scroll.ViewportSize;
        var viewLength = Horizontal ? view.X : view.Y;
        var length = count == 0 ? 0 : 2 * Padding + count * ItemSize + (count - 1) * Spacing;
        var contentRect = scroll.Content.Rect!;
        var contentSize = Horizontal ? new Vector2(length, view.Y) : new Vector2(view.X, length);
        if (contentRect.SizeDelta != contentSize)
        {
            contentRect.SizeDelta = contentSize;
            dirty = true;
        }
        var offset = Horizontal ? scroll.Offset.X : scroll.Offset.Y;
        var start = Math.Max(0, (int)MathF.Floor((offset - Padding) / Stride));
        if (start == first && !dirty)
            return;
        first = start;
        dirty = false;
        var needed = Math.Min(count, (int)MathF.Ceiling(viewLength / Stride) + Spare);
        while (pool.Count < needed)
            Grow();
        // Each index has a fixed slot, so scrolling by one row re-fills one node and leaves the rest alone.
        for (var i = start; i < start + pool.Count; i++)
        {
            var slot = i % pool.Count;
            var node = pool[slot];
            if (i >= count)
            {
                node.SetActive(false);
                shown[slot] = -1;
                continue;
            }
            node.SetActive(true);
            Place(node, i);
            if (shown[slot] != i)
            {
                shown[slot] = i;
                Fill(node, i);
            }
        }
    }

    void Grow()
    {
        var node = Make!(pool.Count);
        node.SetParent(scroll.Content, keepWorldPosition: false);
        var rect = node.MakeRect();
        rect.Anchor = new(0, 1);
        rect.Pivot = new(0, 1);
        if (Horizontal)
            rect.SizeDelta = new(ItemSize, rect.SizeDelta.Y == 0 ? scroll.ViewportSize.Y : rect.SizeDelta.Y);
        else
            rect.SizeDelta = new(rect.SizeDelta.X == 0 ? scroll.ViewportSize.X : rect.SizeDelta.X, ItemSize);
        pool.Add(node);
        shown.Add(-1);
    }

    void Place(Node node, int index)
    {
        var along = Padding + index * Stride;
        node.Rect!.AnchoredPosition = Horizontal ? new(along, 0) : new(0, -along);
    }
}
