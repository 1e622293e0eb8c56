/*
 * Lets the player pick one emote on the results screen and sends it to the cards and to the lobby.
 * On start the panel is shrunk to nothing and its slots are filled from the emotes equipped for
 * the raced character and skin. TogglePanel opens and closes it, and SelectEmote looks up the code
 * by slot, announces it, and has RaceResultsExpressions close the panel and remove the button. The
 * offered list ties the steps together: its index is the slot's index.
 */
namespace Tumbleroo.UI.Results;

/// <summary>The results screen's emote button and its panel of six stickers. One emote per results screen.</summary>
public sealed class RaceResultsEmotePanel : Widget
{
    public const float emoteGroupAnimationTime = 0.2f;
    public const int SLOTS = 6;

    public delegate void EmoteSelected(string emoteCode, string playerID, string context);

    public required Button emoteButton;
    public required Image buttonImage;
    public required Sprite defaultButtonImage;
    public required Sprite activeButtonImage;
    public required UIGroup emotesCanvasGroup;
    public required UIRect emotesPanel;
    public required Image[] emotesImages;
    public required Button[] emotesButtons;
    public required SceneObject[] emptyEmotes;
    public AudioClip? openEmoteSound;
    public AudioClip? closeEmoteSound;

    private readonly List<string> offered = [];
    private bool panelActive;
    private Tween? motion;

    /// <summary>
    /// Static, so it outlives the screen: a subscriber has to detach itself when destroyed, as the
    /// cards do, or it stays referenced and keeps being called.
    /// </summary>
    public static event EmoteSelected? OnEmoteSelected;

    public bool PanelActive => panelActive;

    /// <summary>The codes in the slots' order: only enabled emotes, so that a slot sends what it shows.</summary>
    public IReadOnlyList<string> Offered => offered;

    public CharacterIdentity Character { get; private set; }

    public int Skin { get; private set; }

    public void TogglePanel(bool destroyAfterHide)
    {
        panelActive = !panelActive;
        // This is the sound of the next click, not of the current one: with the panel open, the
        // next click closes it.
        emoteButton.ClickSound = panelActive ? closeEmoteSound : openEmoteSound;
        buttonImage.Sprite = panelActive ? activeButtonImage : defaultButtonImage;
        emotesCanvasGroup.Interactable = panelActive;
        // Stops the scaling still under way, so that a quick second click does not leave two
        // tweens pulling the panel's scale in opposite directions.
        motion?.Kill();
        if (panelActive)
        {
            emotesCanvasGroup.TweenAlpha(1, 0.3f);
            motion = emotesPanel.TweenScale(1, 0.3f).Eased(Eases.OutElastic(0.1f, 0.1f));
            return;
        }
        emotesCanvasGroup.TweenAlpha(0, emoteGroupAnimationTime);
        motion = emotesPanel.TweenScale(0, emoteGroupAnimationTime);
        if (destroyAfterHide)
            motion.OnComplete(() => emotesPanel.SceneObject.Active = false);
    }

    public void SelectEmote(int emoteIndex)
    {
        // Slots past the offered codes are empty. With four codes, indexes 4 and 5 end here.
        if (emoteIndex >= offered.Count)
            return;
        var code = offered[emoteIndex];
        var player = ClientManager.Required.PublicPlayerID;
        OnEmoteSelected?.Invoke(code, player, RaceResultsPlayerDisplay.RESULTS_CONTEXT);
        LobbyManager.Instance?.PlayerSendEmote(code, RaceResultsPlayerDisplay.RESULTS_CONTEXT);
        // The toggle runs after a short delay and flips the state, so the panel must still be open
        // by then. Confirm switches the emote button off first, which keeps a click on it from
        // closing the panel in between.
        RaceResultsExpressions.Confirm(this, emotesImages[emoteIndex], emoteButton, () => TogglePanel(true));
    }

    protected override void OnStart()
    {
        // Matches panelActive, which starts as false, so that the first toggle opens the panel.
        emotesPanel.LocalScale = Vector3.Zero;
        emotesCanvasGroup.Interactable = false;
        LoadEmotes();
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private void LoadEmotes()
    {
        var client = ClientManager.Required;
        if (client.LastPlayedGameResultsData is not { } results)
            return;
        // The hasFinished test keeps a placeholder from being taken for the main player.
        var main = results.players.FindIndex(player => player.hasFinished && player.publicID == client.PublicPlayerID);
        if (main < 0)
            return;
        // Character and skin are chosen as a pair: the raced ones if the player owns emotes for
        // them, otherwise both selected ones, so the two sources are not mixed.
        var entry = results.players[main];
        (Character, Skin) =
            client.PlayerUnlockedCharacters.TryGetValue(entry.characterIdentity, out var owned)
            && owned.emotes.ContainsKey(entry.skin)
                ? (entry.characterIdentity, entry.skin)
                : (client.SelectedCharacterID, client.SelectedSkinID);

        var equipped =
            client.PlayerUnlockedCharacters.TryGetValue(Character, out var character)
            && character.emotes.TryGetValue(Skin, out var codes)
                ? codes
                : [];
        // Filtering comes before Take, so a disabled emote uses up no slot: of eight codes with
        // the first two disabled, the last six are offered.
        offered.AddRange(equipped.Where(code => client.IsEmoteEnabled(Character, Skin, code)).Take(SLOTS));
        for (var slot = 0; slot < SLOTS; slot++)
        {
            var filled = slot < offered.Count;
            if (filled)
                RemoteAssetsManager.Required.AssignDynamicSpriteToImage(
                    this,
                    offered[slot].ToLowerInvariant(),
                    emotesImages[slot]
                );
            RaceResultsExpressions.ShowSlot(emotesImages[slot], emotesButtons[slot], emptyEmotes[slot], filled);
        }
    }
}
