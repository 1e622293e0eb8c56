/*
 * Shows one cell of the deck or the inventory and turns its taps into calls on the inventory
 * module. Every method that sets a look first calls ResetElement, which hides all the looks, and
 * then switches on the parts it needs. A power-up appears on one of two card faces chosen by the
 * level in data, so the equipped and selected marks go to whichever face the current data calls
 * for. Tapping a card asks the module to equip it, while tapping a slot selects it and opens the
 * inventory.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>A slot of the deck or a card of the inventory: a power-up, a slot still to be reached, or nothing.</summary>
public sealed class BruzzerSetupInventoryElement : Component
{
    public const int DIAMOND_CARD_LEVEL = 3;
    public const string LEVEL_TERM = "ui/mm/bruzzer_roadmap/lv";
    public const string REACHED_AT_TERM = "ui/mm/bruzzer_roadmap/nivel";

    public enum InventoryElementType
    {
        slot = 0,
        card = 1,
    }

    public required InventoryElementType elementType;
    public required InventoryCardFace squareCard;
    public required InventoryCardFace diamondCard;
    public required ISceneNode lockedSlot;
    public required Label lockedSlotText;
    public required ISceneNode emptySlot;
    public required ISceneNode lockedCard;
    public required Image lockedCardImage;
    public required Label lockedCardText;
    public required ISceneNode emptyCard;

    [Wired]
    public BruzzerSetupInventoryModule? inventoryModule;

    /// <summary>
    /// ResetElement does not clear this, so a locked or empty slot still holds the last reward it
    /// was given.
    /// </summary>
    public RewardData data;
    public bool isLocked;
    public bool isEmpty;

    /// <summary>The face that the power-up's level calls for.</summary>
    public InventoryCardFace Face => data.level == DIAMOND_CARD_LEVEL ? diamondCard : squareCard;

    public void ResetElement()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        lockedSlot.SceneObject.Active = false;
        emptySlot.SceneObject.Active = false;
        lockedCard.SceneObject.Active = false;
        emptyCard.SceneObject.Active = false;
        squareCard.Hide();
        diamondCard.Hide();
        (isLocked, isEmpty) = (false, false);
    }

    public void SetUnlockedElement(RewardData reward)
    {
        ResetElement();
        // Stored before Face is read, since Face depends on data.level: level 3 picks the diamond
        // card and level 2 the square one. In the other order the previous reward would choose the
        // face.
        data = reward;
        var face = Face;
        face.root.SceneObject.Active = true;
        face.levelContainer.SceneObject.Active = true;
        face.button.Interactable = true;
        var level = Localizer.Translate(LEVEL_TERM) + reward.level;
        face.levelText.Text = level;
        face.shineText?.Text = level;
        LoadCardSprite(reward, face.itemImage);
        // Help is offered on inventory cards only, not on deck slots.
        face.helpButton.SceneObject.Active = elementType == InventoryElementType.card;
    }

    public void SetLockedSlot(int level)
    {
        ResetElement();
        isLocked = true;
        lockedSlot.SceneObject.Active = true;
        lockedSlotText.Text = ReachedAt(level);
    }

    public void SetLockedCard(RewardData reward, int level)
    {
        ResetElement();
        isLocked = true;
        data = reward;
        lockedCard.SceneObject.Active = true;
        LoadCardSprite(reward, lockedCardImage);
        lockedCardText.Text = ReachedAt(level);
    }

    public void SetEmptySlot()
    {
        ResetElement();
        isEmpty = true;
        (elementType == InventoryElementType.card ? emptyCard : emptySlot).SceneObject.Active = true;
    }

    /// <summary>A card in the deck cannot be put in it a second time.</summary>
    public void SetEquiped(bool equipped)
    {
        // Call this after SetUnlockedElement, which makes the button interactable again.
        var face = Face;
        face.equippedOverlay.SceneObject.Active = equipped;
        face.button.Interactable = !equipped;
    }

    public void SetSelected(bool selected) => Face.selectedFrame.SceneObject.Active = selected;

    public void ExecuteButtonAction()
    {
        // Without a module, or on a character that the player does not own, a tap does nothing.
        if (inventoryModule is not { } module || !BruzzerSetupInventoryModule.Owns(BruzzerSetup.Character))
            return;
        if (elementType == InventoryElementType.card)
        {
            // Only the power-up's value is passed on; finding its place in the deck is left to the
            // module.
            module.EquipCard(data.value);
            return;
        }
        // The old slot loses its frame before the reference to it is overwritten, as nothing here
        // could reach it afterwards. Tapping the same slot again turns its frame off and then on.
        module.selectedSlot?.SetSelected(false);
        module.selectedSlot = this;
        module.ChangeInventoryBackState(true);
        SetSelected(true);
    }

    public void ShowCardHelp()
    {
        // If the manager, the popup or its component is missing, the chain stops at null and no
        // list is built.
        var popup = GlobalUIManager.Instance?.ShowPopup(
            RoadmapPopupNames.POWER_UP_INFO,
            GlobalUIManager.Priority.MEDIUM_PRIORITY
        );
        popup?.Get<BruzzerRoadmapPowerUpInfoPopUp>()?.BuildInfoList(BruzzerSetup.Character, data);
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private static string ReachedAt(int level) => $"{Localizer.Translate(REACHED_AT_TERM)} {level}";

    private void LoadCardSprite(RewardData reward, Image image)
    {
        // When the catalogue has no entry for this level, or the entry names no card sprite, none
        // is requested.
        if (RoadmapCatalog.ItemLevel(reward, reward.level) is { cardSprite: not "" and var sprite })
            RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, sprite, image);
    }
}
