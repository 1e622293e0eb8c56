/*
 * Tests the modal where a player enters a name: the proposal, what the field takes, which message
 * shows and when a name is sent. The constructor opens the modal, so each test starts with a
 * proposal in the field. Some tests set the text or call the modal directly; others send clicks
 * and keys through Driver and Controls and run Frames so that the input is handled. Names leave by
 * OnUsernameEntered, and SetUsernameNotAvailable plays the refusal that comes back.
 */
namespace Tumbleroo.Game.Tests;

public sealed class NameEntryTests : StoryTest
{
    private readonly EnterNameModal modal;

    /// <summary>
    /// The modal must be active and have run some frames before a test reads the field, or the
    /// proposal might not be there yet.
    /// </summary>
    public NameEntryTests()
        : base(experience: 90)
    {
        modal = Story.enterNameModal;
        modal.SceneObject.Active = true;
        Frames();
    }

    private TextField Field => modal.nameInput;

    [Theory]
    [InlineData(9, 31, "_0931")]
    [InlineData(23, 5, "_2305")]
    public void TheProposalIsTheCharacterAndTheTime(int hours, int minutes, string ending)
    {
        // Hours and minutes are padded to two digits each, so 9:31 gives "_0931" and 23:05 gives
        // "_2305"; the date leaves no trace.
        var proposal = EnterNameModal.GetSampleUserName(
            CharacterIdentity.BETTY,
            new DateTime(2026, 1, 31, hours, minutes, 0)
        );

        Assert.Equal(ProjectLocalizationManager.GetCharacterName(CharacterIdentity.BETTY) + ending, proposal);
    }

    [Fact]
    public void SelectingClearsTheProposalOnceAndKeepsWhatWasTyped()
    {
        Assert.StartsWith(ProjectLocalizationManager.GetCharacterName(Client.SelectedCharacterID) + "_", Field.Text);

        Field.Focus();
        Frames();
        Assert.Equal("", Field.Text);
        Field.Insert("Pip");
        // Leaving and coming back tells the two cases apart: the first focus empties the field of
        // its proposal, the second must leave "Pip" alone.
        Field.Blur();
        Field.Focus();
        Frames();

        Assert.Equal("Pip", Field.Text);
    }

    /// <summary>
    /// The tab is dropped from the middle and the letters around it close up. The fox goes too,
    /// while the accented letter and the space before the fox stay.
    /// </summary>
    [Theory]
    [InlineData("Pip\tMo", "PipMo")]
    [InlineData("Zoë 🦊", "Zoë ")]
    public void OnlyPrintableLatinCharactersCanBeTyped(string typed, string kept)
    {
        Field.Text = "";
        Field.Insert(typed);

        Assert.Equal(kept, Field.Text);
    }

    [Fact]
    public void NoMoreThanTheLongestNameCanBeTyped()
    {
        Field.Text = "";
        // Five characters too many: the text must be cut to the limit, not refused as a whole.
        Field.Insert(new string('a', Client.AliasMaxLength + 5));

        Assert.Equal(Client.AliasMaxLength, Field.Text.Length);
    }

    /// <summary>
    /// A name of 16 can be confirmed although a message shows, since it is at the limit and not
    /// over it. An empty field can't be confirmed, yet shows no message.
    /// </summary>
    [Theory]
    [InlineData(2, false, EnterNameModal.PLAYER_NAME_TOO_SHORT_TEXT_TERM)]
    [InlineData(3, true, null)]
    [InlineData(15, true, null)]
    [InlineData(16, true, EnterNameModal.PLAYER_NAME_AT_LIMIT_TEXT_TERM)]
    [InlineData(0, false, null)]
    public void TheLineSaysWhenANameIsTooShortOrAsLongAsItGets(int length, bool confirmable, string? term)
    {
        // The lengths in the data sit right at these limits, so the cases would lose their meaning
        // if the limits changed.
        Assert.Equal((3, 16), (Client.AliasMinLength, Client.AliasMaxLength));
        // Puts a message up first, so that the cases expecting none prove that a change of text
        // takes it down.
        modal.SetUsernameNotAvailable();

        Field.Text = new string('a', length);

        var line = modal.invalidUserNameMessageLocalize;
        Assert.Equal(confirmable, modal.confirmNameButton.Interactable);
        // The term counts only while the line is active, as a hidden line may still hold an
        // earlier one.
        Assert.Equal(term, line.SceneObject.Active ? line.Term : null);
    }

    [Fact]
    public void AOneCharacterNameIsNeverSentEvenWhenTheBackEndWouldTakeIt()
    {
        var sent = new List<string>();
        modal.OnUsernameEntered += sent.Add;
        Field.Text = "Q";

        // Called directly, so the disabled button can't be what stops the name; the modal itself
        // must check the length and stay on the entry panel.
        modal.SendNewUsername();

        Assert.Empty(sent);
        Assert.Equal(EnterNameModal.PLAYER_NAME_TOO_SHORT_TEXT_TERM, modal.invalidUserNameMessageLocalize.Term);
        Assert.False(modal.confirmNameButton.Interactable);
        Assert.True(modal.enterNamePanel.SceneObject.Active);
    }

    [Fact]
    public void ARefusedNameShowsWhyUntilTheTextChanges()
    {
        Field.Text = "Pippin";
        modal.SendNewUsername();
        Assert.True(modal.loadingCirclePanel.SceneObject.Active && !modal.enterNamePanel.SceneObject.Active);

        modal.SetUsernameNotAvailable();
        Assert.True(modal.enterNamePanel.SceneObject.Active && !modal.loadingCirclePanel.SceneObject.Active);
        Assert.Equal(EnterNameModal.PLAYER_NAME_NOT_AVAILABLE_TEXT_TERM, modal.invalidUserNameMessageLocalize.Term);
        Assert.False(modal.confirmNameButton.Interactable);

        // Any change of text withdraws the refusal, and seven characters are within the limits, so
        // the name can be confirmed again.
        Field.Text = "Pippin2";
        Assert.False(modal.invalidUserNameMessageLocalize.SceneObject.Active);
        Assert.True(modal.confirmNameButton.Interactable);
    }

    [Fact]
    public void AProposalRefusedUntouchedStaysWithTheReasonForIt()
    {
        var proposal = Field.Text;
        // The field is never clicked here, so the proposal has not been cleared by a focus; the
        // refusal must not clear it either.
        Driver.Click(modal.confirmNameButton);
        Frames();

        modal.SetUsernameNotAvailable();
        Frames();

        Assert.Equal(proposal, Field.Text);
        Assert.True(modal.invalidUserNameMessageLocalize.SceneObject.Active);
        Assert.Equal(EnterNameModal.PLAYER_NAME_NOT_AVAILABLE_TEXT_TERM, modal.invalidUserNameMessageLocalize.Term);
    }

    [Fact]
    public void AfterAnErrorTheFieldStillTakesTheKeyboard()
    {
        Driver.Click(Field);
        Driver.Type("Pi");
        // "Pi" is one character short of the minimum, so Return can't send it. The field must keep
        // the keyboard for "ppin" to follow on without another click.
        Driver.Press(Key.Return);
        Frames();
        Driver.Type("ppin");
        Assert.Equal("Pippin", Field.Text);

        Driver.Click(modal.confirmNameButton);
        Frames();
        modal.SetUsernameNotAvailable();
        Frames();
        // Typed without clicking the field again, so the refusal has to give the keyboard back
        // with the caret at the end.
        Driver.Type("2");

        Assert.Equal("Pippin2", Field.Text);
    }

    /// <summary>
    /// What a keyboard sends for each key, one key a frame: a key event where the key has a name of its own, and the
    /// typed letter as text. An accented letter comes as text alone.
    /// </summary>
    [Fact]
    public void AccentedLettersSurviveTypingAndEditingAtTheStart()
    {
        var sent = new List<string>();
        modal.OnUsernameEntered += sent.Add;
        Driver.Click(Field);
        foreach (var letter in "Ñandú Veloz")
        {
            // Counts on the letter keys following each other in the enum: 'd' gives Key.A + 3. Ñ
            // and ú are not ASCII letters and get Key.None.
            var key =
                char.IsAsciiLetter(letter) ? Key.A + (char.ToLowerInvariant(letter) - 'a')
                : letter == ' ' ? Key.Space
                : Key.None;
            // Shift goes by the letter's case and not by its key, so it is held for Ñ as well.
            if (char.IsUpper(letter))
                Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.LeftShift));
            if (key != Key.None)
                Controls.Push(new InputEvent(InputKind.KeyDown, Key: key));
            Controls.Push(new InputEvent(InputKind.Text, Text: letter.ToString()));
            Frames();
            if (key != Key.None)
                Controls.Push(new InputEvent(InputKind.KeyUp, Key: key));
            if (char.IsUpper(letter))
                Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.LeftShift));
        }
        Assert.Equal("Ñandú Veloz", Field.Text);

        // Home and Delete remove the Ñ, and the N typed next must land at the start, before "andú
        // Veloz".
        Driver.Press(Key.Home);
        Driver.Press(Key.Delete);
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.LeftShift));
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.N));
        Controls.Push(new InputEvent(InputKind.Text, Text: "N"));
        Frames();
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.N));
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.LeftShift));
        Frames();
        Assert.Equal("Nandú Veloz", Field.Text);

        Driver.Click(modal.confirmNameButton);
        Frames();
        // The name must go out once, with the ú intact.
        Assert.Equal(["Nandú Veloz"], sent);
    }

    [Fact]
    public void ACardLightsUpOnlyWhileChosen()
    {
        var card = Story.tutorialCharacterSelectionCards[1];

        card.SetSelected(true);
        Assert.True(card.cardBorder.SceneObject.Active && card.cardBackgroundFX.SceneObject.Active);
        Assert.Equal(0, card.cardDeselectedTint.Alpha);

        // Deselecting after selecting shows that the border, the effect and the tint are all set
        // back.
        card.SetSelected(false);
        Assert.False(card.cardBorder.SceneObject.Active || card.cardBackgroundFX.SceneObject.Active);
        Assert.Equal(card.nonSelectedAlpha, card.cardDeselectedTint.Alpha);
    }
}
