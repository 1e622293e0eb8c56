/*
 * Loads the ranking and shows it through a carousel that fills its rows on demand. OnEnable locks
 * the input but sends no request; DisplayRanking does that, and DisplayRankingWithData unlocks
 * again whether the answer succeeded or not. A good answer fills the ranking array first, since
 * SetupCarousel and SetupRankingEntry both read it. When the countdown runs out, OnResetPassed
 * clears the screen and requests the ranking again, at most once in a row for the same date.
 */
namespace Tumbleroo.UI.MainMenu.Ranking;

/// <summary>The global ranking: the ranked players in a recycled list, the player's own entry and the reset countdown.</summary>
public sealed class RankingController : Component
{
    public const string INTRO_POPUP = "RankingIntro";
    public const string VISITED_SCREEN = "ranking";

    public required UIRect rankingScrollContainer;
    public required Template<RankingEntry> entryTemplate;
    public required RankingEntry myRanking;
    public required SceneObject loadingCircle;
    public required SceneObject infoButtonObject;
    public required RankingResetDisplay rankingResetDisplay;
    public required ScrollViewCarousel carousel;
    public required UIGroup mainCanvasGroup;

    public ScrollViewCarouselRow? carouselRow;
    public JArray ranking = [];

    /// <summary>The reset date that was last reloaded for, so that a passed date reloads only once.</summary>
    private DateTime? reloadedFor;

    public void DisplayRanking() => APIClientManager.Required.GetRanking(DisplayRankingWithData);

    public void DisplayRankingWithData(APIRequest.Response response)
    {
        // The answer can come after the screen has been destroyed.
        if (IsDestroyed)
            return;
        if (response.Succeeded && response.data is { } data)
        {
            AnalysisEventManager.Instance?.SendEvent("Menu_Ranking_Entered");
            rankingResetDisplay.SetCountdownActive(true);
            // An answer without a position gives 0, which is below the first listed place, 1.
            SetMyEntry(data.OptionalInt("player_position") ?? 0);
            ranking = data.OptionalArray("ranking") ?? [];
            SetupCarousel();
            loadingCircle.Active = false;
            carousel.CenterOnElement(0);
        }
        // Outside the success branch, so a failed request does not leave the screen locked. The
        // loading circle then stays as it was.
        mainCanvasGroup.Interactable = true;
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    public void SetMyEntry(int position) => myRanking.Setup(position, new UserPublicInfo());

    public void SetupCarousel()
    {
        carousel.Clear();
        carouselRow = new ScrollViewCarouselRow(rankingScrollContainer, entryTemplate, SetupRankingEntry);
        carousel.Setup(ranking.Count, carouselRow);
    }

    public void SetupRankingEntry(SceneObject? elementObject, int elementIndex)
    {
        // Rows are filled by index from the current array, so an index past its end, or an object
        // without an entry, is left alone.
        if (elementObject?.Get<RankingEntry>() is not { } entry || elementIndex >= ranking.Count)
            return;
        // Places start at 1, so index 0 is shown as place 1.
        entry.Setup(elementIndex + 1, new UserPublicInfo(ranking[elementIndex]));
    }

    public void ClearRanking()
    {
        carousel.Clear();
        // The countdown is off while a reload is under way, and a successful answer turns it on
        // again.
        rankingResetDisplay.SetCountdownActive(false);
        loadingCircle.Active = true;
    }

    public void ReloadRanking()
    {
        ClearRanking();
        DisplayRanking();
    }

    public void ShowRankingIntroIfFirstTime()
    {
        var client = ClientManager.Required;
        if (client.PlayerVisitedRanking)
            return;
        // Set before the request is answered, so a second call does not show the intro again
        // meanwhile.
        client.PlayerVisitedRanking = true;
        APIClientManager.Required.SendSetPlayerVisitedScreenRequest(VISITED_SCREEN, null);
        // Blocks for 0.2 seconds longer than the delay below, so input is still held when the
        // intro is asked for.
        ButtonBlocker.Instance?.BlockForTime(1.2f);
        Delay.Call(1, ShowRankingIntro, this);
    }

    public void ShowRankingIntro() =>
        GlobalUIManager.Required.ShowPopup(INTRO_POPUP, GlobalUIManager.Priority.HIGH_PRIORITY);

    /// <summary>
    /// Only the login data names the reset date, so once it has passed every answer would time out again at once:
    /// the ranking is reloaded once for each date, and the list stays shown after that.
    /// </summary>
    public void OnResetPassed()
    {
        var date = ClientManager.Instance?.RankingRestartDate;
        // Starting from null, the first timeout for a date reloads and a repeat for that date
        // returns here; a new date reloads again. With no client or no date, both sides are null
        // at first and nothing is reloaded.
        if (reloadedFor == date)
            return;
        reloadedFor = date;
        ReloadRanking();
    }

    protected override void OnCreate()
    {
        infoButtonObject.Active = true;
        rankingResetDisplay.OnTimeout += OnResetPassed;
    }

    protected override void OnEnable()
    {
        mainCanvasGroup.Interactable = false;
        ButtonBlocker.Instance?.LockWithKey(this);
    }

    protected override void OnDisable()
    {
        mainCanvasGroup.Interactable = true;
        // Releases the lock from OnEnable if the screen is closed before an answer arrives.
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    protected override void OnDestroy() => rankingResetDisplay.OnTimeout -= OnResetPassed;
}
