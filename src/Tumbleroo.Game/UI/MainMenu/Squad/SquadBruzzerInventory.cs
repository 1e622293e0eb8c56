namespace Tumbleroo.UI.MainMenu.Squad;

/// <summary>
/// A card's preview of its deck: nine cells, the deck's power-ups first, then the slots that later levels open, then
/// empty ones. The cells exist only while the preview shows.
/// </summary>
public sealed class SquadBruzzerInventory : Component
{
    public const int LARGE_GRID_CARDS_NUM = 9;
    public const float BASE_CELL_WIDTH = 70;
    public const float EXTRA_CELL_WIDTH = 60;
    public const float DEFAULT_DEVICE_ASPECT = 1.33f;
    public const float DEFAULT_CELL_ASPECT = 1.3f;

    public required GridLayout grid;
    public required ITemplate<SquadBruzzerInventoryCard> cellTemplate;

    private CharacterIdentity character;
    private bool unlocked;
    private bool isInitialized;
    private DeckData deck;
    private int lockedSlots;
    private readonly List<SquadBruzzerInventoryCard> cards = [];

    public IReadOnlyList<SquadBruzzerInventoryCard> Cards => cards;

    public void Setup(CharacterIdentity character, bool unlocked)
    {
        (this.character, this.unlocked, isInitialized) = (character, unlocked, true);
        if (SceneObject.IsActiveInScene && cards.Count == 0)
            Build();
    }

    protected override void OnEnable()
    {
        if (isInitialized)
            Build();
    }

    protected override void OnDisable() => Clear();

    /// <summary>The slots still locked: those that the levels not yet reached open (all but the first's, if none is).</summary>
    public static int LockedSlots(CharacterData record, UnlockedCharacterData? owned)
    {
        var from = owned?.lastLevel ?? 1;
        return record.levels.Skip(from).Sum(level => level.rewards.Count(reward => reward.type == RewardTypes.Slot));
    }

    /// <summary>The owned character's selected deck, or its first; for one not owned, the catalogue's first.</summary>
    public static DeckData? ShownDeck(CharacterData record, UnlockedCharacterData? owned)
    {
        if (owned is { decks.Count: > 0 })
            return owned.decks.Find(each => each.selected == 1) is { power_ups: not null } selected
                ? selected
                : owned.decks[0];
        return record.decks.Count > 0 ? record.decks[0] : null;
    }

    private void Build()
    {
        Clear();
        var client = ClientManager.Required;
        if (!client.Characters.TryGetValue(character, out var record))
            return;
        var owned = unlocked ? client.PlayerUnlockedCharacters.GetValueOrDefault(character) : null;
        lockedSlots = LockedSlots(record, owned);
        var shown = ShownDeck(record, owned);
        deck = shown ?? default;
        var powerUps = shown?.power_ups ?? [];

        var width = (1 - (Display.Aspect - DEFAULT_DEVICE_ASPECT)) * EXTRA_CELL_WIDTH + BASE_CELL_WIDTH;
        grid.CellSize = new Vector2(width, width * DEFAULT_CELL_ASPECT);
        for (var i = 0; i < LARGE_GRID_CARDS_NUM; i++)
        {
            var cell = cellTemplate.Instantiate(grid);
            if (i < powerUps.Count)
                cell.SetupInventoryCard(powerUps[i]);
            else if (i < powerUps.Count + lockedSlots)
                cell.SetLocked();
            else
                cell.SetEmpty();
            cards.Add(cell);
        }
    }

    private void Clear()
    {
        foreach (var card in cards)
            card.SceneObject.Destroy();
        cards.Clear();
    }
}
