namespace Tumbleroo.Engine.UI;

/// <summary>One line of text that the player edits. It is never read as tags.</summary>
public sealed partial class TextField : Control, IFocusHandler, IDragHandler
{
    /// <summary>Shows the text. Its rectangle should not follow its content.</summary>
    public required Label label;

    /// <summary>Shown while the text is empty.</summary>
    public Label? placeholder;

    private string text = "";

    /// <returns>The character to insert in its place, or null to refuse it.</returns>
    public delegate char? CharacterFilter(string text, int index, char added);

    /// <summary>Raised by typing and by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>It has taken the keyboard.</summary>
    public event Action<string>? Selected;

    /// <summary>It has lost the keyboard, in whatever way: the edit is over.</summary>
    public event Action<string>? Deselected;

    /// <summary>Return was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The limit and the filter hold only for what the player enters.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => Change(value ?? "", caretAt: value?.Length ?? 0);
    }

    /// <summary>Zero for none.</summary>
    public int CharacterLimit { get; set; }

    public CharacterFilter? Filter { get; set; }

    /// <summary>Takes only digits, after a minus sign at the most.</summary>
    public bool IsInteger { get; set; }

    /// <summary>Return leaves it ready for the next line, as a chat wants.</summary>
    public bool KeepsFocusOnSubmit { get; set; }

    /// <summary>
    /// While it does not have the keyboard, a text too long for it shows its end after an ellipsis, as a path that
    /// keeps its file's name in sight. Otherwise the start shows, cut off at the edge.
    /// </summary>
    public bool ElidesStart { get; set; }

    public bool IsFocused => UIInput.Focused == this;

    bool IFocusHandler.CanFocus => IsUsable;

    public void SetTextSilently(string? value) => Show(value ?? "", caretAt: value?.Length ?? 0);

    public void Focus() => UIInput.Focused = this;

    public void Blur()
    {
        if (IsFocused)
            UIInput.Focused = null;
    }

    /// <summary>Puts text in the selection's place as if it had been typed.</summary>
    public void Insert(string typed)
    {
        var (index, length) = Selection;
        var edited = text.Remove(index, length);
        var start = index;
        foreach (var character in typed)
        {
            if (CharacterLimit > 0 && edited.Length + (char.IsHighSurrogate(character) ? 1 : 0) >= CharacterLimit)
                break;
            if (Admit(edited, index, character) is { } admitted)
                edited = edited.Insert(index++, admitted.ToString());
        }

        // A refused key should not wipe out the selection.
        if (index > start)
            Change(edited, caretAt: index);
    }

    void IFocusHandler.OnFocus()
    {
        App.Shell.StartTextInput();
        MoveCaretToEnd();
        Guard.Run(Selected, text);
    }

    void IFocusHandler.OnBlur()
    {
        App.Shell.StopTextInput();
        Guard.Run(Deselected, text);
    }

    protected override void OnCreate()
    {
        (label.RichText, label.Wraps, label.ShrinksToFit) = (false, false, false);
        label.Masked(padding: -MASK_OVERHANG).Holding(marks.Stretched());
        Show(text, caret);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private char? Admit(string edited, int index, char character)
    {
        var isBeforeSign = index == 0 && edited.StartsWith('-');
        var suitsInteger = !isBeforeSign && (char.IsAsciiDigit(character) || (character == '-' && index == 0));
        if (char.IsControl(character) || (IsInteger && !suitsInteger))
            return null;
        return Filter is null ? character : Filter(edited, index, character);
    }

    private void Change(string value, int caretAt)
    {
        if (value == text)
        {
            MoveCaret(caretAt);
            return;
        }
        Show(value, caretAt);
        Guard.Run(Changed, text);
    }

    private void Show(string value, int caretAt)
    {
        text = value;
        MoveCaret(caretAt);

        // An initialiser may set the text before it sets the label.
        if (!IsAttached)
            return;
        label.Text = text;
        elidedFor = default;
        placeholder?.SceneObject.Active = text.Length == 0;
    }
}
