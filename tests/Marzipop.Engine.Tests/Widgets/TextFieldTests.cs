/*
 * Checks a text field's focus, typing, selection, clipboard and its behaviour inside a scrolling
 * list. Typed text and keys go to the runtime's input, which passes them to whatever holds the
 * focus, so a test must tap the field or call Focus before it types. Type and Key each run a frame
 * after sending, so the field can be read straight after them. Changed, Submitted and EditingEnded
 * are recorded to check which actions raise them.
 */
using System.Text;

namespace Marzipop.Engine.Tests;

public class TextFieldTests
{
    static TextField Make(Node screen)
    {
        var field = Screen.Box(screen, "Name", new(400, 84)).Add<TextField>();
        field.Placeholder = "Your name";
        return field;
    }

    static void Type(Game game, string text)
    {
        game.Runtime.Input.Type(text);
        game.Frames();
    }

    [Fact]
    public void A_tap_takes_the_keyboard_typing_respects_the_limit_and_filter_and_a_tap_elsewhere_lets_go()
    {
        using var game = new Game();
        var field = Make(Screen.Make());
        field.MaxLength = 6;
        field.Filter = rune => Rune.IsLetterOrDigit(rune);
        var changes = new List<string>();
        var ended = 0;
        field.Changed += changes.Add;
        field.EditingEnded += _ => ended++;
        game.Frames();

        // Nothing has the focus yet, so the text must go nowhere.
        Type(game, "ignored");
        Assert.Equal("", field.Text);

        game.Tap(Screen.Centre);
        Assert.Same(field, game.Runtime.Input.Focus);
        // The filter drops the space and the line break, which leaves "Ali".
        Type(game, "Al i\n");
        // The hyphen is dropped, and the limit of 6 cuts the rest after "B". Changed is raised
        // once per typed batch, not once per character.
        Type(game, "ce-Bobby");
        Assert.Equal("AliceB", field.Text);
        Assert.Equal(["Ali", "AliceB"], changes);
        Assert.Equal(6, field.CaretIndex);

        // Backspace takes the final "B", then Delete at the start takes the "A": "AliceB" becomes
        // "Alice", then "lice".
        game.Key(Key.Backspace);
        game.Key(Key.Home);
        game.Key(Key.Delete);
        Assert.Equal("lice", field.Text);

        // The field reaches only 42 above the centre, so this tap misses it and ends the editing.
        game.Tap(Screen.Centre + new Vector2(0, 300));
        Assert.Null(game.Runtime.Input.Focus);
        Assert.False(field.IsFocused);
        Assert.Equal(1, ended);
        Type(game, "zz");
        Assert.Equal("lice", field.Text);
    }

    [Fact]
    public void Shift_selects_and_the_clipboard_copies_cuts_and_pastes_within_the_limit()
    {
        using var game = new Game();
        var field = Make(Screen.Make());
        field.MaxLength = 10;
        // Both device delegates use this local, so the test can read what was copied and plant
        // what is to be pasted without the system's clipboard.
        string? clipboard = null;
        game.Runtime.Device.WriteClipboard = text => clipboard = text;
        game.Runtime.Device.ReadClipboard = () => clipboard;
        game.Frames();
        field.Focus();
        // Ten characters, exactly the limit, so nothing can be pasted until something is cut.
        Type(game, "sugar plum");

        game.Key(Key.Left, KeyModifiers.Shift);
        game.Key(Key.Left, KeyModifiers.Shift);
        game.Key(Key.Left, KeyModifiers.Shift);
        Assert.Equal("lum", field.SelectedText);
        game.Key(Key.C, KeyModifiers.Control);
        Assert.Equal("lum", clipboard);

        // Home without Shift drops the selection, so the next Shift+Right selects only the "s".
        game.Key(Key.Home);
        game.Key(Key.Right, KeyModifiers.Shift);
        game.Key(Key.X, KeyModifiers.Control);
        Assert.Equal("ugar plum", field.Text);
        Assert.Equal("s", clipboard);

        // After the cut there is room for one character: the tab is dropped, "X" fits, and the
        // rest is lost.
        clipboard = "\tXYZ\r\nW";
        game.Key(Key.End);
        game.Key(Key.V, KeyModifiers.Control);
        Assert.Equal("ugar plumX", field.Text);

        // The paste replaces the selected text, so all ten places are free, and the markup's first
        // ten characters go in as ordinary text.
        game.Key(Key.A, KeyModifiers.Control);
        clipboard = "<color=#ff0000>hi</color>";
        game.Key(Key.V, KeyModifiers.Control);
        Assert.Equal("<color=#ff", field.Text);
        Assert.True(field.Style.Plain);
    }

    [Fact]
    public void Enter_submits_Escape_ends_and_a_drag_across_the_text_selects()
    {
        using var game = new Game();
        var field = Make(Screen.Make());
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        game.Frames();
        game.Tap(Screen.Centre);
        Type(game, "cream puff");
        game.Key(Key.Enter);
        Assert.Equal(["cream puff"], submitted);
        Assert.Null(game.Runtime.Input.Focus);

        game.Tap(Screen.Centre);
        Assert.True(field.IsFocused);
        // Where the text begins: the field's left edge, half its width of 400 from the centre,
        // plus the inset. CaretOffset(5) is then the distance to the end of "cream".
        var left = Screen.Centre.X - 200 + field.TextInset;
        game.Drag(new(left, 640), Screen.Path(new(left, 640), new(left + field.CaretOffset(5), 640), 3));
        Assert.Equal("cream", field.SelectedText);
        game.Key(Key.Escape);
        Assert.False(field.IsFocused);
        Assert.Empty(field.SelectedText);
        // Still only the submission from Enter; Escape ends the editing without submitting.
        Assert.Single(submitted);
    }

    [Fact]
    public void A_drag_that_starts_on_a_field_in_a_list_scrolls_the_list_and_leaves_the_field_alone()
    {
        using var game = new Game();
        var scroll = Screen.Box(Screen.Make(), "Form", new(560, 400), hits: false).Add<ScrollView>();
        scroll.Content.Rect!.SizeDelta = new(560, 1200);
        var field = Screen.Box(scroll.Content, "Name", new(400, 84)).Add<TextField>();
        // Anchored to the top of the content, the field's middle is 100 below the viewport's top
        // edge, which is 200 above the centre. That puts it at the point pressed below.
        field.Node.Rect!.Anchor = new(0.5f, 1);
        field.Node.Rect.AnchoredPosition = new(0, -100);
        game.Frames();

        var on = Screen.Centre + new Vector2(0, 100);
        game.Drag(on, Screen.Path(on, on + new Vector2(0, 150), 5));
        Assert.False(field.IsFocused);
        // The finger moved 150 up, and the list, not the field, has to have taken most of that
        // movement.
        Assert.True(scroll.Offset.Y > 100);
    }
}
