/*
 * Carries a granted reward over into the player's data. Apply matches the reward's type together
 * with the fields which that type needs, and passes them to the ClientManager method for it.
 * Currencies, unassigned power points, multipliers and early shards are accepted without any
 * change, while a type that no case takes throws.
 */
namespace Tumbleroo.Core;

public readonly partial struct TransactionData
{
    public readonly partial struct Reward
    {
        /// <summary>
        /// Compared with the reward's own shard value: 1 and 2 unlock nothing, 3 or more unlock
        /// DIREDO.
        /// </summary>
        public const int SHARDS_TO_UNLOCK_DIREDO = 3;

        /// <summary>Puts what was granted into the player's data. Currencies arrive with the transaction's wallet instead.</summary>
        /// <exception cref="NotSupportedException">The kind cannot be claimed: a box is opened, and its contents are.</exception>
        public void Apply(ClientManager player)
        {
            switch (this)
            {
                // The int patterns match only numbers that aren't null, and 0, the base skin, does
                // match. Here unlocksAvatar is false, while the skins of a Gamers reward pass
                // true.
                case { type: RewardTypes.Skin, character: int owner, skin: int id, characterContent: { } content }:
                    player.UnlockSkin((CharacterIdentity)owner, id, content, unlocksAvatar: false);
                    break;
                case { type: RewardTypes.Character, character: int identity, characterContent: { } content }:
                    player.UnlockCharacter((CharacterIdentity)identity, content);
                    break;
                case { type: RewardTypes.Avatar }:
                    player.UnlockAvatar(avatar);
                    break;
                case { type: RewardTypes.BattlePass }:
                    player.UnlockBattlePass();
                    break;
                // Passes on the total owned, so nothing is added up here.
                case { type: RewardTypes.PowerPoints, powerPoints: { } points }:
                    player.UpdatePowerPoints((CharacterIdentity)points.characterIdentity, points.totalOwned);
                    break;
                case { type: RewardTypes.Gamers, gamersContent: { } gamers }:
                    // The skins are unlocked one by one, so an exception part-way leaves the
                    // earlier ones unlocked.
                    foreach (var gamer in gamers)
                    {
                        var owner = (CharacterIdentity)gamer.character;
                        player.UnlockSkin(owner, gamer.skin, gamer.characterContent, unlocksAvatar: true);
                    }
                    break;
                case { type: RewardTypes.Shard, shard: >= SHARDS_TO_UNLOCK_DIREDO }:
                    // The content is checked while the arguments are worked out, so if it is
                    // missing the exception comes before anything is unlocked.
                    player.UnlockCharacter(
                        CharacterIdentity.DIREDO,
                        characterContent ?? throw new RecordException("The last shard has no \"character_content\".")
                    );
                    break;
                case { type: RewardTypes.Emote, character: int owner, skin: int id }:
                    player.UnlockEmote((CharacterIdentity)owner, id, emote);
                    break;
                case { type: RewardTypes.Theme, theme: int id }:
                    player.UnlockTheme(id);
                    break;
                case { type: RewardTypes.Gesture, gesture: int id }:
                    player.UnlockGesture(id);
                    break;
                // Takes the shards below the limit or without a number. The case that unlocks
                // DIREDO has to stand above this one, which matches every shard.
                case { type: RewardTypes.Shard or RewardTypes.Multiplier }:
                case {
                    type: RewardTypes.Gems
                        or RewardTypes.Gold
                        or RewardTypes.Tokens
                        or RewardTypes.UnassignedPowerPoints
                }:
                    break;
                // Also reached by a type handled above whose needed field is null, such as a Theme
                // without its number; the message then names just the type.
                default:
                    throw new NotSupportedException(type.ToString());
            }
        }
    }
}
