/*
 * Checks how UIBase looks up its listed children, creates and numbers items, and lifts children
 * for a guide. Make builds a window in a bare Runtime, without frames. Its scope ends when Make
 * returns, so each test enters the runtime again before it touches the window. Tests that look
 * children up call Init first, which builds the name table from m_objectList.
 */
namespace Marzipop.Framework.Tests;

public class UIBaseTests
{
    sealed class Row : UIBase;

    static (Runtime Runtime, UIBase Window, Node Title, Node List) Make()
    {
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        // Items are created by this template path, and the Row component gives them the part of
        // their key before the number.
        Templates.Current.Register("UI/Items/Row", node => { node.MakeRect(100, 40); node.Add<Row>(); });
        var node = new Node("ShopWindow");
        node.MakeRect(600, 800);
        var window = node.Add<UIBase>();
        var title = new Node("Title", node);
        title.MakeRect(200, 50).AnchoredPosition = new(0, 300);
        title.Add<Label>();
        var list = new Node("List", node);
        list.MakeRect(500, 500);
        // The null and the second title are deliberate: Init and ClearObject have to cope with
        // both.
        window.m_objectList.AddRange([title, null, list, title]);
        return (runtime, window, title, list);
    }

    [Fact]
    public void The_child_table_keeps_the_first_of_a_repeated_name_and_skips_a_missing_entry()
    {
        var (runtime, window, title, _) = Make();
        using var scope = runtime.Enter();
        window.Init(0);
        Assert.Same(title, window.GetGameObject("Title"));
        Assert.Equal(new Vector2(0, 300), window.GetGameObjectPostion("Title"));
        // The null and the repeat together cost one logged error, and Init still completes.
        Assert.Equal(1, runtime.Log.ErrorCount);
        // The text holds a backslash followed by an n, which SetText turns into a real line break.
        window.SetText("Title", "Two\\nlines");
        Assert.Equal("Two\nlines", window.GetText("Title").Text);
        // A listed child that was destroyed and a name that was never listed both throw, with
        // different messages.
        title.Destroy();
        Assert.EndsWith("m_objects[Title] is null !!", Assert.Throws<InvalidOperationException>(() => window.GetGameObject("Title")).Message);
        Assert.Contains("dont find ->Nope<-", Assert.Throws<InvalidOperationException>(() => window.GetGameObject("Nope")).Message);
    }

    [Fact]
    public void Tidying_the_child_list_drops_missing_and_repeated_entries_and_sorts_by_name()
    {
        var (runtime, window, title, list) = Make();
        using var scope = runtime.Enter();
        window.ClearObject();
        Assert.Equal([list, title], window.m_objectList);
    }

    [Fact]
    public void A_loose_item_is_made_from_its_template_under_the_parent_and_a_missing_one_is_logged()
    {
        var (runtime, _, _, list) = Make();
        using var scope = runtime.Enter();
        // The parent's scale of 2 shows that the new item's local scale is 1 and not adjusted to
        // the parent.
        list.LocalScale = new Vector3(2, 2, 1);
        var item = UITools.CreateUiItem("UI/Items/Row", list)!;
        Assert.Equal("UI/Items/Row", item.Name);
        Assert.Same(list, item.Parent);
        Assert.Equal(Vector3.One, item.LocalScale);
        Assert.Null(UITools.CreateUiItem("UI/Items/None", list));
        Assert.Equal("CreateItem error dont find :UI/Items/None", runtime.Log.Entries().Single(e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void Items_are_numbered_per_parent_from_zero_and_again_after_a_clean()
    {
        var (runtime, window, _, _) = Make();
        using var scope = runtime.Enter();
        window.Init(3);
        var first = window.CreateItem("UI/Items/Row", "List");
        var second = window.CreateItem("UI/Items/Row", "List");
        Assert.Equal("ShopWindow3_Row1", second.UIEventKey);
        // GetItemByIndex counts from one, so index 1 is Row0 and 0 throws. The bracket form below
        // counts from zero like the keys, so "Row[1]" is Row1.
        Assert.Same(first.Node, window.GetItemByIndex("Row", 1));
        Assert.Same(second, window.GetItemByKey("ShopWindow3_Row1"));
        Assert.Same(second.Node, window.GetItem("Row[1]"));
        Assert.Throws<InvalidOperationException>(() => window.GetItemByIndex("Row", 0));
        window.CleanItem();
        Assert.True(first.Node.IsDestroyed);
        Assert.Equal("ShopWindow3_Row0", window.CreateItem("UI/Items/Row", "List").UIEventKey);
    }

    [Fact]
    public void Guide_mode_lifts_a_child_and_puts_its_own_canvas_back_as_it_was()
    {
        var (runtime, window, title, list) = Make();
        using var scope = runtime.Enter();
        window.Init(0);
        // List has a canvas of its own, whose order must be restored later. Title has none, so
        // guide mode adds one and must take it away again.
        var own = list.Add(new Canvas { SortingOrder = 5 });
        window.SetGuideMode("List", 46);
        window.SetGuideMode("Title", 46);
        Assert.Equal(46, own.SortingOrder);
        Assert.True(title.Get<Canvas>()!.OverrideSorting);
        window.SetGuideMode("Title", 50);
        // One error comes from Init, as in the child table test, and one from lifting Title while
        // it is already lifted.
        Assert.Equal(2, runtime.Log.ErrorCount);
        window.ClearGuideModel();
        Assert.Equal(5, own.SortingOrder);
        Assert.False(own.OverrideSorting);
        Assert.Null(title.Get<Canvas>());
    }
}
