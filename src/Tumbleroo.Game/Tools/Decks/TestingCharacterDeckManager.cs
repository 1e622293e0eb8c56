/*
 * Holds the current deck and keeps its read-only preview in step with it. Presets and the edit
 * popup both deliver a new deck to OnCharacterDeckSetup, which stores it and redraws the grid.
 */
namespace Tumbleroo.Tools;

/// <summary>One racer's item deck: its preview, its presets and the popup that edits it.</summary>
public sealed class TestingCharacterDeckManager : Component
{
    public const string SETUP_CHARACTER_POPUP = "TestingCharacterSetup";

    public required ItemDeckShowcase itemDeckShowcase;
    public required TestingPresetsUIManager testingPresetsUIManager;

    /// <summary>
    /// Null until a preset or the popup delivers a deck; until then PlayerItemDeck gives the shared
    /// default.
    /// </summary>
    private GameplayItemDeck? deck;

    /// <summary>Replaced, never edited in place.</summary>
    public GameplayItemDeck PlayerItemDeck => deck ?? GlobalResources.Required.defaultItemDeck;

    public void Init(int playerIndex) =>
        testingPresetsUIManager.Init(playerIndex, SerializeCurrentSettingsToJSON, LoadDeckPresetData);

    public JObject SerializeCurrentSettingsToJSON() => PlayerItemDeck.Serialize();

    public void LoadDeckPresetData(JObject presetData)
    {
        // Filled before it replaces the current deck, so a preset that fails to load leaves that
        // deck in place.
        var loaded = new GameplayItemDeck();
        loaded.Deserialize(presetData);
        OnCharacterDeckSetup(loaded);
    }

    public void OnCharacterDeckSetup(GameplayItemDeck newItemDeck)
    {
        deck = newItemDeck;
        SetupItemPreview();
    }

    public void SetupItemPreview() => itemDeckShowcase.SetupReadonlyShowcase(PlayerItemDeck);

    public void EditDeck()
    {
        if (Popups.Create(SETUP_CHARACTER_POPUP) is not { } popup)
            return;
        var editor = popup.Require<SetCharacterSettingsPopupManager>();
        // Offers all item types rather than just the owned ones, so that items can be added; the
        // current deck only decides which start selected.
        editor.Setup([.. Enum.GetValues<ItemType>().Where(item => item != ItemType.NONE)], PlayerItemDeck);
        editor.OnPopupDismissed += OnCharacterDeckSetup;
        popup.Show();
    }
}
