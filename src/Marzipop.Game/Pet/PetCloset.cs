using Marzipop.Game.Theme;

namespace Marzipop.Game.Pet;

/// <summary>
/// The wardrobe panel under the cat: a tab each for hats, clothes and accessories, each listing what can be worn
/// and then what is still locked. A choice is kept in the pet's record and put on the cat at once.
/// </summary>
public sealed class PetCloset : Component
{
    public const float Width = 700, Height = 420;
    const float ItemStep = PetClosetItem.Size + 24, ItemsY = -50;

    sealed class Holder
    {
        public PetCloset? Value;
    }

    public static PetCloset? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>Each tab's marker and list, in the order of <see cref="WardrobeTab.All"/>.</summary>
    public Node[] tabSelects { get; private set; } = [];
    public Node[] contents { get; private set; } = [];

    public WardrobeTab? Shown { get; private set; }

    PetWindow window = null!;

    public IEnumerable<PetClosetItem> Items(WardrobeTab tab) =>
        contents[Array.IndexOf(WardrobeTab.All, tab)].Children.Select(c => c.Get<PetClosetItem>()).OfType<PetClosetItem>();

    /// <summary>Puts on the cat what was chosen before, hat first.</summary>
    public void Wake()
    {
        Runtime.Service<Holder>().Value = this;
        Apply(WardrobeTab.Hats.Selected, window.SetMaozi, window.SetMaoziNull);
        Apply(WardrobeTab.Clothes.Selected, window.SetYifu, window.SetYifuNull);
        Apply(WardrobeTab.Accessories.Selected, window.SetShipin, window.SetShipinNull);
        OnClickMaozi();
    }

    static void Apply(WardrobeRow? row, Action<WardrobeRow> set, Action none)
    {
        if (row is null)
            none();
        else
            set(row);
    }

    public void OnClickMaozi() => ShowTab(WardrobeTab.Hats);

    public void OnClickYifu() => ShowTab(WardrobeTab.Clothes);

    public void OnClickShipin() => ShowTab(WardrobeTab.Accessories);

    public void InitCloset() => OnClickMaozi();

    void ShowTab(WardrobeTab tab)
    {
        Shown = tab;
        var index = Array.IndexOf(WardrobeTab.All, tab);
        for (var i = 0; i < contents.Length; i++)
        {
            tabSelects[i].SetActive(i == index);
            contents[i].SetActive(i == index);
        }
        var content = contents[index];
        foreach (var old in content.Children.ToList())
            old.Destroy();
        var listed = tab.Listed().ToList();
        for (var i = 0; i < listed.Count; i++)
            PetClosetItem.Create(this, content, new((i - (listed.Count - 1) / 2f) * ItemStep, 0)).Init(tab, listed[i]);
    }

    public void Set(WardrobeTab tab, WardrobeRow row)
    {
        tab.Select(row);
        Dress(tab, row);
    }

    public void SetNull(WardrobeTab tab)
    {
        tab.Select(null);
        Dress(tab, null);
    }

    /// <summary>The choice is stored first, so that the parts the other tabs share (the nose) follow all three choices.</summary>
    void Dress(WardrobeTab tab, WardrobeRow? row)
    {
        (Action<WardrobeRow> set, Action none) = tab == WardrobeTab.Hats ? (window.SetMaozi, window.SetMaoziNull)
            : tab == WardrobeTab.Clothes ? ((Action<WardrobeRow>)window.SetYifu, (Action)window.SetYifuNull)
            : (window.SetShipin, window.SetShipinNull);
        Apply(row, set, none);
        foreach (var item in Items(tab))
            item.InitState();
    }

    public void OnClickCloseCloset() => window.CloseCloset();

    public static PetCloset Build(PetWindow window, Node panel)
    {
        var closet = panel.Add<PetCloset>();
        closet.window = window;
        Ui.Picture(panel, "Frame", "Theme/Dialog/frame", new(Width, Height));
        Ui.Picture(panel, "Body", "Theme/Dialog/body", new(Width - 60, Height - 100), new(0, 20));
        ThemeButton.Close(panel, () =>
        {
            AudioPlayManager.PlayButtonSound();
            closet.OnClickCloseCloset();
        }, new(Width / 2 - 40, Height / 2 - 30));
        Action[] clicks = [closet.OnClickMaozi, closet.OnClickYifu, closet.OnClickShipin];
        string[] icons = ["Pet/icon_maozi/1a", "Pet/icon_yifu/1a", "Pet/icon_shipin/1a"];
        closet.tabSelects = new Node[3];
        closet.contents = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * 170, Height / 2 - 92);
            closet.tabSelects[i] = Ui.Picture(panel, WardrobeTab.All[i].Name.ToLowerInvariant() + "Select", "Pet/Closet/tab_select", new(160, 110), at).Node;
            var click = clicks[i];
            ThemeButton.Icon(panel, WardrobeTab.All[i].Name.ToLowerInvariant() + "Tab", icons[i], () =>
            {
                AudioPlayManager.PlayButtonSound();
                click();
            }, "Pet/Closet/tab", at, 96);
            closet.contents[i] = Ui.Box(panel, WardrobeTab.All[i].Name.ToLowerInvariant() + "Content", new(Width - 80, PetClosetItem.Size + 20), new(0, ItemsY));
        }
        return closet;
    }
}
