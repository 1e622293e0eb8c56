/*
 * Turns key events and typed text into caret moves, edits, a submit or a loss of focus. OnKey
 * answers whether it used the event; keys it has no case for go to TryShortcut while a shortcut
 * key is down, and otherwise come back as false. Edits end in Change, which raises Changed only if
 * the text differs. Arrow, Home and End moves end in MoveCaret, which drops the selection unless
 * Shift is held.
 */
using System.Globalization;

namespace Tumbleroo.Engine.UI;

public sealed partial class TextField
{
    private static bool IsShiftDown => WasDown(Key.LeftShift) || WasDown(Key.RightShift);

    private static bool IsShortcutDown => WasDown(Key.LeftControl) || WasDown(Key.RightControl) || WasDown(Key.Command);

    bool IFocusHandler.OnKey(InputEvent input)
    {
        var isSelected = anchor != caret;
        switch (input.Key)
        {
            case Key.None when input.Text is { } typed:
                Insert(typed);
                break;
            case Key.Left:
                // Without Shift, a selection collapses to its left end instead of stepping on from
                // the caret.
                MoveCaret(isSelected && !IsShiftDown ? Math.Min(caret, anchor) : StopBefore(), IsShiftDown);
                break;
            case Key.Right:
                MoveCaret(isSelected && !IsShiftDown ? Math.Max(caret, anchor) : StopAfter(), IsShiftDown);
                break;
            case Key.Home or Key.End:
                MoveCaret(input.Key == Key.Home ? 0 : text.Length, IsShiftDown);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the anchor moves one stop away so that DeleteSelection
                // has a stretch to remove. At the text's edge that stretch is empty and nothing
                // changes.
                if (!isSelected)
                    anchor = input.Key == Key.Backspace ? StopBefore() : StopAfter();
                DeleteSelection();
                break;
            case Key.Return when input.Kind == InputKind.KeyDown:
                if (!KeepsFocusOnSubmit)
                    Blur();
                Guard.Run(Submitted, text);
                break;
            case Key.Escape:
                Blur();
                break;
            default:
                return IsShortcutDown && TryShortcut(input.Key);
        }
        return true;
    }

    /// <summary>As things stood at the key being handled: in a slow frame a whole chord, and the keys around it, arrive together.</summary>
    private static bool WasDown(Key key) =>
        UIInput.RoutedIndex < Controls.Events.Length
            ? Controls.WasHeldAt(key, UIInput.RoutedIndex)
            : Controls.WasHeld(key);

    private bool TryShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                SelectAll();
                return true;
            case Key.C or Key.X when anchor != caret:
                App.Shell.Clipboard = text.Substring(Selection.Start, Selection.Length);
                if (key == Key.X)
                    DeleteSelection();
                return true;
            case Key.V:
                // Insert refuses control characters, so an inner line break must become a space
                // first or the words around it would join.
                Insert(App.Shell.Clipboard.Trim('\r', '\n').ReplaceLineEndings(" "));
                return true;
            default:
                return false;
        }
    }

    private void DeleteSelection() => Change(text.Remove(Selection.Start, Selection.Length), Selection.Start);

    /// <summary>One character back, or one word with the shortcut key.</summary>
    private int StopBefore() =>
        IsShortcutDown
            ? text.AsSpan(0, caret).TrimEnd(' ').LastIndexOf(' ') + 1
            : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int StopAfter()
    {
        if (!IsShortcutDown)
            return caret + StringInfo.GetNextTextElementLength(text, caret);
        // In "one two six" with the caret at 3, the rest is "two six" and its gap is 3, so the
        // stop is 11 - 7 + 3 = 7, just after "two".
        var rest = text.AsSpan(caret).TrimStart(' ');
        return rest.IndexOf(' ') is >= 0 and var gap ? text.Length - rest.Length + gap : text.Length;
    }
}
