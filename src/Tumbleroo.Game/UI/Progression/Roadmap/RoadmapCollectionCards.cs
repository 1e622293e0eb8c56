/*
 * Shows the roadmap's collectable rewards: avatars, emotes, gestures, menu themes and loot boxes.
 * Each card lets the base class set the common state first, then matches the reward to its own
 * type, looks up further data in the client's tables where it needs to, and fills in picture and
 * caption. A reward of the wrong type or an id missing from those tables leaves out the picture
 * but not the rest of the setup. Only the box card listens for language changes, because its name
 * comes from a table of translations.
 */
namespace Tumbleroo.UI.Roadmap;

public sealed class RoadmapAvatarCard : RoadmapRewardCard
{
    public const string CAPTION_TERM = "ui/roadmap/avatar";

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        if (cardReward is AvatarReward avatar)
            Assign(avatar.AvatarName, rewardImage);
        rewardButtonText.Term = CAPTION_TERM;
    }
}

public sealed class RoadmapEmoteCard : RoadmapRewardCard
{
    public const string CAPTION_TERM = "ui/emote";

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // The picture is looked up by the emote's name in lower case, without regard to the
        // current culture.
        if (cardReward is EmoteReward emote)
            Assign(emote.EmoteName.ToLowerInvariant(), rewardImage);
        rewardButtonText.Text = Localizer.Translate(CAPTION_TERM).ToUpperInvariant();
    }
}

public sealed class RoadmapGestureCard : RoadmapRewardCard
{
    public const string CAPTION_TERM = "ui/gesture";

    public required ISceneNode shadow;

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // Lets go of the sprites held for this card before another is assigned, so repeated setups
        // do not pile them up.
        RemoteAssetsManager.Required.ReleaseDynamicSprites(this);
        if (
            cardReward is GestureReward reward
            && ClientManager.Required.Gestures.TryGetValue(reward.GestureID, out var gesture)
        )
            Assign(gesture.thumbnaiBorder, rewardImage);
        rewardButtonText.Text = Localizer.Translate(CAPTION_TERM).ToUpperInvariant();
        // The shadow is shown in every state but the unavailable one.
        shadow.SceneObject.Active = currentState != State.UNAVAILABLE;
    }
}

/// <summary>A theme of the menu: its picture, and its name under the caption.</summary>
public sealed class RoadmapThemeCard : RoadmapRewardCard
{
    public const string CAPTION_TERM = "ui/roadmap/theme";

    public required Label themeName;

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        RemoteAssetsManager.Required.ReleaseDynamicSprites(this);
        rewardButtonText.Term = CAPTION_TERM;
        // Cleared before the early returns below, so a card set again with an unknown theme does
        // not keep the last theme's name.
        themeName.Text = "";
        if (cardReward is not ThemeReward reward)
            return;
        if (!ClientManager.MainMenuThemesManager.MainMenuThemes.TryGetValue(reward.ThemeID, out var theme))
            return;
        // A theme may come without a picture; its name is still shown.
        if (theme.Image is not "")
            Assign(theme.Image, rewardImage);
        // A theme without a text in the current language gets an empty name.
        themeName.Text = theme.Description.GetValueOrDefault(Localizer.Language.CultureName) ?? "";
    }
}

/// <summary>A loot box by its picture and its name; its information button lists what it holds.</summary>
public sealed class RoadmapBoxCard : RoadmapRewardCard
{
    private LootboxData? box;

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // Falls back to null for another reward type or a size that is not on offer, which also
        // drops the box of an earlier setup; the name is then empty.
        box =
            cardReward is BoxReward reward
            && ClientManager.Required.AvailableLootBoxes.TryGetValue(reward.Size, out var found)
                ? found
                : null;
        if (box is { } shown)
            GlobalResources.Required.LootboxSpritesBySize.GetSpriteBySize(
                this,
                shown.sprite,
                sprite =>
                {
                    // The sprite may arrive after the card is gone, so the image is checked at
                    // that moment.
                    if (rewardImage.Exists())
                        rewardImage.Sprite = sprite;
                }
            );
        UpdateText(Localizer.Language.CultureName);
    }

    /// <summary>
    /// The parameter is there to fit the language event; the name is looked up by the localizer's
    /// current language.
    /// </summary>
    public void UpdateText(string code) =>
        rewardButtonText.Text = box?.localizedName.GetValueOrDefault(Localizer.Language.CultureName) ?? "";

    public void ShowLootboxInfo()
    {
        // Goes by the reward and not by the box found above, so the popup opens even for a size
        // that was not in the table.
        if (cardReward is not BoxReward reward)
            return;
        // The setup is skipped when no popup comes back.
        GlobalUIManager
            .Required.ShowPopup(ShopLootboxDetailedView.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)
            ?.Require<ShopLootboxDetailedView>()
            .Setup(reward.Size);
    }

    protected override void OnStart() => SettingsControllerV2.OnLanguageUpdated += UpdateText;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pairs with OnStart: the static event would otherwise still call the destroyed card.
        SettingsControllerV2.OnLanguageUpdated -= UpdateText;
    }
}
