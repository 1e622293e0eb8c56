/*
 * Requests an event's ranking and turns the answer into rows. BuildRanking shows the loading
 * overlay and sends the request; OnRankingReceived checks the answer, stores the rows and has
 * FillRanking create one element for each. While the request runs, EventInfo.blockOverlayClosing
 * keeps the popup around it from closing.
 */
namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>The ranking page of the event popup: the rows from the back end, with their prizes.</summary>
public sealed class EventRanking : Component
{
    public const string CRITERIA_TERM_PREFIX = "ui/mm/events/ranking_criteria/";

    public required SceneObject loadingOverlay;
    public required UIRect listContainer;
    public required Template<EventRankingListElement> rankingListElement;
    public required SceneObject headerLockIcon;
    public required Label criteriaName;

    public bool rankingAvailable;
    public RankingData[] rankingData = [];
    public int eventID;
    public EventData data;

    /// <summary>Its ranking has been asked for and has not come yet.</summary>
    public bool IsPending { get; private set; }

    public void BuildRanking(EventData eventData)
    {
        EventInfo.blockOverlayClosing = IsPending = true;
        (data, eventID) = (eventData, eventData.eventID);
        loadingOverlay.Active = true;
        headerLockIcon.Active = false;
        criteriaName.Text = "";
        APIClientManager.Required.GetEventRanking(OnRankingReceived, eventID);
    }

    public void OnRankingReceived(APIRequest.Response response)
    {
        if (IsDestroyed)
            return;
        // Cleared before the answer is judged, so that a failed request also lets the popup close.
        IsPending = EventInfo.blockOverlayClosing = false;
        if (!response.Succeeded)
        {
            Log.Error("Error receibing the event ranking: " + response.error);
            return;
        }
        var answer = response.data ?? [];
        // Only the number 1 counts as available; an empty answer or a missing entry does not, and
        // the page then stays without rows.
        rankingAvailable = answer.OptionalInt("available") == 1;
        if (!rankingAvailable)
        {
            loadingOverlay.Active = false;
            return;
        }
        rankingData = [.. answer.Array("ranking").Select(row => new RankingData(row))];
        FillRanking();
        criteriaName.Text = Localizer.Translate(CRITERIA_TERM_PREFIX + data.rankingCriteria);
        // The lock shows as long as the event has not finished.
        headerLockIcon.Active = data.GetEventState() != EventState.Finished;
    }

    public void FillRanking()
    {
        // Places follow the order of the answer: index 0 becomes place 1. No sorting is done here.
        foreach (var (row, index) in rankingData.Select((row, index) => (row, index)))
            InstantiateRankingPosition(row, index);
        loadingOverlay.Active = false;
    }

    public void InstantiateRankingPosition(RankingData row, int position)
    {
        var element = rankingListElement.Instantiate(listContainer);
        // Asks for the last position in the container, so that the rows stand in the order of
        // their creation.
        element.SceneObject.SiblingIndex = int.MaxValue;
        element.BuildElement(row, eventID, position + 1, data);
    }
}
