namespace Tumbleroo.UI.MainMenu.Squad;

/// <summary>
/// The collection: a card for every character the player may see, sorted four ways with the owned ones first, and
/// the character and skin that the set-up and level screens open on.
/// </summary>
public sealed partial class SquadController : Component
{
    public const string GO_TO_SQUAD = "GoToSquad";
    public const string RARITY_LOCALIZATION_PREFIX = "ui/squad/sortCriteria_";

    /// <summary>What stands in for a level, points or experience of a character the player lacks: it sorts last.</summary>
    public const int NOT_OWNED_SORT_VALUE = 9999;

    public enum SortByCriteria
    {
        Rarity = 0,
        Trophies = 1,
        Level = 2,
        PowerPointsBarFillPercent = 3,
    }

    static SquadController() =>
        FrameLoop.Resetting += () =>
        {
            Instance = null;
            (CurrentCharacter, CurrentSkin) = (default, CharacterGlobals.BASE_SKIN);
        };

    public required ITemplate<SquadBruzzerCard> cardTemplate;
    public required Label ownedCountText;
    public required Label sortButtonLabel;
    public required UIRect sortButtonRect;
    public required Button sortButton;
    public required UIRect inventoryButtonRect;
    public required Button inventoryButton;

    /// <summary>The "eye" that says the cards show their decks.</summary>
    public required ISceneNode inventoryEyeIndicator;
    public required UIRect cardsRow;
    public required UIRect titlesRow;
    public required UIRect viewport;

    private readonly Dictionary<CharacterIdentity, SquadBruzzerCard> bruzzerCards = [];
    private readonly List<SquadBruzzerCard> bruzzerCardsOrder = [];
    private bool showBruzzerCardsInventory;
    private int sortByEnumIndex;
    private int sortByEnumValuesCount;
    private int enableCount;
    private bool viewOpened;
    private bool needSortOnEnable;

    /// <summary>The collection created last.</summary>
    public static SquadController? Instance { get; private set; }

    /// <summary>The character the collection centres on, and the set-up and level screens open on.</summary>
    public static CharacterIdentity CurrentCharacter { get; set; }

    public static int CurrentSkin { get; set; }

    /// <summary>The card of each character shown; a special character the player lacks has none.</summary>
    public IReadOnlyDictionary<CharacterIdentity, SquadBruzzerCard> BruzzerCards => bruzzerCards;

    /// <summary>The cards in the order they stand, owned ones first.</summary>
    public IReadOnlyList<SquadBruzzerCard> BruzzerCardsOrder => bruzzerCardsOrder;

    public SortByCriteria CurrentCriterion => (SortByCriteria)sortByEnumIndex;

    public bool ShowsInventory => showBruzzerCardsInventory;

    private static ClientManager Client => ClientManager.Required;
}
