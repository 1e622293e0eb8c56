/*
 * Edits the client's list of selected gestures in place and sends it as comma-separated codes when
 * the module is disabled. A tap on a slot picks the place to fill, and a tap on an inventory card
 * then writes its code into the list, redraws the cells concerned and raises the static events by
 * which elements update their outlines. UpdateModule builds the inventory and preview rows the
 * first time and only refreshes them afterwards. A copy of the last list sent is kept, so that a
 * refused save can be undone.
 */
using System.Globalization;
using GestureState = Tumbleroo.UI.MainMenu.CharacterSetup.BruzzerSetupGestureElement.GestureState;

namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>
/// The player's gestures, one collection for the whole account, over an inventory of every gesture; a second panel
/// plays any gesture, owned or not, on the character shown. The collection is sent when the module is left.
/// </summary>
public sealed partial class BruzzerSetupGesturesModule : BruzzerSetupCollectionModule
{
    public const string SAVE_ERROR = "ui/error/setup/gestures";
    public const string SELECT_GESTURE_TERM = "ui/mm/bruzzer_setup/select_gesture";
    public const int INVENTORY_ROW_SIZE = 4;
    public const int PLAYBACK_ROW_SIZE = 2;

    /// <summary>
    /// Static events outlive the scene's objects, so their handlers are dropped together when the
    /// frame loop resets.
    /// </summary>
    static BruzzerSetupGesturesModule() =>
        FrameLoop.Resetting += () =>
            (OnNewSelectedSlot, OnNewSelectedInventoryElement, OnNewSelectedPlayback) = (null, null, null);

    public required Label gestureCounter;
    public required BruzzerSetupGestureElement[] slots;
    public required ISceneNode gestureSelectionPanel;
    public required ISceneNode gesturePreviewPanel;
    public required Label currentPlaybackName;
    public required ISceneNode currentPlaybackPlayIcon;
    public required ITemplate<BruzzerSetupGestureRow> playbackGestureRow;
    public required ITemplate<BruzzerSetupGestureRow> inventoryGestureRow;
    public required ISceneNode playbackGestureContainer;
    public required ISceneNode inventoryGestureContainer;

    public required UIRect discountTransform;
    public required UIRect priceAreaTransform;
    public required UIRect lockedPriceContainer;
    public required Label lockedDiscountText;
    public required Label lockedPriceText;
    public required Image lockedUICurrencyIcon;
    public required Image lockedUIDiscountIcon;

    public GestureData selectedGesture;
    /// <summary>
    /// The place the next card goes to. Closing the inventory or rebuilding the slots sets it to
    /// null, and card taps then equip nothing.
    /// </summary>
    public BruzzerSetupGestureElement? selectedSlot;
    public BruzzerSetupGestureElement? selectedPlayback;
    /// <summary>
    /// The card matching the selected slot's gesture, remembered so that it can be redrawn once
    /// another gesture takes its place.
    /// </summary>
    public BruzzerSetupGestureElement? selectedInventory;
    /// <summary>
    /// Taken from the catalogue once, by BuildInventoryBack. Its order and count lay out both the
    /// inventory and the preview cells.
    /// </summary>
    public List<GestureData> gestures = [];
    /// <summary>
    /// Null until the rows exist, which is how UpdateModule tells building from refreshing. The
    /// same holds for inventoryGestures.
    /// </summary>
    public List<BruzzerSetupGestureElement>? playbackGestures;
    public List<BruzzerSetupGestureElement>? inventoryGestures;

    /// <summary>What the back end holds, to fall back on if a save is refused.</summary>
    private List<int>? savedCollection;

    public static event Action<BruzzerSetupGestureElement?>? OnNewSelectedSlot;
    public static event Action<BruzzerSetupGestureElement?>? OnNewSelectedInventoryElement;
    public static event Action<BruzzerSetupGestureElement?>? OnNewSelectedPlayback;

    protected override bool ExplainsShop => false;

    private static List<int> Selected => Client.selectedGestures;

    public override void UpdateModule()
    {
        lastUsedCharacter = BruzzerSetup.Character;
        // Set only the first time. Later calls can find edits not yet sent in Selected, and
        // copying those would lose the list to fall back on.
        savedCollection ??= [.. Selected];
        BuildCurrentCollection();
        // The inventory comes before the preview because BuildInventoryBack fills gestures, from
        // which BuildPlaybackSlots takes its rows.
        if (inventoryGestures is null)
            BuildInventoryBack();
        else
            UpdateInventoryBack();
        if (playbackGestures is null)
            BuildPlaybackSlots();
        else
            UpdatePlaybackSlots();
    }

    public void BuildCurrentCollection()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // A slot past the end of the list, or one whose code the catalogue lacks, is shown
            // empty.
            if (i < Selected.Count && Client.Gestures.TryGetValue(Selected[i], out var data))
                slots[i].SetupElement(data);
            else
                slots[i].SetEmptyElement();
        }
        selectedSlot = null;
    }

    public void BuildInventoryBack()
    {
        gestures = [.. Client.Gestures.Values];
        inventoryGestures = [];
        // Rounds up to whole rows: 9 gestures give (9 + 3) / 4 = 3 rows of 4, and the last 3 cells
        // are set empty. No gestures give 3 / 4 = 0 rows.
        var rows = (gestures.Count + INVENTORY_ROW_SIZE - 1) / INVENTORY_ROW_SIZE;
        for (var r = 0; r < rows; r++)
        {
            var row = inventoryGestureRow.Instantiate(inventoryGestureContainer);
            row.SceneObject.Name = string.Create(CultureInfo.InvariantCulture, $"{row.SceneObject.Name}{r + 1}");
            row.SetGestureModuleReference(this);
            inventoryGestures.AddRange(row.elements);
        }
        for (var i = 0; i < inventoryGestures.Count; i++)
        {
            if (i < gestures.Count)
                inventoryGestures[i].SetupElement(gestures[i]);
            else
                inventoryGestures[i].SetEmptyElement();
        }
        CountUnlocked();
    }

    public void UpdateInventoryBack()
    {
        // Each cell keeps the gesture it was built with and takes only fresh data for it. Padding
        // cells, and gestures no longer in the catalogue, stay as they are.
        foreach (var element in inventoryGestures ?? [])
        {
            if (!element.IsEmpty && Client.Gestures.TryGetValue(element.Code, out var data))
                element.SetupElement(data);
        }
        CountUnlocked();
    }

    public void BuildPlaybackSlots()
    {
        playbackGestures = [];
        // Rounds up as the inventory does, but by twos: 9 gestures give 10 / 2 = 5 rows, with one
        // cell left empty.
        var rows = (gestures.Count + PLAYBACK_ROW_SIZE - 1) / PLAYBACK_ROW_SIZE;
        for (var r = 0; r < rows; r++)
        {
            var row = playbackGestureRow.Instantiate(playbackGestureContainer);
            row.SceneObject.Name = string.Create(CultureInfo.InvariantCulture, $"{row.SceneObject.Name}{r + 1}");
            row.SetGestureModuleReference(this);
            playbackGestures.AddRange(row.elements);
        }
        for (var i = 0; i < playbackGestures.Count; i++)
        {
            if (i < gestures.Count)
                playbackGestures[i].SetupElement(gestures[i]);
            else
                playbackGestures[i].SetEmptyElement();
        }
    }

    public void UpdatePlaybackSlots()
    {
        foreach (var element in playbackGestures ?? [])
            element.UpdateState();
    }

    public void SaveCurrentCollection()
    {
        // An empty list is not sent.
        if (ClientManager.Instance is null || Selected.Count == 0)
            return;
        // Both lists belong to this request alone. Selected may be edited while the request is
        // under way, so the answer is compared with a copy of what was sent.
        var (before, sent) = (savedCollection ?? [], Selected.ToList());
        // Moved on before the answer arrives, so a second save started meanwhile falls back on
        // this list. A refusal moves it back.
        savedCollection = [.. sent];
        APIClientManager.Instance?.SaveGestureCollection(
            response => OnGestureCollectionSaved(response, before, sent),
            string.Join(",", sent.Select(code => code.ToString(CultureInfo.InvariantCulture)))
        );
    }

    /// <summary>
    /// Only reports the error. The private overload with the two lists is the one that also
    /// restores the collection.
    /// </summary>
    public void OnGestureCollectionSaved(APIRequest.Response response)
    {
        if (!response.Succeeded)
            ReportRefusal(response);
    }

    public void ChangeInventoryBackState(bool state)
    {
        if (state)
            NotificationEventLauncher.LaunchGesturesSectionShown();
        else
        {
            selectedSlot = null;
            OnNewSelectedSlot?.Invoke(null);
        }
        SetInventoryOpen(state);
    }

    public void SetSelectedSlot(BruzzerSetupGestureElement slot)
    {
        // A second tap on the chosen slot raises no event.
        if (selectedSlot == slot)
            return;
        selectedSlot = slot;
        selectedGesture = slot.Data;
        // An empty slot has no matching card, so selectedInventory keeps its earlier value.
        if (!slot.IsEmpty)
            selectedInventory = inventoryGestures?.Find(element => element.Code == slot.Code);
        OnNewSelectedSlot?.Invoke(slot);
    }

    public void SetSelectedInventoryElement(BruzzerSetupGestureElement gestureCard)
    {
        // Cleared on every tap, so the price of a locked card does not stay up when another card
        // is chosen.
        DisableLockedUI();
        if (gestureCard.state == GestureState.locked)
            ShowLockedUI((int)gestureCard.Data.unlockRequirements);
        // Without a slot, as after the character changed with the panel open, there is nothing to fill.
        else if (
            gestureCard.state == GestureState.normal
            && selectedSlot is { } slot
            && !Selected.Contains(gestureCard.Code)
        )
        {
            // A filled slot is replaced where its code stands in the list, an empty one appends.
            // With [3, 8, 5] and card 12, the slot holding 8 gives [3, 12, 5], and an empty slot
            // gives [3, 8, 5, 12].
            var index = slot.IsEmpty ? -1 : Selected.IndexOf(slot.Code);
            if (index >= 0)
                Selected[index] = gestureCard.Code;
            else
                Selected.Add(gestureCard.Code);
            // Follows the change to Selected, from which the card picks its background. The slot
            // is then redrawn before the event, so that its Code already matches the card's and
            // both are outlined.
            gestureCard.SetupElement(gestureCard.Data);
            slot.SetupElement(gestureCard.Data);
            selectedGesture = gestureCard.Data;
            // The card of the gesture just replaced would otherwise keep the background of an
            // equipped one.
            if (selectedInventory is { IsEmpty: false } replaced && replaced != gestureCard)
                replaced.SetupElement(replaced.Data);
            selectedInventory = gestureCard;
            OnNewSelectedSlot?.Invoke(slot);
        }
        // Raised for locked and already equipped cards too, so the outline moves to whichever card
        // was tapped.
        OnNewSelectedInventoryElement?.Invoke(gestureCard);
    }

    /// <summary>Any gesture, locked ones too, plays once on the character shown.</summary>
    public void SetSelectedPlaybackElement(BruzzerSetupGestureElement playback)
    {
        selectedPlayback = playback;
        currentPlaybackName.Text = BruzzerSetupGestureElement.TitleOf(playback.Data);
        currentPlaybackPlayIcon.SceneObject.Active = true;
        OnNewSelectedPlayback?.Invoke(playback);
        MainMenuController.Instance?.auxiliaryCharacterShowcase.PlayGesture(playback.Code, false);
    }

    public void TogglePlaybackPanel(bool enabled)
    {
        // The preview and selection panels are never shown together.
        gesturePreviewPanel.SceneObject.Active = enabled;
        gestureSelectionPanel.SceneObject.Active = !enabled;
        if (!enabled)
            return;
        // The prompt stands only until a first gesture is played. Reopening the panel later keeps
        // the last name and icon.
        if (selectedPlayback is null)
        {
            currentPlaybackPlayIcon.SceneObject.Active = false;
            currentPlaybackName.Text = Localizer.Translate(SELECT_GESTURE_TERM);
        }
        if (inventoryBack.SceneObject.Active)
            ChangeInventoryBackState(false);
    }

    /// <summary>The price area sizes itself to its texts, which another screen fills.</summary>
    public void RebuildLockedLayout()
    {
        // Texts and icons are rebuilt before the containers around them, since a container takes
        // its size from what it holds. A hidden discount is left out.
        if (discountTransform.SceneObject.Active)
        {
            lockedDiscountText.AsRect().RebuildLayout();
            lockedUIDiscountIcon.AsRect().RebuildLayout();
            discountTransform.RebuildLayout();
        }
        lockedUICurrencyIcon.AsRect().RebuildLayout();
        lockedPriceText.AsRect().RebuildLayout();
        lockedPriceContainer.RebuildLayout();
        priceAreaTransform.RebuildLayout();
    }

    protected override void OnCreate()
    {
        foreach (var slot in slots)
            slot.gesturesModule = this;
    }

    protected override void OnDisable()
    {
        selectedSlot?.selectedOutline.SceneObject.Active = false;
        CloseOnLeaving();
        // The panel hid the carousel's arrows as it opened, and nothing else would bring them back.
        SetArrowsShown(true);
        selectedSlot = null;
        OnNewSelectedSlot?.Invoke(null);
        // Until this point edits exist only in the client's list.
        SaveCurrentCollection();
    }

    private void CountUnlocked()
    {
        // Asks the live catalogue for each gesture, because gestures was copied earlier and may
        // miss a later unlock. With 12 of 40 unlocked the label reads 12/40.
        var unlocked = gestures.Count(gesture => Client.Gestures.GetValueOrDefault(gesture.code, gesture).unlocked);
        gestureCounter.Text = string.Create(CultureInfo.InvariantCulture, $"{unlocked}/{gestures.Count}");
    }

    /// <summary>A refused list goes back to what the back end holds, unless it has been changed again since.</summary>
    private void OnGestureCollectionSaved(APIRequest.Response response, List<int> before, List<int> sent)
    {
        if (response.Succeeded)
            return;
        ReportRefusal(response);
        // Order counts in this comparison: if [3, 8] was sent and the list is now [8, 3], the
        // newer choice is kept.
        if (!Selected.SequenceEqual(sent) || ClientManager.Instance is null)
            return;
        // Refilled in place, so whoever holds the client's list sees the restored codes.
        Selected.Clear();
        Selected.AddRange(before);
        savedCollection = [.. before];
        // While the module is hidden only the lists are restored, and the next UpdateModule draws
        // them.
        if (SceneObject.IsActiveInScene)
            UpdateModule();
    }

    private static void ReportRefusal(APIRequest.Response response)
    {
        Log.Error($"Error while updating the current gestures collection: {response.error}");
        ErrorPopups.Show(SAVE_ERROR, null);
    }
}
