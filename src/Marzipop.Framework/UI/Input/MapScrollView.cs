namespace Marzipop.Framework;

/// <summary>
/// A recycling list of map pages that opens at the current page: it takes its length from the map's page count,
/// tells each item the highest page number, and marks the fillings that belong to a first display. Put it on the
/// node of a <see cref="RecyclingList"/> whose item nodes carry an <see cref="IRecyclingItem"/>.
/// </summary>
public sealed class MapScrollView : Component
{
    sealed class Seam
    {
        public IMapPages? Pages;
    }

    // The entry each item node shows, to refill them in place.
    readonly Dictionary<Node, int> showing = [];
    RecyclingList list = null!;
    ScrollDirection scrollDirection;
    bool? filling;

    /// <summary>Where the list learns the page count; the game connects it.</summary>
    public static IMapPages? Pages
    {
        get => Runtime.Current.Service<Seam>().Pages;
        set => Runtime.Current.Service<Seam>().Pages = value;
    }

    public int totalItemCount { get; set; }

    public bool isInit { get; private set; }

    /// <summary>The fillings in progress belong to a first display at a page.</summary>
    public bool initmap { get; private set; }

    public ScrollDirection direction
    {
        get => scrollDirection;
        set
        {
            scrollDirection = value;
            if (list is not null)
                list.Horizontal = value == ScrollDirection.Horizontal;
        }
    }

    public RecyclingList List => list;

    protected override void Awake()
    {
        list = Node.Get<RecyclingList>() ?? Node.Add<RecyclingList>();
        list.Horizontal = direction == ScrollDirection.Horizontal;
        list.Fill = (node, index) =>
        {
            showing[node] = index;
            updateItem(index, node, filling ?? initmap);
        };
        if (Pages is { } pages)
            totalItemCount = pages.GetMapCount();
    }

    protected override void Start()
    {
        filling = true;
        list.Count = totalItemCount;
        filling = null;
        GoToCurrentPage();
        isInit = true;
    }

    /// <summary>Shows an entry in an item node, or hides the node when there is no such entry.</summary>
    public void updateItem(int index, Node item, bool isInitScrollView)
    {
        if (index < 0 || index >= totalItemCount)
        {
            item.SetActive(false);
            return;
        }
        item.SetActive(true);
        if (item.Get<IRecyclingItem>() is not { } shown)
            return;
        shown.SetMaxNum(totalItemCount - 1);
        shown.onUpdateItem(index, isInitScrollView);
    }

    /// <summary>Fills every shown item again, as after the entries changed.</summary>
    public void refresh()
    {
        foreach (var (node, index) in Shown())
            updateItem(index, node, false);
    }

    /// <summary>Opens the list at the current map page again, every item filled as for a first display.</summary>
    public void InitMap()
    {
        GoToCurrentPage();
        foreach (var (node, index) in Shown())
            if (node.Get<IRecyclingItem>() is { } item)
            {
                item.SetMaxNum(totalItemCount - 1);
                item.onUpdateItem(index, true);
            }
        if (!isInit)
            return;
        initmap = true;
        list.Refresh();
        initmap = false;
    }

    void GoToCurrentPage()
    {
        if (totalItemCount <= 0)
            return;
        var size = list.Scroll.ContentSize;
        var along = (direction == ScrollDirection.Horizontal ? size.X : size.Y) / totalItemCount * ApplicationManager.iNowMapID;
        list.Scroll.ScrollToOffset(direction == ScrollDirection.Horizontal ? new(along, 0) : new(0, along), 0);
    }

    List<(Node Node, int Index)> Shown() =>
        [.. showing.Where(p => p.Key.Alive && p.Key.ActiveSelf).Select(p => (p.Key, p.Value)).OrderBy(p => p.Value)];
}
