/*
 * Turns typed characters and editing keys into changes of the field's text, caret and selection.
 * ProcessTyping gathers the characters and passes them to Insert, which pasting and the multi-line
 * Enter key also use, so they all meet the same filter, hook and limit. ProcessKeys asks the
 * repeat timer about each editing key and sends those that fire to HandleKey. The selection is the
 * span between CaretPosition and SelectionAnchor, and it is empty when the two are equal.
 */
using System.Text;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.UI;

public sealed partial class InputField
{
    private readonly KeyRepeat keyRepeat = new();

    /// <summary>Inserts text at the caret as if typed: each character through the validation hook and the limit.</summary>
    public void Insert(string typed)
    {
        if (ReadOnly)
        {
            return;
        }
        // Removed silently, so that replacing a selection notifies once, from the SetText below.
        // It also comes before the limit check, so the removed characters free their room.
        DeleteSelection(notify: false);
        var builder = new StringBuilder(text);
        var caret = CaretPosition;
        foreach (var raw in typed)
        {
            if (CharacterLimit > 0 && builder.Length >= CharacterLimit)
            {
                break;
            }
            // Dropping '\r' turns a pasted "\r\n" into a single line break; single-line fields
            // drop '\n' as well, and tabs go with the other control characters.
            if (raw == '\r' || (raw == '\n' && !MultiLine) || (char.IsControl(raw) && raw != '\n'))
            {
                continue;
            }
            // The hook sees the text as built so far, including earlier characters of the same
            // insertion, and may return a different character or '\0' to reject it.
            var accepted = onValidateInput is null ? raw : onValidateInput(builder.ToString(), caret, raw);
            if (accepted == '\0')
            {
                continue;
            }
            builder.Insert(caret, accepted);
            caret++;
        }
        CaretPosition = caret;
        SelectionAnchor = caret;
        SetText(builder.ToString(), notify: true);
        // Clamped again because the text may be shorter than the caret expects once SetText has
        // run.
        CaretPosition = Math.Min(caret, text.Length);
        SelectionAnchor = CaretPosition;
    }

    private void ProcessTyping()
    {
        var typed = Device.TypedCharacters;
        // With Control held, keys are shortcuts, and their characters must not end up in the text.
        if (typed.Count == 0 || Control)
        {
            return;
        }
        var builder = new StringBuilder();
        foreach (var codepoint in typed)
        {
            // ConvertFromUtf32 throws on surrogates and on values beyond 0x10FFFF, so these are
            // left out.
            if (codepoint is >= 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
            {
                builder.Append(char.ConvertFromUtf32(codepoint));
            }
        }
        Insert(builder.ToString());
    }

    private void ProcessKeys()
    {
        foreach (var key in EditingKeys)
        {
            if (keyRepeat.Fires(key, Device.IsKeyDown(key)))
            {
                HandleKey(key);
                // Enter in a single-line field drops the focus, and the remaining keys must then
                // not edit it.
                if (!IsFocused)
                {
                    return;
                }
            }
        }
    }

    private static readonly Key[] EditingKeys =
        [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.Enter, Key.KeypadEnter, Key.A, Key.C, Key.V, Key.X];

    /// <summary>
    /// The guards decide whether a key does anything: letters without Control match no case here
    /// and arrive through ProcessTyping, and Backspace and Delete do nothing in a read-only field.
    /// </summary>
    private void HandleKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when !ReadOnly:
                // DeleteSelection returns true when it removed something, so one press deletes
                // either the selection or a single character.
                if (!DeleteSelection(notify: true) && CaretPosition > 0)
                {
                    var at = CaretPosition - 1;
                    CaretPosition = at;
                    SelectionAnchor = at;
                    SetText(text.Remove(at, 1), notify: true);
                }
                break;
            case Key.Delete when !ReadOnly:
                if (!DeleteSelection(notify: true) && CaretPosition < text.Length)
                {
                    SetText(text.Remove(CaretPosition, 1), notify: true);
                }
                break;
            case Key.Left:
                // Without Shift, a selection collapses to its near end: with 2 to 5 selected, Left
                // goes to 2 and Right to 5, not one step further.
                MoveCaret(!Shift && CaretPosition != SelectionAnchor ? Math.Min(CaretPosition, SelectionAnchor) : CaretPosition - 1, Shift);
                break;
            case Key.Right:
                MoveCaret(!Shift && CaretPosition != SelectionAnchor ? Math.Max(CaretPosition, SelectionAnchor) : CaretPosition + 1, Shift);
                break;
            case Key.Home:
                MoveCaret(0, Shift);
                break;
            case Key.End:
                MoveCaret(text.Length, Shift);
                break;
            case Key.Enter or Key.KeypadEnter:
                if (MultiLine)
                {
                    Insert("\n");
                }
                else
                {
                    onTextSubmitted.Invoke(text);
                    DeactivateInputField();
                }
                break;
            case Key.A when Control:
                SelectAll();
                break;
            case Key.C when Control:
                CopySelection();
                break;
            case Key.X when Control:
                // Copying comes before deletion, which empties the selection; a read-only field
                // still copies.
                CopySelection();
                if (!ReadOnly)
                {
                    DeleteSelection(notify: true);
                }
                break;
            case Key.V when Control:
                Insert(Device.Clipboard ?? string.Empty);
                break;
        }
    }

    private void CopySelection()
    {
        // An empty selection leaves the clipboard as it was.
        if (CaretPosition != SelectionAnchor)
        {
            Device.Clipboard = SelectedText;
        }
    }

    private bool DeleteSelection(bool notify)
    {
        if (CaretPosition == SelectionAnchor)
        {
            return false;
        }
        var start = Math.Min(CaretPosition, SelectionAnchor);
        var length = Math.Abs(CaretPosition - SelectionAnchor);
        // Both ends move to the start before the text shrinks, so neither points past its new end
        // while SetText runs.
        CaretPosition = start;
        SelectionAnchor = start;
        SetText(text.Remove(start, length), notify);
        return true;
    }
}
