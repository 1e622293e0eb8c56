/*
 * Fills the screen each time it appears, switches character or skin, and equips the pair shown.
 * OnEnable takes the pair in use from SquadController and hands it to UpdateCurrentCharacter, the
 * path that redraws the figure, both windows and the skin arrows; ChangeSkin and the information
 * window's arrows go through it too. Character and Skin are static and the windows read them
 * instead of receiving them, so they must be set before a window is refreshed. The button lock
 * taken when a figure is requested ends in the instantiation callback or in OnDisable.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

// Which character and skin the screen shows, and equipping them.
public sealed partial class BruzzerSetup
{
    /// <summary>
    /// Keeps a screen already wired to the window and fills the link only when it is missing.
    /// </summary>
    protected override void OnCreate() => infoWindow.bruzzerSetup ??= this;

    protected override void OnEnable()
    {
        if (!MainMenuController.Instance.Exists())
            return;
        (Character, Skin) = (SquadController.CurrentCharacter, SquadController.CurrentSkin);
        // Built once, at the first showing that finds a main menu. It has to precede
        // UpdateCurrentCharacter, which refreshes the current module and looks the character up in
        // the ordered list.
        if (!initialized)
        {
            modulesWindow.InitializeModules();
            infoWindow.InitializeInfo();
            availableSkins.Clear();
            UpdateAvailableSkins();
            initialized = true;
        }
        UpdateCurrentCharacter(Character, Skin, fullUpdate: true);
        StartRoutine(SetBruzzerViewSize());
        // Comes after the character is set, because showing a module rebuilds it from Character
        // and Skin at once.
        if (JumpToModule != BruzzerSetupModule.ModuleType.none)
        {
            modulesWindow.SetCurrentModule(JumpToModule);
            JumpToModule = BruzzerSetupModule.ModuleType.none;
        }
    }

    protected override void OnDisable()
    {
        RemovePurchaseListeners();
        // If the screen closes before the figure arrives, the lock from SetupCharacterView would
        // otherwise still be held.
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    public void UpdateCurrentCharacter(CharacterIdentity identity, int skinID, bool fullUpdate)
    {
        // Read before the assignment, or the comparison below could not see a change. OnEnable has
        // already assigned Character by then, which is why it passes fullUpdate.
        var previous = Character;
        (Character, Skin) = (identity, skinID);
        SetupCharacterView(identity, skinID);
        if (identity != previous || fullUpdate)
        {
            infoWindow.UpdateBruzzerInfo();
            modulesWindow.UpdateCurrentModule();
            var many = Client.Characters.TryGetValue(identity, out var data) && data.skins.Count > 1;
            previousSkinButton.SceneObject.Active = nextSkinButton.SceneObject.Active = many;
        }
        else
        {
            // Same character, other skin: the character's name, rarity and abilities still hold,
            // so only the skin's texts and the emote or gesture module are refreshed.
            infoWindow.UpdateSkinInfo();
            if (
                modulesWindow.CurrentModule?.moduleType
                is BruzzerSetupModule.ModuleType.emotes
                    or BruzzerSetupModule.ModuleType.gestures
            )
                modulesWindow.UpdateCurrentModule();
        }
        // The positions belong to one character's list, and currentSkinIndex must point at the
        // skin now shown before the next arrow tap.
        UpdateAvailableSkins();
        OnCharacterChanged?.Invoke(Character, Skin);
        // The menu builds this screen awake and puts it away at once: only a real showing means the player saw them.
        if (this.GetInParents<Panel>() is { IsShown: false })
            return;
        NotificationEventLauncher.LaunchCharacterWatchedEvent(identity);
        NotificationEventLauncher.LaunchSkinWatchedEvent(identity, skinID);
    }

    public void ChangeSkin(int direction)
    {
        if (availableSkins.Count <= 1 || !Client.Characters.TryGetValue(Character, out var data))
            return;
        // Steps through the available positions, not through skin IDs, and wraps round. With
        // positions 0, 2 and 3 and index 2, a step of 1 gives index 0 and so data.skins[0].
        currentSkinIndex = GeneralUtils.Mod(currentSkinIndex + direction, availableSkins.Count);
        Skin = data.skins[availableSkins[currentSkinIndex]].skinID;
        UpdateCurrentCharacter(Character, Skin, fullUpdate: false);
    }

    /// <summary>Equips the character and skin shown.</summary>
    public void SetSelectedBruzzer()
    {
        Client.SetSelectedCharacter(Character, Skin);
        SetEquipButton(false);
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (Character, Skin);
        // Raised once SquadController holds the new pair, so a listener that reads it there sees
        // what was just equipped.
        OnCharacterEquiped?.Invoke(Character, Skin);
        MainMenuController.Instance?.AuxiliaryCharacterShowcase.SetPresentationAnimation(false);
    }

    private void UpdateAvailableSkins()
    {
        availableSkins.Clear();
        if (!Client.Characters.TryGetValue(Character, out var data))
            return;
        for (var i = 0; i < data.skins.Count; i++)
        {
            if (IsSkinAvailable(Character, data.skins[i]))
                availableSkins.Add(i);
        }
        // A skin outside the list, such as a special one the player lacks, gives -1 and leaves the
        // index as it was; ChangeSkin's Mod brings it into range.
        var shown = availableSkins.FindIndex(position => data.skins[position].skinID == Skin);
        if (shown >= 0)
            currentSkinIndex = shown;
    }

    private void SetupCharacterView(CharacterIdentity identity, int skin)
    {
        if (MainMenuController.Instance?.AuxiliaryCharacterShowcase is not { } showcase)
            return;
        characterView.SetAssociatedCharacterShowcase(showcase);
        // Must precede the request: if the callback ran first, its unlock would come before this
        // lock and the buttons would stay blocked until the screen is left.
        ButtonBlocker.Instance?.LockWithKey(this);
        showcase.ShowcaseCharacter(
            new CharacterShowcasePlace.CharacterShowcaseSetup(
                identity,
                skin,
                OnBruzzerInstantiated,
                shouldInstantiateImmediately: true,
                showShadow: true,
                showAsSilhouette: false
            )
        );
        showcase.ResetRotation();
        SetCharacterLockedUIActive(!Owns(identity, skin));
    }

    private void OnBruzzerInstantiated(SceneObject model)
    {
        MainMenuController.Instance?.AuxiliaryCharacterShowcase.SetPresentationAnimation(false);
        characterViewContainer.SceneObject.Active = true;
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    // A tablet's narrower window gives the sides less margin. The figure's picture keeps the square that the screen
    // gives it between the two windows: the showcase's texture is as many pixels wide at any width, so a picture
    // stretched wider to the room would draw the figure coarser.
    private IEnumerator<Wait> SetBruzzerViewSize()
    {
        if (CanvasScalerExtensions.IsTabletAspectRatio)
            (contentRect.OffsetMin, contentRect.OffsetMax) = (
                contentRect.OffsetMin with
                {
                    X = 20,
                },
                contentRect.OffsetMax with
                {
                    X = -20,
                }
            );
        yield return Wait.NextFrame;
    }
}
