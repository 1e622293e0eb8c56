/*
 * Shows rewards tied to characters on the roadmap's cards. The portrait base class runs a fixed
 * sequence when the state is set: it stores the reward through Keep, asks the subclass for the
 * portrait, then has it write the name. Each subclass casts the reward to its own type, so a
 * reward of another type becomes null and gives no portrait and an empty name. The gamers card
 * stands apart and uses only its own sprites and a fixed caption.
 */
using Track = Tumbleroo.Networking.Client.Backend.Roadmap;

namespace Tumbleroo.UI.Roadmap;

/// <summary>A character, a skin or a piece of one, by its full portrait and its name in capitals.</summary>
public abstract class RoadmapPortraitCard : RoadmapRewardCard
{
    /// <summary>
    /// Null means there is nothing to draw; skin 0 is what a plain character asks for.
    /// </summary>
    protected abstract (CharacterIdentity Character, int Skin)? Portrait { get; }

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // Must come before the portrait and the text, because both are computed from the reward
        // that Keep stores.
        Keep(cardReward);
        // The pattern fails on a null Portrait, and the second test fails when no full portrait is
        // found; in both cases no picture is assigned here.
        if (Portrait is var (character, skin) && Portraits.FullOf(character, skin) is { } portrait)
            Assign(portrait, rewardImage);
        UpdateText(Localizer.Language.CultureName);
    }

    /// <summary>
    /// Also the handler of the language event. The overrides below do not read the code; they take
    /// the name from ProjectLocalizationManager.
    /// </summary>
    public abstract void UpdateText(string code);

    protected abstract void Keep(Reward? reward);

    protected override void OnStart() => SettingsControllerV2.OnLanguageUpdated += UpdateText;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static, so without this it would keep the destroyed card reachable and go
        // on calling it.
        SettingsControllerV2.OnLanguageUpdated -= UpdateText;
    }
}

public sealed class RoadmapCharacterCard : RoadmapPortraitCard
{
    public CharacterReward? reward;

    protected override (CharacterIdentity, int)? Portrait => reward is { } own ? (own.Identity, 0) : null;

    public override void UpdateText(string code) =>
        rewardButtonText.Text = reward is { } own
            ? ProjectLocalizationManager.GetCharacterName(own.Identity).ToUpperInvariant()
            : "";

    /// <summary>
    /// The cast replaces the old reward even when it fails, so a card that is set again cannot keep
    /// the previous character.
    /// </summary>
    protected override void Keep(Reward? reward) => this.reward = reward as CharacterReward;
}

public sealed class RoadmapSkinCard : RoadmapPortraitCard
{
    public SkinReward? reward;

    protected override (CharacterIdentity, int)? Portrait => reward is { } own ? (own.Identity, own.SkinID) : null;

    public override void UpdateText(string code) =>
        rewardButtonText.Text = reward is { } own
            ? ProjectLocalizationManager.GetSkinName(own.Identity, own.SkinID).ToUpperInvariant()
            : "";

    protected override void Keep(Reward? reward) => this.reward = reward as SkinReward;
}

/// <summary>A piece of a skin: which piece of how many, under the character's name.</summary>
public sealed class RoadmapShardCard : RoadmapPortraitCard
{
    public required Label ShardText;
    /// <summary>
    /// The total after the slash; it is a field, so it can differ from the track's maximum on a
    /// given card.
    /// </summary>
    public int shardsCount = Track.MAX_REWARD_SHARDS;
    public ShardReward? reward;

    protected override (CharacterIdentity, int)? Portrait => reward is { } own ? (own.Identity, own.SkinID) : null;

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // Works only after the base call, which has stored the reward through Keep. With
        // shardsCount at 8, part 3 reads "3/8", and a missing reward reads "0/8".
        ShardText.Text = $"{reward?.Part ?? 0}/{shardsCount}";
    }

    public override void UpdateText(string code) =>
        rewardButtonText.Text = reward is { } own
            ? ProjectLocalizationManager.GetCharacterName(own.Identity).ToUpperInvariant()
            : "";

    protected override void Keep(Reward? reward) => this.reward = reward as ShardReward;
}

/// <summary>The gamer skins of the first characters, all at once.</summary>
public sealed class RoadmapGamersCard : RoadmapRewardCard
{
    public const string CAPTION = "GAMERS";

    public required Sprite gamersCardSprite;
    public required Sprite gamersRewardSprite;

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // Set whatever the reward is, since the picture does not depend on it.
        rewardImage.Sprite = gamersCardSprite;
        rewardButtonText.Text = CAPTION;
    }

    public Sprite GetGamersSprite(bool forCard) => forCard ? gamersCardSprite : gamersRewardSprite;
}
