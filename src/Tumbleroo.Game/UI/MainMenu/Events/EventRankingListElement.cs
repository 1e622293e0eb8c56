/*
 * Fills one row of the ranking from its data and its place. BuildElement decides first whether the
 * row is the player's own, then sets the place, the prize and finally the player's details,
 * leaving early if nobody holds the place. The prize is drawn by the EventRankingRewardElement in
 * the row, while OpenProfile uses the ID and ownership stored by the last build.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>One row of an event's ranking: place, avatar, alias, result, and the prize of that place.</summary>
public sealed class EventRankingListElement : Component
{
    public const float avatarOutlineDarkness = 0.6f;
    public const string USER_PROFILE_EVENT = "GoToUserProfile";
    /// <summary>
    /// In order of place, starting with index 0 for place 1.
    /// </summary>
    private static readonly string[] positionIcons = ["RANKING_FIRST", "RANKING_SECOND", "RANKING_THIRD"];

    public required Label positionText;
    public required SceneObject positionBackground;
    public required Label firstPositionsText;
    public required Image positionIcon;
    public required Image avatar;
    public required Image avatarOutline;
    public required Image avatarBackground;
    public required SceneObject emptyAvatar;
    public required Label playerAlias;
    public required Label time;
    public required EventRankingRewardElement rewardButton;
    public required SceneObject claimedReward;
    public required UIGroup rewardCanvasGroup;
    public required Button rewardUIButton;
    public required Button avatarUIButton;
    public required SceneObject selfBackground;

    public int eventID;
    public string userID = "";

    public bool IsOwn { get; private set; }

    public void BuildElement(RankingData data, int id, int position, EventData eventData)
    {
        (eventID, userID) = (id, data.playerID);
        // The test for length keeps a place without a player from counting as own if the client's
        // ID is empty too.
        IsOwn = data.playerID.Length > 0 && data.playerID == ClientManager.Required.PublicPlayerID;

        // Places 1 to 3 get an icon and their own label; from 4 on, the plain label and its
        // background are used.
        var onCup = position is >= 1 and <= 3;
        positionIcon.SceneObject.Active = firstPositionsText.SceneObject.Active = onCup;
        positionText.SceneObject.Active = positionBackground.Active = !onCup;
        var number = position.ToString(CultureInfo.InvariantCulture);
        if (onCup)
        {
            firstPositionsText.Text = number;
            if (GetPositionIcon(position) is { } icon)
                positionIcon.Sprite = icon;
        }
        else
            positionText.Text = number;

        selfBackground.Active = IsOwn;
        rewardButton.SceneObject.Active = claimedReward.Active = false;
        if (data.rewardType != RewardTypes.None)
        {
            // A prize already claimed from the own row shows only its mark, and the reward element
            // is not built.
            if (IsOwn && data.rewardClaimed == true)
                claimedReward.Active = true;
            else
            {
                rewardButton.SceneObject.Active = true;
                rewardButton.BuildReward(data, id, eventData);
                // Only the own prize of a finished event is set to full opacity; otherwise the
                // group keeps the alpha it has.
                if (IsOwn && eventData.GetEventState() == EventState.Finished)
                    rewardCanvasGroup.Alpha = 1;
                // Other players' prizes can be seen but not pressed. The own one can be pressed
                // before the event ends as well.
                rewardUIButton.Interactable = IsOwn;
            }
        }

        // A place nobody holds shows dashes and the empty avatar. Its prize was set above and
        // stays visible, so players can see what the place is worth.
        if (string.IsNullOrEmpty(data.alias))
        {
            playerAlias.Text = time.Text = "-";
            avatarOutline.SceneObject.Active = avatar.SceneObject.Active = false;
            emptyAvatar.Active = true;
            avatarUIButton.Interactable = false;
            return;
        }
        emptyAvatar.Active = false;
        avatarOutline.SceneObject.Active = avatar.SceneObject.Active = true;
        avatarUIButton.Interactable = true;
        playerAlias.Text = data.alias;
        playerAlias.Color = data.aliasColor;
        var assets = RemoteAssetsManager.Instance;
        assets?.ReleaseDynamicSprites(this);
        if (!string.IsNullOrEmpty(data.avatar))
            assets?.AssignDynamicSpriteToImage(this, data.avatar, avatar);
        avatarBackground.Color = data.avatarColor;
        var dark = data.avatarColor;
        // The outline is the avatar's own colour, darkened: a channel of 0.5 becomes 0.3. Alpha is
        // fixed at 1, whatever the avatar's colour has.
        avatarOutline.Color = new Color(
            dark.R * avatarOutlineDarkness,
            dark.G * avatarOutlineDarkness,
            dark.B * avatarOutlineDarkness,
            1
        );
        time.Text = Result(eventData.rankingCriteria, data.result);
    }

    /// <summary>A time as minutes'seconds"milliseconds, any other result as its number.</summary>
    public static string Result(string criteria, int? result)
    {
        // A player without a result gets an empty text, not a zero.
        if (result is not { } value)
            return "";
        if (criteria is not ("faster_lap" or "race_time"))
            return value.ToString(CultureInfo.InvariantCulture);
        // For the two time criteria the value is in milliseconds: 83456 becomes 01'23"456.
        var span = TimeSpan.FromMilliseconds(value);
        // Hours are counted into the minutes, so 3723004 gives 62'03"004 and not a time that
        // starts again at 2.
        return FormattableString.Invariant($"{(int)span.TotalMinutes:D2}'{span.Seconds:D2}\"{span.Milliseconds:D3}");
    }

    /// <summary>
    /// Null for a place outside 1 to 3 or while there is no assets manager; BuildElement then keeps
    /// the icon's present sprite.
    /// </summary>
    public static Sprite? GetPositionIcon(int pos) =>
        pos is >= 1 and <= 3 && RemoteAssetsManager.Instance is { } assets
            ? assets.GetSprite(positionIcons[pos - 1], RemoteAssetsManager.SpriteTypes.Shared)
            : null;

    /// <summary>
    /// The own row leads to the player's own profile and closes the popup. Another player's opens a
    /// guest profile and blocks buttons for a while, and a row without an ID does nothing.
    /// </summary>
    public void OpenProfile()
    {
        if (IsOwn)
        {
            UIEvents.Send(USER_PROFILE_EVENT);
            SceneObject.GetInParents<Popup>()?.Hide();
            return;
        }
        if (userID.Length == 0)
            return;
        MainMenuController.Instance?.ShowGuestUserProfilePopup(userID);
        ButtonBlocker.Instance?.BlockForTime(2);
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
}
