using System.Text;

namespace Marzipop.Engine;

public sealed partial class TextField
{
    protected override void Update()
    {
        var pressedHere = pressedThisFrame;
        pressedThisFrame = false;
        if (!editing)
            return;
        var input = Runtime.Input;
        // Another field took the keyboard, or a press landed elsewhere.
        if (input.Focus != this || (input.PointerPressed && !pressedHere))
        {
            EndEditing();
            return;
        }
        // Bit tests rather than HasFlag, which boxes in unoptimised builds, so that an idle field allocates nothing.
        var shift = (input.Modifiers & KeyModifiers.Shift) != 0;
        var control = (input.Modifiers & KeyModifiers.Control) != 0;
        if (input.TypedText.Length > 0 && !control)
            Insert(input.TypedText);
        if (input.KeyPressed(Key.Backspace))
            Erase(forward: false);
        if (input.KeyPressed(Key.Delete))
            Erase(forward: true);
        if (input.KeyPressed(Key.Left))
            Step(-1, shift);
        if (input.KeyPressed(Key.Right))
            Step(1, shift);
        if (input.KeyPressed(Key.Home))
            MoveCaret(0, shift);
        if (input.KeyPressed(Key.End))
            MoveCaret(text.Length, shift);
        if (control)
            Shortcuts(input);
        if (input.KeyPressed(Key.Enter))
        {
            this.Raise(Submitted, text, "Submitting");
            EndEditing();
        }
        else if (input.KeyPressed(Key.Escape))
        {
            // The Escape that ends editing is not also the game's back key.
            input.Consume(Key.Escape);
            EndEditing();
        }
    }

    void Shortcuts(InputState input)
    {
        if (input.KeyPressed(Key.A))
            SelectAll();
        if ((input.KeyPressed(Key.C) || input.KeyPressed(Key.X)) && HasSelection)
        {
            try
            {
                Runtime.Device.WriteClipboard(SelectedText);
            }
            catch (Exception exception)
            {
                Runtime.Log.Exception($"Copying from {Node.Name}", exception);
                return;
            }
            if (input.KeyPressed(Key.X))
                Replace("");
        }
        if (input.KeyPressed(Key.V))
        {
            string? pasted = null;
            try
            {
                pasted = Runtime.Device.ReadClipboard();
            }
            catch (Exception exception)
            {
                Runtime.Log.Exception($"Pasting into {Node.Name}", exception);
            }
            if (!string.IsNullOrEmpty(pasted))
                Insert(pasted);
        }
    }

    /// <summary>Puts text at the caret in place of the selection, keeping only what the filter and the length limit allow.</summary>
    public void Insert(string typed)
    {
        if (!Interactable)
            return;
        var room = MaxLength > 0 ? MaxLength - (text.Length - (SelectionEnd - SelectionStart)) : int.MaxValue;
        var kept = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            // One line only: line breaks and other control characters are never part of the text.
            if (Rune.IsControl(rune) || (Filter is { } filter && !filter(rune)))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > room)
                break;
            kept.Append(rune.ToString());
        }
        if (kept.Length > 0 || HasSelection)
            Replace(kept.ToString());
    }

    void Erase(bool forward)
    {
        if (HasSelection)
            Replace("");
        else if (forward && caret < text.Length)
            Cut(caret, Next(caret, 1));
        else if (!forward && caret > 0)
            Cut(Next(caret, -1), caret);
    }

    void Cut(int start, int end)
    {
        anchor = start;
        caret = end;
        Replace("");
    }

    void Replace(string inserted)
    {
        var start = SelectionStart;
        text = string.Concat(text.AsSpan(0, start), inserted, text.AsSpan(SelectionEnd));
        caret = anchor = start + inserted.Length;
        Measure();
        Touch();
        this.Raise(Changed, text, "Changing");
    }

    void Step(int direction, bool extend)
    {
        // Without Shift, an arrow first collapses a selection to the side it points to.
        if (!extend && HasSelection)
            MoveCaret(direction < 0 ? SelectionStart : SelectionEnd, extend: false);
        else
            MoveCaret(Next(caret, direction), extend);
    }

    /// <summary>The caret index one character before or after, stepping over a surrogate pair as one.</summary>
    int Next(int index, int direction)
    {
        var next = Math.Clamp(index + direction, 0, text.Length);
        if (next > 0 && next < text.Length && char.IsLowSurrogate(text[next]) && char.IsHighSurrogate(text[next - 1]))
            next += direction;
        return next;
    }

    void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, text.Length);
        if (!extend)
            anchor = caret;
        Touch();
        KeepCaretInView();
    }
}
