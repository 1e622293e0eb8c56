/*
 * Sends the player's choices of character, deck, emotes and gestures to the back end. The methods
 * wrap their arguments in a request object and hand it to SendAPIRequest, which runs it as a
 * routine, so the outcome arrives only through the callback. Arguments are neither checked nor
 * kept here.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public void SelectCharacter(CharacterIdentity charID, int skinID, APIRequest.Callback? callback) =>
        SendAPIRequest(new SelectCharacterAPIRequest(charID, skinID), callback);

    /// <summary>
    /// The three strings are told apart only by position, so a mix-up still compiles: character,
    /// deck, items. The callback comes first here but last in SelectCharacter.
    /// </summary>
    public void SwapDeckPowerUp(APIRequest.Callback? callback, string character, string deck, string items) =>
        SendAPIRequest(new SwapDeckPowerUpAPIRequest(character, deck, items), callback);

    public void SelectCurrentDeck(APIRequest.Callback? callback, string character, string deckIndex) =>
        SendAPIRequest(new SelectCurrentDeckAPIRequest(character, deckIndex), callback);

    public void SaveEmoteCollection(APIRequest.Callback? callback, string emoteCollection) =>
        SendAPIRequest(new SaveEmoteCollectionAPIRequest(emoteCollection), callback);

    public void SaveGestureCollection(APIRequest.Callback? callback, string gestureCollection) =>
        SendAPIRequest(new SaveGestureCollectionAPIRequest(gestureCollection), callback);

    public void UnlockBruzzerRoadmapLevel(string character, int level, APIRequest.Callback? callback) =>
        SendAPIRequest(new UnlockBruzzerRoadmapLevelApiRequest(character, level), callback);

    public void UseUnasignedImprovementPoints(APIRequest.Callback? callback, string character) =>
        SendAPIRequest(new UseUnasignedImprovementPointsAPIRequest(character), callback);
}
