namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>
/// The power-up decks of the character shown: its three deck pages, the slots of the current deck, and a panel with
/// every card that its level track grants. A slot's card is swapped by tapping the slot and then a card.
/// </summary>
/// <remarks>A page change is sent at once; a deck's slots when the player leaves it, in one request.</remarks>
public sealed partial class BruzzerSetupInventoryModule : BruzzerSetupModule
{
    public const int DECK_COUNT = 3;
    public const string OPEN_PARAMETER = "open";
    public const string CLOSE_POINT_STATE = "Base Layer.ClosePoint";
    public const string SAVE_ERROR = "ui/error/setup/deck";
    public const string SELECT_ERROR = "ui/error/setup/deck_page";

    /// <summary>In deck order: as many as the largest deck with its slots still to be reached.</summary>
    public required BruzzerSetupInventoryElement[] slots;

    /// <summary>As many as the most power-ups that a level track grants.</summary>
    public required BruzzerSetupInventoryElement[] cards;

    /// <summary>One for each page, shown on the page in use.</summary>
    public required ISceneNode[] deskPageSelectedBorders;
    public required ISceneNode inventoryBack;
    public required Animator inventoryAnimator;
    public required Label deskCounter;
    public required Label inventoryCounter;

    public int currentDeck = 1;
    public int nextDeckIndex;
    public bool deckUpdated;
    public CharacterIdentity character;
    public bool isCharacterUnlocked;
    public BruzzerSetupInventoryElement? selectedSlot;
    public List<int> lockedSlots = [];
    public Dictionary<string, BruzzerSetupInventoryElement> cardsCollection = [];

    /// <summary>What the back end holds of the deck being edited, to fall back on if the edit is refused.</summary>
    private List<RewardData>? savedDeck;

    private static ClientManager Client => ClientManager.Required;

    public static bool Owns(CharacterIdentity character) => Client.PlayerUnlockedCharacters.ContainsKey(character);

    public override void UpdateModule()
    {
        SaveCurrentDeck();
        isCharacterUnlocked = Owns(BruzzerSetup.Character);
        character = BruzzerSetup.Character;
        lastUsedCharacter = character;
        if (inventoryBack.SceneObject.Active)
            ChangeInventoryBackState(false);
        BuildCurrentDeck();
    }

    public void ChangeInventoryBackState(bool open)
    {
        if (open)
            inventoryBack.SceneObject.Active = true;
        else
            selectedSlot?.SetSelected(false);
        SetArrowsShown(!open);
        inventoryAnimator.SetBool(OPEN_PARAMETER, open);
    }

    protected override void OnCreate()
    {
        foreach (var element in slots.Concat(cards))
            element.inventoryModule = this;
    }

    protected override void OnDisable()
    {
        selectedSlot?.SetSelected(false);
        inventoryAnimator.SetBool(OPEN_PARAMETER, false);
        inventoryAnimator.Play(CLOSE_POINT_STATE);
        inventoryBack.SceneObject.Active = false;
        SetArrowsShown(true);
        SaveCurrentDeck();
    }

    private void SetArrowsShown(bool shown)
    {
        if (bruzzerSetup is not { } setup)
            return;
        setup.arrowLeftButton.SceneObject.Active = shown;
        setup.arrowRightButton.SceneObject.Active = shown;
    }
}
