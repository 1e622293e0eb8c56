/*
 * Serves as either a slot or an inventory card, told apart by elementType. SetEmote fills the
 * element, and a tap runs ExecuteButtonAction, which works on the emotes module's selectedSlot and
 * selectedEmote. Static events from the module and from this class then reach the created
 * elements, and each one adjusts its own outline, tint or state. Handlers are added in OnCreate
 * and must be removed in OnDestroy, since static events outlive the elements.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>An emote slot of the skin shown, or an emote card of its inventory.</summary>
public sealed class BruzzerSetupEmotesElement : Component
{
    public enum InventoryElementType
    {
        slot = 0,
        card = 1,
    }

    /// <summary>
    /// For a card, selected means its emote is equipped, not merely outlined: it is set after
    /// EquipEmote and goes back to normal in OnNewEmoteEquiped.
    /// </summary>
    public enum EmoteState
    {
        empty = 0,
        normal = 1,
        locked = 2,
        selected = 3,
    }

    static BruzzerSetupEmotesElement() => FrameLoop.Resetting += () => OnNewSelectedEmote = null;

    public required InventoryElementType elementType;
    public required Image emoteImage;
    public required ISceneNode selectedOutline;
    public required ISceneNode emoteBackground;
    public required ISceneNode emptySlot;
    public required Image tint;
    public required Color selectedColor;
    public required Color lockedColor;
    public required ScreenMaterial lockedMaterial;
    public required Button button;
    public required ISceneNode notification;

    [Wired]
    public BruzzerSetupEmotesModule? emotesModule;

    /// <summary>
    /// Empty text means no emote, so comparisons of codes rule it out first.
    /// </summary>
    private string emoteCode = "";
    private EmoteState state;
    private int requirement;

    /// <summary>A card was tapped.</summary>
    public static event Action<BruzzerSetupEmotesElement>? OnNewSelectedEmote;

    public string Code => emoteCode;

    public EmoteState State => state;

    public int Requirement => requirement;

    public void SetState(EmoteState value) => state = value;

    /// <summary>
    /// Clears only the look and the button; the code, state and requirement stay until SetEmote
    /// writes them.
    /// </summary>
    public void ResetElement()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        button.Interactable = true;
        emoteImage.SceneObject.Active = false;
        emoteBackground.SceneObject.Active = false;
        emptySlot.SceneObject.Active = false;
        notification.SceneObject.Active = false;
        emoteImage.Color = Color.White;
        emoteImage.Material = null;
        tint.Color = Color.White;
    }

    /// <param name="requirement">-1 keeps the one stored.</param>
    public void SetEmote(bool enableBackground, EmoteState state, string emoteCode, int requirement)
    {
        ResetElement();
        (this.emoteCode, this.state) = (emoteCode, state);
        if (requirement != -1)
            this.requirement = requirement;
        emoteBackground.SceneObject.Active = enableBackground;
        // An emote the module does not enable looks like an empty place, and so does any emote
        // while emotesModule is null, as null is not true. An empty slot can still be tapped so
        // that it can be filled; an empty card cannot.
        if (state == EmoteState.empty || emotesModule?.IsEmoteEnabled(emoteCode) != true)
        {
            emptySlot.SceneObject.Active = true;
            button.Interactable = elementType == InventoryElementType.slot;
            return;
        }
        emoteImage.SceneObject.Active = true;
        RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, emoteCode.ToLowerInvariant(), emoteImage);
        if (state == EmoteState.locked)
            (emoteImage.Color, emoteImage.Material) = (lockedColor, lockedMaterial);
        // An equipped card shows its background whatever enableBackground says, and takes no tap
        // because it has nothing more to equip.
        if (state == EmoteState.selected)
        {
            emoteBackground.SceneObject.Active = true;
            button.Interactable = false;
        }
        notification.SceneObject.Active = NotificationsController.Instance?.IsNewEmote(emoteCode) == true;
    }

    public void SetSelected(bool selected) => selectedOutline.SceneObject.Active = selected;

    public void ExecuteButtonAction()
    {
        if (emotesModule is not { } module || !module.OwnsShownSkin())
            return;
        // Removes the explanation left by an earlier locked card; only the locked path at the end
        // shows one again.
        module.DisableLockedUI();
        if (elementType == InventoryElementType.slot)
        {
            module.ChangeInventoryBackState(true);
            module.SetSelectedSlot(this);
            // No card matches an empty slot, so no card would replace the earlier choice in
            // OnNewSelectedSLot; it is dropped here.
            if (emoteCode == "")
                module.selectedEmote = null;
            return;
        }

        // Lets the other cards drop their outline first. Those with this card's code keep theirs.
        OnNewSelectedEmote?.Invoke(this);
        if (state == EmoteState.normal)
        {
            // Without a slot to fill there is nothing to equip.
            if (module.selectedSlot is null)
                return;
            // Done before EquipEmote, while selectedEmote still holds the earlier choice; with no
            // earlier choice the line does nothing.
            module.selectedEmote?.emoteBackground.SceneObject.Active = false;
            module.EquipEmote(this);
            state = EmoteState.selected;
            emoteBackground.SceneObject.Active = true;
            button.Interactable = false;
            return;
        }
        // A locked card ends here: it is outlined and explained but not equipped, and
        // selectedEmote stays as it was.
        module.selectedEmote?.SetSelected(false);
        SetSelected(true);
        module.ShowLockedUI(requirement);
    }

    /// <summary>A slot dims beside the one chosen; a card lights when it is what the chosen slot holds.</summary>
    public void OnNewSelectedSLot(BruzzerSetupEmotesElement? slot)
    {
        if (elementType == InventoryElementType.slot)
        {
            // With no slot chosen, each slot returns to white; otherwise only the chosen one stays
            // white.
            tint.Color = slot is not null && slot != this ? selectedColor : Color.White;
            SetSelected(slot == this);
            return;
        }
        if (slot is null || emotesModule is not { } module)
            return;
        // Cards get this event one after another, so the matching card may already have made
        // itself selectedEmote. Comparing codes lets the cards that come later leave its outline
        // on.
        if (module.selectedEmote is { } previous && previous.emoteCode != slot.emoteCode)
            previous.SetSelected(false);
        // Without the first test, a card with no emote would light up for an empty slot.
        var matches = emoteCode != "" && emoteCode == slot.emoteCode;
        SetSelected(matches);
        if (matches)
            module.selectedEmote = this;
    }

    public void OnNewEmoteEquiped(string lastEmoteCode)
    {
        // Only the card with the code passed in becomes normal and tappable again. An empty code,
        // as when the slot held nothing before, frees no card.
        if (elementType != InventoryElementType.card || lastEmoteCode == "" || emoteCode != lastEmoteCode)
            return;
        state = EmoteState.normal;
        emoteImage.Color = Color.White;
        emoteBackground.SceneObject.Active = false;
        button.Interactable = true;
    }

    public void OnSelectedEmote(BruzzerSetupEmotesElement emote)
    {
        if (elementType == InventoryElementType.card && emote.emoteCode != emoteCode)
            SetSelected(false);
    }

    protected override void OnCreate()
    {
        BruzzerSetupEmotesModule.OnNewSelectedSlot += OnNewSelectedSLot;
        BruzzerSetupEmotesModule.OnNewEquipedEmote += OnNewEmoteEquiped;
        OnNewSelectedEmote += OnSelectedEmote;
    }

    protected override void OnDestroy()
    {
        // Without these removals the static events would keep the destroyed element alive and go
        // on calling it.
        BruzzerSetupEmotesModule.OnNewSelectedSlot -= OnNewSelectedSLot;
        BruzzerSetupEmotesModule.OnNewEquipedEmote -= OnNewEmoteEquiped;
        OnNewSelectedEmote -= OnSelectedEmote;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }
}
