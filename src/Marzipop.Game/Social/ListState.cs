using Marzipop.Game.Theme;

namespace Marzipop.Game.Social;

/// <summary>
/// What a list of rows shows while it has none: the ring of sweets while its read is on its way, a picture and a
/// line when the answer holds nothing, and nothing at all when the read failed. It sits on the list's scroll area,
/// over the rows' container.
/// </summary>
public sealed class ListState : Component
{
    Node waiting = null!, empty = null!;

    /// <summary>The line shown when the answer holds nothing.</summary>
    public Label emptyText { get; private set; } = null!;

    /// <summary>Adds the states to the scroll area of <paramref name="rows"/>, the container the list's rows go in.</summary>
    public static ListState Attach(Node rows, string emptyLine, string picture)
    {
        var area = rows.Parent!;
        var size = area.Rect!.SizeDelta;
        var state = area.Add<ListState>();
        var at = new Vector2(0, Math.Min(size.Y / 2 - 150, 60));
        state.waiting = Ui.Box(area, "ListWaiting", new(160, 160), at);
        Ui.Picture(state.waiting, "loading", "UI/ShopLoadingWindow/loading", new(120, 120)).Node.Add<Spinner>();
        state.empty = Ui.Box(area, "ListEmpty", new(size.X - 60, 250), at + new Vector2(0, -30));
        var shown = Ui.Picture(state.empty, "Picture", picture, new(104, 112), new(0, 62));
        shown.Color = shown.Color.WithAlpha(0xb0);
        state.emptyText = Ui.Text(state.empty, "Line", emptyLine, Styles.Body with { Wrap = true, Color = Palette.Brown }, new(size.X - 100, 110), new(0, -60));
        state.waiting.Hide();
        state.empty.Hide();
        return state;
    }

    /// <summary>The states of the list whose rows go in <paramref name="rows"/>; none for a list without them.</summary>
    public static ListState? Of(Node? rows) => rows?.Parent?.Get<ListState>();

    public bool IsWaiting => waiting.ActiveSelf;

    public bool IsEmpty => empty.ActiveSelf;

    /// <summary>The read is on its way.</summary>
    public void Waiting()
    {
        waiting.Show();
        empty.Hide();
    }

    /// <summary>The answer is in, with so many rows.</summary>
    public void Shown(int rows)
    {
        waiting.Hide();
        empty.SetActive(rows == 0);
    }

    /// <summary>The read failed, or the list was cleared: nothing is said.</summary>
    public void Quiet()
    {
        waiting.Hide();
        empty.Hide();
    }
}
