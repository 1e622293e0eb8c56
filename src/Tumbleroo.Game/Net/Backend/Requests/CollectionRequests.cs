/*
 * Defines the posts that save the player's choice of character, deck, emotes and gestures, and
 * those that spend progress on a character. Lists travel as one text that the caller has already
 * put together.
 */
namespace Tumbleroo.Networking.Client.Backend;

/// <summary>
/// Shares its path with SaveProfileChangesAPIRequest but sends other fields. The cast is needed
/// because FormField converts from text, int and bool, not from an enum.
/// </summary>
internal sealed class SelectCharacterAPIRequest(CharacterIdentity charID, int skinID)
    : PostRequest("players/save-player-profile-customization", ("character", (int)charID), ("skin", skinID));

internal sealed class SwapDeckPowerUpAPIRequest(string character, string deck, string items)
    : PostRequest("players/decks/update", ("character", character), ("deck", deck), ("power_ups", items));

internal sealed class SelectCurrentDeckAPIRequest(string character, string deckIndex)
    : PostRequest("players/decks/select", ("character", character), ("deck", deckIndex));

internal sealed class SaveEmoteCollectionAPIRequest(string emoteCollection)
    : PostRequest("players/emoticons/select", ("emoticons", emoteCollection));

internal sealed class SaveGestureCollectionAPIRequest(string gestureCollection)
    : PostRequest("players/gestures/select", ("gestures", gestureCollection));

internal sealed class UnlockBruzzerRoadmapLevelApiRequest(string character, int level)
    : PostRequest("players/character-progression/unlock-level", ("character", character), ("level", level));

internal sealed class UseUnasignedImprovementPointsAPIRequest(string character)
    : PostRequest("assign-improvement-points", ("character", character));
