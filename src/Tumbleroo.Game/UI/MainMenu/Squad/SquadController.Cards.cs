using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Squad;

// Making, counting and sorting the cards.
public sealed partial class SquadController
{
    private const float CENTER_DELAY = 0.1f;

    protected override void OnCreate()
    {
        Instance = this;
        (CurrentCharacter, CurrentSkin) = (Client.SelectedCharacterID, Client.SelectedSkinID);
        sortByEnumValuesCount = Enum.GetValues<SortByCriteria>().Length;
        InstantiateCards();
        UpdateBruzzersTitleText();
        Client.OnCharacterUnlocked += OnCharacterUnlocked;
    }

    protected override void OnDestroy()
    {
        if (ClientManager.Instance.Exists())
            Client.OnCharacterUnlocked -= OnCharacterUnlocked;
    }

    protected override void OnEnable()
    {
        UpdateBruzzersTitleText();
        // A special character unlocked elsewhere may be the current one before its card has been sorted in.
        bruzzerCards.GetValueOrDefault(CurrentCharacter)?.SetInstantCurrentSkinShown(CurrentSkin);
        CenterOnCard();
        inventoryButtonRect.RebuildLayout();
        if (++enableCount > 1)
            AnalysisEventManager.Instance?.SendEvent("Bruzzers_View_Opened");
        if (viewOpened)
            NotificationEventLauncher.LaunchSquadOpenedEvent();
        if (needSortOnEnable)
        {
            needSortOnEnable = false;
            SortCards();
        }
    }

    protected override void OnStart()
    {
        viewOpened = true;
        NotificationEventLauncher.LaunchSquadOpenedEvent();
        Log.Info("## EVENT Squad Opened");
    }

    public void SortCardsButtonPressed()
    {
        sortByEnumIndex = (sortByEnumIndex + 1) % sortByEnumValuesCount;
        SortCards();
    }

    public void ShowInventoryButtonPressed()
    {
        showBruzzerCardsInventory = !showBruzzerCardsInventory;
        foreach (var card in bruzzerCardsOrder)
            card.SetInventoryVisibility(showBruzzerCardsInventory);
        inventoryEyeIndicator.SceneObject.Active = showBruzzerCardsInventory;
    }

    /// <summary>After a card's level changed, while the cards stand by level.</summary>
    public void UpdateLevelOrder()
    {
        if (bruzzerCardsOrder.Count == 0 || CurrentCriterion != SortByCriteria.Level)
            return;
        // Stable, so that cards of one level keep the order they had.
        var sorted = bruzzerCardsOrder.OrderBy(card => card.Level).ToList();
        bruzzerCardsOrder.Clear();
        bruzzerCardsOrder.AddRange(sorted);
        SortCardsLayout();
        sortButtonRect.RebuildLayout();
    }

    /// <summary>
    /// A special character has no card until it is owned, so one unlocked while the menu runs gets its card now;
    /// the order waits for the screen's next showing.
    /// </summary>
    public void OnCharacterUnlocked(CharacterIdentity character)
    {
        if (!bruzzerCards.ContainsKey(character) && Client.Characters.ContainsKey(character))
            InstantiateCard(character);
        needSortOnEnable = true;
    }

    public void SortCards()
    {
        if (!Enum.IsDefined(CurrentCriterion))
        {
            Log.Error("Unexpected sort by criteria value: " + CurrentCriterion);
            return;
        }
        bruzzerCardsOrder.Sort(Compare(CurrentCriterion));
        sortButtonLabel.Term = RARITY_LOCALIZATION_PREFIX + CurrentCriterion;
        SortCardsLayout();
        sortButtonRect.RebuildLayout();
        Delay.Call(CENTER_DELAY, CenterOnCard, this);
    }

    /// <summary>Every criterion runs upwards, and the catalogue's order breaks ties.</summary>
    public static Comparison<SquadBruzzerCard> Compare(SortByCriteria criterion)
    {
        Func<SquadBruzzerCard, int> key = criterion switch
        {
            SortByCriteria.Rarity => card => (int)card.Rarity,
            SortByCriteria.Trophies => card => card.Trophies,
            SortByCriteria.Level => card => card.Level,
            SortByCriteria.PowerPointsBarFillPercent => card => card.PowerPoints,
            _ => throw new ArgumentOutOfRangeException(
                nameof(criterion),
                "Unexpected sort by criteria value: " + criterion
            ),
        };
        return (a, b) => key(a) != key(b) ? key(a).CompareTo(key(b)) : a.Order.CompareTo(b.Order);
    }

    private void InstantiateCards()
    {
        foreach (var (character, data) in Client.Characters)
        {
            if (!data.special || Client.PlayerUnlockedCharacters.ContainsKey(character))
                InstantiateCard(character);
        }
        SortCards();
    }

    private void InstantiateCard(CharacterIdentity character)
    {
        var card = cardTemplate.Instantiate(cardsRow);
        card.Setup(character, this);
        bruzzerCards[character] = card;
        bruzzerCardsOrder.Add(card);
    }

    /// <summary>The owned count over the whole catalogue's, special characters included, the first padded below ten.</summary>
    public static string OwnedCountText(int owned, int total) =>
        string.Format(CultureInfo.InvariantCulture, owned > 9 ? "{0}/{1}" : "0{0}/{1}", owned, total);

    private void UpdateBruzzersTitleText()
    {
        ownedCountText.Text = OwnedCountText(Client.PlayerUnlockedCharacters.Count, Client.Characters.Count);
        titlesRow.RebuildLayout();
    }

    // Sorted order first, then every locked card to the end, so that owned cards lead in their sorted order.
    private void SortCardsLayout()
    {
        for (var i = 0; i < bruzzerCardsOrder.Count; i++)
            bruzzerCardsOrder[i].SceneObject.SiblingIndex = i;
        foreach (var card in bruzzerCardsOrder.Where(card => !card.IsBruzzerUnlocked()).ToList())
            card.SceneObject.SiblingIndex = card.SceneObject.Parent!.Children.Count - 1;
        cardsRow.MarkLayoutDirty();
    }

    private void CenterOnCard()
    {
        if (!bruzzerCards.TryGetValue(CurrentCharacter, out var card))
            return;
        UILayout.RebuildAll();
        // How far the card's middle stands from the row's left edge.
        var x = cardsRow.ToLocal(card.SceneObject.Transform.AsRect().WorldPoint(Align.Center)).X - cardsRow.Rect.X;
        cardsRow.AnchoredPosition = cardsRow.AnchoredPosition with { X = Math.Min(viewport.Width * 0.5f - x, 0) };
    }
}
