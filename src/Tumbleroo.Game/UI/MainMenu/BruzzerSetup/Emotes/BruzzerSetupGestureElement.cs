/*
 * Draws one cell for a gesture and passes its taps on to the gestures module. The module pushes
 * data in through SetupElement, SetEmptyElement or UpdateState, and elementType decides both the
 * look and the module method that a tap calls. Selection travels the other way: the module raises
 * static events, every live element hears them, and each decides for itself whether its outline
 * shows. Sprites are held in the element's own name, so they are released before each new setup
 * and when the element is destroyed.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>A gesture slot, a gesture of the inventory, or a gesture to preview on the character.</summary>
public sealed class BruzzerSetupGestureElement : Component
{
    public const int EMPTY_CODE = -1;

    public enum InventoryElementType
    {
        slot = 0,
        inventory = 1,
        playback = 2,
    }

    public enum GestureState
    {
        empty = 0,
        normal = 1,
        locked = 2,
        selected = 3,
    }

    public required InventoryElementType elementType;
    public required Image gestureImage;
    public required Image slotImage;
    public required ISceneNode selectedOutline;
    public required ISceneNode lightBackground;
    public required ISceneNode lightTeansparentBackground;
    public required ISceneNode darkBackground;
    public required ISceneNode emptySlot;
    public required Color lockedColor;
    public required Button button;
    public required ISceneNode notification;

    /// <summary>The gesture's name; a slot has none.</summary>
    public TextScroller? nameScroller;

    [Wired]
    public BruzzerSetupGesturesModule? gesturesModule;

    public GestureData Data;
    public GestureState state;

    /// <summary>
    /// State is read before Data because emptying a cell sets Data to its default, whose code is 0
    /// and not EMPTY_CODE.
    /// </summary>
    public int Code => state == GestureState.empty ? EMPTY_CODE : Data.code;

    public bool IsEmpty => Code == EMPTY_CODE;

    public void SetupElement(GestureData data)
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        Data = data;
        // Data has to be in place by now, since Reset looks up the new-gesture mark by Data.code.
        // Reset leaves state alone, so each case below sets it.
        Reset();
        button.Interactable = true;
        var client = ClientManager.Required;
        switch (elementType)
        {
            // A slot is shown as normal without asking the catalogue whether the gesture is
            // unlocked.
            case InventoryElementType.slot:
                Show(slotImage);
                lightBackground.SceneObject.Active = true;
                state = GestureState.normal;
                break;
            case InventoryElementType.inventory:
                ShowNamed();
                if (Catalogued(client).unlocked)
                {
                    state = GestureState.normal;
                    // Read from the client's list at this moment, so the list must be changed
                    // before a card is set up again, or the card keeps its old background. An
                    // equipped card still has the state normal.
                    var equipped = client.selectedGestures.Contains(data.code);
                    (equipped ? lightBackground : darkBackground).SceneObject.Active = true;
                }
                else
                    Lock();
                break;
            default:
                ShowNamed();
                if (Catalogued(client).unlocked)
                    state = GestureState.normal;
                else
                    Lock();
                break;
        }
    }

    public void SetEmptyElement()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        (Data, state) = (default, GestureState.empty);
        Reset();
        // Nothing is new in an empty place, whatever gesture it held before.
        notification.SceneObject.Active = false;
        // An empty slot stays tappable because a tap on it opens the inventory to fill it.
        // Elsewhere an empty cell only pads out the last row, so it takes no taps.
        if (elementType == InventoryElementType.slot)
        {
            emptySlot.SceneObject.Active = true;
            button.Interactable = true;
        }
        else
            button.Interactable = false;
    }

    /// <summary>
    /// Returns the pictures, backgrounds and tints to a blank start. The selection outline is not
    /// touched here, as it follows the selection events.
    /// </summary>
    public void Reset()
    {
        emptySlot.SceneObject.Active = false;
        gestureImage.SceneObject.Active = false;
        slotImage.SceneObject.Active = false;
        lightBackground.SceneObject.Active = false;
        lightTeansparentBackground.SceneObject.Active = false;
        darkBackground.SceneObject.Active = false;
        gestureImage.Color = slotImage.Color = Color.White;
        notification.SceneObject.Active = IsNew();
        nameScroller?.SceneObject.Active = elementType != InventoryElementType.slot;
    }

    /// <summary>The catalogue may have unlocked the gesture since the element was set up.</summary>
    public void UpdateState()
    {
        // Going on would give an empty cell the state normal or locked, and Code would then stop
        // returning EMPTY_CODE.
        if (IsEmpty)
            return;
        if (Catalogued(ClientManager.Required).unlocked)
            (state, gestureImage.Color) = (GestureState.normal, Color.White);
        else
            (state, gestureImage.Color) = (GestureState.locked, lockedColor);
    }

    public void ExecuteButtonAction()
    {
        if (gesturesModule is not { } module)
            return;
        switch (elementType)
        {
            case InventoryElementType.slot:
                module.ChangeInventoryBackState(true);
                module.SetSelectedSlot(this);
                break;
            case InventoryElementType.inventory:
                module.SetSelectedInventoryElement(this);
                break;
            default:
                module.SetSelectedPlaybackElement(this);
                break;
        }
    }

    /// <summary>
    /// Slots and inventory cards both follow the chosen slot; preview cells do not.
    /// </summary>
    public void OnNewSelectedSlot(BruzzerSetupGestureElement? slot)
    {
        if (elementType == InventoryElementType.playback)
            return;
        // Empty cells all share the code -1, so they are compared by identity. A comparison by
        // code would outline every empty cell at once.
        if (IsEmpty)
        {
            selectedOutline.SceneObject.Active = slot == this;
            return;
        }
        if (slot is null)
        {
            selectedOutline.SceneObject.Active = false;
            if (elementType == InventoryElementType.slot)
                ShowSlotBackground(light: true);
            return;
        }
        // Compared by code, so one choice marks two cells. With the slot holding gesture 7 chosen,
        // that slot and the inventory card of 7 are outlined, while a slot holding 9 gets the
        // transparent background.
        var same = !slot.IsEmpty && slot.Code == Code;
        selectedOutline.SceneObject.Active = same;
        if (elementType == InventoryElementType.slot)
            ShowSlotBackground(light: same);
    }

    /// <summary>
    /// The module raises this after the slot event when a card is equipped, so the tapped card has
    /// the last word on which inventory card is outlined.
    /// </summary>
    public void OnNewSelectedInventoryElement(BruzzerSetupGestureElement? element)
    {
        if (elementType == InventoryElementType.inventory)
            selectedOutline.SceneObject.Active = element == this;
    }

    public void OnNewSelectedPlayback(BruzzerSetupGestureElement? playback)
    {
        if (elementType == InventoryElementType.playback)
            selectedOutline.SceneObject.Active = playback == this;
    }

    /// <summary>The title in the language shown, which the catalogue keys by culture.</summary>
    public static string TitleOf(GestureData data) =>
        data.descriptions.TryGetValue(Localizer.Language.CultureName, out var description) ? description.title : "";

    /// <summary>
    /// The events are static and hold a reference to each subscriber, so every subscription made
    /// here needs its match in OnDestroy. Otherwise a destroyed element would stay in memory and
    /// still be called.
    /// </summary>
    protected override void OnCreate()
    {
        BruzzerSetupGesturesModule.OnNewSelectedSlot += OnNewSelectedSlot;
        BruzzerSetupGesturesModule.OnNewSelectedInventoryElement += OnNewSelectedInventoryElement;
        BruzzerSetupGesturesModule.OnNewSelectedPlayback += OnNewSelectedPlayback;
    }

    protected override void OnDestroy()
    {
        BruzzerSetupGesturesModule.OnNewSelectedSlot -= OnNewSelectedSlot;
        BruzzerSetupGesturesModule.OnNewSelectedInventoryElement -= OnNewSelectedInventoryElement;
        BruzzerSetupGesturesModule.OnNewSelectedPlayback -= OnNewSelectedPlayback;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void ShowSlotBackground(bool light)
    {
        lightBackground.SceneObject.Active = light;
        lightTeansparentBackground.SceneObject.Active = !light;
    }

    private void ShowNamed()
    {
        Show(gestureImage);
        nameScroller?.Setup(TitleOf(Data));
    }

    /// <summary>
    /// Takes the sprite from Data, which must therefore be set first.
    /// </summary>
    private void Show(Image image)
    {
        image.SceneObject.Active = true;
        RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, Data.thumbnaiShape, image);
    }

    private void Lock()
    {
        state = GestureState.locked;
        gestureImage.Color = lockedColor;
        darkBackground.SceneObject.Active = true;
    }

    /// <summary>
    /// Gives the catalogue's present entry for this code, or Data itself when the catalogue has
    /// none, so that an unlock made after setup is seen.
    /// </summary>
    private GestureData Catalogued(ClientManager client) => client.Gestures.GetValueOrDefault(Data.code, Data);

    /// <summary>
    /// Without a notifications controller the comparison gives false, and no mark is shown.
    /// </summary>
    private bool IsNew() => NotificationsController.Instance?.IsNewGesture(Data.code) == true;
}
