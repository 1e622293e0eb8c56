/*
 * Checks a TextField through raw input events: typing, shortcuts, clipboard, filters, focus and
 * scrolling. The constructor builds a field 300 wide, logs its events and clicks it, so a test
 * starts with the field focused and empty. Type, Press and Click push events into Controls and
 * then run frames, since input is only handled there. A test that needs several keys in one frame
 * pushes them itself before calling Frames.
 */
namespace Tumbleroo.Engine.Tests.UI;

public sealed class TextFieldTests : SceneTest
{
    private readonly TextField field;
    private readonly List<string> events = [];

    /// <summary>
    /// The handlers are attached before the click, and Deselected is logged without its text, so
    /// the log shows the order in which events are raised.
    /// </summary>
    public TextFieldTests()
    {
        var (label, hint) = (new Label { Alignment = Align.Left }.Stretched(), new Label { Text = "Name" }.Stretched());
        field = UIRect
            .Create("Field", label, hint)
            .Sized(300, 60)
            .With(new TextField { label = label, placeholder = hint });
        field.Changed += text => events.Add($"changed {text}");
        field.Submitted += text => events.Add($"submitted {text}");
        field.Deselected += _ => events.Add("deselected");
        Spawn(new Canvas().Holding(field));
        Click(0.5f);
    }

    [Fact]
    public void KeysMoveSelectCutAndPaste()
    {
        // The emoji takes two chars, and a single Backspace must remove both. The word left of the
        // caret, "poly", is then selected and cut, which leaves "roly ". Delete at the start makes
        // it "oly ", and pasting gives "polyoly " with the caret after the four pasted letters.
        Type("roly poly😀");
        Press(Key.Backspace);
        Press(Key.LeftControl, Key.LeftShift, Key.Left);
        Press(Key.LeftControl, Key.X);
        Press(Key.Home);
        Press(Key.Delete);
        Press(Key.LeftControl, Key.V);

        Assert.Equal(("polyoly ", 4), (field.Text, field.CaretPosition));
        Assert.False(field.placeholder!.IsLive);
    }

    /// <summary>In a slow frame, keys pressed one after the other arrive together: each reads the modifiers of its own time.</summary>
    [Fact]
    public void AModifierPressedLaterInTheSameFrameDoesNotChangeAnEarlierKey()
    {
        Type("and Veloz");
        // Home and Delete go before Shift in the queue. Read with the final state of the
        // modifiers, Home would select the whole text and Delete would clear it.
        foreach (var (kind, key) in Keystrokes(Key.Home).Concat(Keystrokes(Key.Delete)))
            Controls.Push(new InputEvent(kind, Key: key));
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.LeftShift));
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.N));
        Controls.Push(new InputEvent(InputKind.Text, Text: "N"));
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.N));
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.LeftShift));
        Frames();

        // Delete removes the "a", and the typed "N" goes in its place with the caret after it.
        Assert.Equal(("Nnd Veloz", 1), (field.Text, field.CaretPosition));

        // A whole chord within one frame still counts.
        Press(Key.LeftShift, Key.End);
        // The selection is given as start and length: from 1 to the end of the nine characters is
        // 8.
        Assert.Equal((1, 8), field.Selection);
    }

    private static (InputKind, Key)[] Keystrokes(Key key) => [(InputKind.KeyDown, key), (InputKind.KeyUp, key)];

    [Fact]
    public void TheLimitAndTheFilterHoldForPastedTextToo()
    {
        field.CharacterLimit = 6;
        // Returning null drops the character; any other result takes its place.
        field.Filter = (_, _, added) => added == '!' ? null : char.ToUpperInvariant(added);
        // The "!" is filtered out, the line break becomes a space and the tab is dropped. Cut to
        // six characters in upper case, that is "<B> CD".
        App.Shell.Clipboard = "<b>!\nc\tdefgh";

        Press(Key.LeftControl, Key.V);
        field.SelectAll();
        // The filter refuses the only character typed, so the selected text must not be replaced
        // by nothing.
        Type("!");

        // Reads the label's visible text, so it also shows that "<B>" is displayed as typed and
        // not taken for a tag.
        Assert.Equal("<B> CD", field.label.VisibleText);
    }

    [Fact]
    public void AnElidedPathShowsItsFileNameUntilItIsEditedAndFitsAgainWhenShort()
    {
        const string path = "/home/racer/Documents/Tumbleroo/settings/TestSettings.json";
        field.ElidesStart = true;
        // The constructor left the field focused, and only a field that is not being edited
        // shortens its text.
        field.Blur();
        field.Text = path;
        Frames();

        var shown = field.label.VisibleText;
        Assert.StartsWith("…", shown);
        Assert.EndsWith("TestSettings.json", shown);
        Assert.True(field.label.TextBounds.Width <= 300);
        // Only the showing is shortened; the value keeps the whole path.
        Assert.Equal(path, field.Text);

        field.Focus();
        Frames();
        Assert.Equal(path, field.label.VisibleText);

        field.Blur();
        field.Text = "short.json";
        Frames();
        Assert.Equal("short.json", field.label.VisibleText);
    }

    [Fact]
    public void AFocusedFieldKeepsTheShowingThatItsOwnerGaveIt()
    {
        // The handler runs after the field has written its label, and the later frame must not
        // write it back.
        field.Changed += text => field.label.Text = text.ToUpperInvariant();
        Type("welcome");
        Frames();

        Assert.Equal(("welcome", "WELCOME"), (field.Text, field.label.VisibleText));
    }

    [Fact]
    public void AnIntegerHasDigitsAndOneLeadingSign()
    {
        field.IsInteger = true;
        // The letter, the second sign and the point are refused, which leaves "-12".
        Type("-1a-2.");
        Press(Key.Home);
        // At the very start, a digit before the sign and a second sign must both be refused.
        Type("3-");

        Assert.Equal("-12", field.Text);
    }

    [Fact]
    public void EventsTellOfChangesButNotOfSilentOnes()
    {
        field.SetTextSilently("a");
        // The value is already "a", so setting it again raises nothing; only "b" counts as a
        // change.
        field.Text = "a";
        field.Text = "b";
        // Return leaves the field before it submits, so the text typed afterwards has nowhere to
        // go.
        Press(Key.Return);
        Type("ignored");

        Assert.Equal(["changed b", "deselected", "submitted b"], events);
    }

    [Fact]
    public void EscapeLeavesTheFieldAndIsNotBack()
    {
        var backs = 0;
        // Returns true to claim the press, and counts it; the count must stay at zero because the
        // field uses up Escape itself.
        BackButton.Pressed += () => ++backs > 0;

        Press(Key.Escape);

        Assert.Equal((false, 0), (field.IsFocused, backs));
    }

    /// <summary>A modal popup takes the keyboard from the field it covers; one that lets touches through leaves it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AModalPopupTakesTheKeyboardFromTheFieldItCovers(bool modal)
    {
        Popups.Register("cover", new Template<Popup>(() => new Popup { IsModal = modal }));
        Popups.Create("cover")!.Show();
        Frames();

        Assert.Equal(!modal, field.IsFocused);
    }

    [Fact]
    public void LongTextScrollsWithTheCaretAndAClickFindsItsPlace()
    {
        Type(new string('m', 40));
        Seconds(1);
        // Forty letters are far wider than the field. Had it not scrolled to the caret, a click at
        // the right edge would land near the tenth letter and not after the last.
        Click(0.99f);
        Assert.Equal(40, field.CaretPosition);

        Press(Key.Home);
        Seconds(1);
        Click(0.5f);
        // Scrolled back to the start, half the width holds about five letters; the range allows
        // for rounding to the nearest gap.
        Assert.InRange(field.CaretPosition, 4, 6);
    }

    /// <summary>
    /// The whole string arrives as one text event, as if entered at once.
    /// </summary>
    private void Type(string text)
    {
        Controls.Push(new InputEvent(InputKind.Text, Text: text));
        Frames();
    }

    /// <summary>The whole chord falls within one frame.</summary>
    private void Press(params Key[] chord)
    {
        // The keys go down in the given order before any is released, so the modifiers named first
        // are held when the last key arrives.
        foreach (var kind in (InputKind[])[InputKind.KeyDown, InputKind.KeyUp])
            Array.ForEach(chord, key => Controls.Push(new InputEvent(kind, Key: key)));
        Frames();
    }

    private void Click(float share)
    {
        // Runs a frame first so that the layout is up to date when the point is worked out from
        // the field's rectangle.
        Frames();
        var point = field.UIRect.WorldRect.PointAt(new Vector2(share, 0.5f));
        Controls.Push(new InputEvent(InputKind.TouchBegan, point));
        Controls.Push(new InputEvent(InputKind.TouchEnded, point));
        Frames();
    }
}
