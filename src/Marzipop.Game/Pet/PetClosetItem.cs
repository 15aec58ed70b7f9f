/*
 * Shows one wardrobe row as a tile that is selected, locked or plain. PetCloset calls Create and
 * then Init for each row it lists; Init must come before a tap, since it sets the tab and row that
 * OnClick reads. A tap goes to the closet, which stores the choice, dresses the cat and calls
 * InitState on the tab's tiles.
 */
using Marzipop.Game.Theme;

namespace Marzipop.Game.Pet;

/// <summary>One item of a wardrobe tab: its icon in a plain or selected frame, or under a lock with the level it needs.</summary>
public sealed class PetClosetItem : Component
{
    public const float Size = 140;

    public Image icon { get; private set; } = null!;
    public Button button { get; private set; } = null!;
    public Node nomal { get; private set; } = null!;
    public Node select { get; private set; } = null!;
    public Node unlock { get; private set; } = null!;
    public Label unlockText { get; private set; } = null!;
    public WardrobeTab tab { get; private set; } = null!;
    public WardrobeRow key { get; private set; } = null!;

    PetCloset closet = null!;

    public void Init(WardrobeTab of, WardrobeRow row)
    {
        tab = of;
        key = row;
        // The open icon and the enabled button are set before InitState, which changes them only
        // for a locked row.
        icon.Path = tab.Icon(row, locked: false);
        button.Interactable = true;
        InitState();
    }

    public void InitState()
    {
        // Selection is tested before the lock, so a chosen row shows the selected frame whatever
        // Locked would say.
        var selected = tab.Selected?.Key == key.Key;
        unlock.Hide();
        if (selected)
        {
            select.Show();
            nomal.Hide();
            return;
        }
        if (tab.Locked(key))
        {
            select.Hide();
            nomal.Hide();
            unlock.Show();
            unlockText.Text = "Lv:" + key.GetNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
            icon.Path = tab.Icon(key, locked: true);
            button.Interactable = false;
            return;
        }
        select.Hide();
        nomal.Show();
    }

    /// <summary>A tap on the worn item takes it off; on another, puts it on.</summary>
    public void OnClick()
    {
        AudioPlayManager.PlayButtonSound();
        // Both calls end by refreshing the whole tab, so the tile that loses the choice is redrawn
        // along with this one.
        if (tab.Selected?.Key == key.Key)
            closet.SetNull(tab);
        else
            closet.Set(tab, key);
    }

    public static PetClosetItem Create(PetCloset closet, Node parent, Vector2 at)
    {
        var node = Ui.Box(parent, "item", new(Size, Size), at);
        var item = node.Add<PetClosetItem>();
        item.closet = closet;
        item.nomal = Ui.Picture(node, "nomal", "Pet/Closet/frame", new(Size, Size)).Node;
        item.select = Ui.Picture(node, "select", "Pet/Closet/frame_select", new(Size + 12, Size + 12)).Node;
        item.icon = Ui.Picture(node, "icon", "Pet/icon_maozi/1a", new(Size - 30, Size - 30));
        item.button = item.icon.Node.Add<Button>();
        item.button.Clicked += item.OnClick;
        item.unlock = Ui.Picture(node, "unlock", "Theme/Badge/lock", new(50, 56), new(Size / 2 - 26, Size / 2 - 26)).Node;
        // A child of the lock, so it hides with it. The lock sits at (44, 44) from the tile's
        // middle, which puts the text at (0, -56), centred near the bottom.
        item.unlockText = Ui.Text(item.unlock, "unlockText", "", Styles.Heading(28) with { Wrap = false }, new(110, 40), new(-44, -Size + 40));
        return item;
    }
}
