/*
 * Binds one card to a character and refreshes it as the player's data changes. SquadController
 * calls Setup right after instantiating the card, which fills in the catalogue record, sort keys
 * and portrait before the first RefreshUI. OnCreate subscribes to the client and roadmap events
 * and OnDestroy undoes it. Handlers that redraw or reread data wait for isInitialized, since an
 * event can arrive before Setup has run.
 */
namespace Tumbleroo.UI.MainMenu.Squad;

// Setting the card up, and keeping it in step with the player's data.
public sealed partial class SquadBruzzerCard
{
    public void Setup(CharacterIdentity identity, SquadController controller)
    {
        (squadController, associatedBruzzerIdentity) = (controller, identity);
        // Named for its character, so that the tutorials and whoever reads the tree can tell the cards apart.
        SceneObject.Name = identity.ToString();
        associatedBruzzerAssetsInfo = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[identity];
        associatedBruzzerData = Client.Characters[identity];
        nameText.Text = ProjectLocalizationManager.GetCharacterName(identity).ToUpperInvariant();

        var owned = Client.PlayerUnlockedCharacters.GetValueOrDefault(identity);
        Rarity = associatedBruzzerData.rarity;
        // Must be filled before the controller sorts, because its comparisons read Level,
        // PowerPoints and Trophies from the card.
        ReadSortKeys(owned);
        (ID, Order) = ((int)identity, associatedBruzzerData.order);

        rarityTagDisplay.Setup(Rarity);
        rarityBackground.Setup(Rarity);
        SetupPortraitSprites();
        if (associatedBruzzerData.skins.Count > 1)
        {
            nextSkinButton.SceneObject.Active = previousSkinButton.SceneObject.Active = true;
            nextSkinButton.AddListener(ShowNextSkin);
            previousSkinButton.AddListener(ShowPreviousSkin);
        }
        RefreshUI();
        // Raised last, so nothing guarded by it sees a half-filled card.
        isInitialized = true;
    }

    protected override void OnCreate()
    {
        Client.OnSelectedCharacterSkinUpdated += OnSelectedCharacterSkinUpdated;
        Client.OnCharacterPowerPointsUpdated += OnCharacterPowerPointsUpdated;
        Client.OnCharacterUnlocked += OnCharacterUnlocked;
        BruzzerRoadmap.OnCharacterLevelUpdated += OnCharacterLevelUpdated;
    }

    protected override void OnEnable()
    {
        if (isInitialized)
            RefreshUI();
    }

    /// <summary>
    /// Until this is set, SetupPortraitSprites changes the portrait without reporting the skin as
    /// watched.
    /// </summary>
    protected override void OnStart() => cardOpened = true;

    protected override void OnDisable() => currentTween?.Complete();

    protected override void OnDestroy()
    {
        BruzzerRoadmap.OnCharacterLevelUpdated -= OnCharacterLevelUpdated;
        nextSkinButton.RemoveListener(ShowNextSkin);
        previousSkinButton.RemoveListener(ShowPreviousSkin);
        // Client goes through ClientManager.Required, so its events are touched only while the
        // manager still exists; the roadmap event is reached through its type and needs no such
        // check.
        if (ClientManager.Instance.Exists())
        {
            Client.OnSelectedCharacterSkinUpdated -= OnSelectedCharacterSkinUpdated;
            Client.OnCharacterPowerPointsUpdated -= OnCharacterPowerPointsUpdated;
            Client.OnCharacterUnlocked -= OnCharacterUnlocked;
        }
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void OnCharacterLevelUpdated(CharacterIdentity character, int level)
    {
        if (character != associatedBruzzerIdentity)
            return;
        // Stored before the call below, which re-sorts by each card's Level and does nothing under
        // another criterion.
        Level = level;
        SquadController.Instance?.UpdateLevelOrder();
    }

    // A card made for a character the player lacks sorts last until it is owned.
    private void ReadSortKeys(UnlockedCharacterData? owned)
    {
        // An owned character at level 3 gets 3, a missing one 9999, so ascending order puts it
        // behind.
        Level = owned?.lastLevel ?? SquadController.NOT_OWNED_SORT_VALUE;
        PowerPoints = owned?.improvementPoints ?? SquadController.NOT_OWNED_SORT_VALUE;
        Trophies = owned?.experience ?? SquadController.NOT_OWNED_SORT_VALUE;
    }

    private void OnSelectedCharacterSkinUpdated(CharacterIdentity character, int skin)
    {
        // Not filtered by character: selecting a skin on one card can end the selection shown on
        // another.
        if (isInitialized)
            RefreshUI();
    }

    private void OnCharacterPowerPointsUpdated(CharacterIdentity character, int last, int current)
    {
        if (character == associatedBruzzerIdentity && isInitialized)
        {
            // Updates the key only; the cards keep their places until the next SortCards.
            PowerPoints = current;
            RefreshUI();
        }
    }

    private void OnCharacterUnlocked(CharacterIdentity character)
    {
        if (character == associatedBruzzerIdentity && isInitialized)
            ReadSortKeys(Client.PlayerUnlockedCharacters.GetValueOrDefault(character));
    }
}
