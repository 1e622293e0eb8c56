/*
 * Lists suggested players, keyed by public id in listElements. Each OnEnable empties the list,
 * shows the loading circle and asks the back end; Fill then turns the answer into rows, or leaves
 * the empty message up. Deleting goes from the confirmation popup to SendDeleteRequest, and the
 * row stays until the back end reports success and RemoveSuggestion takes it away.
 */
namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>Players the back end suggests, asked for afresh each time the tab opens.</summary>
public sealed class SuggestionsController : SocialTabContent
{
    public const string DELETE_TERM = "ui/social/delete_suggestion";

    public required UIRect suggestedContainer;
    public required SceneObject NoSuggestionsMessage;
    public required SceneObject background;
    public required ITemplate<SocialSuggestionListElement> suggestionListElement;
    public required SceneObject loadingCircle;

    public Dictionary<string, SocialSuggestionListElement> listElements = [];
    public Popup? deleteFriendConfirmationPopup;

    /// <summary>Counts the askings, so that an answer to an earlier one, come late, builds nothing.</summary>
    private int asking;

    public override ViewType TabViewType => ViewType.MM_FRIEND_SUGESTED;

    public void ShowDeleteSuggestionConfirmationPopup(Friend friend) =>
        deleteFriendConfirmationPopup = FriendsController.ShowDeleteConfirmation(
            DELETE_TERM,
            () => SendDeleteRequest(friend)
        );

    public void SendDeleteRequest(Friend friend)
    {
        // Let go before the request is sent, so that RemoveSuggestion, run on the answer, does not
        // hide this popup again.
        deleteFriendConfirmationPopup = null;
        Log.Info("#### Requestion suggestion delete for player: " + friend.publicID);
        APIClientManager.Required.DeleteSuggestion(
            friend.publicID,
            answer =>
            {
                if (!answer.Succeeded)
                {
                    Log.Info("Could not delete friend with id " + friend.publicID);
                    return;
                }
                RemoveSuggestion(friend.publicID);
                Log.Info("Deleted suggestion with id " + friend.publicID);
            }
        );
    }

    public void UpdateSuggestion(Friend friend)
    {
        // A player without a row is ignored: news of a friend does not make a suggestion.
        if (listElements.TryGetValue(friend.publicID, out var row))
            row.RefreshUI(friend);
    }

    public void RemoveSuggestion(Friend friend) => RemoveSuggestion(friend.publicID);

    public void RemoveSuggestion(string id)
    {
        if (listElements.Remove(id, out var row))
            row.SceneObject.Destroy();
        if (listElements.Count == 0)
            ShowEmpty();
        deleteFriendConfirmationPopup.OrNull()?.Hide();
        deleteFriendConfirmationPopup = null;
    }

    protected override void OnEnable()
    {
        suggestedContainer.SceneObject.DestroyChildren();
        listElements = [];
        loadingCircle.Active = true;
        NoSuggestionsMessage.Active = false;
        background.Active = true;
        var asked = ++asking;
        APIClientManager.Instance?.GetFriendSuggestions(answer =>
        {
            // Fill does not clear the container, so two answers let through would stack their
            // rows. If the tab opens twice before any answer, asking is 2: the first answer
            // carries 1 and is dropped, the second builds the list.
            if (asked == asking && !IsDestroyed)
                Fill(answer);
        });
    }

    private void Fill(APIRequest.Response answer)
    {
        loadingCircle.Active = false;
        // The empty state is set first and each row made below undoes it, so an answer without a
        // list, or with no usable record, ends on the message.
        ShowEmpty();
        listElements = [];
        if (answer.data?["suggestions"] is not JArray suggestions)
            return;
        foreach (var record in suggestions)
        {
            Friend friend;
            try
            {
                friend = new Friend(record);
            }
            catch (RecordException exception)
            {
                Log.Error($"A suggestion is left out: {exception.Message}");
                continue;
            }
            // Checked before the row is instantiated, so a repeated id leaves no stray row in the
            // container. The first record wins here, while in FriendRows.Refill the last does.
            if (listElements.ContainsKey(friend.publicID))
                continue;
            var row = suggestionListElement.Instantiate(suggestedContainer);
            row.Setup(friend, this);
            listElements[friend.publicID] = row;
            NoSuggestionsMessage.Active = false;
            background.Active = true;
        }
    }

    private void ShowEmpty()
    {
        NoSuggestionsMessage.Active = true;
        background.Active = false;
    }
}
