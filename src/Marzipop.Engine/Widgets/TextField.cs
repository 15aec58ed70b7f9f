using System.Text;
using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// A one-line text box. A tap gives it the keyboard (<see cref="InputState.Focus"/>), and then it takes typed text,
/// moves a blinking caret, selects with Shift or a drag, copies, cuts and pastes through the device's clipboard,
/// and submits on Enter; a tap elsewhere or Escape ends the editing. What the player typed is shown as it is,
/// never read as markup. Put it on the box's node, whose graphic takes hits; it draws its text in a child.
/// </summary>
public sealed partial class TextField : Component, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    string text = "";
    TextStyle style = new() { Size = 34, Color = new SKColor(0x6b, 0x3a, 0x26) };
    float[] stops = [0];
    int caret, anchor;
    bool editing, pressedThisFrame, forwardingDrag, selectingDrag;
    double lastActivity;
    FieldText view = null!;

    /// <summary>Raised with the text after every change the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised with the text when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised with the text when the field gives up the keyboard, for whatever reason.</summary>
    public event Action<string>? EditingEnded;

    public bool Interactable { get; set; } = true;

    /// <summary>The most characters the player can enter; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which characters the player may enter, such as digits only; null takes every printable one.</summary>
    public Func<Rune, bool>? Filter { get; set; }

    /// <summary>Shown, greyed, while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public SKColor PlaceholderColor { get; set; } = new(0x6b, 0x3a, 0x26, 0x80);

    public SKColor SelectionColor { get; set; } = new(0xff, 0x7a, 0xb0, 0x70);

    public SKColor CaretColor { get; set; } = new(0x6b, 0x3a, 0x26);

    /// <summary>Space between the box's sides and the text, in screen units.</summary>
    public float TextInset { get; set; } = 24;

    /// <summary>The text's look; it is always shown plain, on one line, at its size.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            style = value with { Plain = true, Wrap = false, ShrinkToFit = false, Align = HorizontalAlign.Left, VerticalAlign = VerticalAlign.Middle };
            Measure();
        }
    }

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            caret = Math.Min(caret, text.Length);
            anchor = Math.Min(anchor, text.Length);
            Measure();
        }
    }

    public bool IsFocused => editing && Runtime.Input.Focus == this;

    public int CaretIndex => caret;

    public int SelectionStart => Math.Min(caret, anchor);

    public int SelectionEnd => Math.Max(caret, anchor);

    public bool HasSelection => caret != anchor;

    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <summary>How far the text is scrolled left so that the caret stays in view, in screen units.</summary>
    public float ScrollX { get; private set; }

    /// <summary>Where each caret position lies from the text's left end, one for each index 0 to the length.</summary>
    internal ReadOnlySpan<float> Stops => stops;

    internal double LastActivity => lastActivity;

    /// <summary>How far a caret index lies from the text's left end, in screen units.</summary>
    public float CaretOffset(int index) => stops[Math.Clamp(index, 0, stops.Length - 1)];

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!Interactable || !IsActiveAndEnabled)
            return;
        if (!IsFocused)
            MoveCaret(text.Length, extend: false);
        editing = true;
        Runtime.Input.Focus = this;
        Touch();
    }

    /// <summary>Gives up the keyboard.</summary>
    public void EndEditing()
    {
        if (!editing)
            return;
        editing = false;
        anchor = caret;
        if (Runtime.Input.Focus == this)
            Runtime.Input.Focus = null;
        this.Raise(EditingEnded, text, "Ending editing of");
    }

    /// <summary>Selects from one index to another; the caret goes to <paramref name="end"/>.</summary>
    public void Select(int start, int end)
    {
        anchor = Math.Clamp(start, 0, text.Length);
        MoveCaret(end, extend: true);
    }

    public void SelectAll() => Select(0, text.Length);

    public void OnPointerDown(PointerEvent e)
    {
        pressedThisFrame = true;
        forwardingDrag = selectingDrag = false;
        if (!IsFocused || !Interactable)
            return;
        MoveCaret(IndexAt(e.Position), extend: (Runtime.Input.Modifiers & KeyModifiers.Shift) != 0);
        Touch();
    }

    public void OnPointerClick(PointerEvent e)
    {
        // A drag that scrolled the list around the field is no tap on it.
        if (forwardingDrag || IsFocused || !Interactable)
            return;
        Focus();
        MoveCaret(IndexAt(e.Position), extend: false);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        // Only a focused field selects by dragging; otherwise the drag belongs to the list the field lies in.
        if (IsFocused)
        {
            selectingDrag = true;
            MoveCaret(IndexAt(e.Position), extend: true);
            return;
        }
        forwardingDrag = true;
        OuterScroll?.OnBeginDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (selectingDrag && IsFocused)
            MoveCaret(IndexAt(e.Position), extend: true);
        else if (forwardingDrag)
            OuterScroll?.OnDrag(e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (forwardingDrag)
            OuterScroll?.OnEndDrag(e);
        selectingDrag = false;
    }

    ScrollView? OuterScroll => Node.Parent?.GetInParent<ScrollView>() is { IsActiveAndEnabled: true } scroll ? scroll : null;

    protected override void Awake()
    {
        Node.MakeRect();
        var child = new Node("Text", Node);
        child.MakeRect().Fill();
        view = child.Add(new FieldText(this));
        Style = style;
    }

    protected override void OnDisable() => EndEditing();

    /// <summary>The caret index nearest a screen point.</summary>
    int IndexAt(Vector2 screen)
    {
        var local = ScreenSpace.ToLocal(view.Node, screen);
        var x = local.X - (view.Node.Rect!.Local.Min.X + TextInset) + ScrollX;
        var best = 0;
        for (var i = 1; i < stops.Length; i++)
            if (MathF.Abs(stops[i] - x) < MathF.Abs(stops[best] - x))
                best = i;
        return best;
    }

    void Touch() => lastActivity = Runtime.Time.RealTime;

    /// <summary>Measures where every caret position falls, once for each new text or style.</summary>
    void Measure()
    {
        var measured = new float[text.Length + 1];
        if (text.Length > 0)
        {
            var analysis = new TextAnalysis(text, style);
            var x = 0f;
            var item = 0;
            for (var i = 0; i < text.Length; i++)
            {
                measured[i] = x;
                // The second half of a surrogate pair shares its first half's glyph.
                if (char.IsLowSurrogate(text[i]) && i > 0 && char.IsHighSurrogate(text[i - 1]))
                {
                    measured[i] = measured[i - 1];
                    continue;
                }
                if (item < analysis.Items.Count)
                    x += analysis.Items[item++].UnitAdvance * style.Size + style.LetterSpacing;
            }
            measured[text.Length] = x;
        }
        stops = measured;
        KeepCaretInView();
    }

    void KeepCaretInView()
    {
        if (view?.Node.Rect is not { } rect)
            return;
        var width = MathF.Max(1, rect.Width - 2 * TextInset);
        var at = stops[Math.Min(caret, stops.Length - 1)];
        var scroll = ScrollX;
        if (at - scroll > width)
            scroll = at - width;
        if (at - scroll < 0)
            scroll = at;
        ScrollX = Math.Clamp(scroll, 0, MathF.Max(0, stops[^1] - width));
    }
}
