namespace Tumbleroo.UI.MainMenu.PowerPointDistribution;

/// <summary>
/// Where unassigned power points go to one character: a card for every owned character that can still take points,
/// the lowest rarity first. A card's press gives all the points to its character.
/// </summary>
public sealed class PowerPointsDistributionController : Component
{
    public required ITemplate<PowerPointsDistributionCard> distributionCard;
    public required UIRect cardsContainer;
    public required Label counterText;
    public required Image powerPointsImage;

    /// <summary>Covers the popup until it has popped in.</summary>
    public required ISceneNode blocker;
    public required Popup popup;

    public List<PowerPointsDistributionCard> cards = [];

    static PowerPointsDistributionController() =>
        FrameLoop.Resetting += () =>
            (PowerPoints, OnPowerPointDistributionEnter, OnPowerPointDistributionExit, Shown) = (0, null, null, null);

    /// <summary>The popup on screen, if one is, for what stands over it and must leave its words in view.</summary>
    public static PowerPointsDistributionController? Shown { get; private set; }

    /// <summary>The points shown; whoever opens the popup sets them.</summary>
    public static int PowerPoints { get; set; }

    /// <summary>Raised with the popup's object once it has built its cards.</summary>
    public static event Action<SceneObject>? OnPowerPointDistributionEnter;

    /// <summary>Raised with the popup's object once it has gone.</summary>
    public static event Action<SceneObject>? OnPowerPointDistributionExit;

    /// <summary>A character can take points until it has those of its last level.</summary>
    public static bool CanTakePoints(CharacterIdentity character, UnlockedCharacterData owned) =>
        ClientManager.Required.Characters.TryGetValue(character, out var data)
        && data.levels is [.., var last]
        && owned.improvementPoints < last.requirements.points;

    public static bool AnyCharacterCanTakePoints() =>
        ClientManager.Required.PlayerUnlockedCharacters.Any(owned => CanTakePoints(owned.Key, owned.Value));

    protected override void OnCreate()
    {
        popup.ShowFinished += () => blocker.SceneObject.Active = false;
        popup.HideFinished += () => Guard.Run(OnPowerPointDistributionExit, SceneObject);
    }

    protected override void OnEnable()
    {
        Shown = this;
        BuildCards();
        if (cards.Count == 0)
            SceneObject.Destroy();
        else
            SortCards();
        counterText.SetNumber(PowerPoints);
        GlobalResources.Required.moneySpritesByAmount.GetRoadmapSpriteByAmount(
            this,
            ClientManager.Required.ImprovementPoints,
            ShopProductData.CurrencyTypes.ImprovementPoints,
            sprite =>
            {
                if (powerPointsImage.Exists())
                    powerPointsImage.Sprite = sprite;
            }
        );
        Guard.Run(OnPowerPointDistributionEnter, SceneObject);
    }

    protected override void OnDisable()
    {
        if (Shown == this)
            Shown = null;
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private void BuildCards()
    {
        foreach (var card in cards)
            card.SceneObject.Destroy();
        cards = [];
        foreach (var (character, owned) in ClientManager.Required.PlayerUnlockedCharacters)
        {
            if (!CanTakePoints(character, owned))
                continue;
            var card = distributionCard.Instantiate(cardsContainer);
            card.SetupCard(character, owned, SceneObject);
            cards.Add(card);
        }
    }

    /// <summary>The container's first child is its own; the cards follow it by rarity.</summary>
    private void SortCards()
    {
        cards = [.. cards.OrderBy(card => card.Rarity)];
        for (var k = 0; k < cards.Count; k++)
            cards[k].SceneObject.SiblingIndex = k + 1;
    }
}
