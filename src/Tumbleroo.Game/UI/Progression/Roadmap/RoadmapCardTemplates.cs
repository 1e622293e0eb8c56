/*
 * Chooses the card template for a reward by the reward's runtime type. RoadmapController asks for
 * a template per element, puts the card into its row and then sets the card's state with the same
 * reward. The template behind each field must therefore be a card that understands the reward type
 * routed to it.
 */
namespace Tumbleroo.UI.Roadmap;

/// <summary>The card of each kind of reward, and a plain one for a level that grants nothing this version shows.</summary>
public sealed class RoadmapCardTemplates
{
    public required ITemplate<RoadmapRewardCard> money;
    public required ITemplate<RoadmapRewardCard> character;
    public required ITemplate<RoadmapRewardCard> skin;
    public required ITemplate<RoadmapRewardCard> gamers;
    public required ITemplate<RoadmapRewardCard> avatar;
    public required ITemplate<RoadmapRewardCard> emote;
    public required ITemplate<RoadmapRewardCard> shard;
    public required ITemplate<RoadmapRewardCard> box;
    public required ITemplate<RoadmapRewardCard> powerPoints;
    public required ITemplate<RoadmapRewardCard> multiplier;
    public required ITemplate<RoadmapRewardCard> theme;
    public required ITemplate<RoadmapRewardCard> gesture;
    public required ITemplate<RoadmapRewardCard> gems;
    public required ITemplate<RoadmapRewardCard> plain;

    /// <summary>
    /// Null matches none of the type patterns and so gets the plain card. A new kind of reward also
    /// shows as plain until it has a field and an arm here.
    /// </summary>
    public ITemplate<RoadmapRewardCard> For(Reward? reward) =>
        reward switch
        {
            MoneyReward => money,
            CharacterReward => character,
            SkinReward => skin,
            GamersReward => gamers,
            AvatarReward => avatar,
            EmoteReward => emote,
            ShardReward => shard,
            BoxReward => box,
            PowerPointsReward => powerPoints,
            MultiplierReward => multiplier,
            ThemeReward => theme,
            GestureReward => gesture,
            GemsReward => gems,
            _ => plain,
        };
}
