/*
 * Draws the prize of one ranking row and claims it for the player. BuildReward hides all parts and
 * then calls the builder for the reward type: a lone image for a loot box, an icon with a picture
 * for skins, characters and avatars, or an icon with an amount for currencies. ClaimReward sends
 * the claim, and OnRewardClaimResponse either swaps the prize for the claimed mark or reports the
 * refusal. The builders and the claim read the row and event stored by BuildReward, so it has to
 * run first.
 */
using System.Globalization;
using Tumbleroo;

/// <summary>The prize of a place in an event's ranking, which the player claims from the own row once the event is over.</summary>
public sealed class EventRankingRewardElement : Component
{
    public const string ERROR_CODE_INVALID_EVENT = "INVALID_EVENT";
    public const string ERROR_CODE_ALREADY_CLAIMED = "ALREADY_CLAIMED";
    public const string ERROR_CODE_EVENT_NOT_FINISHED = "EVENT_NOT_FINISHED";
    public const string ERROR_CODE_PLAYER_OUT_OF_RANKING = "PLAYER_OUT_OF_RANKING";
    public const string ERROR_CODE_EMPTY_REWARD = "EMPTY_REWARD";
    public const string SKIN_ICON = "icon_skin_01";
    public const string CHARACTER_ICON = "icon_reward_bruzzer_01";
    public const string AVATAR_ICON = "icon_reward_avatar_01";

    /// <summary>
    /// A base term, like the others in the table: the response handler adds "_content" and
    /// "_button" to get the two texts of the popup.
    /// </summary>
    private const string UNKNOWN = "ui/error/events/unknow";

    /// <summary>The popups of the back end's refusals, by message.</summary>
    public static readonly IReadOnlyDictionary<string, string> ClaimErrors = new Dictionary<string, string>
    {
        [ERROR_CODE_INVALID_EVENT] = "ui/error/events/not_available",
        [ERROR_CODE_ALREADY_CLAIMED] = UNKNOWN,
        [ERROR_CODE_EVENT_NOT_FINISHED] = "ui/error/events/reward_event_unfinished",
        [ERROR_CODE_PLAYER_OUT_OF_RANKING] = UNKNOWN,
        [ERROR_CODE_EMPTY_REWARD] = UNKNOWN,
    };

    public required Image singleImage;
    public required Image background;
    public required SceneObject multipleContainer;
    public required SceneObject iconContainer;
    public required SceneObject textContainer;
    public required SceneObject imageContainer;
    public required Image icon;
    public required Image image;
    public required Label text;
    public required SceneObject claimedButton;
    public required Sprite coinIcon;
    public required Sprite gemIcon;
    public required Sprite tokenIcon;
    public required Sprite unasignedPowerPointsIcon;

    public RankingData data;
    public int eventID;

    private EventData eventData;
    /// <summary>
    /// True from the request until its response, so that a second press in between sends nothing.
    /// </summary>
    private bool claiming;

    public void BuildReward(RankingData row, int id, EventData shownEvent)
    {
        (data, eventID, eventData) = (row, id, shownEvent);
        // The builders only switch parts on, so the look of an earlier prize has to be cleared
        // here first.
        singleImage.SceneObject.Active = multipleContainer.Active = false;
        iconContainer.Active = textContainer.Active = imageContainer.Active = false;
        claimedButton.Active = false;
        background.Color = row.rewardColor;
        // A type without a case leaves just the coloured background.
        switch (row.rewardType)
        {
            case RewardTypes.Skin:
                BuildSkin();
                break;
            case RewardTypes.Character:
                BuildCharacter();
                break;
            case RewardTypes.Avatar:
                BuildAvatar();
                break;
            case RewardTypes.Lootbox:
                BuildLootBox();
                break;
            case RewardTypes.Gems:
                BuildGems();
                break;
            case RewardTypes.Gold:
                BuildGold();
                break;
            case RewardTypes.Tokens:
                BuildToken();
                break;
            case RewardTypes.UnassignedPowerPoints:
                BuildUnasignedPowerPoints();
                break;
        }
    }

    public void BuildSkin() => BuildPicture(SKIN_ICON);

    public void BuildCharacter() => BuildPicture(CHARACTER_ICON);

    public void BuildAvatar() => BuildPicture(AVATAR_ICON);

    public void BuildLootBox()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        singleImage.SceneObject.Active = true;
        // The value has to be the number of a known loot box. If it is not, or there is no client
        // manager, the image is shown with the sprite it already has.
        if (
            !int.TryParse(data.rewardValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || ClientManager.Instance?.AvailableLootBoxes.TryGetValue(id, out var box) != true
        )
            return;
        GlobalResources.Instance?.LootboxSpritesBySize.GetSpriteBySize(
            this,
            box.sprite,
            sprite =>
            {
                // The sprite may be delivered after the cell is gone, so the image is checked at
                // that moment and not before the request.
                if (singleImage.Exists())
                    singleImage.Sprite = sprite;
            }
        );
    }

    public void BuildGems() => BuildAmount(gemIcon);

    public void BuildGold() => BuildAmount(coinIcon);

    public void BuildToken() => BuildAmount(tokenIcon);

    public void BuildUnasignedPowerPoints() => BuildAmount(unasignedPowerPointsIcon);

    /// <summary>Only the own row claims, and only once at a time.</summary>
    public void ClaimReward()
    {
        if (claiming || data.playerID.Length == 0 || data.playerID != ClientManager.Required.PublicPlayerID)
            return;
        // Set before the request goes out; set afterwards, it could overwrite the reset made by a
        // response that arrives at once.
        claiming = true;
        APIClientManager.Required.ClaimEventReward(OnRewardClaimResponse, eventID);
    }

    public void OnRewardClaimResponse(APIRequest.Response response)
    {
        // Reset for failures too, so that the player can try again.
        claiming = false;
        if (IsDestroyed)
            return;
        if (response.Succeeded)
        {
            data.rewardClaimed = true;
            // The cell's look goes first, and then the mark is shown, which SetShown does not
            // touch.
            SetShown(false);
            claimedButton.Active = true;
            // The reward popup needs the transaction from the answer; a success without one still
            // marks the prize as claimed.
            if (response.data is { } transaction)
                MainMenuController.Instance?.OpenRewardPopup(new TransactionData(transaction), null);
            AnalysisEventManager.Instance?.SendEvent("Event_Reward_Claimed", eventData.eventCode, "Ranking");
            return;
        }
        // Covers a missing body, a missing message, and one that is empty or not a text. Such a
        // failure is only logged.
        if (response.data?["message"] is not JValue { Value: string { Length: > 0 } message })
        {
            Log.Error("ERROR, reward could not be claimed: " + response.error);
            return;
        }
        // EVENT_NOT_FINISHED, for example, shows the texts
        // "ui/error/events/reward_event_unfinished_content" and
        // "ui/error/events/reward_event_unfinished_button". A message that is not in the table
        // shows no popup, but both kinds are logged below.
        if (ClaimErrors.TryGetValue(message, out var term))
            GlobalUIManager.Required.ShowErrorGenericPopup(term + "_content", term + "_button", null);
        Log.Error("ERROR, reward could not be claimed: " + message);
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    /// <summary>The cell's own look goes, and the claimed mark that stands beside it stays.</summary>
    private void SetShown(bool shown)
    {
        // Combined with the present value, so that hiding works for either layout and showing does
        // not bring up the one this prize does not use.
        singleImage.SceneObject.Active &= shown;
        multipleContainer.Active &= shown;
        background.SceneObject.Active = shown;
        // The button is optional; without one, only the look changes.
        if (SceneObject.Get<Button>() is { } button)
            button.Interactable = shown;
    }

    /// <summary>
    /// Shared by skins, characters and avatars, which differ only in the small icon. The icon is
    /// set before the value is checked, so a value that cannot be read still shows the kind of
    /// prize.
    /// </summary>
    private void BuildPicture(string iconName)
    {
        iconContainer.Active = imageContainer.Active = multipleContainer.Active = true;
        if (RemoteAssetsManager.Instance is { } assets)
            icon.Sprite = assets.GetSprite(iconName, RemoteAssetsManager.SpriteTypes.Shared);
        // The value is a skin index and a character's name joined by an underscore: "2_" and a
        // name means index 2 in that character's list. Upper and lower case do not matter in the
        // name.
        var parts = data.rewardValue.Split('_');
        // Each test relies on the ones before it, down to the range of the index: with four skins,
        // 0 to 3 pass. The parser accepts a minus sign, hence the test for values below zero. If
        // any test fails, the picture keeps its present sprite.
        if (
            parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var skin)
            || !Enum.TryParse<CharacterIdentity>(parts[1], ignoreCase: true, out var character)
            || GlobalResources.Instance is not { } resources
            || !resources.characterLocalCatalog.characterLocalCatalog.TryGetValue(character, out var info)
            || skin < 0
            || skin >= info.skins.Count
        )
            return;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, info.skins[skin].miniatureName, image);
    }

    private void BuildAmount(Sprite currency)
    {
        iconContainer.Active = textContainer.Active = multipleContainer.Active = true;
        icon.Sprite = currency;
        // The amount is shown just as it came, without being read as a number.
        text.Text = data.rewardValue;
    }
}
