using Marzipop.Game.Theme;

namespace Marzipop.Game.Pet;

/// <summary>
/// The wardrobe panel under the cat: a tab each for hats, clothes and accessories, each listing what can be worn
/// and then what is still locked. A choice is kept in the pet's record and put on the cat at once.
/// </summary>
public sealed class PetCloset : Component
{
    public const float Width = 700, Height = 380;
    const float ItemStep = PetClosetItem.Size + 24, ItemsY = -62, ListWidth = Width - 80, ListHeight = PetClosetItem.Size + 24;

    /// <summary>The record of which of the hat and the accessory was chosen last, whose nose the cat shows.</summary>
    public const string LastSelectKey = "LastSelect";

    sealed class Holder
    {
        public PetCloset? Value;
    }

    public static PetCloset? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>Each tab's marker, list view and list content, in the order of <see cref="WardrobeTab.All"/>.</summary>
    public Node[] tabSelects { get; private set; } = [];
    public ScrollView[] scrollViews { get; private set; } = [];
    public Node[] contents { get; private set; } = [];

    public WardrobeTab? Shown { get; private set; }

    PetWindow window = null!;

    public IEnumerable<PetClosetItem> Items(WardrobeTab tab) =>
        contents[Array.IndexOf(WardrobeTab.All, tab)].Children.Select(c => c.Get<PetClosetItem>()).OfType<PetClosetItem>();

    public void Wake()
    {
        Runtime.Service<Holder>().Value = this;
        for (var i = 0; i < contents.Length; i++)
        {
            tabSelects[i].SetActive(false);
            scrollViews[i].Node.SetActive(false);
        }
        OnClickMaozi();
    }

    /// <summary>
    /// Puts on the cat what was chosen before: hat, clothes, accessory, except that of the hat and the accessory the
    /// one chosen last goes on last, so that the nose they share is the one the player left.
    /// </summary>
    protected override void Start()
    {
        var hatLast = RecordManager.GetStringRecord(PetWindow.PetRecord, LastSelectKey, "") == WardrobeTab.Hats.Name;
        WardrobeTab[] order = hatLast ? [WardrobeTab.Clothes, WardrobeTab.Accessories, WardrobeTab.Hats] : WardrobeTab.All;
        foreach (var tab in order)
            Dress(tab, tab.Selected);
    }

    public void OnClickMaozi() => ShowTab(WardrobeTab.Hats);

    public void OnClickYifu() => ShowTab(WardrobeTab.Clothes);

    public void OnClickShipin() => ShowTab(WardrobeTab.Accessories);

    public void InitCloset() => OnClickMaozi();

    /// <summary>Shows a tab with its list made afresh: what can be worn, then what is locked, from the left.</summary>
    void ShowTab(WardrobeTab tab)
    {
        Shown = tab;
        var index = Array.IndexOf(WardrobeTab.All, tab);
        for (var i = 0; i < contents.Length; i++)
        {
            tabSelects[i].SetActive(i == index);
            scrollViews[i].Node.SetActive(i == index);
        }
        var content = contents[index];
        foreach (var old in content.Children.ToList())
            old.Destroy();
        var listed = tab.Listed().ToList();
        // A list longer than the view scrolls; a shorter one stands in its middle.
        content.Rect!.SizeDelta = new(MathF.Max(ListWidth, listed.Count * ItemStep), ListHeight);
        scrollViews[index].Offset = Vector2.Zero;
        for (var i = 0; i < listed.Count; i++)
            PetClosetItem.Create(this, content, new((i - (listed.Count - 1) / 2f) * ItemStep, 0)).Init(tab, listed[i]);
    }

    public void Set(WardrobeTab tab, WardrobeRow row)
    {
        tab.Select(row);
        RecordManager.SaveRecord(PetWindow.PetRecord, LastSelectKey, tab.Name);
        Dress(tab, row);
        Refresh(tab);
    }

    public void SetNull(WardrobeTab tab)
    {
        tab.Select(null);
        Dress(tab, null);
        Refresh(tab);
    }

    /// <summary>The choice is stored before the cat is dressed, so that the parts the tabs share follow all three.</summary>
    void Dress(WardrobeTab tab, WardrobeRow? row)
    {
        if (tab == WardrobeTab.Hats)
            Apply(row, window.SetMaozi, window.SetMaoziNull);
        else if (tab == WardrobeTab.Clothes)
            Apply(row, window.SetYifu, window.SetYifuNull);
        else
            Apply(row, window.SetShipin, window.SetShipinNull);
    }

    static void Apply(WardrobeRow? row, Action<WardrobeRow> set, Action none)
    {
        if (row is null)
            none();
        else
            set(row);
    }

    void Refresh(WardrobeTab tab)
    {
        foreach (var item in Items(tab))
            item.InitState();
    }

    public void OnClickCloseCloset() => window.CloseCloset();

    public static PetCloset Build(PetWindow window, Node panel)
    {
        var closet = panel.Add<PetCloset>();
        closet.window = window;
        Ui.Picture(panel, "Frame", "Theme/Dialog/frame", new(Width, Height));
        Ui.Picture(panel, "Body", "Theme/Dialog/body", new(Width - 60, Height - 60));
        ThemeButton.Close(panel, () =>
        {
            AudioPlayManager.PlayButtonSound();
            closet.OnClickCloseCloset();
        }, new(Width / 2 - 40, Height / 2 - 30));
        Action[] clicks = [closet.OnClickMaozi, closet.OnClickYifu, closet.OnClickShipin];
        string[] icons = ["Pet/icon_maozi/1a", "Pet/icon_yifu/1a", "Pet/icon_shipin/1a"];
        var count = WardrobeTab.All.Length;
        closet.tabSelects = new Node[count];
        closet.scrollViews = new ScrollView[count];
        closet.contents = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var name = WardrobeTab.All[i].Name.ToLowerInvariant();
            var at = new Vector2((i - 1) * 170, Height / 2 - 88);
            closet.tabSelects[i] = Ui.Picture(panel, name + "Select", "Pet/Closet/tab_select", new(160, 110), at).Node;
            var click = clicks[i];
            ThemeButton.Icon(panel, name + "Tab", icons[i], () =>
            {
                AudioPlayManager.PlayButtonSound();
                click();
            }, "Pet/Closet/tab", at, 96);
            // The list runs sideways: dragged, or turned by the wheel.
            var scroll = Ui.Box(panel, name + "ScrollView", new(ListWidth, ListHeight), new(0, ItemsY)).Add<ScrollView>();
            scroll.Horizontal = true;
            scroll.Vertical = false;
            var content = Ui.Box(scroll.Node, name + "Content", new(ListWidth, ListHeight));
            scroll.Content = content;
            closet.scrollViews[i] = scroll;
            closet.contents[i] = content;
        }
        return closet;
    }
}
