namespace Marzipop.Engine;

/// <summary>
/// A sideways scroll view that comes to rest on whole pages, each as wide as the viewport: a release settles on the
/// nearest page, and a flick turns one page in its direction. Put it on the viewport node; pages go in
/// <see cref="Content"/>, made by <see cref="AddPage"/>.
/// </summary>
public sealed class PageView : Component
{
    // A release faster than this, in units a second, is a flick and turns a page.
    const float DefaultFlickSpeed = 500;

    ScrollView scroll = null!;
    int current;

    /// <summary>Raised with the new page's index when the current page changes.</summary>
    public event Action<int>? PageChanged;

    public float FlickSpeed { get; set; } = DefaultFlickSpeed;

    /// <summary>How long a page turn takes, in seconds.</summary>
    public float TurnSeconds { get; set; } = 0.3f;

    public ScrollView Scroll => scroll;

    public Node Content => scroll.Content;

    public float PageWidth => scroll.ViewportSize.X;

    public int PageCount => PageWidth > 0 ? Math.Max(1, (int)MathF.Round(scroll.ContentSize.X / PageWidth)) : 1;

    public int CurrentPage => current;

    /// <summary>Adds a page the size of the viewport at the end, and widens the content to hold it.</summary>
    public Node AddPage(string name)
    {
        var pages = scroll.ContentSize.X >= PageWidth && Content.ChildCount > 0 ? PageCount : 0;
        var page = new Node(name, Content);
        var rect = page.MakeRect(PageWidth, scroll.ViewportSize.Y);
        rect.Anchor = new(0, 1);
        rect.Pivot = new(0, 1);
        rect.AnchoredPosition = new(pages * PageWidth, 0);
        Content.Rect!.SizeDelta = new((pages + 1) * PageWidth, scroll.ViewportSize.Y);
        return page;
    }

    /// <summary>Turns to a page, over <see cref="TurnSeconds"/> or at once.</summary>
    public void GoTo(int page, bool animated = true)
    {
        page = Math.Clamp(page, 0, PageCount - 1);
        var max = scroll.MaxOffset.X;
        var goal = new Vector2(max > 0 ? page * PageWidth / max : 0, 0);
        scroll.ScrollTo(goal, animated ? TurnSeconds : 0);
        if (page == current)
            return;
        current = page;
        this.Raise(PageChanged, page, "Turning");
    }

    public void Next(bool animated = true) => GoTo(current + 1, animated);

    public void Previous(bool animated = true) => GoTo(current - 1, animated);

    protected override void Awake()
    {
        scroll = Node.Get<ScrollView>() ?? Node.Add<ScrollView>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Inertia = false;
        scroll.WheelScrolls = false;
        scroll.DragEnded += Settle;
        scroll.Wheeled += Wheel;
    }

    void Settle(Vector2 velocity)
    {
        if (PageWidth <= 0)
            return;
        var at = scroll.Offset.X / PageWidth;
        // The content moves left to show the next page, so a leftward flick turns forward.
        var page = velocity.X <= -FlickSpeed ? current + 1
            : velocity.X >= FlickSpeed ? current - 1
            : (int)MathF.Round(at);
        GoTo(page);
    }

    void Wheel(float lines)
    {
        if (lines != 0)
            GoTo(lines > 0 ? current - 1 : current + 1);
    }

    protected override void OnDestroy()
    {
        scroll.DragEnded -= Settle;
        scroll.Wheeled -= Wheel;
    }
}
