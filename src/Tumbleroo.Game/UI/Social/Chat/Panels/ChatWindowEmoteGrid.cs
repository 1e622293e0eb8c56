/*
 * Fills a page's buttons with emotes and sends the one tapped. BuildGrid empties the page and
 * hands over to AddToGrid, which goes on from the first free button, so a position in emoteCodes
 * is also the button's number. UseEmote raises the static event, through which the emote section
 * counts the send and blocks itself, then tells the lobby and saves the count.
 */
namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>A page of nine emotes; a tap sends one, at most once per block time from any page.</summary>
public sealed class ChatWindowEmoteGrid : Widget, IChatWindowGrid<EmoteData>
{
    static ChatWindowEmoteGrid() =>
        FrameLoop.Resetting += () => (OnEmoteSelected, lastEmoteUseTime) = (null, float.NegativeInfinity);

    /// <summary>The page's nine buttons' pictures, in order.</summary>
    public required Image[] emoteImages;
    public List<string> emoteCodes = [];

    /// <summary>
    /// Static, so that a send from one page holds back the others too; negative infinity lets the
    /// first tap pass.
    /// </summary>
    public static float lastEmoteUseTime = float.NegativeInfinity;

    public delegate void EmoteSelected(string code);

    public static event EmoteSelected? OnEmoteSelected;

    public int Filled => emoteCodes.Count;

    public void BuildGrid(IReadOnlyList<EmoteData> emotes)
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        emoteCodes = [];
        foreach (var image in emoteImages)
            image.SceneObject.Active = false;
        AddToGrid(emotes);
    }

    public void AddEmotesToGrid(IReadOnlyList<EmoteData> emotes) => AddToGrid(emotes);

    public void AddToGrid(IReadOnlyList<EmoteData> emotes)
    {
        foreach (var emote in emotes)
        {
            // Emotes beyond the last button are dropped: with nine buttons and seven filled, a
            // list of three shows two.
            if (emoteCodes.Count >= emoteImages.Length)
                break;
            var image = emoteImages[emoteCodes.Count];
            RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, emote.code.ToLowerInvariant(), image);
            image.SceneObject.Active = true;
            emoteCodes.Add(emote.code);
        }
    }

    public void UseEmote(int emoteIndex)
    {
        var now = Clock.RealTime;
        if (emoteIndex >= emoteCodes.Count || now - lastEmoteUseTime < ChatWindow.blockTime)
            return;
        lastEmoteUseTime = now;
        var code = emoteCodes[emoteIndex];
        OnEmoteSelected?.Invoke(code);
        LobbyManager.Instance?.PlayerSendEmote(code, ChatWindowCannedMessage.MENU_CONTEXT);
        ChatWindowUseCounts.Count(code);
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
}
