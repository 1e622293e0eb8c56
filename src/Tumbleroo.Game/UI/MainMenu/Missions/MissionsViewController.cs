/*
 * Shows the player's missions as cards under category tabs, keeping one card per mission code.
 * Reload covers the screen with the overlay and asks the API; OnMissionsUpdated takes the reply
 * into the client's PlayerMissions, then SetupCategories and SetupMissions bring tabs and cards in
 * line with it. Tabs must exist before the cards are laid out, because laying out also lights the
 * tabs' dots. RefreshView and OnEnable share a static flag, so news that arrives while the screen
 * is hidden waits for the next showing. Choosing a tab, claiming a reward or running out of time
 * only changes cards already made, without a new request.
 */
using Newtonsoft.Json;

namespace Tumbleroo.UI.MainMenu.Missions;

/// <summary>
/// The player's missions as cards, filtered by category tabs, under the season's name and its countdown. Below the
/// missions' level it shows why they are locked instead.
/// </summary>
public sealed partial class MissionsViewController : Component
{
    public const string AllCategoryCode = "ALL";
    public const string PremiumCategoryCode = "PREMIUM";
    public const string PASS_EXPIRED_TERM = "ui/battle_pass/pass_expired";
    public const string PASS_EXPIRED_BUTTON_TERM = "ui/error/battle_pass/button_ok";
    public const string LEVEL_PARAMETER = "LEVEL";

    /// <summary>A refresh was asked for while the screen was hidden.</summary>
    public static bool refreshNeeded;

    /// <summary>
    /// Sibling places that LayOutMissions asks for, by mission category. They are wishes rather
    /// than exact indexes: each is capped at the container's last place, and a category not listed
    /// here leaves its card where it is.
    /// </summary>
    private static readonly Dictionary<string, int> siblingByCategory = new()
    {
        ["DAILY"] = 0,
        ["WEEKLY"] = 50,
        [PremiumCategoryCode] = 100,
    };

    public required Label title;
    public required Label timerText;
    public required ISceneNode viewContent;
    public required ISceneNode loadingOverlay;
    public required ITemplate<CategoryElement> categoryElement;
    /// <summary>
    /// Placed with the screen rather than made from the template; it becomes the tab at index 0.
    /// </summary>
    public required CategoryElement allCategoryElement;
    public required UIGroup categoriesCanvasGroup;
    public required UIRect categoriesContainer;
    public required UIRect missionsContainer;
    public required ITemplate<MissionElement> missionElement;
    public required Label lockedByRoadmapParamsText;
    public required ISceneNode lockedByRoadmapMessage;
    public required ISceneNode noMissionsMessage;

    /// <summary>
    /// Set once SetupMissions has run, locked or not. OnStart reads it to avoid laying out again
    /// what a reply has already laid out.
    /// </summary>
    public bool initialized;
    /// <summary>
    /// Built together with categoryElementsDic, once, in SetupCategories. Index 0 is the tab of all
    /// missions, and the client's categories follow in their own order.
    /// </summary>
    public List<CategoryElement>? categoryElements;
    public Dictionary<string, CategoryElement>? categoryElementsDic;
    /// <summary>
    /// Cards by mission code; null until the first layout at or above the missions' level. A card
    /// may have been destroyed while its entry remains, so readers test Exists first.
    /// </summary>
    public Dictionary<string, MissionElement>? missionElements;
    /// <summary>
    /// An index into categoryElements, where 0 stands for all missions.
    /// </summary>
    public int currentCategory;
    /// <summary>
    /// Goes from 0 to 1 at the first enabling and stays there, so the analytics event is sent from
    /// the second enabling on.
    /// </summary>
    public int enableCount;

    private Routine? countdown;
    /// <summary>
    /// The lobby subscribed to in OnStart, kept so that OnDestroy detaches from that same object
    /// and not from whatever Instance holds by then.
    /// </summary>
    private LobbyManager? boundLobby;

    /// <summary>
    /// A static flag outlives the component, so a reset of the frame loop has to clear it.
    /// </summary>
    static MissionsViewController() => FrameLoop.Resetting += () => refreshNeeded = false;

    private static ClientManager Client => ClientManager.Required;

    /// <summary>
    /// The minimum level itself is open: with a minLevel of 5, level 4 is locked and level 5 is
    /// not.
    /// </summary>
    private static bool BelowMissionsLevel => ClientManager.PlayerLevelManager.PlayerLevel < Client.Missions.minLevel;

    /// <summary>The lobby's news of changed missions: at once when in sight, else at the next showing.</summary>
    public void RefreshView()
    {
        if (SceneObject.IsActiveInScene)
            Reload();
        else
            refreshNeeded = true;
    }

    /// <summary>
    /// The reply is read whole before the list changes; a mission that cannot be read is skipped. A failed request keeps
    /// the missions already known. Either way the screen is laid out again and the loading overlay goes.
    /// </summary>
    public void OnMissionsUpdated(APIRequest.Response response)
    {
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
            Log.Error("Error getting player missions: " + response.error);
        else
        {
            UpdateTexts(Localizer.Language.CultureName);
            Log.Info("Player Missions Data Updated");
            // A missing or non-array "missions" becomes null, which ReadMissions treats as an
            // empty list; such a successful reply therefore empties the player's missions.
            var read = ReadMissions(response.data?["missions"] as JArray);
            // Cleared only after the whole reply was read, so an exception that ReadMissions does
            // not catch leaves the old missions in place. If a code comes twice, the later mission
            // wins.
            Client.PlayerMissions.Clear();
            foreach (var (code, mission) in read)
                Client.PlayerMissions[code] = mission;
        }
        // Runs after failures too, since SetupMissions is what takes the overlay away. Categories
        // go first because the layout marks dots on the tabs.
        SetupCategories();
        SetupMissions();
        // Selects the current tab again so that new cards are filtered as well. The clamp keeps
        // the index within the tabs: with 4 tabs, an index of 6 becomes 3.
        if (categoryElements is { Count: > 0 } tabs)
            tabs[Math.Clamp(currentCategory, 0, tabs.Count - 1)].SetCategory();
    }

    /// <summary>In the reply's order; a mission that cannot be read is logged and left out.</summary>
    public static List<(string Code, PlayerMissionData Mission)> ReadMissions(JArray? missions)
    {
        var read = new List<(string, PlayerMissionData)>();
        foreach (var (entry, index) in (missions ?? []).Select((entry, index) => (entry, index)))
        {
            // One try per entry, so a bad entry costs only itself. Only JSON errors are caught;
            // others reach the caller.
            try
            {
                var mission = new PlayerMissionData(entry);
                read.Add((mission.code, mission));
            }
            catch (JsonException error)
            {
                Log.Error($"Skipping mission {index}: {error.Message}");
            }
        }
        return read;
    }

    /// <summary>
    /// The argument is there to fit the language event; the text is looked up by the localizer's
    /// current culture. Without a battle pass the title stays as it is, and a missing season name
    /// empties it.
    /// </summary>
    public void UpdateTexts(string name)
    {
        if (Client.BattlePass is not { } pass)
            return;
        title.Text = pass.texts.GetValueOrDefault(Localizer.Language.CultureName).seasonName ?? "";
        Log.Info("#####  SEASON NAME:  " + title.Text);
    }

    public void SetupCategories()
    {
        // Tabs are made once. Later calls only refresh the locked look below, so categories that
        // change afterwards do not alter the tabs.
        if (categoryElements is null || categoryElementsDic is null)
        {
            categoryElements = [allCategoryElement];
            categoryElementsDic = new() { [AllCategoryCode] = allCategoryElement };
            currentCategory = 0;
            foreach (var category in Client.Missions.categories)
            {
                var tab = categoryElement.Instantiate(categoriesContainer);
                tab.Setup(category);
                categoryElements.Add(tab);
                categoryElementsDic[category.code] = tab;
            }
        }
        // Worked out on each call, since the player may have reached the level since the last one.
        var locked = BelowMissionsLevel;
        categoriesCanvasGroup.Alpha = locked ? 0.3f : 1;
        categoriesCanvasGroup.Interactable = !locked;
    }

    /// <summary>
    /// Below the missions' level no cards are laid out, and missionElements may remain null. Both
    /// branches end by revealing the content and hiding the overlay, which Reload and OnStart count
    /// on.
    /// </summary>
    public void SetupMissions()
    {
        if (BelowMissionsLevel)
        {
            lockedByRoadmapParamsText.Parameters.Set(LEVEL_PARAMETER, Client.Missions.minLevel);
            lockedByRoadmapMessage.SceneObject.Active = true;
            noMissionsMessage.SceneObject.Active = false;
        }
        else
        {
            lockedByRoadmapMessage.SceneObject.Active = false;
            LayOutMissions();
        }
        initialized = true;
        viewContent.SceneObject.Active = true;
        loadingOverlay.SceneObject.Active = false;
    }

    public void RemoveObsoleteMissions()
    {
        if (missionElements is null)
            return;
        // Walks a copy, because entries are removed from the dictionary on the way.
        foreach (var (code, card) in missionElements.ToList())
        {
            // A card stays only if it still exists and its mission is still known. One already
            // destroyed loses its entry alone; a living one without a mission is destroyed too.
            if (card.Exists() && Client.PlayerMissions.ContainsKey(code))
                continue;
            if (card.Exists())
                card.SceneObject.Destroy();
            missionElements.Remove(code);
        }
    }

    public void ChangeCategory(int direction)
    {
        if (categoryElements is not { Count: > 0 } tabs)
            return;
        // Stepping past either end lands on the opposite end: with 4 tabs, 3 plus 1 gives 0, and 0
        // minus 1 gives 3.
        currentCategory += direction;
        if (currentCategory >= tabs.Count)
            currentCategory = 0;
        else if (currentCategory < 0)
            currentCategory = tabs.Count - 1;
        tabs[currentCategory].SetCategory();
    }

    public void OnCategorySelected(string category)
    {
        if (categoryElements is null)
            return;
        // The search starts at 1 to pass over the tab of all, which is in the list from the start.
        // A category without a tab leaves currentCategory as it was, yet the cards are still
        // filtered by it.
        if (category == AllCategoryCode)
            currentCategory = 0;
        else if (categoryElements.FindIndex(1, tab => tab.Category == category) is >= 1 and var index)
            currentCategory = index;
        // Counts the cards left visible, to decide on the empty message. Below the missions' level
        // that message stays hidden, as the locked message takes its place.
        var shown = 0;
        foreach (var card in (missionElements ?? []).Values.Where(card => card.Exists()))
        {
            var visible = category == AllCategoryCode || card.Category == category;
            card.SceneObject.Active = visible;
            shown += visible ? 1 : 0;
        }
        noMissionsMessage.SceneObject.Active = shown == 0 && !BelowMissionsLevel;
    }

    /// <remarks>
    /// What is left is counted by the cards shown: a mission already claimed stays on the list without a card, and would
    /// otherwise keep the message away from an empty tab.
    /// </remarks>
    public void OnRewardClaimed(string missionCode)
    {
        // The entry goes before the counting below, so the claimed card no longer counts even if
        // its object still exists.
        missionElements?.Remove(missionCode);
        HideDots();
        // Dots belong to categories, not missions, so they are all put out and lit again: with two
        // daily missions waiting, claiming one must leave the daily dot on.
        foreach (var mission in Client.PlayerMissions.Values)
        {
            if (mission.IsWaitingForClaim)
                Dot(mission.category);
        }
        noMissionsMessage.SceneObject.Active = CardsOf(SelectedCategory) == 0;
    }

    public void OnMissionTimeOut(string missionCode)
    {
        // Removed before the count, so that the last card of a tab brings up the empty message.
        missionElements?.Remove(missionCode);
        noMissionsMessage.SceneObject.Active = CardsOf(SelectedCategory) == 0;
    }

    /// <summary>The cards of a category, or all of them for none.</summary>
    private int CardsOf(string? category) =>
        (missionElements ?? []).Values.Count(card => card.Exists() && (category is null || card.Category == category));

    /// <summary>The season's countdown; at its end the pass has expired and the menu takes the player home.</summary>
    public IEnumerator<Wait> UpdateTimer()
    {
        // Without a pass or an end date the routine finishes at once and the timer text is left
        // alone.
        if (Client.BattlePass is not { expirationDate: not null })
            yield break;
        // The pass is read again on every turn, so a changed end date shows at the next tick, and
        // the loop stops if the pass or its date goes away.
        while (Client.BattlePass is { expirationDate: { } end })
        {
            var left = end - DateTimeUtils.Now;
            // The last tenth of a second counts as expired: with 0.05 seconds left the pass ends
            // now instead of after another full second's wait.
            if (left <= TimeSpan.FromSeconds(0.1))
            {
                GlobalUIManager.Required.ShowErrorGenericPopup(PASS_EXPIRED_TERM, PASS_EXPIRED_BUTTON_TERM, null);
                UIEvents.Send(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
                yield break;
            }
            timerText.Text = MissionElement.Countdown(left);
            yield return Wait.RealSeconds(1);
        }
    }

    protected override void OnStart()
    {
        // The first four events are static and would hold on to this component after its end;
        // OnDestroy must detach each handler attached here.
        CategoryElement.OnCategorySelected += OnCategorySelected;
        SettingsControllerV2.OnLanguageUpdated += UpdateTexts;
        MissionElement.OnRewardClaimed += OnRewardClaimed;
        MissionElement.OnMissionTimeOut += OnMissionTimeOut;
        boundLobby = LobbyManager.Instance;
        boundLobby?.OnMissionsUpdated += RefreshView;
        UpdateTexts(Localizer.Language.CultureName);
        if (initialized)
            return;
        // Nothing is known yet, so the missions are requested, or marked for the next showing if
        // the screen is hidden. Below the missions' level no request is needed to show the lock.
        if (!BelowMissionsLevel && Client.PlayerMissions.Count == 0)
        {
            RefreshView();
            return;
        }
        // The missions already held by the client are enough here, or the screen is locked; it is
        // laid out directly, without a request.
        viewContent.SceneObject.Active = false;
        loadingOverlay.SceneObject.Active = true;
        SetupCategories();
        SetupMissions();
        // SetupCategories has just made sure that the tabs exist, so the list is not null here.
        categoryElements![currentCategory].SetCategory();
    }

    protected override void OnEnable()
    {
        // The old countdown is stopped first, so that hiding and showing the screen never leaves
        // two of them writing the same label.
        countdown?.Stop();
        countdown = StartRoutine(UpdateTimer());
        // Makes up for a refresh that RefreshView put off while the screen was hidden.
        if (refreshNeeded)
        {
            Log.Info("Refreshing Missions");
            refreshNeeded = false;
            Reload();
        }
        if (enableCount > 0)
            AnalysisEventManager.Instance?.SendEvent("Mission_View_Opened");
        else
            enableCount = 1;
    }

    protected override void OnDestroy()
    {
        CategoryElement.OnCategorySelected -= OnCategorySelected;
        SettingsControllerV2.OnLanguageUpdated -= UpdateTexts;
        MissionElement.OnRewardClaimed -= OnRewardClaimed;
        MissionElement.OnMissionTimeOut -= OnMissionTimeOut;
        // The lobby may be gone before this screen, so it is only touched while it still exists.
        if (boundLobby.Exists())
            boundLobby.OnMissionsUpdated -= RefreshView;
    }

    /// <summary>The selected tab's category; none for the tab of all.</summary>
    private string? SelectedCategory =>
        categoryElements is { } tabs && currentCategory > 0 && currentCategory < tabs.Count
            ? tabs[currentCategory].Category
            : null;

    /// <summary>
    /// The overlay stays up until the callback runs SetupMissions, which hides it on success and
    /// failure alike.
    /// </summary>
    private void Reload()
    {
        viewContent.SceneObject.Active = false;
        loadingOverlay.SceneObject.Active = true;
        APIClientManager.Required.GetPlayerMissions(OnMissionsUpdated);
    }

    private void LayOutMissions()
    {
        if (missionElements is null)
            missionElements = [];
        else
            RemoveObsoleteMissions();
        // Every dot goes out first; the loop lights only those whose missions wait to be claimed.
        HideDots();
        foreach (var (code, mission) in Client.PlayerMissions)
        {
            // A living card is updated even when its mission is claimed, while a claimed mission
            // without a card gets none. Both continue statements matter: past this chain the
            // mission has an entry in missionElements, which the placing below indexes directly.
            if (missionElements.TryGetValue(code, out var existing) && existing.Exists())
                existing.UpdateMissionElement(mission);
            else if (mission.rewardData.claimed)
                continue;
            else if (MakeCard(mission) is { } card)
                missionElements[code] = card;
            else
                continue;
            if (mission.IsWaitingForClaim)
                Dot(mission.category);
            // The cap keeps the index within the container: with 8 children, WEEKLY asks for 50
            // and PREMIUM for 100, and both get 7, while DAILY gets 0.
            if (siblingByCategory.TryGetValue(mission.category, out var place))
                missionElements[code].SceneObject.SiblingIndex = Math.Min(
                    place,
                    missionsContainer.SceneObject.Children.Count - 1
                );
        }
        // Counts cards of every category; OnCategorySelected sets the message again for the chosen
        // tab alone.
        noMissionsMessage.SceneObject.Active = missionElements.Count == 0;
    }

    /// <summary>A card that cannot show its mission is logged and left out, and the others still show.</summary>
    private MissionElement? MakeCard(PlayerMissionData mission)
    {
        // The card is in the container before Setup can fail, so the failure path has to destroy
        // it or a half-filled card would stay on screen.
        var card = missionElement.Instantiate(missionsContainer);
        try
        {
            card.Setup(mission, 0);
            return card;
        }
        catch (Exception error)
            when (error
                    is NotSupportedException
                        or JsonException
                        or FormatException
                        or KeyNotFoundException
                        or IndexOutOfRangeException
                        or ArgumentException
            )
        {
            Log.Error($"Skipping mission {mission.code}: {error.Message}");
            card.SceneObject.Destroy();
            return null;
        }
    }

    private void HideDots()
    {
        foreach (var tab in categoryElements ?? [])
            tab.SetNotificationState(false);
    }

    /// <summary>A category that has no tab has no dot to show.</summary>
    private void Dot(string category)
    {
        // The dictionary is null until SetupCategories has run; that case is logged like a
        // category without a tab.
        if (categoryElementsDic?.GetValueOrDefault(category) is { } tab)
            tab.SetNotificationState(true);
        else
            Log.Info($"No tab for the missions of {category}");
    }
}
