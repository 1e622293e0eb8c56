/*
 * Plays the first-run story through simulated frames and input, with a scripted back end, for
 * three kinds of player: one with no experience, one with some, and one whose tutorial match is
 * flagged as completed but not yet counted. Experience in the login and the completed-match
 * preference decide the step at which the story opens. Tests then move it on with taps, so the
 * waits between taps matter: a tap that follows another too soon is dropped, and a shorter wait
 * would leave the story a step behind. Settle lets requests and scene changes finish before
 * results are read.
 */
using System.Globalization;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class NewPlayerStoryTests : StoryTest
{
    /// <summary>
    /// The two seconds run before every test of this class, so each body finds the story at step 0
    /// and ready for a tap.
    /// </summary>
    public NewPlayerStoryTests()
        : base(prepare: login => login.With("game_settings", GameResources.Build().gameSettings.Serialize())) =>
        Seconds(2);

    [Fact]
    public void ItStartsAtTheFirstSpeechAndTwoQuickTapsAdvanceOnce()
    {
        Assert.Equal((0, true), (Story.CurrentStoryStep, Story.CanGoToNextTutorialStep));

        // Only a few frames separate these taps, so the second falls within the pause after a step
        // and is dropped: the story stands at 1, not 2.
        PressSpace();
        PressSpace();
        Assert.Equal(1, Story.CurrentStoryStep);

        // After 0.6 seconds the pause is over and the same key counts again.
        Seconds(0.6f);
        PressSpace();
        Assert.Equal(2, Story.CurrentStoryStep);
    }

    [Fact]
    public void ATouchWhileAPopupIsShownIsNoTap()
    {
        // The story would accept a tap by now, so if it stays at step 0 after a full touch, the
        // popup is what held it back.
        GlobalUIManager.Required.ShowErrorGenericPopup("ui/error/reconnect/content", "ui/error/reconnect/button", null);
        Seconds(0.6f);

        Controls.Push(new InputEvent(InputKind.TouchBegan, new Vector2(5, 5)));
        Frames();
        Controls.Push(new InputEvent(InputKind.TouchEnded, new Vector2(5, 5)));
        Frames();

        Assert.Equal(0, Story.CurrentStoryStep);
    }

    [Fact]
    public void ALostLobbySaysSoAndItsButtonSignsInAgain()
    {
        var signIns = 0;
        Lobby.OnDoLoginAgain += () => signIns++;
        Remote.Drop();
        Await(() => !Lobby.IsConnected);
        Settle();

        Assert.True(Shows("ui/error/disconnected/content"));
        // Single also checks that the visible popups offer exactly one button between them.
        Popups.Visible.SelectMany(popup => popup.GetAllInChildren<Button>()).Single().Click();
        Seconds(1);
        Assert.Equal(1, signIns);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheTappingHandIsAHandAndLeavesTheTapHintReadable(int width, int height)
    {
        // The window is resized before the tap, so that step 1, where the hand and the hint appear
        // together, is laid out for this shape.
        Display.Resize(width, height);
        Seconds(0.8f);
        PressSpace();
        Seconds(2);

        var hand = Story.finger.SceneObject.GetAllInChildren<Image>().Single();
        var hint = Story.tapToContinueText;
        Assert.Equal(
            (1, true, true),
            (Story.CurrentStoryStep, hand.SceneObject.IsActiveInScene, hint.SceneObject.IsActiveInScene)
        );
        Assert.Equal(Sprites.Get(MenuTutorialOverlay.HAND_SPRITE), hand.Sprite);
        // Both rectangles are in world space, so they can be intersected directly; an empty
        // intersection means that no part of the hint is covered.
        var (drawn, words) = (hand.UIRect.WorldRect, hint.UIRect.WorldRect);
        Assert.True(drawn.Intersect(words).IsEmpty, $"The hand {drawn} covers the tap hint {words}.");
    }

    [Fact]
    public void ANewSidePictureWaitsForTheOldOneToGo()
    {
        // Two taps lead to step 2, which shows the first side picture; the wait after the loop
        // lets it come in.
        for (var step = 0; step < 2; step++)
        {
            Seconds(0.8f);
            PressSpace();
        }
        Seconds(0.8f);
        var (first, second) = (Story.rightImageSprites[0], Story.rightImageSprites[1]);
        Assert.Equal(first, Story.rightImage.Sprite);

        // Right after the third tap the old sprite must still be set while its shown flag is
        // already false, as it is on its way out. Swapping the sprite at once would show the new
        // picture leaving.
        PressSpace();
        Assert.Equal(first, Story.rightImage.Sprite);
        Assert.False(Story.rightImageAnimator.GetBool(TutorialController.RIGHT_IMAGE_SHOWN));

        Seconds(0.8f);
        Assert.Equal(second, Story.rightImage.Sprite);
        Assert.True(Story.rightImageAnimator.GetBool(TutorialController.RIGHT_IMAGE_SHOWN));
    }

    [Fact]
    public void TheChosenCardPlaysItsCharacterAndOnlyTheFirstPressOfPlayCounts()
    {
        // The story starts at 0, so RESUME_STEP - 1 taps end on the step just before the resume
        // point, where the character cards open.
        for (var step = 0; step < FirstRunStory.RESUME_STEP - 1; step++)
        {
            Seconds(0.8f);
            PressSpace();
        }
        Seconds(0.5f);
        Assert.True(Story.bruzzerSelection.SceneObject.Active);

        // Choosing the same card twice must leave it chosen, not toggle it off.
        Story.ChangeSelectedCharacter(1);
        Story.ChangeSelectedCharacter(1);
        Assert.True(Story.tutorialCharacterSelectionCards[1].cardBorder.SceneObject.Active);
        Assert.False(Story.tutorialCharacterSelectionCards[0].cardBorder.SceneObject.Active);

        // Story looks up the current controller on each use, and starting the match may replace
        // it, so the controller and its cards are held in locals for the second press and the last
        // check.
        var (story, cards) = (Story, Story.tutorialCharacterSelectionCards);
        story.PlayMatch();
        story.PlayMatch();
        Settle();

        Assert.Equal(CharacterIdentity.BETTY, Client.SelectedCharacterID);
        // The whole list is compared, so a second start that added racers would fail here, as
        // would a bot with the player's character.
        Assert.Equal(
            [(CharacterIdentity.BETTY, false), (CharacterIdentity.BOB, true)],
            PlayerObjectRegistry.AllPlayers.Select(player =>
                ((CharacterIdentity)player.data.chosenCharacterID, player.data.isBot)
            )
        );
        Assert.Single(Server.Received, request => request.Form["avatar"] is not null);
        Assert.All(cards, card => Assert.False(card.button.Interactable));
    }

    [Fact]
    public void AFailedAvatarSaveStillStartsTheLessonWithTheAvatarKeptHere()
    {
        for (var step = 0; step < FirstRunStory.RESUME_STEP - 1; step++)
        {
            Seconds(0.8f);
            PressSpace();
        }
        Seconds(0.5f);
        // Only the request that carries an avatar fails; the others succeed, so the test isolates
        // the failed save.
        Server.Answer = request => request.Form["avatar"] is not null ? new HttpReply(500, "{}") : HttpReply.Ok("{}");

        Story.ChangeSelectedCharacter(1);
        Story.PlayMatch();
        Settle();

        // The avatar comes from the local character data, so it is set although the back end
        // refused it; the two racers checked next show that the match began.
        Assert.Equal(Client.Characters[CharacterIdentity.BETTY].skins[0].avatar?.code, Client.AvatarFile);
        Assert.Equal(2, PlayerObjectRegistry.AllPlayers.Count());
    }
}

/// <summary>
/// Any experience in the login means that the tutorial match has been counted, so the story opens
/// at RESUME_STEP and has nothing to report.
/// </summary>
public sealed class ReturningPlayerStoryTests() : StoryTest(experience: 90)
{
    [Fact]
    public void ItResumesAtTheNameWithoutAskingTheBackEnd()
    {
        Seconds(2);

        Assert.Equal(FirstRunStory.RESUME_STEP, Story.CurrentStoryStep);
        Assert.DoesNotContain(Server.Received, request => request.Path.EndsWith("tutorial-finished"));
    }

    [Fact]
    public void AnAcceptedNameLeadsOnToTheMenu()
    {
        OpenNameEntry();
        Story.enterNameModal.nameInput.Text = "Pippin";
        Story.enterNameModal.SendNewUsername();
        Settle();
        Seconds(1);

        Assert.Equal(("Pippin", true), (Client.PlayerAlias, Client.AliasUpdated));
        Assert.False(Story.enterNameModal.SceneObject.Active);
        Assert.Equal(FirstRunStory.RESUME_STEP + 3, Story.CurrentStoryStep);

        // The accepted name led to RESUME_STEP + 3; one tap moves to the last speech and the next
        // leaves for the menu.
        for (var step = 0; step < 2; step++)
        {
            Seconds(0.8f);
            PressSpace();
        }
        Until(() => MainMenuController.Instance is not null);
        Assert.Null(TutorialController.Instance);
    }

    [Fact]
    public void QuickTapsOnTheLastSpeechLeaveForTheMenuOnce()
    {
        OpenNameEntry();
        Story.enterNameModal.nameInput.Text = "Pippin";
        Story.enterNameModal.SendNewUsername();
        Settle();
        Seconds(1.8f);
        PressSpace();
        Seconds(0.8f);
        // Counting starts just before the last taps, so earlier scene loads are left out.
        var loads = 0;
        void Count(Scene scene) => loads += scene.Name == StartupScenes.MAIN_MENU ? 1 : 0;
        SceneLoader.Loaded += Count;
        try
        {
            PressSpace();
            PressSpace();
            PressSpace();
            Until(() => MainMenuController.Instance is not null);
            // A further second after the menu appears gives a second load, if one was queued, time
            // to be counted.
            Seconds(1);
        }
        finally
        {
            // The event belongs to the static loader and outlives the test, so the handler has to
            // be removed even when the test fails.
            SceneLoader.Loaded -= Count;
        }

        Assert.Equal(1, loads);
    }

    [Fact]
    public void ARefusedNameKeepsTheEntryOpenForAnother()
    {
        OpenNameEntry();
        // The refusal is set up once the entry is open, so the taps that lead there get ordinary
        // answers.
        Server.Answer = _ => new HttpReply(409, """{"error_code": "ALIAS_TAKEN"}""");
        Story.enterNameModal.nameInput.Text = "Taken";
        Story.enterNameModal.SendNewUsername();
        Settle();
        Seconds(1);

        Assert.False(Client.AliasUpdated);
        Assert.True(Story.enterNameModal.enterNamePanel.SceneObject.Active);
        Assert.Equal(
            EnterNameModal.PLAYER_NAME_NOT_AVAILABLE_TEXT_TERM,
            Story.enterNameModal.invalidUserNameMessageLocalize.Term
        );
        Assert.Equal(FirstRunStory.RESUME_STEP + 2, Story.CurrentStoryStep);
        // A name other than the game's own proposal is never swapped for another one and sent again.
        Assert.Equal(["Taken"], Server.Received.Select(request => request.Form["alias"]).OfType<string>());
        Assert.Equal("Taken", Story.enterNameModal.nameInput.Text);
    }

    /// <summary>
    /// Whoever starts in the same minute as another is proposed the same name; confirming it untouched gets the next
    /// one that is free, in the same form, and a run of taken ones ends in the player being asked for a name.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(EnterNameModal.MOST_PROPOSALS + 1, null)]
    public void AProposalThatAnotherPlayerTookGivesWayToTheNextFreeOne(int taken, int? acceptedAfter)
    {
        OpenNameEntry();
        var field = Story.enterNameModal.nameInput;
        // A proposal ends in exactly four digits: the last four characters are the number and the
        // rest is the character's part.
        var (character, number) = (field.Text[..^4], int.Parse(field.Text[^4..], CultureInfo.InvariantCulture));
        // Numbers wrap within four digits: with a proposal ending in 9999 and two taken, the taken
        // names end in 9999 and 0000, and 0001 is the first free one.
        var takenNames = Enumerable.Range(number, taken).Select(n => $"{character}{n % 10_000:D4}").ToList();
        Server.Answer = request =>
            takenNames.Contains(request.Form["alias"] ?? "")
                ? new HttpReply(409, """{"error_code": "ALIAS_TAKEN"}""")
                : HttpReply.Ok("{}");

        // The button is clicked with the field untouched, which is what makes the name count as
        // the game's own proposal.
        Driver.Click(Story.enterNameModal.confirmNameButton);
        Settle();
        Seconds(1);

        var sent = Server.Received.Select(request => request.Form["alias"]).OfType<string>().ToList();
        Assert.Equal(takenNames[0], sent[0]);
        if (acceptedAfter is { } tries)
        {
            // With two taken from 0041, the requests carry 0041, 0042 and 0043: two refusals and
            // one success, so three in all.
            Assert.Equal($"{character}{(number + tries) % 10_000:D4}", Client.PlayerAlias);
            Assert.Equal(tries + 1, sent.Count);
            Assert.True(Client.AliasUpdated);
        }
        else
        {
            // The first name and MOST_PROPOSALS replacements are all refused, after which sending
            // stops and the message is shown.
            Assert.Equal(EnterNameModal.MOST_PROPOSALS + 1, sent.Count);
            Assert.False(Client.AliasUpdated);
            Assert.Equal(
                EnterNameModal.PLAYER_NAME_NOT_AVAILABLE_TEXT_TERM,
                Story.enterNameModal.invalidUserNameMessageLocalize.Term
            );
        }
    }

    /// <summary>
    /// Needs a player whose story resumes at RESUME_STEP; two taps from there reach RESUME_STEP +
    /// 2, where the name is asked for. The closing assertion makes a story that went astray fail
    /// here, not in a later check.
    /// </summary>
    private void OpenNameEntry()
    {
        Seconds(2);
        for (var step = 0; step < 2; step++)
        {
            Seconds(0.8f);
            PressSpace();
        }
        Seconds(0.5f);
        Assert.True(Story.enterNameModal.SceneObject.Active);
    }
}

public sealed class UncountedMatchStoryTests : StoryTest
{
    [Fact]
    public void TheMatchIsReportedAndItsExperienceAddedBeforeTheStoryResumes()
    {
        // The login has no experience, so this flag is what tells the story that a match was
        // finished but never counted. It is set before the test runs any time, for the story to
        // find it.
        Preferences.SetInt(TutorialController.TUTORIAL_GAME_COMPLETED_KEY, 1);
        Server.Answer = request =>
            HttpReply.Ok(request.Path.EndsWith("tutorial-finished") ? """{"experience": 40}""" : "{}");

        Seconds(2);
        Settle();
        Seconds(1);

        // One report, and 0 + 40 experience from its answer, show that the match was counted once
        // before the story resumed.
        Assert.Single(Server.Received, request => request.Path.EndsWith("tutorial-finished"));
        Assert.Equal(40, ClientManager.PlayerLevelManager.PlayerExperience);
        Assert.Equal(FirstRunStory.RESUME_STEP, Story.CurrentStoryStep);
    }
}
