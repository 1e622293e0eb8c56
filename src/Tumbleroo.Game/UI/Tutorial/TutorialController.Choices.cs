/*
 * Handles the two points where the story waits for a choice: a character for the lesson's race,
 * and a name. PlayMatch fixes the chosen character, saves its avatar and starts the match from the
 * save's callback. OpenNameEntry shows the modal, whose event leads to SetNewUsername; once the
 * back end accepts the name, CloseNameEntry moves currentStoryStep on and returns to
 * ShowCheckStoryStep.
 */
using System.Net;

namespace Tumbleroo.UI.Tutorial;

public sealed partial class TutorialController
{
    private bool isStartingMatch;

    public bool IsStartingMatch => isStartingMatch;

    /// <summary>A card's button.</summary>
    public void ChangeSelectedCharacter(int card)
    {
        if (card == selectedCharacter)
            return;
        // Needs the old index, so it runs before selectedCharacter is overwritten.
        tutorialCharacterSelectionCards[selectedCharacter].SetSelected(false);
        selectedCharacter = card;
        tutorialCharacterSelectionCards[card].SetSelected(true);
    }

    /// <summary>The play button of the character choice. Only its first press counts: a second would start a second host.</summary>
    public void PlayMatch()
    {
        if (isStartingMatch)
            return;
        isStartingMatch = true;
        // Locks the cards so that the highlighted one stays the character being saved and played.
        foreach (var card in tutorialCharacterSelectionCards)
            card.button.Interactable = false;

        var client = ClientManager.Required;
        // The card's index doubles as the CharacterIdentity value, so the order of the cards must
        // match the enum's values.
        var character = (CharacterIdentity)selectedCharacter;
        client.SetSelectedCharacter(character, 0);
        var (name, skin) = (
            ProjectLocalizationManager.GetOriginalCharacterName(character),
            ProjectLocalizationManager.GetOriginalSkinName(character, 0)
        );
        var analytics = AnalysisEventManager.Instance;
        analytics?.SendFTUEEvent("Tutorial_Gameplay_Bruzzer_Selection", name);
        analytics?.SendEvent("Game_Play_Match", name, skin, client.Coins, ClientManager.PlayerLevelManager.PlayerLevel);
        // Takes the avatar of the character's first skin, or keeps the player's present one if
        // that skin has none.
        var avatar = client.Characters[character].skins[0].avatar?.code ?? client.AvatarFile;
        // The callback ignores the response, so the race starts whether or not the avatar was
        // saved.
        APIClientManager.Required.SaveProfileChanges(
            null,
            null,
            avatar,
            null,
            null,
            _ => StartMatch(character, avatar)
        );
    }

    private void OpenCharacterChoice()
    {
        AnalysisEventManager.Instance?.SendEvent("Tutorial_Dialog_Completed");
        // Made transparent before it is activated, so the panel does not flash at full strength
        // before the fade.
        bruzzerSelection.Alpha = 0;
        bruzzerSelection.SceneObject.Active = true;
        bruzzerSelection.TweenAlpha(1, timeFadingCharacterSelection).InRealTime();
        babusParent.SceneObject.Active = false;
        dialogArea.SceneObject.Active = false;
    }

    /// <summary>The lesson's race, hosted here against one bot; it returns to the menu scene, where the story resumes.</summary>
    private static void StartMatch(CharacterIdentity character, string avatar)
    {
        ClientManager.Required.AvatarFile = avatar;
        TutorialMatchStarter.StartTutorialMatch(
            character,
            0,
            onCoverUp: () =>
            {
                // Runs once the cover is up, so the tutorial counts as the open view until it is
                // out of sight.
                AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Gameplay_Loading_Level");
                APIClientManager.Instance?.SendPlayerTrackingEvent("Tutorial_Gameplay_Loading_Level");
                ViewTrackingController.Instance?.ViewExited(ViewType.TUTORIAL);
            }
        );
    }

    private void OpenNameEntry()
    {
        // Stays subscribed through refusals, so each new try reaches SetNewUsername; only an
        // accepted name removes it.
        enterNameModal.OnUsernameEntered += SetNewUsername;
        speechCanvas.TweenAlpha(0, timeFadingSpeechCanvasOut).InRealTime();
        enterNameModal.SceneObject.Active = true;
        UIGroup.Of(enterNameModal).TweenAlpha(1, timeFadingEnterNameModalCanvasIn).InRealTime();
        enterNameModal.ShowEnterUsernameModal();
    }

    private void SetNewUsername(string username)
    {
        var client = ClientManager.Required;
        APIClientManager.Required.SaveProfileChanges(
            username,
            client.AliasColorHex,
            null,
            null,
            null,
            response =>
            {
                Log.Info($"SetNewUsernameCallback: {response.status}");
                // Must come before the general failure check, as a conflict is a failure too.
                // ProposeAnotherUserName returns true only for the untouched proposal, and sending
                // the next one raises the event that calls this method again. A taken proposal
                // ending in 2359 is followed by one ending in 2360, until MOST_PROPOSALS is
                // reached; after that the conflict is shown like any refusal.
                if (response.code == (long)HttpStatusCode.Conflict && enterNameModal.ProposeAnotherUserName(username))
                {
                    // Someone else has the game's own proposal; the player, who took it as it was, gets the next.
                    enterNameModal.SendNewUsername();
                    return;
                }
                if (!response.Succeeded)
                {
                    // Brings the entry panel back in place of the waiting circle, with the handler
                    // still attached for another try.
                    enterNameModal.SetUsernameNotAvailable();
                    return;
                }
                // The client's own alias changes only from here on, so a refused name leaves it
                // untouched.
                client.AliasUpdated = true;
                AnalysisEventManager.Instance?.SendEvent("Tutorial_Nickname_Set");
                client.PlayerAlias = username;
                enterNameModal.OnUsernameEntered -= SetNewUsername;
                CloseNameEntry();
            }
        );
    }

    private void CloseNameEntry()
    {
        speechCanvas.TweenAlpha(1, timeFadingSpeechCanvasIn).InRealTime();
        UIGroup
            .Of(enterNameModal)
            .TweenAlpha(0, timeFadingEnterNameModalCanvasOut)
            .InRealTime()
            .OnComplete(() => enterNameModal.SceneObject.Active = false);
        Delay.Call(
            NEXT_STEP_AFTER_NAME_DELAY,
            () =>
            {
                // The step that opened the modal is still the current one; without this the check
                // would open the name entry again.
                currentStoryStep++;
                ShowCheckStoryStep();
            },
            this
        );
    }
}
