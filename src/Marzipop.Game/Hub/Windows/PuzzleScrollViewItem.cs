/*
 * Builds and refills one entry of the gallery list. Create makes the unlocked, locked and end
 * looks together as siblings, and onUpdateItem then shows one of them, so a recycled node takes on
 * another index without being rebuilt. Texts and picture are written to both picture looks, and
 * the lock test only decides which is visible. A first fill sets the picture's path directly;
 * later refills go through LoadSprite, which applies its result only while that path is still the
 * wanted one.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>One picture of the gallery list, unlocked or locked, or the list's end.</summary>
public sealed class PuzzleScrollViewItem : Component, IRecyclingItem
{
    public static readonly Vector2 Size = new(560, 400);
    static readonly Vector2 PictureSize = new(198, 352);

    public Node unlocked { get; private set; } = null!;
    public Node locked { get; private set; } = null!;
    public Node unlockedend { get; private set; } = null!;
    public Image background1 { get; private set; } = null!;
    public Image background2 { get; private set; } = null!;
    public Label LevelInfo1 { get; private set; } = null!;
    public Label LevelInfo2 { get; private set; } = null!;
    public Label Puzzle_title_lock { get; private set; } = null!;
    public Label Puzzle_info_lock { get; private set; } = null!;
    public Label Puzzle_title_unlock { get; private set; } = null!;
    public Label Puzzle_info_unlock { get; private set; } = null!;
    public int index { get; private set; }
    /// <summary>
    /// The index from which the end look is shown: with 12, indexes 0 to 11 are pictures and 12 is
    /// the end.
    /// </summary>
    public int maxNum { get; private set; } = 12;

    /// <summary>The picture path last asked for, so that a slow load for an item scrolled past is dropped.</summary>
    string? wanted;

    /// <summary>
    /// The number made only names the node; which picture it shows is settled later by
    /// onUpdateItem.
    /// </summary>
    public static Node Create(int made)
    {
        var node = new Node("Item" + made);
        node.MakeRect(Size.X, Size.Y);
        var item = node.Add<PuzzleScrollViewItem>();
        (item.unlocked, item.background1, item.Puzzle_title_unlock, item.Puzzle_info_unlock, item.LevelInfo1) = Look(node, "unlocked", "Theme/Row/cream");
        (item.locked, item.background2, item.Puzzle_title_lock, item.Puzzle_info_lock, item.LevelInfo2) = Look(node, "locked", "Theme/Dialog/well");
        Badge.Lock(item.background2.Node, new(0, 0)).Node.Rect!.SizeDelta = new(90, 100);
        item.unlockedend = Ui.Picture(node, "unlockedend", "Theme/Row/highlight", Size - new Vector2(0, 120)).Node;
        Ui.Picture(item.unlockedend, "Star", "Theme/Icon/star", new(90, 90), new(0, 40));
        Ui.Text(item.unlockedend, "Text", LanguageManager.GetContent("hub_gallery_end"), Styles.Heading(40), new(520, 70), new(0, -50));
        return node;
    }

    static (Node, Image, Label, Label, Label) Look(Node parent, string name, string face)
    {
        var look = Ui.Picture(parent, name, face, Size).Node;
        // The frame is 218 wide and centred at -160, so its right edge lies at -51; the texts, 320
        // wide and centred at 110, start at -50, just beside it.
        var frame = Ui.Picture(look, "Frame", "Theme/Panel/slot", PictureSize + new Vector2(20, 20), new(-160, 0)).Node;
        var picture = Ui.Picture(frame, "Picture", "Theme/Backdrop/sky_hills", PictureSize);
        var title = Ui.Text(look, "Title", "", Styles.Heading(44), new(320, 64), new(110, 120));
        var info = Ui.Text(look, "Info", "", Styles.Body, new(320, 170), new(110, 0));
        var levels = Ui.Text(look, "Levels", "", Styles.Small, new(320, 44), new(110, -130));
        return (look, picture, title, info, levels);
    }

    public void SetMaxNum(int count) => maxNum = count;

    /// <summary>Refills the item for its own picture, as for a first display.</summary>
    public void onUpdateItem() => onUpdateItem(index, true);

    public void onUpdateItem(int index, bool isInitScrollView)
    {
        this.index = index;
        // A recycled item may last have stood at the list's end, so that look is cleared before
        // the index is judged.
        unlockedend.Hide();
        if (index >= maxNum)
        {
            unlocked.Hide();
            locked.Hide();
            unlockedend.Show();
            return;
        }
        var (first, last) = PuzzleRanges.Levels(index);
        LevelInfo1.Text = LevelInfo2.Text = "Levels " + first.ToString(CultureInfo.InvariantCulture) + "-" + last.ToString(CultureInfo.InvariantCulture);
        var n = (index + 1).ToString(CultureInfo.InvariantCulture);
        Puzzle_title_lock.Text = Puzzle_title_unlock.Text = LanguageManager.GetTextByKey(LanguageENKey.Puzzle_title).Replace("@", n, StringComparison.Ordinal);
        Puzzle_info_lock.Text = Puzzle_info_unlock.Text = Caption(index + 1);
        // A picture opens once the level before its range has been reached: for a range starting
        // at 21, user level 19 is locked and 20 is not.
        var isLocked = UserData.Instance.GetUserLevel() < first - 1;
        locked.SetActive(isLocked);
        unlocked.SetActive(!isLocked);
        // Index 2 gives bg_3 while locked and picture_3 once unlocked, since file numbers start at
        // 1.
        var path = (isLocked ? "GameScene/BG/bg_" : "GameScene/BG/picture_") + n;
        // Recorded for both ways of loading, so a direct fill also outdates a slower load still
        // running for another path.
        wanted = path;
        if (isInitScrollView)
            background1.Path = background2.Path = path;
        else
            StartRoutine(LoadSprite(path));
    }

    /// <summary>The caption of a picture number, from its own language row.</summary>
    public static string Caption(int number) =>
        LanguageManager.GetTextByKey(Enum.Parse<LanguageENKey>("Puzzle_info_" + number.ToString(CultureInfo.InvariantCulture)));

    public IEnumerator<Wait> LoadSprite(string path)
    {
        // A placeholder to poll until the callback swaps in the loader's own state.
        var state = new LoadState();
        object? loaded = null;
        ResourceManager.LoadAsync(path, (s, resource) =>
        {
            state = s;
            loaded = resource;
        });
        while (!state.isDone)
            yield return Wait.Frame;
        // If the item has moved on to another path, or the result is no sprite, both images keep
        // what they have.
        if (wanted == path && loaded is Sprite sprite)
            background1.Sprite = background2.Sprite = sprite;
    }
}
