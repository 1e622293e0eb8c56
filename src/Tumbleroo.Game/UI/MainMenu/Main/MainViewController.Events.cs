/*
 * Keeps the main menu's event button, friends badge and invitation indicator in step with the data
 * behind them, and answers team-code checks. SetEventButtonState records the event it shows in
 * Events.ActiveEventID, and a language change reads that ID back to write the same event's texts
 * again. The badge and the indicator are recounted from the managers' current lists on each
 * update, so the friend or ID that an event carries is not used. The other part of the class calls
 * into this one whenever the team or its slots change.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Main;

public sealed partial class MainViewController
{
    private const float SHINE_DELAY = 0.3f;
    /// <summary>
    /// The shine starts this far left of its anchor and ends as far right, so it covers 500 units
    /// in SHINE_TIME.
    /// </summary>
    private const float SHINE_REACH = 250;
    private const float SHINE_TIME = 1;

    /// <summary>Shows an event on the events button; an unknown one shows the default event.</summary>
    public void SetEventButtonState(int eventID)
    {
        if (!Events.EventsAndModes.ContainsKey(eventID))
            eventID = Events.DefaultEventID;
        Events.ActiveEventID = eventID;
        // The default event can be missing too. The ID has been recorded by then, but the button
        // keeps its earlier look.
        if (!Events.EventsAndModes.TryGetValue(eventID, out var data))
            return;
        var description = Describe(data, Localizer.Language.CultureName);
        eventButtonText.Text = disabledEventButtonText.Text = description.buttonName.ToUpperInvariant();
        eventButtonModeText.Text = description.headerText;
        // The flag is cleared when the shine starts, after the delay, so later calls leave the
        // shine out until something sets the flag again.
        if (doEventButtonAnimation)
            Delay.Call(SHINE_DELAY, AnimateEventButtonShine, this);
        if ((data.layoutType == LayoutType.GameMode ? eventButtonGameModeSprite : eventButtonEventSprite) is { } sprite)
            eventButtonBackground.Sprite = sprite;
        if (disabledEventButtonEventSprite is not null)
            disabledEventButtonBackground.Sprite = disabledEventButtonEventSprite;
        // The timer needs both the event's countdown flag and an end date; this is also what makes
        // the forced read of endDate below valid.
        var counts = data.coundDown && data.endDate is not null;
        SetShown(playButtonTimer, counts);
        if (counts)
            SetPlayButtonTimer(data.endDate!.Value - DateTimeUtils.Now);
    }

    /// <summary>Days and hours from one whole day on, else hours and minutes: 2d 5h, 3h 7m, 0h 45m.</summary>
    /// <remarks>An event whose end has passed, until the back end drops it, reads 0h 0m rather than a negative time.</remarks>
    public static string FormatTimer(TimeSpan remaining)
    {
        if (remaining < TimeSpan.Zero)
            remaining = TimeSpan.Zero;
        // TotalDays is the whole span, while Hours and Minutes are just the parts left over: 24
        // hours read 1d 0h, and 23 hours 59 minutes 59 seconds read 23h 59m, as seconds are cut
        // off, not rounded.
        return remaining.TotalDays >= 1
            ? $"{(int)remaining.TotalDays}d {remaining.Hours}h"
            : $"{remaining.Hours}h {remaining.Minutes}m";
    }

    /// <summary>
    /// Writes the text once; it does not tick by itself, so the caller must pass a fresh span to
    /// move it on.
    /// </summary>
    public void SetPlayButtonTimer(TimeSpan remaining) => PlayButtonTimerText.Text = FormatTimer(remaining);

    private void AnimateEventButtonShine()
    {
        doEventButtonAnimation = false;
        SetShown(eventButtonShine, true);
        eventsButton.PlayClickAnimation();
        // The height is read first and kept, so the shine moves sideways only.
        var y = eventButtonShine.AnchoredPosition.Y;
        eventButtonShine.AnchoredPosition = new Vector2(-SHINE_REACH, y);
        eventButtonShine
            .TweenAnchoredPosition(new Vector2(SHINE_REACH, y), SHINE_TIME)
            .InRealTime()
            .OnComplete(() => SetShown(eventButtonShine, false));
    }

    /// <summary>The button's name comes in the language just chosen; the header follows the current culture.</summary>
    private void OnAppLanguageUpdated(string code)
    {
        if (!Events.EventsAndModes.TryGetValue(Events.ActiveEventID, out var data))
            return;
        eventButtonText.Text = disabledEventButtonText.Text = Describe(data, code).buttonName.ToUpperInvariant();
        eventButtonModeText.Text = Describe(data, Localizer.Language.CultureName).headerText;
    }

    /// <summary>An event without texts in that culture is shown with its English ones, or any, or blank.</summary>
    private static EventDescription Describe(EventData data, string culture) =>
        data.eventDescriptions.TryGetValue(culture, out var description) ? description
        : data.eventDescriptions.TryGetValue(Language.English.CultureName, out var english) ? english
        : data.eventDescriptions.Count > 0 ? data.eventDescriptions.Values.First()
        : untitled;

    /// <summary>
    /// One shared instance, built from an empty JSON object, gives Describe something to return for
    /// an event without any description.
    /// </summary>
    private static readonly EventDescription untitled = new(new JObject());

    private void UpdateFriendsConnectedInfo(Friend friend) => UpdatedFriendsConnectedBadgeNumber(true);

    /// <summary>Counts the friends who could join: online, not busy and in no team.</summary>
    public void UpdatedFriendsConnectedBadgeNumber(bool newFriendNotification)
    {
        var friends = FriendsManager.Instance;
        // Without a FriendsManager the count is 0, and the text is still written.
        friendsConnectedAmount =
            friends?.FriendsByID.Values.Count(friend =>
                !friend.inTeam && friend.state is not (Friend.State.DISCONNECTED or Friend.State.BUSY)
            ) ?? 0;
        // The maximum itself still shows as a number; the fixed text starts one above it.
        friendsConnectedNumText.Text =
            friendsConnectedAmount > FRIENDS_CONNECTED_PIP_MAX
                ? FRIENDS_CONNECTED_PIP_MAX_TEXT
                : friendsConnectedAmount.ToString(CultureInfo.InvariantCulture);
        // Leaving here also leaves lastConnectedFriends alone, so the next call that does notify
        // compares with the older count.
        if (friends is null || !SceneObject.IsActiveInScene || !newFriendNotification)
            return;
        // With 3 remembered and 4 now, the badge takes the new-friend colour and the sound plays.
        // A further call that still counts 4 is no rise, so it returns to the default colour.
        if (friendsConnectedAmount > friends.lastConnectedFriends)
        {
            friendsCounterBackground.Color = newConnectedFriendCounterColor;
            friendConnectedAudioSource?.Play();
        }
        else
            friendsCounterBackground.Color = defaultFriendCounterColor;
        friends.lastConnectedFriends = friendsConnectedAmount;
    }

    private void UpdatePendingInvitationsIndicator(string id) => UpdatePendingInvitationsIndicator();

    public void UpdatePendingInvitationsIndicator()
    {
        // Hidden first, so that the early return below leaves it hidden when nothing is pending or
        // no friend slot is free to take a teammate.
        SetShown(pendingInvitationsObject, false);
        var pending = Team.PendingTeamInvitations.Count;
        if (pending == 0 || !friendSlots.Any(static slot => slot.State == TeamManager.PlayerStatus.EMPTY))
            return;
        SetShown(pendingInvitationsObject, true);
        pendingInvitationsText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            Localizer.Translate(PENDING_INVITATIONS_PREFIX),
            pending
        );
    }

    public void CopyTeamCode()
    {
        SetShown(copiedText, true);
        // Copies the code as displayed, which ShowTeamButtons fills from the team's public ID.
        App.Shell.Clipboard = teamCodeText.Text;
        Delay.Call(2, () => SetShown(copiedText, false), this);
    }

    /// <summary>Whether this view pops up the refusals of team-code checks, whoever asked for the check.</summary>
    public bool ShowsTeamCodeRefusals => SceneObject.IsActiveInScene;

    private void OnTeamCodeChecked(string code, string error)
    {
        if (!ShowsTeamCodeRefusals)
            return;
        Log.Info("OnTeamCodeChecked Error. Code: " + code + "; Error:" + error);
        // A code that is not empty needs no popup; an empty one goes on to have its error turned
        // into a message.
        if (!string.IsNullOrEmpty(code))
            return;
        var content = error switch
        {
            "INVALID_GROUP_ID" => "ui/social/friend/invalid_code",
            "GROUP_FULL" => "ui/social/friend/error_team_full",
            "GENERIC_ERROR" => "ui/social/friend/error_invalid_teamcode",
            _ => null,
        };
        // An error outside the three above has no text, so it opens no popup and leaves just the
        // log line.
        if (content is not null)
            GlobalUIManager.Instance?.ShowErrorGenericPopup(
                "ui/social/friend/wow",
                content,
                "ui/social/friend/error_accept",
                null
            );
    }

    public void SendGoToShopFromLobbyEvent() => AnalysisEventManager.Instance?.SendEvent("Shop_Entered_From", "Lobby");

    public void GoToBruzzerSetupStats()
    {
        // Set before the event goes out, so that whatever handles the event can already read which
        // module to open.
        BruzzerSetup.JumpToModule = BruzzerSetupModule.ModuleType.stats;
        UIEvents.Send(GO_TO_BRUZZER_SETUP_EVENT);
    }
}
