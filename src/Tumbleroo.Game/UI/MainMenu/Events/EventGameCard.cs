/*
 * Fills and refreshes one card of the events screen. BuildCard stores the event, writes the parts
 * that depend only on it, and ends in UpdateCardState, which reads the event's state again and
 * sets the overlays, description, timers and selection frame. Countdowns started through Count
 * call UpdateCardState when they end, so a card moves from one state to the next by itself. A tap
 * goes through SelectEvent, which decides by level, state and current selection between an error,
 * the info popup, the portal and a new selection.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>One event or game mode on the events screen: its texts, pictures, state overlays and countdowns.</summary>
public sealed class EventGameCard : Component
{
    public const float DEFAULT_SCREEN_HEIGHT = 1080;
    public const string RANDOM_LEVEL_TERM = EventTexts.RANDOM_TERM;
    public const string EVENT_INFO_POPUP = "EventInfo";
    public const string STARTING_TERM = "ui/mm/events/event_starting_date";
    public const string NOT_FOR_TEAMS_TERM = "ui/mm/events/not_for_teams";
    public const string LEVEL_DISPONIBILITY_TERM = "ui/mm/events/level_disponibility";
    public const string ROADMAP_TERM = "ui/mm/events/roadmap";

    public required EventPictures pictures;
    public required Image illustration;
    public required Image gameIcon;
    public required Image gameIconContainer;
    public required Image background;
    public required Image worldBackground;
    public required Image worldPreview;
    public required Label modeText;
    public required Label modeLabel;
    public required Label titleText;
    public required Label playersText;
    public required Label descriptionText;
    public required Label worldText;
    public required Label nivelText;
    public required Label finishedTimer;
    public required Label headerTimer;
    public required SceneObject lockedOverlay;
    public required SceneObject finishedOverlay;
    public required SceneObject header;
    public required SceneObject selectedFrame;
    public required SceneObject loadingSpinner;
    public required SceneObject emptySpace;
    public required SceneObject rankingButton;
    /// <summary>
    /// The four sizes hold up to a height of 1080; ConfigureTextSizes multiplies them for taller
    /// windows.
    /// </summary>
    public float modeLabelTextSize = 17;
    public float descriptionTextSize = 22;
    public float worldTextSize = 25;
    public float nivelTextSize = 22;

    public EventsView? eventsView;
    /// <summary>
    /// The state as of the last UpdateCardState. SelectEvent goes by this value and does not read
    /// the state again.
    /// </summary>
    public EventState state;

    /// <summary>
    /// Holds each routine that Count starts, so that a refresh can stop them before it starts new
    /// ones.
    /// </summary>
    private readonly List<Routine> countdowns = [];
    private EventData data;

    public EventData Data
    {
        get => data;
        // Setting the event redraws nothing; BuildCard or UpdateCardState has to run for the card
        // to show it.
        set => data = value;
    }

    private static MatchEventDataManager Events => ClientManager.MatchEventDataManager;

    private static int PlayerLevel => ClientManager.PlayerLevelManager.PlayerLevel;

    /// <summary>
    /// An inactive card is left as it is, with its earlier event and name. Otherwise the event must
    /// be stored before the rest, as WriteTexts and UpdateCardState read it from the field and not
    /// from a parameter.
    /// </summary>
    public void BuildCard(EventData eventData, EventsView view)
    {
        if (!SceneObject.Active)
            return;
        ConfigureTextSizes();
        (eventsView, data) = (view, eventData);
        // Named by its event, for whoever looks for it.
        SceneObject.Name = data.eventCode;

        var colors = data.colors;
        gameIconContainer.Color = background.Color = colors.card_bg_color;
        descriptionText.Color = titleText.Color = modeText.Color = colors.card_text_color;
        worldBackground.Color = colors.stage_bg_color;
        worldText.Color = colors.stage_text_color;
        nivelText.Color = colors.level_text_color;
        WriteTexts();

        var assets = RemoteAssetsManager.Instance;
        // Released before the new sprites are assigned, since both belong to this card as owner
        // and a later release would take the new ones too.
        assets?.ReleaseDynamicSprites(this);
        // Only a shared sprite is used here; if there is none by that name, the icon keeps the
        // sprite it has.
        if (assets?.SpriteExists(data.raceIcon, RemoteAssetsManager.SpriteTypes.Shared) == true)
            gameIcon.Sprite = assets.GetSprite(data.raceIcon, RemoteAssetsManager.SpriteTypes.Shared);
        if (!string.IsNullOrEmpty(data.worldIcon))
            assets?.AssignDynamicSpriteToImage(this, data.worldIcon, worldPreview);
        // A web picture may come long after this call; the card is passed as owner so that a late
        // one is ignored once the card is destroyed.
        pictures.ShowIllustration(this, data, illustration, loadingSpinner);

        if (data.layoutType == LayoutType.GameMode)
            rankingButton.Active = emptySpace.Active = false;
        UpdateCardState();
    }

    /// <summary>
    /// Safe to repeat in the sense that each run starts from stopped countdowns and hidden
    /// overlays. The order matters: the state is read before anything that depends on it, and the
    /// normal description is written before CheckRequisites may replace it.
    /// </summary>
    public void UpdateCardState()
    {
        if (!SceneObject.IsActiveInScene)
            return;
        // Without this, each refresh would add another countdown that writes to the same labels.
        StopCountdowns();
        state = data.GetEventState();
        ResetCard();
        // Puts the normal description back, in case the last refresh left a level requirement or a
        // start countdown in that label.
        if (EventTexts.HasDescriptions(data))
        {
            WriteTexts();
            descriptionText.Text = EventTexts.Describe(data).description;
        }
        SetIllustrationState();
        // SetIllustrationState destroys the card in a state it has no look for, and nothing below
        // may then start countdowns or touch the labels.
        if (IsDestroyed || SceneObject.IsDestroyed)
            return;
        CheckRequisites();

        if (state == EventState.Available && data.endDate is { } end)
        {
            // The countdown below runs even if coundDown is false and the header stays hidden,
            // because its end is also what refreshes the card.
            header.Active = data.coundDown;
            Count(end, headerTimer, span => EventTexts.CardTimer(span, "", true), false, () => header.Active = false);
        }
        selectedFrame.Active = data.eventID == Events.SelectedEventID;
        // Comes last, when this card's state and selection are up to date.
        eventsView?.OrderCards();
    }

    /// <summary>
    /// Level is checked before state and selection. With minLevel 10 and a player at level 9, an
    /// available event gives an error, worded differently in a team, while any other state opens
    /// the info popup. At level 10 an available event is selected, or, if it is selected already,
    /// the tap leads to the portal.
    /// </summary>
    public void SelectEvent()
    {
        MainViewController.DoEventButtonAnimation = true;
        if (PlayerLevel < data.minLevel)
        {
            if (state != EventState.Available)
                OpenEventInfo(false);
            else if (EventTexts.InTeam)
                ShowError(
                    "ui/error/events/teammate_requirements_content",
                    "ui/error/events/teammate_requirements_button"
                );
            else
                ShowError("ui/error/events/requirements_content", "ui/error/events/requirements_button");
            return;
        }
        if (state != EventState.Available)
            OpenEventInfo(false);
        else if (data.eventID == Events.SelectedEventID)
            UIEvents.Send(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
        else
            eventsView?.SetSelectedEvent(data.eventID);
    }

    public void OpenEventInfo(bool goToRanking)
    {
        // The popup takes over the world and level texts as this card shows them. If no popup is
        // returned, nothing is built, but the opening is still reported to the analytics.
        var popup = GlobalUIManager.Required.ShowPopup(EVENT_INFO_POPUP, GlobalUIManager.Priority.LOW_PRIORITY);
        popup?.Require<EventInfo>().BuildEventInfo(data, worldText.Text, nivelText.Text, eventsView, goToRanking);
        AnalysisEventManager.Instance?.SendEvent("Event_Opened", data.eventCode, "EventCard");
    }

    public string GetWorldLocalization() => EventTexts.WorldTerm(data);

    public string GetLevelText() => EventTexts.LevelText(data, everyWorld: true);

    /// <summary>The level asked for, with the roadmap named where each language puts it.</summary>
    public string GetLevelRequisiteText()
    {
        // American English names the roadmap before the level and Spanish of Spain after the
        // number; other cultures leave it out. Only the space before the number is added here, so
        // other spacing has to come from the translated terms.
        var culture = Localizer.Language.CultureName;
        var roadmap = Localizer.Translate(ROADMAP_TERM);
        return Localizer.Translate(LEVEL_DISPONIBILITY_TERM)
            + (culture == "en-US" ? roadmap : "")
            + Localizer.Translate(EventTexts.LEVEL_TERM)
            + " "
            + data.minLevel.ToString(CultureInfo.InvariantCulture)
            + (culture == "es-ES" ? roadmap : "");
    }

    /// <summary>Wide windows keep the designed sizes; others grow them with the window's height.</summary>
    public void ConfigureTextSizes()
    {
        if (Display.Width / Display.Height > 1)
            return;
        // Never below 1, so small windows do not shrink the texts: a height of 2160 gives 2 and
        // turns size 17 into 34, while 720 still gives 1.
        var scale = MathF.Max(Display.Height / DEFAULT_SCREEN_HEIGHT, 1);
        modeLabel.FontSize = scale * modeLabelTextSize;
        descriptionText.FontSize = scale * descriptionTextSize;
        worldText.FontSize = scale * worldTextSize;
        nivelText.FontSize = scale * nivelTextSize;
    }

    /// <summary>
    /// Later steps of UpdateCardState mostly switch on what the new state needs, so an overlay of
    /// the previous state would otherwise remain. The spinner and the ranking button are left
    /// alone, as they do not depend on the state.
    /// </summary>
    public void ResetCard() =>
        header.Active =
            lockedOverlay.Active =
            finishedOverlay.Active =
            emptySpace.Active =
            selectedFrame.Active =
                false;

    public void SetIllustrationState()
    {
        switch (state)
        {
            case EventState.Available:
                lockedOverlay.Active = EventTexts.IsLocked(data);
                break;
            case EventState.Coming_soon:
                lockedOverlay.Active = true;
                break;
            case EventState.Finishing_soon or EventState.Finished:
                finishedOverlay.Active = true;
                if (data.endDate is { } end)
                    Count(end, finishedTimer, span => EventTexts.CardTimer(span, "", true), true, null);
                break;
            // Any other state removes the card: the view forgets the event before the object goes,
            // and UpdateCardState checks for the destruction right after.
            default:
                StopCountdowns();
                eventsView?.Forget(data.eventID);
                SceneObject.Destroy();
                break;
        }
    }

    /// <summary>
    /// The first case that applies wins and takes over the description label; if none does, the
    /// normal description stays. A level that is too low therefore comes before the countdown to
    /// the start and before the team rules.
    /// </summary>
    public void CheckRequisites()
    {
        if (PlayerLevel < data.minLevel)
            descriptionText.Text = GetLevelRequisiteText();
        else if (state == EventState.Coming_soon && data.startDate is { } start)
        {
            // Translated once, outside the function that formats each step of the countdown.
            var prefix = Localizer.Translate(STARTING_TERM);
            Count(start, descriptionText, span => EventTexts.CardTimer(span, prefix, false), false, null);
        }
        else if (state == EventState.Available && EventTexts.InTeam && !data.allowTeam)
            descriptionText.Text = Localizer.Translate(NOT_FOR_TEAMS_TERM);
        else if (state == EventState.Available && EventTexts.TeammateBelow(data))
            descriptionText.Text = GetLevelRequisiteText();
    }

    /// <summary>
    /// UpdateCardState does nothing while the card is hidden in the scene, so a refresh missed in
    /// that time is made up for here.
    /// </summary>
    protected override void OnEnable() => UpdateCardState();

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        StopCountdowns();
    }

    /// <summary>
    /// Leaves the description out, since UpdateCardState decides between the normal text, a
    /// requirement and a countdown.
    /// </summary>
    private void WriteTexts()
    {
        var description = EventTexts.Describe(data);
        modeText.Text = description.headerText;
        titleText.Text = description.shortName;
        playersText.Text = EventTexts.Players(data);
        worldText.Text = Localizer.Translate(GetWorldLocalization());
        nivelText.Text = GetLevelText();
    }

    /// <summary>Each countdown that ends updates the card once, after its own action.</summary>
    private void Count(DateTime end, Label text, Func<TimeSpan, string> format, bool invert, Action? onEnd) =>
        countdowns.Add(
            StartRoutine(
                EventTexts.Countdown(
                    end,
                    text,
                    format,
                    invert,
                    () =>
                    {
                        // Runs before the refresh, which may show the header anew; in the other
                        // order this action would hide it again.
                        onEnd?.Invoke();
                        // The refresh also stops and drops the countdown that called it, as that
                        // one is still in the list.
                        UpdateCardState();
                    }
                )
            )
        );

    private void StopCountdowns()
    {
        foreach (var countdown in countdowns)
            countdown.Stop();
        countdowns.Clear();
    }

    private static void ShowError(string content, string button) =>
        GlobalUIManager.Required.ShowErrorGenericPopup(content, button, null);
}
