/*
 * Fills a scrolling row with cards and keeps their selection and locks up to date. Build makes a
 * card for each catalogue entry and asks for its portrait; the card is filled in when the sprite
 * arrives. From then on SelectCard and UnlockCharacter find cards through the dictionary that
 * Build filled. Sprites are requested with this menu as their owner, and are released together
 * under that owner when the menu is rebuilt or destroyed.
 */
namespace Tumbleroo.UI.MainMenu.Squad;

/// <summary>A row of character cards that scrolls sideways, one for each character of the local catalogue.</summary>
public sealed class CharacterCardMenu : Component
{
    public required ITemplate<CharacterSelectionCard> characterCard;
    public required ScrollView scrollView;
    public required UIRect content;
    public required ISceneNode currentCategoryContainer;
    public float contentVerticalOffset;

    public Color normalBackgroundColor1 = Color.White;
    public Color normalBackgroundColor2 = Color.White;
    public Color normalFXColor = Color.White;
    public Color rareBackgroundColor1 = Color.White;
    public Color rareBackgroundColor2 = Color.White;
    public Color rareFXColor = Color.White;
    public Color epicBackgroundColor1 = Color.White;
    public Color epicBackgroundColor2 = Color.White;
    public Color epicFXColor = Color.White;
    public Color legendaryBackgroundColor1 = Color.White;
    public Color legendaryBackgroundColor2 = Color.White;
    public Color legendaryFXColor = Color.White;

    /// <summary>The card centred whenever the menu shows.</summary>
    public CharacterIdentity centeredCard;

    private CharacterIdentity currentSelectedCharacter;
    private readonly Dictionary<CharacterIdentity, CharacterSelectionCard> characterCards = [];

    public IReadOnlyDictionary<CharacterIdentity, CharacterSelectionCard> CharacterCards => characterCards;

    public CharacterIdentity CurrentSelectedCharacter => currentSelectedCharacter;

    protected override void OnCreate()
    {
        Build();
        // Subscribes after Build, so that an unlock finds its card in the dictionary.
        if (ClientManager.Instance is { } client)
            client.OnCharacterUnlocked += UnlockCharacter;
    }

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // The client may be destroyed before this menu when the game closes, so it is checked
        // before the handler is removed.
        if (ClientManager.Instance.Exists())
            ClientManager.Required.OnCharacterUnlocked -= UnlockCharacter;
    }

    protected override void OnEnable()
    {
        // If the character has no card, the row stays where it was.
        if (characterCards.TryGetValue(centeredCard, out var card))
            CenterOnCard(card.SceneObject.Transform.AsRect());
    }

    public void Build()
    {
        var assets = RemoteAssetsManager.Instance;
        // Gives back the sprites of an earlier build before new ones are requested for the same
        // owner.
        assets?.ReleaseDynamicSprites(this);
        var client = ClientManager.Instance;
        if (client is not null)
            currentSelectedCharacter = client.SelectedCharacterID;
        foreach (var (identity, local) in GlobalResources.Required.characterLocalCatalog.characterLocalCatalog)
        {
            var card = characterCard.Instantiate(currentCategoryContainer);
            characterCards[identity] = card;
            // Without a client no card is selected, even if its identity equals the field's
            // default value.
            var selected = client is not null && identity == currentSelectedCharacter;
            // A character counts as unlocked once its base skin is owned. The comparison with true
            // also turns a missing client into false.
            var unlocked =
                client?.PlayerUnlockedCharacters.TryGetValue(identity, out var owned) == true
                && owned.skins.Contains(CharacterGlobals.BASE_SKIN);
            // Such a card stays in the row and in the dictionary, but SetCard is not called for it
            // here.
            if (local.skins.Count == 0 || assets is null)
                continue;
            // Without a client the card takes the common colours.
            var colors = ColorsOf(client?.Characters.GetValueOrDefault(identity).rarity ?? Rarity.Common);
            assets.GetDynamicSprite(
                this,
                local.skins[CharacterGlobals.BASE_SKIN].fullPortraitName,
                sprite =>
                {
                    // The sprite may arrive after the card has been destroyed.
                    if (card.Exists())
                        card.SetCard(identity, sprite, colors.Item1, colors.Item2, colors.Item3, selected, unlocked);
                }
            );
        }
    }

    /// <summary>Brings the card to the middle of the view, as far as the row's ends allow.</summary>
    public void CenterOnCard(UIRect card)
    {
        scrollView.CenterOn(card);
        // Centring is meant for the sideways axis alone, so the height is put back to its fixed
        // offset.
        content.AnchoredPosition = content.AnchoredPosition with { Y = contentVerticalOffset };
    }

    /// <summary>The cards' looks follow on their next check of the selection.</summary>
    public void SelectCard(CharacterIdentity character)
    {
        // The old card is cleared before the new one is set, so choosing the same character again
        // leaves it selected. In the other order it would end up deselected.
        if (characterCards.TryGetValue(currentSelectedCharacter, out var previous))
            previous.IsSelected = false;
        if (characterCards.TryGetValue(character, out var next))
            next.IsSelected = true;
        currentSelectedCharacter = character;
    }

    /// <summary>
    /// A character without a card is ignored.
    /// </summary>
    public void UnlockCharacter(CharacterIdentity character) =>
        characterCards.GetValueOrDefault(character)?.SetUnlocked(true);

    /// <summary>The colours of a rarity; those beyond legendary have no set of their own.</summary>
    public (Color, Color, Color) ColorsOf(Rarity rarity)
    {
        switch (rarity)
        {
            case Rarity.Common:
                return (normalBackgroundColor1, normalBackgroundColor2, normalFXColor);
            case Rarity.Rare:
                return (rareBackgroundColor1, rareBackgroundColor2, rareFXColor);
            case Rarity.Epic:
                return (epicBackgroundColor1, epicBackgroundColor2, epicFXColor);
            case Rarity.Legendary:
                return (legendaryBackgroundColor1, legendaryBackgroundColor2, legendaryFXColor);
            default:
                // Logged as an error, yet the card is still drawn, in the common colours.
                Log.Error("unexpected rarity - " + rarity);
                return (normalBackgroundColor1, normalBackgroundColor2, normalFXColor);
        }
    }
}
