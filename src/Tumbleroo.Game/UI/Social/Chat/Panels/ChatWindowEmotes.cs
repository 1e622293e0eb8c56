/*
 * Picks the emotes to offer and ties the paging of ChatWindowCollection to emote data. OnEnable
 * either rebuilds the pages or extends them, and both ways read the selected skin anew through
 * FindItems. A tap on a page comes back through the grids' static event to OnEmoteSelected, while
 * a tap on the most-used row goes through UseMostUsed to SendFromRow.
 */
namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>The chat's emote section: the selected skin's emotes that the player may use.</summary>
public sealed class ChatWindowEmotes : ChatWindowCollection<EmoteData, ChatWindowEmoteGrid>
{
    public const int gridEmoteCount = gridCount;
    public const int mostUsedEmoteCount = mostUsedCount;
    public const string SKIN_NOT_FOUND_ERROR =
        "The skin was not found in the system, emote collection could not be loaded.";

    static ChatWindowEmotes() => FrameLoop.Resetting += () => OnUsedEmoteSelected = null;

    public required Image[] mostUsedEmoteImages;
    public required ISceneNode emoteBlocker;

    public int lastCharacter = -1;
    public int lastSkin = -1;

    public delegate void EmoteSelected(string code);

    /// <summary>Raised on a send from the most-used row.</summary>
    public static event EmoteSelected? OnUsedEmoteSelected;

    protected override IReadOnlyList<Image> MostUsedImages => mostUsedEmoteImages;

    protected override ISceneNode Blocker => emoteBlocker;

    public void BuildCollection(CharacterIdentity character, int skin) => Build();

    public void UpdateCollection(CharacterIdentity character, int skin) => Update();

    public void BuildMostUsedEmotes() => BuildMostUsed();

    public void UseMostUsedEmote(int emoteIndex) => UseMostUsed(emoteIndex);

    /// <summary>
    /// Raises the count in memory; the grid saves its own right after. With 3 sends saved, useCount
    /// goes to 4 here and the saved count follows.
    /// </summary>
    public void OnEmoteSelected(string code) => CountPageSend(code);

    /// <summary>An emote that the player owns, or one that comes free with the skin.</summary>
    public static bool IsShown(EmoteData emote) =>
        emote.unlocked || (!emote.special && emote.unlockRequirements == EmoteData.UnlockRequirements.Free);

    protected override string CodeOf(EmoteData item) => item.code;

    /// <summary>
    /// Must equal the key that the grid saves under and passes in its event, or sends from pages
    /// and from the row would be counted apart.
    /// </summary>
    protected override string SavedKeyOf(EmoteData item) => item.code;

    protected override List<EmoteData>? FindItems()
    {
        var client = ClientManager.Required;
        var skins = client.Characters.TryGetValue(client.SelectedCharacterID, out var character) ? character.skins : [];
        var index = skins.FindIndex(skin => skin.skinID == client.SelectedSkinID);
        // An unknown character gave an empty list, so it ends here just as an unknown skin does.
        // The index is tested first, since reading skins[-1] would throw.
        if (index < 0 || skins[index].emotes is not { } emotes)
        {
            Log.Error(SKIN_NOT_FOUND_ERROR);
            // After a null, a build stays empty, while an update leaves the pages as they were.
            return null;
        }
        return emotes.FindAll(IsShown);
    }

    protected override void LoadPicture(Image image, EmoteData item) =>
        RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, item.code.ToLowerInvariant(), image);

    protected override void SendFromRow(EmoteData item)
    {
        // Not the grids' event: that one leads to CountPageSend, and UseMostUsed already counts
        // this send.
        OnUsedEmoteSelected?.Invoke(item.code);
        LobbyManager.Instance?.PlayerSendEmote(item.code, ChatWindowCannedMessage.MENU_CONTEXT);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ChatWindowEmoteGrid.OnEmoteSelected += OnEmoteSelected;
    }

    /// <summary>Rebuilt or extended once per closing of the window, for the skin selected by then.</summary>
    protected override void OnEnable()
    {
        if (!ChatWindow.checkRefresh)
            return;
        var client = ClientManager.Required;
        var (character, skin) = (client.SelectedCharacterID, client.SelectedSkinID);
        // The pair is stored even when a build found nothing; the next update then makes the first
        // page itself.
        if ((int)character == lastCharacter && skin == lastSkin)
            UpdateCollection(character, skin);
        else
            BuildCollection(character, skin);
        (lastCharacter, lastSkin) = ((int)character, skin);
        ChatWindow.checkRefresh = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ChatWindowEmoteGrid.OnEmoteSelected -= OnEmoteSelected;
    }
}
